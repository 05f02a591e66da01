/*
 * Runs one row of the factory's dialog, where the tool's record decides what the button offers:
 * money, a free rope level, an advert, or nothing at the top level. On opening, the dialog calls
 * SetTutorial and SetActiveIsInThisArea before UpdateInfo, which redraws the row from the record.
 * A tap picks the way to pay; money and tickets pass through UpgradeIfPossible, while free levels
 * and adverts go straight to Upgrade. Upgrade raises the record first and then brings the world,
 * tutorial, dialog and icon after it.
 */
namespace Moltra.Ui;

/// <summary>Sells the next level of one tool: for money, for an advert when the money is short, or for a ticket.</summary>
public sealed class MachineUpgradeSingleUi : UpgradeRow<MachineUpgradeUi>
{
    const string FreeText = "FREE";

    /// <summary>
    /// Kept apart from BlockUpgrade, since UpdateInfo must go on hiding the button at each redraw
    /// until the tutorial reaches this row.
    /// </summary>
    bool awaitsTurn;

    public required Node TutorialTarget { get; init; }
    public required MachineUpgradeUiType UpgradeType { get; init; }
    public required LevelLabels Levels { get; init; }
    public required Label Caption { get; init; }
    public required Image ButtonImage { get; init; }
    public required Sprite NormalButtonSprite { get; init; }
    public required Sprite AdButtonSprite { get; init; }
    public required Sprite MaxButtonSprite { get; init; }
    public required Node AdObject { get; init; }
    public required TicketButtonUi TicketButtonUi { get; init; }
    public required ToolIcon Icon { get; init; }

    /// <summary>Lies over a row that cannot be bought yet.</summary>
    public required Node ShadowImage { get; init; }

    /// <summary>Stands in for the button of such a row.</summary>
    public required Node ExploreButton { get; init; }

    /// <summary>Money and tickets are refused; adverts are not.</summary>
    public bool BlockUpgrade { get; set; }

    public bool CanBuyWithMoney => !IsTop && Data.HasEnoughMoney(NextPrice);

    /// <summary>The rope's next level is given away, as the player could never earn it otherwise.</summary>
    public bool IsFree => UpgradeType == MachineUpgradeUiType.Length && !CanBuyWithMoney && RopeDeadEnd.IsRopeFree(MyAreaData);

    ToolUpgrade Kind => ToolUpgrade.Of(UpgradeType);
    bool IsTop => Kind.IsTop(MyAreaData);
    string NextPrice => Kind.Price(MyAreaData);

    bool IsDiscovered => UpgradeType switch
    {
        MachineUpgradeUiType.ProcessMachine => MyAreaData.IsLocationUnlocked(LocationType.ProcessMachine),
        MachineUpgradeUiType.Drill => Drill.IsDrillMachineIntroduced(),
        _ => true,
    };

    /// <summary>Shows the row if it serves that area, and says whether it does.</summary>
    public bool SetActiveIsInThisArea(int areaId)
    {
        // The dialog calls UpdateInfo only for rows that get true here, so a hidden row keeps its
        // old contents.
        Node.SetActive(UpgradeType switch
        {
            MachineUpgradeUiType.ProcessMachine => areaId > 1 && MyAreaData.hasProcessMachine,
            MachineUpgradeUiType.Drill => areaId > 1,
            _ => true,
        });
        return Node.ActiveSelf;
    }

    /// <param name="awaitsTurn">The button stays hidden until <see cref="EnableButton"/>.</param>
    public void SetTutorial(bool awaitsTurn, bool block) => (this.awaitsTurn, BlockUpgrade) = (awaitsTurn, block);

    public void EnableButton()
    {
        // Clearing the flag alone would change nothing until the next redraw, so the button is
        // also shown here directly.
        SetTutorial(awaitsTurn: false, block: false);
        UpgradeButton.Node.SetActive(true);
    }

