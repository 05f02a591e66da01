/*
 * Offers to collect the money left in earlier areas, from the third area on and only in the newest
 * one. The base class's start check and its underground and advert events lead to ShowOffer, which
 * either introduces the magnet with the camera or just lets it appear. GrantReward starts Attract,
 * which hands MoneyLanded to the special ability, and that callback hides the offer and clears
 * MoneyMagnetUsing. The two static flags are shared by all areas and keep a pending offer and a
 * running collection apart.
 */
namespace Moltra.LiveOps;

/// <summary>
/// Pulls the money that lies in all earlier areas onto the newest area's magnet pile. It has no countdown, and never retries a check.
/// </summary>
public sealed class MoneyMagnetRewardedOffer : RewardedOffer
{
    public const string AppearState = "Magnet_Appear";
    public const string WorkTrigger = "Work";

    const int FirstArea = 3;

    /// <summary>The previous area's pile must hold the next area's price divided by this.</summary>
    const string PriceDivisor = "200";

    static readonly PerRun<bool> anOfferCanUsable = new();
    static readonly PerRun<bool> moneyMagnetUsing = new();

    /// <summary>The magnet has been offered, and not yet used.</summary>
    public static bool AnOfferCanUsable { get => anOfferCanUsable.Value; private set => anOfferCanUsable.Value = value; }

    public static bool MoneyMagnetUsing { get => moneyMagnetUsing.Value; private set => moneyMagnetUsing.Value = value; }

    public required Node Magnet { get; init; }
    public required Animator MagnetAnimator { get; init; }
    public required Node DefaultOfferContainer { get; init; }
    public required Node X2EarnOfferContainer { get; init; }
    public required SpeechBubble SpeechBubble { get; init; }

    public override RewardedOfferType RewardedOfferType => RewardedOfferType.MoneyMagnet;

    protected override float StartCheckDelay => 2.5f;

    protected override string IntroducedKey => "MoneyMagnetIntroduced";

    static bool PaysDouble => VexoRemoteParameters.IsMoneyMagnetDoubleItTester();

    public static MoneyCollect? GetPreviousMoneyArea() => LevelManager.Instance.LevelObject?.GetPreviousMoneyArea();

    public static string GetSpeechBubbleText() =>
        PaysDouble ? "No need to walk back! Collect all the money with X2 BONUS!" : "No need to walk back! Collect all the money";

    /// <summary>
    /// Prices are strings, so the division and the comparison go through string arithmetic. For a
    /// next price of 10000 the limit is 10000 / 200 = 50, and a pile worth exactly 50 is enough.
    /// </summary>
    public bool CanReachTheLimit(MoneyCollect pile) => StringMathOperations.IsLessThanAndEqual(
        StringMathOperations.SimpleDivideStrings(Area.GetNextAreaStartPrice(), PriceDivisor), pile.GetCurrentMoneyBagWorth());

    public override void InitializeRewardedOffer(ArcadeIdleArea arcadeIdleArea)
    {
        // Hiding leaves AnOfferCanUsable as it is, so an offer not yet taken carries over to the
        // newly opened area without a new test of the pile.
        PlayerEventNotifier.NewAreaUnlockedEvent += () => HideOffer(animate: true);
        base.InitializeRewardedOffer(arcadeIdleArea);
        X2EarnOfferContainer.SetActive(PaysDouble);
        DefaultOfferContainer.SetActive(!PaysDouble);
    }

    public override bool ShouldForceToTicketUseIfTester() => true;

    public override bool CanShowOffer()
    {
        if (IsBadMoment || MoneyMagnetUsing || Area.AreaLevel < FirstArea || !IsInNewestArea) return false;
        // An open offer skips the money tests. Otherwise the previous pile must exist and be large
        // enough, and in area 3 the player must also have collected from earlier areas before.
        return AnOfferCanUsable || GetPreviousMoneyArea() is { } pile && CanReachTheLimit(pile)
            && (Area.AreaLevel != FirstArea || CurrencyDataHelper.IsPlayerCollectMoneyFromPreviousAreasLifetime());
    }

