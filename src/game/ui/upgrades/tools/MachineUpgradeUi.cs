namespace Moltra.Ui;

/// <summary>
/// The factory's dialog: the dig tools, the rope and the processing machine. In area 1 it asks for its first three rows in turn.
/// </summary>
public class MachineUpgradeUi : UpgradeUi
{
    public const string TutorialIndexKey = "MachineUiTutorialIndex";
    public const string TutorialCompletedKey = "MachineUiTutorialCompleted";

    const int TutorialRows = 3;
    const float NextRowDelaySeconds = 0.6f;

    bool hasTutorial;

    /// <summary>The first three are rows that area 1 shows.</summary>
    public required IReadOnlyList<MachineUpgradeSingleUi> UiList { get; init; }
    public required TutorialFingerAnimator TutorialFingerAnimator { get; init; }

    /// <summary>The tutorial was pending when the dialog opened; no ticket buttons show until it opens again.</summary>
    public bool TutorialWillActive { get; private set; }

    static int TutorialIndex => Math.Clamp(SettingsStore.GetInt(TutorialIndexKey), 0, TutorialRows - 1);

    MachineUpgradeSingleUi DemandedRow => UiList[TutorialIndex];

    public static bool HasMachineUiTutorial() =>
        SettingsStore.GetInt(TutorialCompletedKey) == 0 && DataManager.Instance.PlayerData.levelId == 1;

    public override UpgradeUiType GetUiType() => UpgradeUiType.MachineUpgradeUi;

    public override void UpdateInfo() => Refresh(isUiOpening: false);

    public override void RemoveBlock()
    {
        foreach (var row in UiList) row.BlockUpgrade = false;
    }

    /// <summary>A level of that row was bought.</summary>
    public void CheckForTutorial(MachineUpgradeSingleUi row)
    {
        if (!hasTutorial || row != DemandedRow) return;

        var next = TutorialIndex + 1;
        SettingsStore.SetInt(TutorialIndexKey, next);
        if (next == TutorialRows)
        {
            FinishTutorial();
            return;
        }

        row.BlockUpgrade = true;
        Run(EnableNextButton());
    }

    protected override void OnStart()
    {
        if (!SettingsStore.HasKey(TutorialIndexKey)) SettingsStore.SetInt(TutorialIndexKey, 0);
    }

    protected override void FillRows()
    {
        hasTutorial = TutorialWillActive = HasMachineUiTutorial();
        TutorialFingerAnimator.StopFingerAnimation(false);
        for (var i = 0; i < UiList.Count; i++) UiList[i].SetTutorial(awaitsTurn: hasTutorial && i >= TutorialIndex, block: hasTutorial);
        Refresh(isUiOpening: true);
    }

    protected override void OnGrown()
    {
        if (hasTutorial) OfferDemandedRow();
    }

    void Refresh(bool isUiOpening)
    {
        foreach (var row in UiList)
            if (row.SetActiveIsInThisArea(AreaId)) row.UpdateInfo(isUiOpening);
        AllowClosing(!hasTutorial || !DemandedRow.CanBuyWithMoney);
    }

    IEnumerable<Wait> EnableNextButton()
    {
        yield return Wait.Seconds(NextRowDelaySeconds);
        TutorialFingerAnimator.StopFingerAnimation(false);
        if (hasTutorial) OfferDemandedRow();
    }

    void OfferDemandedRow()
    {
        DemandedRow.EnableButton();
        TutorialFingerAnimator.PointAt(DemandedRow.TutorialTarget);
    }

    void FinishTutorial()
    {
        hasTutorial = false;
        RemoveBlock();
        TutorialManager.Instance.CompleteTutorialState(LocationType.Factory);
        EnableCloseButton();
        SettingsStore.SetFlag(TutorialCompletedKey);
        TutorialFingerAnimator.StopFingerAnimation(false);
    }
}

/// <summary>The same dialog under a type of its own, for a second layout. No location asks for it.</summary>
public sealed class MachineUpgradeUiV2 : MachineUpgradeUi
{
    public override UpgradeUiType GetUiType() => UpgradeUiType.MachineUpgradeUiV2;
}