    public void UpdateInfo(bool isUiOpening)
    {
        // Only on opening: Show stops a running picture change, so calling it on each redraw would
        // cut short the celebration of an upgrade.
        if (isUiOpening) Icon.Show(UpgradeType, MyAreaData);
        ShadowImage.SetActive(!IsDiscovered);
        ExploreButton.SetActive(!IsDiscovered);
        UpgradeButton.Node.SetActive(IsDiscovered && !awaitsTurn);
        // Held for the whole redraw, since for a rope that money cannot buy each reading may add
        // up the player's possible earnings again.
        var isFree = IsFree;
        Levels.Show(Kind.Level(MyAreaData), IsTop);
        Caption.Text = IsTop ? MaxLevelText : isFree ? FreeText : UpgradeText;
        Price.Show(IsTop || isFree ? null : NextPrice);

        // A discovered drill below its top level, priced at 500 with 300 in hand, offers an
        // advert; a rope in the same position does so only if it is not free.
        var offersAdvert = IsDiscovered && !IsTop && !CanBuyWithMoney && !isFree;
        Caption.Node.SetActive(!offersAdvert);
        AdObject.SetActive(offersAdvert);
        ButtonImage.Sprite = offersAdvert ? AdButtonSprite : IsTop ? MaxButtonSprite : NormalButtonSprite;
        TicketButtonUi.Show(offersAdvert && !Dialog.TutorialWillActive, isUiOpening);
        if (UpgradeType == MachineUpgradeUiType.Length && !CanBuyWithMoney) RopeDeadEnd.CheckForDeadlockCantUpgradeRopeScenario(MyAreaData);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        TicketButtonUi.AddListener(WhileOpen(TicketButtonTapped));
    }

    protected override void UpgradeButtonTapped()
    {
        if (IsTop) return;

        // Captured now, because the dialog may show another area by the time the advert completes,
        // and Rewarded then gives nothing.
        var area = Dialog.AreaId;
        if (CanBuyWithMoney) UpgradeIfPossible(ticketPass: false);
        else if (IsFree) Upgrade(viaTicket: false);
        else GameManager.Instance.ShowRewardedVideo(Kind.Source, completed: _ => Rewarded(area));
    }

    void TicketButtonTapped()
    {
        if (TicketButtonUi.CheckTicket()) UpgradeIfPossible(ticketPass: true);
    }

    // An advert can complete long after it was asked for, when the last level has been bought otherwise.
    void Rewarded(int area)
    {
        if (area == Dialog.AreaId && !IsTop) Upgrade(viaTicket: false);
    }

    void UpgradeIfPossible(bool ticketPass)
    {
        if (!IsDiscovered || BlockUpgrade || IsTop) return;

        // Taken before Upgrade raises the level, after which NextPrice would be that of the
        // following level.
        var price = NextPrice;
        if (ticketPass) TicketButtonUi.SpendTicket();
        else Data.SpendGem(price, saveData: true);

        LogSpend(price, ticketPass, ResourceItemType.Upgrade, Kind.Item);
        if (UpgradeType == MachineUpgradeUiType.ProcessMachine)
        {
            CustomEventManager.Instance.LogProcessMachineFeatureEngamentEvent(Dialog.AreaId, "Upgraded");
            ProcessMachine.SaveAsProcessMachineUpgrade(Dialog.AreaId);
        }

        Upgrade(ticketPass);
    }

    void Upgrade(bool viaTicket)
    {
        // The record goes first, because the steps below show or apply the level that it now
        // holds.
        Kind.Raise(MyAreaData);
        if (!viaTicket) Pulse(UpgradeButton.Node);
        Kind.Apply(Area);
        HapticManager.Instance.UiClick();
        // In the tutorial this can block the row again while the next one waits for its turn.
        Dialog.CheckForTutorial(this);
        CanvasManager.Instance.ArcadeIdleUil.UpdateUiInformation(Dialog.GetUiType());
        Icon.UpdateIcon(UpgradeType, MyAreaData);
        AudioManager.Instance.PlayUpgradeSound(Kind.Level(MyAreaData));
        ReportPurchase();
    }
}
