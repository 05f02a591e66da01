/*
 * Decides when an interstitial may be requested and handles the SDK's reports of adverts that
 * start, end or fail. A request waits briefly, passes the game's rules in FindObjection and then
 * the pacing of AdsManager, and reaches Vexo either directly or through the break dialog. While
 * the player digs, a timer makes such requests by itself. The start and end reports set AdShowing,
 * switch audio listening and tell the listeners of PlayerEventNotifier.
 */
namespace Moltra.Core;

// The game's side of advertising: when an interstitial may come, and what the SDK is answered.
public sealed partial class GameManager : IGameManager
{
    const float RequestDelaySeconds = 0.1f;
    const float UndergroundAttemptSeconds = 10;

    static readonly PerRun<bool> adShowing = new();

    InterstitialRemoteParameters interstitialRemoteParameters = new();
    AdsManager? adsManager;
    TaskHandle? undergroundTimer;

    public static bool AdShowing { get => adShowing.Value; private set => adShowing.Value = value; }

    /// <summary>When the game's rules or the SDK's pacing refuse, no callback runs. The break dialog brings callbacks of its own.</summary>
    public void ShowInterstitialIfNecessary(
        bool changingGameMode,
        Action? dismissed = null,
        Action? failedToDisplay = null,
        Action? displayed = null,
        Parameter[]? parameters = null,
        float delay = 0,
        bool showImmediately = false)
    {
        CustomEventManager.Instance.TryToLogPlaytimeAchivedEvent();
        // The checks run inside the delayed callback, so they judge the game as it is after the
        // wait, not as it was when the request was made.
        RunAfter(RequestDelaySeconds, () =>
        {
            if (!CanShowIntersitial(changingGameMode)) return;
            // A null adsManager also ends the request here, because null is not true; OnStart
            // looks it up as its last step.
            if (adsManager?.CanShowInterstitial(showImmediately) != true) return;

            if (VexoRemoteParameters.ShouldShowDialogBeforeInterstitial())
                CanvasManager.Instance.InterstitialBreakDialog.ShowInterstitialDialogAndShowAd(ShowInterstitial);
            else
                ShowInterstitial(dismissed, failedToDisplay, displayed, parameters, delay, showImmediately);
        });
    }

    public void TryToShowInterstitialAtSite(float delay = 0) => ShowInterstitialIfNecessary(changingGameMode: false, delay: delay);

    public void DebugShowInterstitialNow()
    {
        // Goes straight to Vexo, past the game's rules, the AdsManager check and the break dialog.
        Vexo.Instance.ShowInterstitialIfNecessary(null, null, null, null, showImmediately: true);
    }

    /// <param name="skipInterstitial">Ignored: a rewarded advert never spares the player the next interstitial.</param>
    public void ShowRewardedVideo(
        RewardedSource source,
        Action? opened = null,
        Action? failedToDisplay = null,
        Action? closed = null,
        Action<RewardedSource>? completed = null,
        Action<bool>? loadingIndicator = null,
        bool skipInterstitial = false,
        Parameter[]? parameters = null)
    {
        Vexo.Instance.ShowRewardedVideo(source, opened, failedToDisplay, closed, completed, loadingIndicator, false, parameters);
    }

    /// <summary>The game's own rules; the SDK's pacing comes on top.</summary>
    public bool CanShowIntersitial(bool changingGameMode)
    {
        if (FindObjection(changingGameMode) is not { } objection) return true;

        VexoPrinter.Print(VexoLogLevel.Debug, "Intersitial can not shown: " + objection, VexoPrinter.PrintColor.Yellow);
        return false;
    }

    public void UndergroundEnter()
    {
        // Stops a timer left from an earlier entry, so that two loops do not make requests side by
        // side.
        undergroundTimer?.Stop();
        undergroundTimer = Run(AttemptInterstitialsWhileDigging());
    }

    public void UndergroundExit() => undergroundTimer?.Stop();

    public bool IsGameStateAvailableForGdpr() => true;

    public bool IsDebug() => false;

    public void AdStartsPlaying(bool isInterstitial)
    {
        // The flag is set before the event is raised, so that listeners find it up to date.
        AdShowing = true;
        AudioManager.ActivateAudioListening(false);
        PlayerEventNotifier.AdStarted(isInterstitial);
    }

    /// <summary>
    /// A failure needs the same clean-up as a normal end; otherwise AdShowing could stay true and
    /// the sound off.
    /// </summary>
    public void AdFailedToPlay(bool isInterstitial) => AdCompletedPlaying(isInterstitial);

    public void AdCompletedPlaying(bool isInterstitial)
    {
        AdShowing = false;
        AudioManager.ActivateAudioListening(true);
        PlayerEventNotifier.AdClosed(isInterstitial);
    }

    public void UserGdprConsentChanged(bool result, string tcString) { }

    /// <summary>
    /// The limit itself still counts as too soon: with a frequency of 60, an elapsed time of 60 is
    /// refused and 61 is not.
    /// </summary>
    public bool DoesViolateInterstitialFrequencyLimit(long elapsedTime) => interstitialRemoteParameters.intersitialFrequency >= elapsedTime;

    public bool CanShowBanner() => !VexoRemoteParameters.IsBannerOffTester();

    /// <summary>
    /// Returns the first reason against an advert, or null when there is none. The order matters:
    /// the camera tutorial and the depth rule of level 1 also block a mode change, while the site,
    /// underground and hammer rules are skipped for one. With a threshold of 10 in level 1, depth 9
    /// refuses and depth 10 goes on to the next rule.
    /// </summary>
    string? FindObjection(bool changingGameMode)
    {
        var data = DataManager.Instance;
        var rules = interstitialRemoteParameters;
        if (CameraManager.CameraUsingForTutorial) return "Camera is using for tutorial";
        if (data.PlayerData.levelId == 1 && data.GetDepthLevel() < rules.showInterstitalDepthThreshold)
            return "Still in FTUE, depth threshold not reached";
        if (changingGameMode) return null;
        if (IsPlayerAtSite()) return rules.showInterstitalAtSite ? null : "Can not show ad at site";
        if (!rules.showInterstitalAtUnderground) return "Can not show ad at underground";
        return Area2HammerTutorial.HammerTutorialIsPlaying ? "Hammer tutorial is playing" : null;
    }

    void ShowInterstitial(
        Action? dismissed, Action? failedToDisplay, Action? displayed, Parameter[]? parameters, float delay, bool showImmediately) =>
        RunAfter(delay, () =>
        {
            // A false result means that Vexo did not take the request, so the caller is told
            // through failedToDisplay.
            if (!Vexo.Instance.ShowInterstitialIfNecessary(dismissed, failedToDisplay, displayed, parameters, showImmediately))
                failedToDisplay?.Invoke();
        });

    IEnumerable<Wait> AttemptInterstitialsWhileDigging()
    {
        while (true)
        {
            // The wait comes first, so a visit shorter than this makes no attempt. Touch is
            // sampled only at the end of each wait; a player not touching at that instant is next
            // considered a full wait later.
            yield return Wait.Seconds(UndergroundAttemptSeconds);
            if (Input.IsTouching && !UndergroundController.IsMonsterExcavatorActive)
                ShowInterstitialIfNecessary(changingGameMode: false);
        }
    }
}
