/*
 * Fills the office's dialog with a row per worker slot in the area's save and runs its
 * one-purchase tutorial. OnStart decides whether a tutorial applies; FillRows then sets up the
 * rows, draws them and points the finger. After a purchase the row calls CheckForTutorial, which
 * ends a running tutorial, closes the dialog and has the area's tutorial controller follow the
 * worker.
 */
namespace Moltra.Ui;

/// <summary>
/// The office's dialog: a row for each worker slot. Its tutorial asks for one purchase and then shows the worker at work.
/// </summary>
public sealed class WorkerUpgradeUi : UpgradeUi
{
    public const string TutorialKey = "WorkerUiTutorial";

    static readonly Dictionary<AreaType, string[]> Names = new()
    {
        [AreaType.Area1] = ["Sam", "Bob"],
        [AreaType.Area2] = ["John", "Brian", "David"],
        [AreaType.Area3] = ["Mark", "Paul", "Robert"],
    };

    List<WorkerUpgradeSingleUi> uiInUseList = [];
    bool hasTutorial;

    /// <summary>Row i serves slot i.</summary>
    public required IReadOnlyList<WorkerUpgradeSingleUi> UiList { get; init; }

    bool IsTutorialRunning => hasTutorial && SettingsStore.GetFlag(TutorialKey);

    public override UpgradeUiType GetUiType() => UpgradeUiType.WorkerUpgradeUi;

    public override void UpdateInfo()
    {
        foreach (var row in uiInUseList) row.GetWorker(isUiOpening: true);
    }

    /// <summary>
    /// Area 1 has two names, so index 2 there gives "Worker 3"; an area type missing from Names
    /// throws.
    /// </summary>
    public string GetWorkerNameForIndex(int index) => Names[AreaType].ElementAtOrDefault(index) ?? $"Worker {index + 1}";

    /// <summary>Something was bought, which ends the tutorial if it is running.</summary>
    public void CheckForTutorial()
    {
        if (!IsTutorialRunning) return;

        TutorialManager.Instance.CompleteTutorialState(LocationType.Office);
        EnableCloseButton();
        SettingsStore.SetFlag(TutorialKey, false);
        foreach (var row in uiInUseList) row.SetTutorial(false);
        DisableUi();
        LevelManager.Instance.GetCustomLevel().GetLastArea().AreaTutorialController?.FollowWorker(AreaId);
    }

    protected override void OnStart()
    {
        hasTutorial = LevelManager.Instance.HasAvailableTutorialStep();
        // Written only while the key is missing, so a completed tutorial, stored as false, does
        // not start again.
        if (!SettingsStore.HasKey(TutorialKey)) SettingsStore.SetFlag(TutorialKey, hasTutorial);
    }

    protected override void FillRows()
    {
        // Must run first: the drawing and the affordability test below read the slot and lock that
        // it sets.
        CreateWorkerSingleUis();
        UpdateInfo();
        foreach (var row in uiInUseList) row.SetTutorial(IsTutorialRunning);
        // With no affordable row the player may leave, as the demanded purchase could not be made.
        AllowClosing(!IsTutorialRunning || !uiInUseList.Exists(row => row.CanBuyWithMoney));
    }

    void CreateWorkerSingleUis()
    {
        // An area without a record counts as having no slots, which hides every row.
        var slots = DataManager.Instance.GetAreaDataFor(AreaId)?.workerLevelAndUnlockSaves.Count ?? 0;
        uiInUseList = [.. UiList.Take(slots)];
        for (var slot = 0; slot < UiList.Count; slot++)
        {
            UiList[slot].Node.SetActive(slot < slots);
            if (slot < slots) UiList[slot].SetAreaAndWorkerId(slot, GetWorkerNameForIndex(slot));
        }
    }
}
