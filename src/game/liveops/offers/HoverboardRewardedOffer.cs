/*
 * Runs the hoverboard offer of one area, while static state shared by all areas says whether
 * boards are on display or one is being ridden. The base class's pending check calls ShowOffer
 * repeatedly; the newest area's conditions open the display, and the others follow. Taking one
 * goes through GrantReward to ActivateHoverboardAndStartTimer, which starts the clock and
 * withdraws the other areas' offers. TimeIsUp ends the ride, restarts the waiting time and queues
 * the next check. Adverts and trips underground pause the clock.
 */
namespace Moltra.LiveOps;

/// <summary>Lends the player a hoverboard. The newest area decides when; all areas then offer it, until one of them is taken.</summary>
public sealed class HoverboardRewardedOffer : RewardedOffer
{
    const float ScaleSeconds = 0.2f;

    static readonly PerRun<bool> anOfferCanUsable = new();
    static readonly PerRun<bool> hoverboardUsing = new();
    static readonly PerRun<HoverBoardRemoteParameters> parameters = new(() => new());

    /// <summary>The hoverboards are on display.</summary>
    public static bool AnOfferCanUsable { get => anOfferCanUsable.Value; private set => anOfferCanUsable.Value = value; }

    public static bool HoverboardUsing { get => hoverboardUsing.Value; private set => hoverboardUsing.Value = value; }

    public static HoverBoardRemoteParameters HoverboardRemoteParameters => parameters.Value;

    /// <summary>The model beside the pad.</summary>
    public required Node Hoverboard { get; init; }

    public required SpeechBubble SpeechBubble { get; init; }

    public override RewardedOfferType RewardedOfferType => RewardedOfferType.Hoverboard;

    protected override string IntroducedKey => "HoverboardIntroduced";

    static HoverboardTimeDisplayer Badge => PlayerMovement.Instance.Hoverboard.HoverboardTimeDisplayer;

    /// <summary>
    /// Queried afresh on each read, so areas opened later are included; OfType drops areas whose
    /// offer is null.
    /// </summary>
    IEnumerable<HoverboardRewardedOffer> OtherOffers => LevelManager.Instance.GetCustomLevel().GetAreas()
        .Select(area => area.GetRewardedOffer<HoverboardRewardedOffer>()).OfType<HoverboardRewardedOffer>().Where(offer => offer != this);

    public override void InitializeRewardedOffer(ArcadeIdleArea arcadeIdleArea)
    {
        // The base call has to come first: it binds the area and the timer that WasOfferActivated
        // reads, and closes the container that a continuing ride opens again.
        base.InitializeRewardedOffer(arcadeIdleArea);
        parameters.Value = VexoRemoteParameters.GetHoverBoardRemoteParameters();
        if (WasOfferActivated()) ActivateHoverboardAndStartTimer(startAtHome: true);

        PlayerEventNotifier.AdStartedEvent += _ => RunClock(false);
        PlayerEventNotifier.AdClosedEvent += _ => RunClock(true);
        PlayerEventNotifier.UndergroundEnterEvent += () => RideOn(false);
        PlayerEventNotifier.UndergroundExitEvent += () => RideOn(true);
    }

    public override bool CanStartTimer() => GameManager.Instance.IsPlayerAtSite();

    public override bool CanShowOffer()
    {
        if (Hoverboard.IsActive || IsTutorialVisiting || IsBadMoment || WasOfferActivated()) return false;

        var elapsed = History.GetElapsedTimeFromLastOffer();
        if (Area.AreaLevel > 1)
        {
            var later = HoverboardRemoteParameters.area2OfferCondition;
            // && binds before ||, so M is enough alone, while Z also needs both piles. Were M 300
            // and Z 120, an elapsed 200 would need the piles and 300 would not.
            return elapsed >= later.elapsedTimeFromLastOffer_M
                || elapsed >= later.elapsedTimeFromLastOffer_Z
                && RawItemsWaiting >= later.collectAreaMaterialMaxCount_X && FinishedItemsWaiting >= later.outputAreaMaterialMaxCount_N;
        }

        if (!Area.RequireInteractable<NextArea>(LocationType.NextArea).IsIntroduced()) return false;
        if (ShouldIntroduceFirstTime())
        {
            // The first introduction ignores elapsed time. An area without a super worker offer
            // gives null, which also passes the != true test; one that is ready to be introduced
            // goes first.
            return Area.GetRewardedOffer<SuperWorkerRewardedOffer>()?.ReadyToIntroduce() != true
                && RawItemsWaiting >= HoverboardRemoteParameters.onboardingCollectAreMaterialCount_Y;
        }

        var first = HoverboardRemoteParameters.area1OfferCondition;
        return elapsed >= first.elapsedTimeFromLastOffer_M
            || elapsed >= first.elapsedTimeFromLastOffer_Z && RawItemsWaiting >= first.collectAreaMaterialMaxCount_X;
    }

