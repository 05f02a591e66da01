using static Moltra.Ui.TutorialStepTriggerType;

namespace Moltra.Ui;

/// <summary>Leads the player through an area step by step. A restart resumes at the first step that was never stored.</summary>
public partial class AreaTutorialController : Component
{
    /// <summary>In the first area the stretched rope is left unexplained, and so unmarked, up to this step.</summary>
    const int LastStepWithoutRopeWarning = 5;

    static readonly PerRun<bool> canEnterExcavationSite = new(() => true);
    static readonly PerRun<bool> canRopeStrecth = new(() => true);

    int completedOrderCountInThisSession;
    bool waitingToGoSiteToComplete;

    // The arrow and the restrictions are shared with other controllers, so each takes back only its own.
    bool showsArrow;
    bool barsExcavationSite;

    /// <summary>Runs beside the area's own tutorial, and goes on in the later areas until its own steps are done.</summary>
    bool isNested;

    public static bool CanEnterExcavationSite { get => canEnterExcavationSite.Value; private set => canEnterExcavationSite.Value = value; }

    /// <summary>Whether a rope that is pulled to its length shows it.</summary>
    public static bool CanRopeStrecth { get => canRopeStrecth.Value; private set => canRopeStrecth.Value = value; }

    public required IReadOnlyList<TutorialStep> TutorialSteps { get; init; }

    /// <summary>Tutorials that run beside this one.</summary>
    public IReadOnlyList<AreaTutorialController> CustomTutorials { get; init; } = [];

    /// <summary>Hidden until a step opens them.</summary>
    public IReadOnlyList<Interactable> CloseAtStartList { get; init; } = [];

    public bool WaitForNewAreaCeremonyToStart { get; init; }

    /// <summary>Null when all are done.</summary>
    public TutorialStep? CurrentStep { get; private set; }

    /// <summary>A step's camera visit is running.</summary>
    public bool WillUseCameraMovement { get; private set; }

    protected static UndergroundUi UndergroundUi => CanvasManager.Instance.UndergroundUi;

    static bool IsAtUnderground => !GameManager.Instance.IsPlayerAtSite();

    ArcadeIdleArea Area { get => field ?? throw new InvalidOperationException($"\"{Node}\" belongs to no area yet."); set; }

    TutorialProgress Progress => field ??= new TutorialProgress(TutorialSteps, GetTutorialSavePrefKey(), SendEventIfNeeded, IsTaughtHere);

    static int NewestLevel => DataManager.Instance.PlayerData.levelId;

    public virtual void Initialize(ArcadeIdleArea arcadeIdleArea)
    {
        CanEnterExcavationSite = true;
        completedOrderCountInThisSession = 0;
        VexoPrinter.Print(VexoLogLevel.Debug, $"ArcadeIdleTutorial initialized:{arcadeIdleArea.Node.Name}");
        Area = arcadeIdleArea;
        foreach (var nested in CustomTutorials)
        {
            nested.isNested = true;
            nested.Initialize(Area);
        }

        if (!HasAvailableTutorialStep()) return;

        SubscribeEvents();
        foreach (var step in TutorialSteps.Where(Progress.IsTutorialStepCompleted))
            Area.GetInteractable(step.TargetLocation)?.ActivateLocation(animate: false);
        MoneyCollected();
    }

    public bool HasAvailableTutorialStep() => (CurrentStep = Progress.GetNextNotCompletedStep()) is not null;

    public bool ShouldCloseAtStart(Interactable interactable) => HasAvailableTutorialStep() && CloseAtStartList.Contains(interactable);

    public bool IsOfficeTutorialActive() => CurrentStep is { TargetLocation: LocationType.Office };

    public int GetCurrentStepId() => CurrentStep?.StepId ?? -1;

    /// <summary>A step that is already fulfilled completes at once, so several may pass within one call.</summary>
    public virtual void StartNextTutorialStep()
    {
        LiftRestrictions();
        if ((CurrentStep = Progress.GetNextNotCompletedStep()) is not { } step)
        {
            AllStepsCompleted();
            return;
        }

        barsExcavationSite = step.CanNotEnterExcavationSite;
        CanEnterExcavationSite = !barsExcavationSite;
        CanRopeStrecth = step.AreaId != 1 || step.StepId > LastStepWithoutRopeWarning;

        if (IsFulfilledAtStart(step)) TutorialStepCompleted(step);
        else if (!step.WaitForBeingAtSiteToStart || !IsAtUnderground) Begin(step);
    }

