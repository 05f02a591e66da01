/*
 * Shows the time left of a shift in two alternative timers, of which the game mode picks one.
 * Activating the panel applies the current mode, and the underground enter and exit events apply
 * the new one later. The offer supplies the text that is already formatted.
 */
namespace Moltra.LiveOps;

/// <summary>The screen panel that counts a super worker's shift down, with a timer for each game mode.</summary>
public sealed class SuperWorkerRewardedUi : CustomUiPanel
{
    public required SuperWorkerRewardedTimerUi UndergroundTimerContainer { get; init; }
    public required SuperWorkerRewardedTimerUi SiteTimerContainer { get; init; }

    public override void ActivatePanel(bool active, bool animate, bool resetBeforeStart)
    {
        base.ActivatePanel(active, animate, resetBeforeStart);
        if (active) ActivateTimerContainer(GameManager.Instance.GameMode);
    }

    public void ActivateTimerContainer(GameMode gameMode)
    {
        // Each timer compares the mode for itself, so a mode that is neither of the two hides
        // both.
        UndergroundTimerContainer.ActivatePanel(gameMode == GameMode.Underground, animate: true, resetBeforeStart: true);
        SiteTimerContainer.ActivatePanel(gameMode == GameMode.ArcadeIdle, animate: true, resetBeforeStart: true);
    }

    /// <summary>
    /// The hidden timer gets the text too, so a change of mode shows the current time.
    /// </summary>
    public void UpdateTimeTexts(string time) => UndergroundTimerContainer.TimeText.Text = SiteTimerContainer.TimeText.Text = time;

    protected override void OnStart()
    {
        PlayerEventNotifier.UndergroundEnterEvent += () => ActivateTimerContainer(GameMode.Underground);
        PlayerEventNotifier.UndergroundExitEvent += () => ActivateTimerContainer(GameMode.ArcadeIdle);
    }
}

/// <summary>One of the two timers of the <see cref="SuperWorkerRewardedUi"/>.</summary>
public sealed class SuperWorkerRewardedTimerUi : CustomUiPanel
{
    public required Label TimeText { get; init; }
}
