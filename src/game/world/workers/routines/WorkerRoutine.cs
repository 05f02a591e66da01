namespace Moltra.World;

/// <summary>How one worker chooses its errands, and what it does when a location has served it.</summary>
public abstract class WorkerRoutine(Worker worker, ArcadeIdleArea area)
{
    /// <summary>The worker tells the player what it lacks.</summary>
    public bool GivesHints { get; init; }

    protected Worker Worker => worker;
    protected BackPackManager Backpack => worker.BackpackManager;
    protected ItemCollectArea Yard { get; } = area.RequireInteractable<ItemCollectArea>(LocationType.CollectArea);

    /// <summary>Takes the next task or goes home. The last task has been dropped.</summary>
    public abstract void Decide();

    public abstract bool IsServedAt(Interactable location);

    public abstract void PickUpDone(Interactable location);

    public abstract void NothingToPickUp(Interactable location);

    public abstract void DropDone(Interactable location);

    /// <summary>The worker has come to rest without a task.</summary>
    public abstract void ArrivedIdle();

    public virtual void PlayerTookAllItems(Interactable location) => worker.MakeADecision();

    public virtual void InputAreaMoved(Interactable input) { }

    public virtual void NothingToPickUpFromOutput(ProcessSection line) { }

    /// <summary>Reserves a whole back-pack of the yard's items for as long as the errand lasts.</summary>
    protected void ReserveAndGoToYard(Action? afterRelease = null)
    {
        var lastItemReserve = Backpack.GetCapacity();
        worker.StartTask(Yard, Yard.WorkerPickUpTransform, () =>
        {
            Yard.WorkerReleaseReservedItem(lastItemReserve);
            afterRelease?.Invoke();
        });
        Yard.WorkerReserveItems(lastItemReserve);
    }
}
