/*
 * Sells one worker slot, first the hire and then level after level, for money, an advert or a
 * ticket. The dialog must call SetAreaAndWorkerId first, as it sets the slot, lock and experiment
 * flags that the other members read; GetWorker then draws the row. Both main buttons lead to
 * UpdateWorker, which picks the payment; an advert comes back later through WorkerRewarded. Buy
 * sends the purchase to WorkerHired or WorkerUpgraded, which charge, change the save, redraw and
 * update the world in that order.
 */
namespace Moltra.Ui;

/// <summary>Hires the worker of one slot, and then sells its levels.</summary>
public sealed class WorkerUpgradeSingleUi : UpgradeRow<WorkerUpgradeUi>
{
    const string UnlockText = "HIRE";
    const string FirstUpgradeKey = "FirstTimeWorkerUpgrade";
    const string Arrow = "<b><color=green><size=\"40\">→</size></color></b>";

    int workerId;
    bool rewardedHireTester;
    bool rewardedUpgradeTester;

    /// <summary>
    /// The price alone cannot tell the payments apart: a ticket purchase carries the full price
    /// too, though no money is taken.
    /// </summary>
    enum Payment
    {
        Money,
        Advert,
        Ticket,
    }

    public required Node TutorialTarget { get; init; }
    public required LevelLabels Levels { get; init; }
    public required Label Caption { get; init; }
    public required Label WorkerNameText { get; init; }
    public required Label SpeedText { get; init; }
    public required Label StackText { get; init; }
    public required Node ButtonContainer { get; init; }

    /// <summary>Carries the advert mark.</summary>
    public required Button RewardedButton { get; init; }
    public required TicketButtonUi TicketButtonUi { get; init; }

    /// <summary>Covers the row, and takes its presses, while the area has no work for a worker.</summary>
    public required Node LockedImage { get; init; }
    public TutorialFingerAnimator? TutorialFingerAnimator { get; init; }

    /// <summary>
    /// The office forbids closing its tutorial dialog if some row answers true, so a locked or
    /// advert-only row must answer false or the player could be stuck.
    /// </summary>
    public bool CanBuyWithMoney => !IsTop && !TakesAdvert && !LockedImage.ActiveSelf && Data.HasEnoughMoney(NextPrice);

    bool IsHired => MyAreaData.IsWorkerUnlocked(workerId);
    bool IsTop => IsHired && MyAreaData.IsWorkerMaxLevel(workerId);
    /// <summary>
    /// The flag in force changes with the hire: a slot can be hired for an advert and upgraded for
    /// money, or the reverse.
    /// </summary>
    bool TakesAdvert => IsHired ? rewardedUpgradeTester && !IsTop : rewardedHireTester;
    string NextPrice => IsHired ? MyAreaData.GetUpgradePriceFor(workerId) : MyAreaData.GetHirePriceFor(workerId);

    public void SetAreaAndWorkerId(int slot, string workerName)
    {
        workerId = slot;
        WorkerNameText.Text = workerName;

        var area = Dialog.AreaId;
        var awaitsMachine = area >= 2 && !MyAreaData.IsLocationUnlocked(LocationType.ProcessMachine);
        // Area 1 is never locked, area 2 needs both the processing machine and a completed order,
        // and area 3 needs the machine alone.
        LockedImage.SetActive(awaitsMachine || (area == 2 && !ArcadeIdleArea.IsAnyOrderSuccCompleted(area)));

        // Only slot 0 outside area 1 takes part; for other rows the remote parameters are not even
        // asked.
        var isInExperiment = slot == 0 && area > 1;
        rewardedHireTester = isInExperiment && VexoRemoteParameters.ShouldHireWorkerWithRewarded();
        rewardedUpgradeTester = isInExperiment && VexoRemoteParameters.ShouldUpgradeWorkerWithRewarded();
    }

    public void SetTutorial(bool set)
    {
        if (set) TutorialFingerAnimator?.PointAt(TutorialTarget);
        else TutorialFingerAnimator?.StopFingerAnimation(false);
    }

    public void GetWorker(bool isUiOpening)
    {
        Levels.Show(Data.GetWorkerLevel(workerId, Dialog.AreaId), IsTop);
        Caption.Text = !IsHired ? UnlockText : IsTop ? MaxLevelText : UpgradeText;
        UpgradeButton.Node.SetActive(!TakesAdvert);
        RewardedButton.Node.SetActive(TakesAdvert);
        TicketButtonUi.Show(TakesAdvert && !LockedImage.ActiveSelf, isUiOpening);
        SetStatInfo(showsNext: IsHired && !IsTop);

        Price.StopWarning();
        if (IsTop || TakesAdvert) Price.Show(null);
        else if (NextPrice == "0") Price.ShowAs("0", "");
        else Price.Show(NextPrice);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Shares the handler of the money button, since UpdateWorker itself finds out whether an
        // advert is due.
        RewardedButton.Clicked += WhileOpen(UpgradeButtonTapped);
        TicketButtonUi.AddListener(WhileOpen(TicketButtonTapped));
    }

