/*
 * Turns the game's static events into progress of the current step. Each handler checks its event
 * against that step and passes the answer to Fulfil, which completes the step through
 * TutorialStepCompleted; that starts the next one, so CurrentStep may have changed or be null when
 * Fulfil returns. Initialize subscribes only while a step is left, and AllStepsCompleted
 * unsubscribes. The two dirt counts live in fields that are loaded on subscribing and written back
 * with each counted block.
 */
using static Moltra.Core.PlayerEventNotifier;
using Trigger = Moltra.Ui.TutorialStepTriggerType;

namespace Moltra.Ui;

// What the game's events mean for the current step.
public partial class AreaTutorialController
{
    const string CrackedDirtKey = "crackedDirtCount_area";
    const string VacuumedDirtKey = "vacuumedDirtCount_area";

    // Kept here as well as stored: a nested controller hears the same events, and must not count them twice.
    int crackedDirtCount;
    int vacuumedDirtCount;

    public static int GetCrackedDirtCount(int areaId) => SettingsStore.GetCount(CrackedDirtKey + areaId);

    public static int GetVacuumedDirtCount(int areaId) => SettingsStore.GetCount(VacuumedDirtKey + areaId);

    public static void SaveCrackedDirtCount(int count, int areaId) => SettingsStore.SetInt(CrackedDirtKey + areaId, count);

    public static void SaveVacuumedDirtCount(int count, int areaId) => SettingsStore.SetInt(VacuumedDirtKey + areaId, count);

    /// <summary>
    /// The counts are loaded here because the handlers store their own field: without it, a stored
    /// 7 would be overwritten with 1 at the next block. An override must call this base method.
    /// </summary>
    protected virtual void SubscribeEvents()
    {
        (crackedDirtCount, vacuumedDirtCount) = (GetCrackedDirtCount(Area.AreaLevel), GetVacuumedDirtCount(Area.AreaLevel));
        InteractableUnlockedEvent += LocationUnlocked;
        InteractableAreaEnterEvent += LocationEntered;
        InteractableDialogOpenEvent += DialogOpened;
        InteractableDialogCloseEvent += DialogClosed;
        UpgradgeSingleButtonSuccClickedEvent += UpgradeClicked;
        UndergroundEnterEvent += UndergroundEntered;
        UndergroundExitEvent += UndergroundLeft;
        CrackDirtEvent += DirtCracked;
        VacuumDirtEvent += DirtVacuumed;
        UndergroundToolChangedEvent += ToolChanged;
        DeepestChunkReachedEvent += DepthReached;
        MoneyCollectedEvent += MoneyCollected;
        MaterialCollectedFromInteractableEvent += ItemsTaken;
        MaterialDropToInteractableEvent += ItemsGiven;
        OrderSuccCompletedEvent += OrderCompleted;
        ProcessSectionAddedReadytoPickUpEvent += ItemProcessed;
        NewMaterialUnlockedEvent += MaterialUnlocked;
    }

    /// <summary>
    /// Keep this list equal to the one above: a static event holds on to its subscriber, and a
    /// forgotten handler would go on running. It may be called without a subscription, when every
    /// step was already stored; removing an absent handler does nothing.
    /// </summary>
    protected virtual void UnsubscribeEvents()
    {
        InteractableUnlockedEvent -= LocationUnlocked;
        InteractableAreaEnterEvent -= LocationEntered;
        InteractableDialogOpenEvent -= DialogOpened;
        InteractableDialogCloseEvent -= DialogClosed;
        UpgradgeSingleButtonSuccClickedEvent -= UpgradeClicked;
        UndergroundEnterEvent -= UndergroundEntered;
        UndergroundExitEvent -= UndergroundLeft;
        CrackDirtEvent -= DirtCracked;
        VacuumDirtEvent -= DirtVacuumed;
        UndergroundToolChangedEvent -= ToolChanged;
        DeepestChunkReachedEvent -= DepthReached;
        MoneyCollectedEvent -= MoneyCollected;
        MaterialCollectedFromInteractableEvent -= ItemsTaken;
        MaterialDropToInteractableEvent -= ItemsGiven;
        OrderSuccCompletedEvent -= OrderCompleted;
        ProcessSectionAddedReadytoPickUpEvent -= ItemProcessed;
        NewMaterialUnlockedEvent -= MaterialUnlocked;
    }

    /// <summary>Completes the current step if it waits for this trigger, and answers whether it did.</summary>
    protected bool Fulfil(Trigger trigger, bool matches = true)
    {
        // True means that the trigger matched. A step with MustBeAtSite that is fulfilled
        // underground is only marked as waiting by TutorialStepCompleted, and UndergroundLeft
        // completes it later.
        if (!matches || CurrentStep is not { } step || step.StepTriggerType != trigger) return false;
        TutorialStepCompleted(step);
        return true;
    }

    /// <summary>Like <see cref="Fulfil"/>, and then shows the buttons of the next step.</summary>
    protected bool FulfilUnderground(Trigger trigger, bool matches = true)
    {
        // Fulfil has already moved CurrentStep on when it returns, so the buttons are refreshed
        // after the change.
        if (!Fulfil(trigger, matches)) return false;
        UndergroundUi.ShowButtons(hideIfNotShowm: true);
        return true;
    }

