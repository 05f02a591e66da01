namespace Moltra.LiveOps;

/// <summary>
/// An offer that stands in an area: it shows itself when its conditions hold, and is taken on its pad for a ticket or an advert.
/// Its own node stays active, as its checks and its countdown run there; <see cref="Container"/> holds all that is seen.
/// </summary>
public abstract class RewardedOffer : Component, IRewardedOffer
{
    protected const float RetrySeconds = 5;
    protected const float BubbleSeconds = 5;

    const float RecheckSeconds = 0.5f;
    const float VanishSeconds = 0.25f;
    const float CameraSmoothTime = 0.25f;

    static readonly PerRun<bool> introducing = new();

    TaskHandle? pendingCheck;
    TaskHandle? sequence;
    Tween? rewardedInteractableScaleTween;

    /// <summary>An introduction has run since the player last went underground. No offer appears meanwhile.</summary>
    public static bool IntroducingAnOffer { get => introducing.Value; private set => introducing.Value = value; }

    public required Node Container { get; init; }
    public required RewardedInteractable RewardedInteractable { get; init; }
    public required RewardedOfferTimer RewardedOfferTimer { get; init; }

    public abstract RewardedOfferType RewardedOfferType { get; }

    /// <summary>The pad is there to be stood on.</summary>
    public bool IsOnDisplay => RewardedInteractable.Collider.IsLive;

    public OfferHistory History => field ??= new OfferHistory(RewardedOfferType);

    /// <summary>Whatever its kind, no offer appears now.</summary>
    protected static bool IsBadMoment => GameManager.AdShowing || IntroducingAnOffer || !GameManager.Instance.IsPlayerAtSite();

    protected ArcadeIdleArea Area
    {
        get => field ?? throw new InvalidOperationException($"\"{Node}\" belongs to no area yet.");
        private set;
    }

    protected bool IsInNewestArea => DataManager.Instance.IsThisTheLastArea(Area.AreaLevel);

    protected bool IsTutorialVisiting => Area.AreaTutorialController is { WillUseCameraMovement: true };

    /// <summary>Its introduction is due, but something else has the camera.</summary>
    protected bool MustWaitToIntroduce => ShouldIntroduceFirstTime() && CameraManager.CameraUsingForTutorial;

    protected int RawItemsWaiting =>
        Area.RequireInteractable<ItemCollectArea>(LocationType.CollectArea).AmountOfItemAvailableForWorkerToCollect();

    protected int FinishedItemsWaiting =>
        Area.GetInteractables<ProcessSection>(LocationType.OutputPoint).Sum(line => line.GetNotReservedItemCount());

    /// <summary>The player has gone underground since this offer was initialised.</summary>
    protected bool ExitFromUnderground { get; private set; }

    protected virtual float StartCheckDelay => RecheckSeconds;

    /// <summary>The flag that is stored when its introduction begins.</summary>
    protected abstract string IntroducedKey { get; }

    public virtual void InitializeRewardedOffer(ArcadeIdleArea arcadeIdleArea)
    {
        Area = arcadeIdleArea;
        InitializeOfferTimer();
        WaitSecondsAndTryToShowAgain(StartCheckDelay);
        ResetRewardedOffer();

        PlayerEventNotifier.UndergroundEnterEvent += () => (IntroducingAnOffer, ExitFromUnderground) = (false, true);
        PlayerEventNotifier.UndergroundExitEvent += () => WaitSecondsAndTryToShowAgain(RecheckSeconds);
        PlayerEventNotifier.AdClosedEvent += _ => WaitSecondsAndTryToShowAgain(RecheckSeconds);
    }

    public abstract bool CanShowOffer();

    /// <param name="showAnyway">Skips the conditions.</param>
    public abstract void ShowOffer(bool showAnyway);

    /// <summary>Does nothing while its reward is running.</summary>
    public abstract void HideOffer(bool animate);

    public bool ShouldIntroduceFirstTime() => !SettingsStore.GetFlag(IntroducedKey);

    /// <summary>Whether the experiment that leaves out the advert applies to its pad.</summary>
    public virtual bool ShouldForceToTicketUseIfTester() => false;

    public virtual bool CanStartTimer() => true;

    /// <summary>Its reward is running, or was when the application was last closed.</summary>
    public bool WasOfferActivated() => RewardedOfferTimer.GetRemainingTime() > 0;

