namespace Moltra.Platform;

/// <summary>Turns the uneven time between frames into whole ticks.</summary>
public sealed class TickPacer
{
    public const int MostTicksPerFrame = 5;

    /// <summary>How far the game may run ahead or behind, in ticks, to give a frame one tick rather than none or two.</summary>
    const double Slack = 0.4;

    double owed;

    /// <summary>The ticks to run now, and the time that a slow frame has lost for good.</summary>
    public (int Ticks, TimeSpan Dropped) Advance(TimeSpan elapsed)
    {
        owed += elapsed.TotalSeconds * Clock.TicksPerSecond;
        var due = owed is >= 1 - Slack and < 1 + 2 * Slack ? 1 : Math.Max(0, Math.Floor(owed + Slack));
        owed -= due;
        var ticks = (int)Math.Min(due, MostTicksPerFrame);
        return (ticks, TimeSpan.FromSeconds((due - ticks) / Clock.TicksPerSecond));
    }
}
