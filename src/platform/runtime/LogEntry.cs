namespace Moltra.Platform;

public enum LogChannel
{
    Info,
    Warning,
    Error,

    /// <summary>Something was thrown. Tests and the playtest tool fail on any.</summary>
    Exception,
}

/// <summary>One message of the log.</summary>
public readonly record struct LogEntry(LogChannel Channel, string Text);
