namespace Moltra.Platform;

/// <summary>What a task yields: the thing it waits for.</summary>
public readonly struct Wait
{
    Wait(long ticks, object? subject)
    {
        Ticks = ticks;
        Subject = subject;
    }

    public static Wait NextTick => new(1, null);

    internal long Ticks { get; }
    internal object? Subject { get; }

    /// <summary>Game time. A wait of 0 s or less ends on the next tick.</summary>
    public static Wait Seconds(float seconds) => new(Clock.TicksIn(seconds), null);

    /// <summary>Ends at once when the condition holds already; otherwise it is asked every tick.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <summary>Runs other steps to their end as part of this task.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(0, steps);

    public static Wait For(TaskHandle task) => Until(() => !task.IsRunning);
}
