namespace Moltra.Core;

/// <summary>Measures how long the player stays in each game mode.</summary>
public sealed class GameModePlaytimeHelper : Component
{
    static readonly PerRun<int?> playtimeAtLastChange = new();

    /// <summary>The seconds since the last change of mode; null for the first change of a run, and the first after a pause.</summary>
    public static int? GameModeChangedGetPlaytime(int totalPlaytime)
    {
        var seconds = totalPlaytime - playtimeAtLastChange.Value;
        playtimeAtLastChange.Value = totalPlaytime;
        return seconds;
    }

    protected override void OnPause(bool paused)
    {
        if (paused) playtimeAtLastChange.Value = null;
    }
}
