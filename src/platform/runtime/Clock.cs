namespace Moltra.Platform;

/// <summary>The run's one clock. It counts ticks, whatever the display does.</summary>
public static class Clock
{
    public const int TicksPerSecond = 60;

    /// <summary>The length of a tick in seconds.</summary>
    public const float DeltaTime = 1f / TicksPerSecond;

    static readonly PerRun<TimeSpan> skipped = new();

    public static long Ticks => Engine.Current.GameTicks;

    /// <summary>Seconds of game time since the run began.</summary>
    public static double Time => (double)Ticks / TicksPerSecond;

    /// <summary>Seconds since the run began, with those spent held or in the background.</summary>
    public static double RealTime => (double)Engine.Current.RealTicks / TicksPerSecond + skipped.Value.TotalSeconds;

    public static DateTimeOffset UtcNow => Engine.Current.Options.StartTime + TimeSpan.FromSeconds(RealTime);

    public static long UnixMilliseconds => UtcNow.ToUnixTimeMilliseconds();

    /// <summary>Accounts for real time that passed without ticks.</summary>
    public static void Skip(TimeSpan time) => skipped.Value += time;

    /// <summary>The ticks that a wait of that length takes: at least one.</summary>
    public static long TicksIn(float seconds) => Math.Max(1, (long)Math.Ceiling((double)seconds * TicksPerSecond - 0.001));
}
