/*
 * Carries the monster excavator offer from its slide-in to the start of the machine.
 * SetMonsterExcavatorButtonVisibility brings the button in, and a tap on it leads through
 * MonsterExcavatorButton to a spent ticket, to the store or to a rewarded video. The ticket and
 * the completed video both end in TakeOffer, which starts the excavator, and the start hides the
 * offer again. The bar methods only draw what their callers hand them.
 */
namespace Moltra.Underground;

public sealed partial class UndergroundUi
{
    /// <summary>Where the offer waits, beyond the right edge of the screen.</summary>
    public static readonly Vector3 OfferSlidOut = new(168, -144, 0);

    const float OfferSlidInX = -168;
    const float ShineSeconds = 5;

    static readonly OfferHistory History = new(RewardedOfferType.MonsterExcavator);

    Tween? slide;

    public required Button OfferButton { get; init; }

    /// <summary>Its node is the part of the offer that slides.</summary>
    public required Shine MonsterExcavatorShineEffect { get; init; }

    /// <summary>Shows what the offer costs.</summary>
    public required Image OfferImage { get; init; }

    public required Sprite TicketMonsterExcavatorSprite { get; init; }
    public required Sprite RewardedMonsterExcavatorSprite { get; init; }
    public required Node MonsterExcavatorBar { get; init; }
    public required Image MonsterExcavatorBarFillerImage { get; init; }
    public required MonsterIntroduction Introduction { get; init; }
    public required MonsterSpeech Speech { get; init; }

    /// <summary>The offer is slid in. It stays so until it is taken.</summary>
    public bool CurrentMonsterExcavatorVisibility { get; private set; }

    static bool HasTicket => DataManager.Instance.CurrencyData.HasTicket(1);

    public static void ResetOfferedRewarededPlaytime() => History.ResetOfferedRewarededPlaytime();

    public void ResetSpeechBubbleShownTime() => Speech.ResetShownTime();

    public void SetMonsterExcavatorBarVisibility(bool visibility) => MonsterExcavatorBar.SetActive(visibility);

    public void ArrangeMonsterExcavatorBar(float fillAmount) => MonsterExcavatorBarFillerImage.FillAmount = fillAmount;

    public void SetMonsterExcavatorBarPosition(Vector3 position) =>
        MonsterExcavatorBar.Position = CameraManager.Instance.MainCamera.WorldToScreen(position) with { Z = 0 };

    /// <summary>
    /// A forced tester sees the ticket even without owning one, because the tap then leads to the
    /// store and not to a video.
    /// </summary>
    public void ArrangeMonsterExcavatorButtonImage() => OfferImage.Sprite =
        HasTicket || VexoRemoteParameters.IsForcedTicketOfferTester() ? TicketMonsterExcavatorSprite : RewardedMonsterExcavatorSprite;

    public void SetMonsterExcavatorButtonVisibility(bool visibility)
    {
        // This part runs on every call, even if the visibility stays as it was, so a repeated call
        // can bring the bubble back once its pause is over. The slide below runs only on a change.
        if (visibility)
        {
            Speech.CheckAndShowSpeechBubble();
            History.LogOffered();
        }
        else
        {
            Speech.DisappearBubble(0);
        }

        if (visibility == CurrentMonsterExcavatorVisibility) return;

        CurrentMonsterExcavatorVisibility = visibility;
        var offer = MonsterExcavatorShineEffect.Node;
        // A slide still under way would go on moving the node after it has been put back to its
        // start.
        slide?.Kill();
        offer.SetActive(visibility);
        offer.LocalPosition = OfferSlidOut;
        if (visibility) slide = offer.LocalMoveXTo(OfferSlidInX, 0.5f);
    }

    public void MonsterExcavatorButton()
    {
        if (HasTicket)
        {
            DataManager.Instance.SpendTicket(1);
            History.LogTicketSpent(DataManager.Instance.PlayerData.levelId);
            TakeOffer();
        }
        else if (VexoRemoteParameters.IsForcedTicketOfferTester())
        {
            CanvasManager.Instance.StoreUi.EnableUi();
        }
        else
        {
            GameManager.Instance.ShowRewardedVideo(RewardedSource.MonsterExcavator, completed: _ => TakeOffer());
        }
    }

    public void StartMonsterExcavator()
    {
        var data = DataManager.Instance;
        Site.StartMonsterExcavatorTimer();
        // Set before the save further down, so that the saved record holds this depth.
        data.UndergroundData.lastMonsterExcavatorDepth = data.UndergroundData.lastChunkId;
        Site.SwitchExcavatorToMonsterMode(sourceIsButton: true);
        SetMonsterExcavatorButtonVisibility(false);
        SetMonsterExcavatorBarVisibility(true);
        ArrangeMonsterExcavatorButtonImage();

        // It has been paid for, so it must not wait for the periodic save.
        data.SaveUndergroundData();
        if (data.MonsterExcavatorIntroductionHasBeenShown()) return;

        Introduction.ShowMonsterExcavatorIntroduction();
        data.SetMonsterExcavatorIntroductionAsShown();
    }

    /// <summary>
    /// StartMonsterExcavator can also be called from outside and leaves the history alone; only an
    /// offer that was taken moves its index on.
    /// </summary>
    void TakeOffer()
    {
        StartMonsterExcavator();
        History.IncrementOffredRewardedIndex();
    }

    /// <summary>
    /// The amount is there to fit the ticket events. The picture depends on HasTicket, which is
    /// asked afresh.
    /// </summary>
    void UpdateButtonImage(long amount) => ArrangeMonsterExcavatorButtonImage();
}