    public override void ShowOffer(bool showAnyway)
    {
        if (!HoverboardRemoteParameters.isActive) return;
        // An open display lets any area through without its own conditions; otherwise only the
        // newest area may open it. A refusal queues a new check in 5 s, so the checks go on
        // through a ride.
        if (!showAnyway && (HoverboardUsing || MustWaitToIntroduce || !(AnOfferCanUsable || IsInNewestArea && CanShowOffer())))
        {
            WaitSecondsAndTryToShowAgain(RetrySeconds);
            return;
        }

        Container.SetActive(true);
        SendRewardedOfferedEvent();

        // Before the others show, or the first of them would be the one to which the camera flies.
        if (ShouldIntroduceFirstTime()) OnboardRewardOffer(Introduction());
        else Perform(Appear(isOnboarding: false));

        // Ends the recursion: the flag is set before the others are called, so each of them passes
        // the test above because of it and returns here.
        if (AnOfferCanUsable) return;
        AnOfferCanUsable = true;
        ShowOrHideAllAreaOffers(show: true);
    }

    public void ShowOrHideAllAreaOffers(bool show)
    {
        foreach (var offer in OtherOffers)
        {
            if (show) offer.ShowOffer(showAnyway: false);
            else offer.Withdraw();
        }
    }

    /// <param name="startAtHome">A ride goes on after a restart.</param>
    public void ActivateHoverboardAndStartTimer(bool startAtHome)
    {
        Container.SetActive(true);
        RewardedOfferTimer.StartTimer(HoverboardRemoteParameters.workDuration);
        PlayerMovement.Instance.ControlHoverboard(true);
        if (!startAtHome) AudioManager.Instance.PlaySound(SoundNames.HoverboardAchieved);
        Badge.ActivateDisplayer(active: true, animate: true);
        (AnOfferCanUsable, HoverboardUsing) = (false, true);
        ShowOrHideAllAreaOffers(show: false);
    }

    public override void HideOffer(bool animate)
    {
        if (WasOfferActivated()) return;
        Badge.ResetTimeDisplayer();
        HoverboardUsing = false;
        if (animate) PlayerMovement.Instance.ControlHoverboard(false);
        Vanish(animate);
    }

    protected override void ResetRewardedOffer()
    {
        // Zero scale is where the next Appear starts growing from, and an inactive model is what
        // CanShowOffer needs to pass its first test.
        Hoverboard.Scaled(0).SetActive(false);
        base.ResetRewardedOffer();
    }

    protected override void GrantReward()
    {
        Hoverboard.ScaleTo(0, ScaleSeconds);
        ActivateHoverboardAndStartTimer(startAtHome: false);
        SpeechBubble.DisappearBubble(0);
    }

    protected override void TimerUpdated(int remainingTime) =>
        Badge.UpdateTimeText(YoltExtensions.ConvertTimeToReadableFormat(remainingTime));

    protected override void TimeIsUp()
    {
        // The clock restarts before the next check is queued, and the hiding, done after 0.25 s,
        // is over well before that check at 5 s.
        History.SaveLastCompletedOfferPlaytime();
        WaitSecondsAndTryToShowAgain(RetrySeconds);
        HideOffer(animate: true);
    }

    // The newest area's offer must go on checking when another area's is taken, or none would ever come back.
    void Withdraw()
    {
        // An Appear still in one of its waits would otherwise go on to bring out the pad.
        StopPerforming();
        CloseContainer();
        WaitSecondsAndTryToShowAgain(RetrySeconds);
    }

    void RunClock(bool running)
    {
        if (!WasOfferActivated()) return;
        if (running) RewardedOfferTimer.ResumeTimer();
        else RewardedOfferTimer.PauseTimer();
    }

    void RideOn(bool onSurface)
    {
        RunClock(onSurface);
        if (WasOfferActivated()) Badge.ActivateDisplayer(onSurface, animate: false);
    }

    IEnumerable<Wait> Appear(bool isOnboarding)
    {
        yield return Wait.Seconds(0.5f);
        Hoverboard.SetActive(true);
        Badge.ResetTimeDisplayer();
        Hoverboard.ScaleTo(1, ScaleSeconds);
        if (isOnboarding) AudioManager.Instance.PlaySound(SoundNames.HoverShown);
        yield return Wait.Seconds(0.1f);
        ShowOfferArea(reset: true);
    }

    IEnumerable<Wait> Introduction()
    {
        yield return Wait.Seconds(0.5f);
        // Perform stores Appear as the sequence that StopPerforming can stop, while these outer
        // steps run on their own and, with the 0.25 s lead, hold the camera for about 3.6 s.
        yield return Wait.For(Perform(Appear(isOnboarding: true)));
        yield return Wait.Seconds(0.5f);
        Say(SpeechBubble, "Let's work faster!");
        yield return Wait.Seconds(1.75f);
    }
}