    public override void ShowOffer(bool showAnyway)
    {
        var introduces = ShouldIntroduceFirstTime();
        // A refusal queues no retry; the next check comes from an underground exit or a closed
        // advert. The introduction also waits until the player has been underground.
        if (!showAnyway && (!CanShowOffer() || MustWaitToIntroduce || introduces && !ExitFromUnderground)) return;

        Container.SetActive(true);
        if (introduces) Introduce(replaying: false);
        else Perform(Appear(withSound: false));
        SendRewardedOfferedEvent();
        AnOfferCanUsable = true;
    }

    public void PreviousMoneyIndicatorTapped()
    {
        // IntroducingAnOffer stays true until the player goes underground, so taps replay the
        // introduction at most once between trips.
        if (AnOfferCanUsable && Container.IsActive && !IntroducingAnOffer) Introduce(replaying: true);
    }

    public void StartMoneyMagnetCollectFlow()
    {
        Container.SetActive(true);
        AudioManager.Instance.PlaySound(SoundNames.MagnetAchieved);
        // Started with Run, not Perform: the collection isn't the stored sequence, so
        // StopPerforming can't cut it short.
        Run(Attract());
        CanvasManager.Instance.ArcadeIdleUil.PreviousMoneyAreaIndicator.ActivatePanel(active: false, animate: true, resetBeforeStart: true);
        (AnOfferCanUsable, MoneyMagnetUsing) = (false, true);
    }

    public override void HideOffer(bool animate)
    {
        MoneyMagnetUsing = false;
        Vanish(animate);
    }

    protected override void GrantReward()
    {
        StartMoneyMagnetCollectFlow();
        SpeechBubble.DisappearBubble(0);
        History.SaveLastCompletedOfferPlaytime();
    }

    void Introduce(bool replaying)
    {
        if (CameraManager.CameraUsingForTutorial) return;
        // Hidden at once, since Appear does so only 0.75 s later (0.25 + 0.5), but after the
        // camera test, so that a refused introduction leaves the magnet as it was.
        Magnet.SetActive(false);
        OnboardRewardOffer(Introduction(replaying));
    }

    IEnumerable<Wait> Introduction(bool replaying)
    {
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(Perform(Appear(withSound: !replaying)));
        yield return Wait.Seconds(replaying ? 0.2f : 0.5f);
        Say(SpeechBubble, GetSpeechBubbleText());
        yield return Wait.Seconds(3.5f);
    }

    IEnumerable<Wait> Appear(bool withSound)
    {
        Magnet.SetActive(false);
        yield return Wait.Seconds(0.5f);
        if (withSound) AudioManager.Instance.PlaySound(SoundNames.HoverShown);
        yield return Wait.Seconds(0.1f);
        ShowOfferArea(reset: true);
        Magnet.SetActive(true);
        MagnetAnimator.Play(AppearState);
    }

    IEnumerable<Wait> Attract()
    {
        // Claimed before the wait, so that an introduction can't take the camera in the 0.25 s
        // before the focus.
        CameraManager.CameraUsingForTutorial = true;
        yield return Wait.Seconds(0.25f);

        FocusOn(Area.GetLocationTutorialCamTarget(LocationType.MoneyCollectMagnet) ?? Node);
        PlayerMovement.Instance.DeActivate();
        SpecialAbilityManager.Instance.ActivateSpecialAbility(SpecialAbilityType.MoneyMagnet, MoneyLanded);
        Magnet.SetActive(true);
        MagnetAnimator.SetTrigger(WorkTrigger);
        AudioManager.Instance.PlaySound(SoundNames.Magnet, delayDuration: 0.8f);
        yield return Wait.Seconds(0.7f);

        CameraManager.Instance.Shake();
        HapticManager.Instance.PlayForMoneyMagnet();
    }

    void MoneyLanded()
    {
        CameraShow.End();
        HideOffer(animate: true);
    }
}
