/*
 * Keeps a worker's task, destination and whereabouts in step, while its routine makes the choices.
 * Init has to run first, since Area, WorkerManager and HomeTarget throw before it. MakeADecision
 * ends the current task and asks the routine, StartTask records a target and sets off, and OnTick
 * follows a standing place that moves and detects the arrival. Trigger callbacks keep standingIn,
 * which tells StartTask whether the worker is at its target already. Reports such as PickUpDone go
 * straight to the routine.
 */
namespace Moltra.World;

/// <summary>
/// Carries material around one area. The worker walks, holds one task and talks; where it goes next is up to its
/// <see cref="WorkerRoutine"/>, to which the locations' reports are passed on.
/// </summary>
public abstract class Worker(WorkerParts parts) : Component
{
    const float ArrivalDistance = 2;
    const float SpeedOfPlainRun = 5;
    const float FastestRunAnimation = 1.5f;

    readonly List<Interactable> standingIn = [];
    GotoInteractableTask? gotoInteractableTask;
    (Node Stand, Vector3 AimedAt)? errand;
    Action? onTimeTaskCompletedAction;
    Employment? employment;
    bool running;

    public NavAgent Agent => parts.Agent;
    public BackPackManager BackpackManager => parts.BackpackManager;
    public WorkerSpeech Speech => field ??= new(this, parts.SpeechBubble, parts.SpeechBubbleAudioSource);

    public int WorkerId { get; private set; }
    public WorkerUpgradeData WorkerData { get; private set; } = new();
    public bool IsActive => employment is not null;
    public ArcadeIdleArea Area => Job.Area;
    public WorkerManager WorkerManager => Job.Manager;
    public Node HomeTarget => Job.Home;

    /// <summary>The arrival at the current destination has been handled.</summary>
    public bool ArrivedDestination { get; set; }

    /// <summary>Where the current task leads.</summary>
    public Interactable? Target => gotoInteractableTask?.TargetInteractable;

    public bool HasAnyTask => Target is not null;
    public bool IsWaitingForMaterial => !HasAnyTask;
    public bool InCollectArea => standingIn.Exists(static location => location is ItemCollectArea);
    public bool IsThisAreaTheLastOne => DataManager.Instance.PlayerData.levelId == Area.AreaLevel;

    protected Animator Animator => parts.Animator;
    protected virtual bool MayWork => true;

    Employment Job => employment ?? throw new InvalidOperationException($"{Node.Name} works in no area yet.");
    WorkerRoutine Routine => Job.Routine;

    public virtual void Init(int workerId, LevelObject currentLevel, int areaId, WorkerManager workerManager, Node? customHomeTarget = null)
    {
        var area = currentLevel.GetArea(areaId) ?? throw new ArgumentException($"There is no area {areaId}.", nameof(areaId));
        WorkerId = workerId;
        // CreateRoutine runs before employment is assigned, so on the first Init a routine's
        // constructor must not read Area, WorkerManager or HomeTarget. ReadLevel needs Area and
        // therefore comes after.
        employment = new(area, workerManager, customHomeTarget ?? workerManager.GetWaitPosition(workerId), CreateRoutine(area));
        ReadLevel();
        BackpackManager.InitAsWorker(WorkerData.stackAmount, isSuperWorker: this is SuperWorker);
        // SetDestination ignores calls while the agent is disabled, so this precedes the first
        // decision.
        Agent.Enabled = true;
        MakeADecision();
    }

    /// <summary>Takes the speed and the capacity of its level, after an upgrade.</summary>
    public void UpdateWorkerInformation()
    {
        ReadLevel();
        BackpackManager.UpdateStackAmountForWorker(WorkerData.stackAmount);
    }

    public void MakeADecision()
    {
        WorkerManager.AllWorkersShouldCheckAtHome();
        ResetTask(complete: true);
        // A worker that may not work has still lost its task above; it then gets no new one.
        if (MayWork) Routine.Decide();
    }

    public void NewMaterialNotification(Interactable? location)
    {
        // A busy worker keeps its task; the location plays no part in the choice.
        if (!HasAnyTask) MakeADecision();
    }

    public void InputAreaMoved(Interactable input) => Routine.InputAreaMoved(input);

    public void PickUpDone(Interactable location) => Routine.PickUpDone(location);

    public void NothingToPickUp(Interactable location) => Routine.NothingToPickUp(location);

    public void NothingToPickUpFromOutput(ProcessSection line) => Routine.NothingToPickUpFromOutput(line);

    public void DropDone(Interactable location) => Routine.DropDone(location);

    public void PlayerTookAllItems(Interactable location)
    {
        if (Target == location) Routine.PlayerTookAllItems(location);
    }