    protected override void UpgradeButtonTapped() => UpdateWorker(ticketPass: false);

    void TicketButtonTapped()
    {
        if (TicketButtonUi.CheckTicket()) UpdateWorker(ticketPass: true);
    }

    void SetStatInfo(bool showsNext)
    {
        var now = MyAreaData.GetWorkerLevelInfo(workerId);
        var next = MyAreaData.GetWorkerNextLevelInfo(workerId);
        SpeedText.Text = Line("Speed:", now.speed, next.speed);
        StackText.Text = Line("Stack:", now.stackAmount, next.stackAmount);

        // The invariant culture keeps a decimal point whatever the device's language, so a speed
        // of 1.5 does not turn into 1,5.
        string Line(string name, float value, float nextValue) =>
            showsNext ? FormattableString.Invariant($"{name}{value}{Arrow}{nextValue}") : FormattableString.Invariant($"{name}{value}");
    }

    void UpdateWorker(bool ticketPass)
    {
        if (IsTop) return;

        // Tickets come first because their button shows only where TakesAdvert is true; tested
        // later, a ticket tap would start an advert.
        if (ticketPass) Buy(NextPrice, Payment.Ticket);
        else if (TakesAdvert) AskForAdvert();
        else if (CheckMoney(NextPrice)) Buy(NextPrice, Payment.Money);
    }

    void AskForAdvert()
    {
        var area = Dialog.AreaId;
        // Noted now, because a ticket may hire the worker before the advert completes;
        // WorkerRewarded then sees a hire advert for a hired slot and gives nothing.
        var source = IsHired ? RewardedSource.OfficeWorkerUpgrade : RewardedSource.OfficeWorkerHire;
        GameManager.Instance.ShowRewardedVideo(source, completed: rewarded => WorkerRewarded(rewarded, area));
    }

    // An advert can complete long after it was asked for, when what it was for has been bought otherwise.
    void WorkerRewarded(RewardedSource source, int area)
    {
        var isStillWanted = source == RewardedSource.OfficeWorkerHire ? !IsHired : IsHired && !IsTop;
        if (area == Dialog.AreaId && isStillWanted) Buy("0", Payment.Advert);
    }

    void Buy(string price, Payment payment)
    {
        if (IsHired) WorkerUpgraded(price, payment);
        else WorkerHired(price, payment);
    }

    void WorkerHired(string price, Payment payment)
    {
        var viaTicket = payment == Payment.Ticket;
        CustomEventManager.Instance.LogWorkerFeatureEngamentEvent(Dialog.AreaId, "Hired", 1);
        // A hire by advert or at price "0" spends nothing and stays out of the spend log; a ticket
        // hire is logged with its price.
        if (viaTicket || price != "0")
            LogSpend(price, viaTicket, ResourceItemType.Hire, ResourceItemId.HireWorker, $"HireWorker{workerId + 1}");
        Pay(price, payment);
        Data.UnlockWorker(workerId, Dialog.AreaId);
        // IsHired turns true only with UnlockWorker, so a redraw any earlier would still offer the
        // hire.
        GetWorker(isUiOpening: false);
        Area.WorkerManager.AddNewActiveWorker(workerId);
        HapticManager.Instance.UiClick();
        Dialog.CheckForTutorial();
        AudioManager.Instance.PlayHireWorkerSound();
        ReportPurchase();
        Office.SaveAsWorkerHired(Dialog.AreaId);
    }

    void WorkerUpgraded(string price, Payment payment)
    {
        CustomEventManager.Instance.LogWorkerFeatureEngamentEvent(Dialog.AreaId, "Upgraded", 2);
        LogSpend(price, payment == Payment.Ticket, ResourceItemType.Upgrade, ResourceItemId.UpgradeWorker, $"UpgradeWorker{workerId + 1}");
        Pay(price, payment);
        Data.UpgradeWorkerLevel(workerId, Dialog.AreaId);
        GetWorker(isUiOpening: false);
        Area.WorkerManager.UpdateWorkerInformation(workerId);
        HapticManager.Instance.UiClick();
        Dialog.CheckForTutorial();
        SettingsStore.SetFlag(FirstUpgradeKey);
        AudioManager.Instance.PlayUpgradeSound(0);
        ReportPurchase();
        Office.SaveAsWorkerUpgrade(Dialog.AreaId);
    }

    void Pay(string price, Payment payment)
    {
        if (payment == Payment.Ticket) TicketButtonUi.SpendTicket();
        // An advert costs nothing here and leaves at this point, as does a ticket once spent; only
        // money pulses the button.
        if (payment != Payment.Money) return;

        Data.SpendGem(price, saveData: true);
        Pulse(ButtonContainer);
    }
}
