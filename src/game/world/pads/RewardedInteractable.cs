namespace Moltra.World;

/// <summary>The pad of a timed offer: standing on it for a moment takes the offer, for a ticket or an advert.</summary>
public sealed class RewardedInteractable : Component
{
    const float SecondsRequiredToUnlock = 1.5f;
    const float TimeGapBetweenCues = 0.05f;
    const float PitchStep = 0.01f;
    const float ShowSeconds = 0.2f;
    const float StoreDelay = 0.85f;

    bool playerIsOnTop;
    bool unlocked;
    bool isForcedTicketTester;
    float counter = SecondsRequiredToUnlock;
    float currentPitch = 1;
    double lastCueTime;

    public required Node MainContainer { get; init; }
    public required Collider Collider { get; init; }
    public required Material FillMaterial { get; init; }

    /// <summary>The look of a pad that asks for an advert.</summary>
    public required Node RewardedContainer { get; init; }

    /// <summary>The look of a pad that asks for a ticket.</summary>
    public required Node TicketContainer { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>The "-1" that the offer plays when a ticket is spent here.</summary>
    public required TickectSpendAnimator TicketSpendAnimator { get; init; }

    /// <summary>Unless the template sets it, the offer above the pad.</summary>
    public RewardedOffer RewardedOffer
    {
        get => field ??= Node.GetInParent<RewardedOffer>() ?? throw new InvalidOperationException($"\"{Node}\" belongs to no offer.");
        set;
    }

    ProgressRing Ring => field ??= new ProgressRing(Node, FillMaterial);

    public void ResetArea()
    {
        counter = SecondsRequiredToUnlock;
        unlocked = false;
        UpdateFillMaterial();
        UpdateRewardedSpendType();
    }

    public void OfferHided()
    {
        playerIsOnTop = false;
        ResetArea();
    }

    /// <summary>Answers the tween of an animated change, which the caller kills before the next.</summary>
    public Tween? ActivateMainContainer(bool active, bool animate)
    {
        Collider.Enabled = active;
        var scale = active ? 1 : 0;
        if (animate) return MainContainer.ScaleTo(scale, ShowSeconds);
        MainContainer.Scaled(scale);
        return null;
    }

    /// <param name="amount">Not read: it lets the ticket events call this directly.</param>
    public void UpdateRewardedSpendType(long amount = 0)
    {
        isForcedTicketTester |= RewardedOffer.ShouldForceToTicketUseIfTester() && VexoRemoteParameters.IsForcedTicketOfferTester();
        var ticketLook = isForcedTicketTester || DataManager.Instance.HasTicket(1);
        RewardedContainer.SetActive(!ticketLook);
        TicketContainer.SetActive(ticketLook);
    }

    protected override void OnStart()
    {
        ResetArea();
        PlayerEventNotifier.TicketEarnedEvent += UpdateRewardedSpendType;
        PlayerEventNotifier.TicketSpendEvent += UpdateRewardedSpendType;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player)) return;
        playerIsOnTop = true;
        currentPitch = 1;
        Underfoot.Enter(this);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.HasTag(Tags.Player)) return;
        Underfoot.Leave(this);
        OfferHided();
    }

    protected override void OnTick()
    {
        if (!playerIsOnTop || unlocked || !PlayerMovement.Instance.IsActive || !Underfoot.Holds(this)) return;
        counter -= Clock.DeltaTime;
        UpdateFillMaterial();
        WaitingInArea();
        if (counter <= 0) FullFilled();
    }

    void UpdateFillMaterial() => Ring.Show(SecondsRequiredToUnlock - counter, SecondsRequiredToUnlock);

    void WaitingInArea()
    {
        if (Clock.Time - lastCueTime <= TimeGapBetweenCues) return;
        lastCueTime = Clock.Time;
        currentPitch += PitchStep;
        AudioManager.Instance.PlaySound(SoundNames.MoneyInvestingBit, playOneShot: true, pitch: currentPitch);
    }

    void FullFilled()
    {
        unlocked = true;
        if (!isForcedTicketTester || DataManager.Instance.HasTicket(1)) RewardedOffer.ShowRewarded(hideInteractable: false);
        else Run(PlayTicketWarning());
    }

    IEnumerable<Wait> PlayTicketWarning()
    {
        Animator.Play("NotEnoughTicket");
        Ring.Drain();
        HapticManager.Instance.Failure();
        AudioManager.Instance.PlaySound(SoundNames.NotEnoughMoney);
        yield return Wait.Seconds(StoreDelay);
        CanvasManager.Instance.StoreUi.EnableUi();
    }
}
