/*
 * Adds the current session's play time to the total stored by earlier ones. OnCreate loads the old
 * total and notes the start, OnPause measures the gaps, and both pausing and quitting save the
 * sum. Sessions are timed by the clock, not by counting ticks.
 */
namespace Moltra.Sdk;

/// <summary>Counts whole seconds of play over all sessions, leaving out the time spent in the background.</summary>
public sealed class PlaytimeManager : Component
{
    public const string PlayTimeKey = "vexoPlayTime";
    public const string PlayTimeThresholdKey = "vexoPassedThreshold";

    static readonly int[] PlayTimeThresholds = [300, 600, 900, 1200];

    int oldPlaytime;
    int idleTimeSinceLaunched;
    DateTimeOffset gameStartTime;
    DateTimeOffset? pausedAt;

    public static bool IsThresholdLogged(int threshold) => SettingsStore.HasKey(PlayTimeThresholdKey + threshold);

    public static void SetThresholdAsLogged(int threshold) => SettingsStore.SetFlag(PlayTimeThresholdKey + threshold);

    /// <summary>
    /// Gives 0 when no threshold has been logged yet.
    /// </summary>
    public static int GetLastPassedThreshold() => PlayTimeThresholds.LastOrDefault(IsThresholdLogged);

    public int GetTotalPlayTime() => oldPlaytime + GetSessionPlayTime();

    /// <summary>
    /// While paused, the count stands still at pausedAt. Started at 0, paused at 100 and resumed at
    /// 160, the idle time is 60, so at second 200 the result is 140.
    /// </summary>
    public int GetSessionPlayTime() => WholeSeconds((pausedAt ?? Clock.UtcNow) - gameStartTime) - idleTimeSinceLaunched;

    public void LogTotalPlayTimeIfNecessary()
    {
        var total = GetTotalPlayTime();
        // The comparison is strict: a total of 300 logs nothing, 301 logs the first threshold. A
        // total of 700 logs 300 and then 600, each once, as the flag is stored.
        foreach (var threshold in PlayTimeThresholds.Where(threshold => threshold < total && !IsThresholdLogged(threshold)))
        {
            SetThresholdAsLogged(threshold);
            Vexo.Instance.LogTotalPlayTime(threshold);
        }
    }

    public void SaveTotal()
    {
        var total = GetTotalPlayTime();
        // A clock that was set back can make the total negative. The old total is then kept.
        if (total < 0)
        {
            Log.Warning("Playtime negatif hesaplandi");
            total = Math.Max(oldPlaytime, 0);
        }
        SettingsStore.SetInt(PlayTimeKey, total);
    }

    protected override void OnCreate()
    {
        oldPlaytime = SettingsStore.GetCount(PlayTimeKey);
        gameStartTime = Clock.UtcNow;
    }

    protected override void OnPause(bool paused)
    {
        if (paused) PerformLoseFocusActions();
        else if (pausedAt is { } since)
        {
            idleTimeSinceLaunched += WholeSeconds(Clock.UtcNow - since);
            pausedAt = null;
        }
    }

    protected override void OnQuit() => PerformLoseFocusActions();

    static int WholeSeconds(TimeSpan span) => (int)span.TotalSeconds;

    void PerformLoseFocusActions()
    {
        // Keeps the first moment when a quit follows a pause, so the time in between is not
        // counted as play.
        pausedAt ??= Clock.UtcNow;
        SaveTotal();
    }
}