    public void TutorialStepCompleted(TutorialStep step)
    {
        waitingToGoSiteToComplete = step.MustBeAtSite && IsAtUnderground;
        if (waitingToGoSiteToComplete) return;

        Progress.Complete(step);
        ActivateArrow(null);
        StartNextTutorialStep();
        if (step.StepCompletedAdjustEventName.Length > 0)
            CustomEventManager.Instance.LogCustomAdjustEvent(step.StepCompletedAdjustEventName, true);
        VexoPrinter.Print(VexoLogLevel.Debug, $"Tutorial: Step Completed, {step}");
    }

    /// <summary>
    /// The player has moved on: whatever is left of this area's own steps is stored as done. A nested tutorial goes on.
    /// </summary>
    public void AreaCompleted()
    {
        if (!HasAvailableTutorialStep()) return;

        ActivateArrow(null);
        foreach (var step in TutorialSteps) Progress.SetAsTutorialStepCompleted(step);
        StartNextTutorialStep();
    }

    public void CompleteAllSteps()
    {
        if (!HasAvailableTutorialStep()) return;
        foreach (var step in TutorialSteps) TutorialStepCompleted(step);
    }

    public void FollowWorker(int areaId) => Run(PlayerGuide.FollowWorker(areaId));

    /// <summary>Numbers the steps from 1 in their order. The numbers are stored keys: once shipped, add steps only at the end.</summary>
    public void UpdateSteps()
    {
        foreach (var (index, step) in TutorialSteps.Index()) step.StepId = index + 1;
    }

    protected virtual void AllStepsCompleted() => UnsubscribeEvents();

    protected virtual string GetTutorialSavePrefKey() => "tutorialCompletedNew";

    protected virtual void SendEventIfNeeded(TutorialStep step)
    {
        if (step.SendEvent) CustomEventManager.Instance.SendOnboardingEvent(step.AreaId, step.EventString, step.EventActionIndex);
    }

    // A later area of the same layout holds a copy of these steps, which must not teach them a second time. An area that has been
    // passed has nothing more to teach, even in a save that dates from before its steps, unless the tutorial is nested.
    bool IsTaughtHere(TutorialStep step) => isNested ? step.AreaId == Area.AreaLevel : step.AreaId >= NewestLevel;

    void LiftRestrictions()
    {
        // By reference: a later area of the same layout holds equal copies of these steps, and must leave the HUD's one alone.
        if (UndergroundUi.CurrentTutorialStep is { } shown && TutorialSteps.Any(step => ReferenceEquals(step, shown)))
            UndergroundUi.CurrentTutorialStep = null;
        if (barsExcavationSite) CanEnterExcavationSite = true;
        if (CurrentStep is not null) CanRopeStrecth = true;
        barsExcavationSite = false;
    }

    bool IsFulfilledAtStart(TutorialStep step) => step switch
    {
        { AutoCompleteWhenAnOrderCompleted: true } when completedOrderCountInThisSession > 0 => true,
        { StepTriggerType: RequireMoney } => HasMoneyFor(step),
        { StepTriggerType: UndergroundExit } => !IsAtUnderground,
        { StepTriggerType: AreaUnlocked, AutoCompleteIfAlreadyUnlocked: true } => Area.MyAreaData.IsLocationUnlocked(step.TargetLocation),
        _ => false,
    };

    void Begin(TutorialStep step)
    {
        var location = Area.GetInteractable(step.TargetLocation);
        if (step.AutoCompleteAtStart)
        {
            TutorialStepCompleted(step);
            location?.ActivateLocation(animate: true);
            return;
        }

        ActivateArrow(step);
        if (step.IsUndergroundStep)
        {
            UndergroundUi.CurrentTutorialStep = step;
            DirtCracked(countIt: false);
            DirtVacuumed(countIt: false);
        }
        else if (location is not null && step.UseCameraFocus)
        {
            Run(Visit(step, location));
        }
        else
        {
            location?.ActivateLocation(animate: true);
        }
    }

    void ActivateArrow(TutorialStep? step)
    {
        if (step is { UseArrow: true }) PlayerGuide.Show(MarkerOf(step), step.ArrowInfoText);
        else if (showsArrow) PlayerGuide.Hide();
        showsArrow = step is { UseArrow: true };
    }

    Node? MarkerOf(TutorialStep step) => Area.GetLocationTransform(step.TargetLocation, step.UsSecondaryPos);

    IEnumerable<Wait> Visit(TutorialStep step, Interactable location)
    {
        WillUseCameraMovement = true;
        step.UseCameraFocus = false;
        yield return Wait.For(PlayerGuide.Visit(this, location, MarkerOf(step) ?? location.Node, step.WaitBeforeCamMove));
        WillUseCameraMovement = false;
        if (step.AutoCompleteAfterCameraFocus && CurrentStep == step) TutorialStepCompleted(step);
    }
}