    /// <summary>The dig site lies beside the newest area: what a nested tutorial hears later is dug for another.</summary>
    bool DigsHere => Area.AreaLevel == NewestLevel;

    static bool HasMoneyFor(TutorialStep step) => DataManager.Instance.HasEnoughMoney(step.RequiredMoney.ToAmount());

    /// <summary>
    /// False without a current step, as a location type never equals null.
    /// </summary>
    bool IsTarget(Interactable? location) => location is not null && location.LocationType == CurrentStep?.TargetLocation;

    bool IsTarget(UpgradeUi dialog) => dialog.GetUiType() == CurrentStep?.UpgradeUiType;

    void LocationUnlocked(Interactable location) => Fulfil(Trigger.AreaUnlocked, IsTarget(location));

    void LocationEntered(Interactable location) => Fulfil(Trigger.AreaEnter, IsTarget(location));

    void ItemsTaken(Interactable? location, int count) => Fulfil(Trigger.MaterialTakeFromInteractable, IsTarget(location));

    void ItemsGiven(Interactable location, int count) => Fulfil(Trigger.MaterialDropToInteractable, IsTarget(location));

    void DialogOpened(UpgradeUi dialog) => Fulfil(Trigger.UiDialogOpen, IsTarget(dialog));

    void DialogClosed(UpgradeUi dialog) => Fulfil(Trigger.UiDialogClose, IsTarget(dialog));

    void UpgradeClicked(UpgradeUi dialog, int row) =>
        Fulfil(Trigger.UpgradeButtonClick, IsTarget(dialog) && row == CurrentStep?.RequiredUpgradeButtonIndex);

    /// <summary>
    /// Reaching deeper also counts: if 4 is required, 3 fails while 4 and 6 pass. Without a step
    /// the comparison with null is false.
    /// </summary>
    void DepthReached(int depth) => Fulfil(Trigger.DeepestChunk, depth >= CurrentStep?.RequiredDeepChunk);

    /// <summary>
    /// The argument is evaluated before Fulfil looks at the trigger, so the pattern keeps steps of
    /// other kinds from having their money checked.
    /// </summary>
    void MoneyCollected() =>
        Fulfil(Trigger.RequireMoney, CurrentStep is { StepTriggerType: Trigger.RequireMoney } step && HasMoneyFor(step));

    void ItemProcessed() => Fulfil(Trigger.WaitUntilProcessSectionReadyItem);

    void MaterialUnlocked(ResourceType type) => Fulfil(Trigger.ExploreNewMaterialType, type == CurrentStep?.RequiredResourceType);

    void DirtCracked(bool countIt)
    {
        // Two controllers on one area both start from a stored 7, and both write 8. Adding to the
        // stored number instead would give 9.
        if (countIt && DigsHere) SaveCrackedDirtCount(++crackedDirtCount, Area.AreaLevel);
        // Checked even when nothing is counted: Begin calls with countIt false, so a step that
        // needs 10 blocks passes at once if 12 are already cracked.
        FulfilUnderground(Trigger.CrackDirtCount, crackedDirtCount >= CurrentStep?.ReqCrackDirtCount);
    }

    void DirtVacuumed(bool countIt)
    {
        if (countIt && DigsHere) SaveVacuumedDirtCount(++vacuumedDirtCount, Area.AreaLevel);
        FulfilUnderground(Trigger.VacuumDirtCount, vacuumedDirtCount >= CurrentStep?.ReqVacuumDirtCount);
    }

    void ToolChanged(ToolType tool)
    {
        if (CurrentStep is null) return;
        FulfilUnderground(Trigger.UndergroundToolChanged, tool == CurrentStep.ToolType);
        // Runs whether or not the step was fulfilled, even if this change of tool completed the
        // last one.
        UndergroundUi.TutorialSwitchTool();
    }

    void UndergroundEntered()
    {
        if (CurrentStep is null) return;
        Fulfil(Trigger.UndergroundEnter);
        UndergroundUi.TutorialEnterUnderground();
    }

    void UndergroundLeft()
    {
        // Comes first because it may complete a money step; the line below then reads whichever
        // step is current afterwards.
        MoneyCollected();
        if (CurrentStep is not { } step) return;

        if (step.WaitForBeingAtSiteToStart)
        {
            // StartNextTutorialStep does not begin such a step while the player is underground, so
            // it is called again now.
            StartNextTutorialStep();
        }
        else if (waitingToGoSiteToComplete)
        {
            // The trigger was met underground and held back. This call tests the player's place
            // again before it stores the step.
            TutorialStepCompleted(step);
        }
        else
        {
            Fulfil(Trigger.UndergroundExit);
            UndergroundUi.TutorialExitUnderground();
        }
    }

    void OrderCompleted(int areaId)
    {
        if (CurrentStep is not { } step || step.AreaId != areaId) return;
        // Raised before completing, because IsFulfilledAtStart reads it: of two consecutive steps
        // that both complete with an order, one order passes both.
        completedOrderCountInThisSession++;
        if (step.AutoCompleteWhenAnOrderCompleted) TutorialStepCompleted(step);
    }
}