    public void ResetOfferedRewarededPlaytime() => History.ResetOfferedRewarededPlaytime();

    public void CloseContainer() => Container.SetActive(false);

    /// <summary>Grants the reward for a ticket at once, or else when an advert has been watched to its end.</summary>
    public void ShowRewarded(bool hideInteractable)
    {
        if (hideInteractable) HideOfferArea(animate: true);
        if (!DataManager.Instance.HasTicket(1))
        {
            GameManager.Instance.ShowRewardedVideo(
                GetRewardedSource(),
                opened: RewardedOpened,
                failedToDisplay: () => ShowOfferArea(reset: true),
                completed: _ => RewardedCompleted());
            return;
        }

        RewardedCompleted();
        RewardedInteractable.TicketSpendAnimator.PlayTicketSpendAnimation(1);
        DataManager.Instance.SpendTicket(1);
        History.LogTicketSpent(Area.AreaLevel);
    }

    public RewardedSource GetRewardedSource() => RewardedOfferType switch
    {
        RewardedOfferType.Hoverboard => RewardedSource.HoverboardOffer,
        RewardedOfferType.SuperWorker => RewardedSource.SuperWorkerOffer,
        RewardedOfferType.MoneyMagnet => RewardedSource.MoneyMagnet,
        _ => RewardedSource.None,
    };

    protected static void FocusOn(Node target) => CameraShow.LookAt(target, CameraSmoothTime);

    protected static void Say(SpeechBubble bubble, string text) =>
        bubble.AppearAndStartTypeAnim(text, false, () => bubble.DisappearBubble(BubbleSeconds));

    /// <summary>Returns the offer to its hidden state.</summary>
    protected virtual void ResetRewardedOffer()
    {
        HideOfferArea(animate: false);
        CloseContainer();
    }

    protected abstract void GrantReward();

    protected virtual void RewardedOpened() { }

    protected virtual void TimerUpdated(int remainingTime) { }

    protected virtual void TimeIsUp() { }

    /// <summary>Replaces the pending check.</summary>
    protected void WaitSecondsAndTryToShowAgain(float waitBefore)
    {
        pendingCheck?.Stop();
        pendingCheck = RunAfter(waitBefore, () => ShowOffer(showAnyway: false));
    }

    /// <summary>Plays a coming or a going, in place of one that is under way.</summary>
    protected TaskHandle Perform(IEnumerable<Wait> steps)
    {
        StopPerforming();
        return sequence = Run(steps);
    }

    protected void StopPerforming() => sequence?.Stop();

    /// <summary>Resets the offer, after a moment when animated.</summary>
    protected void Vanish(bool animate)
    {
        StopPerforming();
        if (animate) sequence = RunAfter(VanishSeconds, ResetRewardedOffer);
        else ResetRewardedOffer();
    }

    /// <summary>Holds the player and takes the camera to the offer for as long as these steps run.</summary>
    protected void OnboardRewardOffer(IEnumerable<Wait> steps)
    {
        IntroducingAnOffer = true;
        SettingsStore.SetFlag(IntroducedKey);
        Run(Introduction());

        IEnumerable<Wait> Introduction()
        {
            CameraShow.Begin();
            yield return Wait.Seconds(0.25f);
            FocusOn(Node);
            yield return Wait.For(steps);
            CameraShow.End();
        }
    }

    protected void ShowOfferArea(bool reset)
    {
        if (reset) RewardedInteractable.ResetArea();
        rewardedInteractableScaleTween?.Kill();
        rewardedInteractableScaleTween = RewardedInteractable.ActivateMainContainer(active: true, animate: true);
    }

    protected void HideOfferArea(bool animate)
    {
        rewardedInteractableScaleTween?.Kill();
        RewardedInteractable.OfferHided();
        rewardedInteractableScaleTween = RewardedInteractable.ActivateMainContainer(active: false, animate);
    }

    protected void SendRewardedOfferedEvent()
    {
        if (IsInNewestArea) History.LogOffered();
    }

    void InitializeOfferTimer() =>
        RewardedOfferTimer.InitializeTimer($"{Area.AreaLevel}{RewardedOfferType}TimerKey", TimerUpdated, TimeIsUp, this);

    void RewardedCompleted()
    {
        // A coming that is still under way would bring the pad back.
        StopPerforming();
        HideOfferArea(animate: true);
        GrantReward();
        History.IncrementOffredRewardedIndex();
    }
}
