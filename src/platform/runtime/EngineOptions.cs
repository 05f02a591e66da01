namespace Moltra.Platform;

/// <summary>Everything that a run takes from outside. The same options and inputs give the same run.</summary>
public sealed record EngineOptions
{
    public ContentCatalog Content { get; init; } = new();
    public ISettingsBackend Store { get; init; } = new MemorySettings();
    public IDeviceHost Host { get; init; } = new HeadlessHost();

    /// <summary>Where <see cref="DataFiles"/> lie; without one the run has no files.</summary>
    public string? DataFolder { get; init; }

    public ulong Seed { get; init; } = 1;
    public DateTimeOffset StartTime { get; init; } = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);
    public PlatformKind Platform { get; init; } = PlatformKind.Android;
    public string Version { get; init; } = "1.08.00";

    /// <summary>Hears every log entry of the run.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
