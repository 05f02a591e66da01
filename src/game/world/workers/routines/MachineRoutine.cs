namespace Moltra.World;

/// <summary>Raw items from the yard to the machine's input, and finished ones from a line's output to their sell point.</summary>
class MachineRoutine(Worker worker, ArcadeIdleArea area) : WorkerRoutine(worker, area)
{
    /// <summary>The share of a full back-pack with which a worker stops waiting at a slow line.</summary>
    const float CapacityPercToLeaveOutput = 0.5f;

    readonly ProcessMachine processMachine = area.RequireInteractable<ProcessMachine>(LocationType.ProcessMachine);
    readonly List<DropAreaMaterialSpecific> dropAreas = area.GetInteractables<DropAreaMaterialSpecific>(LocationType.Any);
    bool goingHome;

    protected InputSection InputArea => processMachine.InputSection;

    protected virtual bool InputWantsMore => InputArea.ShouldBringItem();

    /// <summary>
    /// Feeding the input comes first, until a line holds this many unreserved items. Lines that outrun the crew never let
    /// the input fill, so at a yard that mines by itself the crew would otherwise feed them for ever, and sell nothing.
    /// </summary>
    protected virtual int BacklogThatComesFirst => 48;

    public sealed override void Decide()
    {
        // A load is left over when the player empties a place under the worker's hands.
        if (Backpack.HasItem() && TryDeliver()) return;
        if (!TryFetch()) GoHome();
    }

    public override bool IsServedAt(Interactable location) => Worker.Target == location;

    public override void PickUpDone(Interactable location)
    {
        if (location is not (ItemCollectResourceTypeSpecific or ProcessSection)) return;
        Worker.CompleteTaskAt(location);
        if (Backpack.HasItem() && TryDeliver()) return;
        if (location == Yard) InputArea.ResetWorkerWilBringCount();
        Worker.MakeADecision();
    }

    public override void NothingToPickUp(Interactable location)
    {
        if (location == Yard) InputArea.ResetWorkerWilBringCount();
        PickUpDone(location);
    }

    public override void NothingToPickUpFromOutput(ProcessSection line)
    {
        if (line.GetItemCountInProcess() <= 0 || Backpack.DoesFillTheCapacityPercent(CapacityPercToLeaveOutput))
        {
            line.RemoveBackPackFromQueue(Backpack);
            PickUpDone(line);
        }
        else if (GivesHints && Backpack.HasItem())
        {
            Worker.Speech.ShowSlowMachineFeedback(line);
        }
    }

    public override void DropDone(Interactable location)
    {
        if (location is InputSection) InputArea.ResetWorkerWilBringCount();
        if (location is InputSection or DropAreaMaterialSpecific) Worker.MakeADecision();
    }

    public override void PlayerTookAllItems(Interactable location)
    {
        InputArea.ResetWorkerWilBringCount();
        base.PlayerTookAllItems(location);
    }

    public override void InputAreaMoved(Interactable input)
    {
        if (Worker.Target == input) GoToInputArea();
    }

    public override void ArrivedIdle()
    {
        if (Yard.AmountOfItemAvailableForWorkerToCollect() > 0) Worker.CloseSpeechBubble();
        else if (GivesHints) SayWhatIsLacking();
    }

    protected virtual void GoToCollectArea() => GoToYard();

    protected void GoToYard(Action? afterRelease = null)
    {
        goingHome = false;
        ReserveAndGoToYard(afterRelease);
        InputArea.WorkerWillBringItems(Backpack.GetCapacity());
    }

    /// <summary>Answers false when there is nothing worth fetching.</summary>
    bool TryFetch()
    {
        var line = GetHaveMaxElementOutputArea();
        var isBackedUp = line?.GetNotReservedItemCount() >= BacklogThatComesFirst;
        if (!isBackedUp && Yard.HaveEnoughItemForWorker() && InputWantsMore) GoToCollectArea();
        else if (line is not null) GoToOutputArea(line);
        else return false;
        return true;
    }

    /// <summary>The first of the lines with the most unreserved output; none when no line has any.</summary>
    ProcessSection? GetHaveMaxElementOutputArea()
    {
        ProcessSection? best = null;
        for (var i = 0; i < processMachine.ProcessSections.Count; i++)
        {
            var line = processMachine.ProcessSections[i];
            if (line.IsActive && line.GetNotReservedItemCount() > (best?.GetNotReservedItemCount() ?? 0)) best = line;
        }
        return best;
    }

    void GoToOutputArea(ProcessSection line)
    {
        goingHome = false;
        var lastItemReserve = Backpack.GetCapacity();
        Worker.StartTask(line, line.PickUpPoint, () => line.WorkerReleaseRevervedItem(lastItemReserve));
        line.WorkerReserveItems(lastItemReserve);
    }

    /// <summary>Sets off for the place that takes the top item; answers false when there is none.</summary>
    bool TryDeliver()
    {
        if (Backpack.GetLastItem() is not { } top) return false;
        var material = top.LineType;
        if (top.GetLevel() == 0) GoToInputArea();
        else if (dropAreas.Find(sellPoint => sellPoint.AcceptedResource == material) is { } sellPoint) GoToDropArea(sellPoint);
        else return false;
        return true;
    }

    void GoToInputArea()
    {
        goingHome = false;
        Worker.StartTask(InputArea, InputArea.DropPoint);
    }

    void GoToDropArea(DropArea sellPoint)
    {
        goingHome = false;
        Worker.StartTask(sellPoint, sellPoint.WorkerDropTransform);
    }

    void GoHome()
    {
        if (goingHome) return;
        goingHome = true;
        Worker.SetDestination(Worker.HomeTarget.Position);
    }

    void SayWhatIsLacking()
    {
        if (Yard.ThereIsMaterialsButNotAvailableToCollect())
            Worker.Speech.ShowNoAvailableItemToCollectFeedback(Yard, Yard.GetFirstItemResourceType().ToString().ToUpperInvariant());
        else
            Worker.Speech.ShowNoItemToCollectFeedback(Yard);
    }
}