    public virtual bool CanInteractWithThis(Interactable location) => employment?.Routine.IsServedAt(location) ?? false;

    public void CloseSpeechBubble() => Speech.CloseSpeechBubble();

    public void SetDestination(Vector3 point)
    {
        if (!Agent.Enabled) return;
        Agent.SetDestination(point);
        // A plain destination has no standing place to follow; HeadFor sets errand again after
        // this call.
        errand = null;
        ArrivedDestination = false;
        Speech.DestinationChanged();
    }

    /// <summary>Sets off for <paramref name="stand"/>. A task that this one replaces gives back what it reserved.</summary>
    public void StartTask(Interactable target, Node stand, Action? taskCompleteAction = null)
    {
        gotoInteractableTask?.TaskCompleted();
        gotoInteractableTask = new(target, taskCompleteAction);
        HeadFor(stand);
        // A worker already inside the target's trigger would cause no enter event, so its body is
        // switched off and on to raise one.
        if (standingIn.Contains(target)) ArriveAnew();
    }

    /// <summary>
    /// Completes the task without clearing the field or running the action from
    /// WaitUntilTaskComplete; both are left to ResetTask.
    /// </summary>
    public void CompleteTaskAt(Interactable location)
    {
        if (Target == location) gotoInteractableTask?.TaskCompleted();
    }

    /// <summary>
    /// With complete false the task is dropped silently: TaskCompleted is not called and a waiting
    /// action stays queued. The action also stays queued when there was no task.
    /// </summary>
    public void ResetTask(bool complete)
    {
        var task = gotoInteractableTask;
        // Emptied before the callbacks run, so that a task which one of them starts is not wiped
        // afterwards.
        gotoInteractableTask = null;
        if (task is null || !complete) return;

        task.TaskCompleted();
        var action = onTimeTaskCompletedAction;
        onTimeTaskCompletedAction = null;
        action?.Invoke();
    }

    /// <summary>Runs the action once, when the worker next ends a task to decide anew.</summary>
    public void WaitUntilTaskComplete(Action action) => onTimeTaskCompletedAction = action;

    protected abstract WorkerRoutine CreateRoutine(ArcadeIdleArea area);

    protected override void OnTick()
    {
        if (!IsActive) return;
        Animate();

        // A location that is still popping up has not yet got its standing place where it belongs.
        if (HasAnyTask && errand is var (stand, aimedAt) && stand.Position != aimedAt) HeadFor(stand);
        // The flag makes each destination count as reached once; SetDestination lowers it again.
        if (!ArrivedDestination && Agent.RemainingDistance < ArrivalDistance) AgentDestinationArrived();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Interactable>() is { } location) InteractableEnter(location);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Get<Interactable>() is { } location) InteractableExit(location);
    }

    void InteractableEnter(Interactable location)
    {
        if (!standingIn.Contains(location)) standingIn.Add(location);
    }

    void InteractableExit(Interactable location)
    {
        standingIn.Remove(location);
        Speech.Left(location);
    }

    void AgentDestinationArrived()
    {
        ArrivedDestination = true;
        // With a task, the worker is taken on through the target's trigger; without one, the
        // routine has to be told.
        if (!HasAnyTask) Routine.ArrivedIdle();
    }

    // Locations take a worker on when it enters, and a body that is switched on inside a trigger enters it anew.
    void ArriveAnew()
    {
        // Switching the body on reports its locations through OnTriggerEnter again, which refills
        // the list.
        standingIn.Clear();
        parts.Body.Enabled = false;
        parts.Body.Enabled = true;
    }

    void ReadLevel()
    {
        WorkerData = Area.MyAreaData.GetWorkerLevelInfo(WorkerId);
        Agent.Speed = WorkerData.speed;
        // Speed 4 gives 0.8 and is raised to 1, 6 gives 1.2, and 10 gives 2 and is cut to 1.5. A
        // speed of 0 leaves the old value.
        if (WorkerData.speed > 0) Animator.SetFloat("run_speed", Math.Clamp(WorkerData.speed / SpeedOfPlainRun, 1, FastestRunAnimation));
    }

    void HeadFor(Node stand)
    {
        SetDestination(stand.Position);
        errand = (stand, stand.Position);
    }

    void Animate()
    {
        // A squared length above 1 means faster than one unit a second, so slow drifting counts as
        // standing.
        var moving = Agent.Velocity.LengthSquared() > 1;
        if (moving == running) return;
        running = moving;
        Animator.SetBool("Run", running);
        Animator.SetBool("Idle", !running);
    }

    sealed record Employment(ArcadeIdleArea Area, WorkerManager Manager, Node Home, WorkerRoutine Routine);
}
