/*
 * Stores items on a grid, hands them out in batches and keeps the stock in the area's record.
 * AddNewItem takes in loaded and automatically drilled items alike, and tells the workers of each.
 * Entering the trigger leads through SendMaterials and TakeBatch to TransferMaterials, which loads
 * the back-pack over time and then reports PickUpDone to its worker. Reservations only steer the
 * choice to come here; they do not limit a batch. LoadData has to finish before SaveData writes
 * anything.
 */
namespace Moltra.World;

/// <summary>The storage yard: dug material arrives here raw, and a back-pack that enters is given one batch of it.</summary>
public class ItemCollectArea : ItemPlace
{
    const int AutoDrillLimit = 500;
    const float FullSignStep = 0.045f;

    // A batch of the usual size flies in at the usual step; each item more shortens the step.
    const int UsualBatch = 10;
    const float UsualStep = 0.03f;
    const float StepGainPerItem = 0.0005f;

    readonly List<Worker> workerQueue = [];
    int reservedItemCount;
    bool loaded;
    TaskHandle? autoDrill;

    public required Node ReferenceSpawnPosition { get; init; }
    public required Node WorkerPickUpTransform { get; init; }

    /// <summary>In order of arrival, which is also that of their cells.</summary>
    public IReadOnlyList<Item> ItemsInStorage => Stock.All;

    /// <summary>A batch is flying into a back-pack.</summary>
    public bool LockConnection { get; private set; }

    private protected YardStock Stock { get; } = new();

    bool AutoCollectActive => MyAreaData.locationAutomated;

    public Node GetPickUpTransform() => WorkerPickUpTransform;

    public bool HasAnyMaterial() => Stock.Count > 0;

    public virtual int AmountOfItemAvailableForWorkerToCollect() => Stock.Count;

    public bool ThereIsMaterialsButNotAvailableToCollect() => HasAnyMaterial() && AmountOfItemAvailableForWorkerToCollect() == 0;

    public ResourceType GetFirstItemResourceType() => HasAnyMaterial() ? Stock.All[0].LineType : ResourceType.Dirt1;

    /// <summary>
    /// One unreserved item is enough to send a worker. With 12 available and 10 reserved it answers
    /// true; once that worker reserves 10 more, 12 &gt; 20 is false.
    /// </summary>
    public bool HaveEnoughItemForWorker() => AmountOfItemAvailableForWorkerToCollect() > reservedItemCount;

    public void WorkerReserveItems(int count) => reservedItemCount += count;

    /// <summary>
    /// Releasing more than is reserved stops at 0: 5 reserved less 10 leaves 0, not -5.
    /// </summary>
    public void WorkerReleaseReservedItem(int count) => reservedItemCount = Math.Clamp(reservedItemCount - count, 0, reservedItemCount);

    public override void ActivateLocation(bool animate)
    {
        if (LocationActivated) return;
        LocationActivated = true;
        ShowInteractable(animate);
        LoadData();
        if (AutoCollectActive) StartAutoDrill();
    }

    public void AddNewItem(ResourceType resourceType, bool animate)
    {
        MyAreaData.UnlockMaterial(MaterialPairInfo.GetPairOrSelf(resourceType), MyAreaData, true);

        var item = SpawnItem(resourceType, ReferenceSpawnPosition.Position);
        Stock.Add(item);
        MyArea.GetStorageInfoManager().AddNewMaterial(item);
        // The item is already counted here, so cells are numbered from 1.
        if (animate) item.Activate(Grid.GetPosition(Stock.Count), Grid.Origin, setDeActive: false, vibrate: false);
        else item.RestAt(Grid.Origin, Grid.GetLocalPosition(Stock.Count));

        MyArea.GetWorkerManager().NotifyForNewMaterials(this);
        MyArea.DropAreaContinue();
    }

    public void AddMultipleItems(ResourceType resourceType, int amount)
    {
        for (var i = 0; i < amount; i++) AddNewItem(resourceType, animate: false);
    }

    /// <summary>From now on, and after every restart, the yard fills by itself.</summary>
    public void EnableAutoDrill()
    {
        MyAreaData.locationAutomated = true;
        StartAutoDrill();
    }

    /// <summary>Until its items are back, the record knows better than the yard.</summary>
    public override void SaveData()
    {
        if (loaded) MyAreaData.CollectAreaNewSave(AreaData.PrepareSaveList(Stock.All));
    }

    public override void LoadData()
    {
        if (loaded) return;
        foreach (var group in MyAreaData.GetCollectAreaSave())
        {
            // An automated yard stops restoring once the stock exceeds 500, thus at 501 items; any
            // other yard takes back all that was saved.
            for (var i = 0; i < group.count && !(AutoCollectActive && Stock.Count > AutoDrillLimit); i++)
                AddNewItem(group.resourceType, animate: false);
        }

        loaded = true;
    }

    public override void PlayerTriggerEnter(Collider other)
    {
        if (other.Node.Get<Worker>() is { } arrived && !workerQueue.Contains(arrived)) workerQueue.Add(arrived);
        if (other.Node.Get<BackPackManager>() is not { } backPack || !backPack.HasCapacity()) return;

        // The player is served even if none of the stock is available to workers; a worker is
        // served only when some is.
        if (!backPack.IsWorker() || AmountOfItemAvailableForWorkerToCollect() > 0)
        {
            SendMaterials(backPack);
            return;
        }

        workerQueue.RemoveAll(static worker => !worker.Node.IsActive);
        // Walks over a copy, because a worker sent off by the call may change the queue, and a
        // list changed during foreach throws.
        foreach (var worker in workerQueue.ToArray()) worker.NothingToPickUp(this);
    }

    public override void PlayerTriggerExit(Collider other)
    {
        if (other.Node.Get<Worker>() is { } worker) workerQueue.Remove(worker);
    }

    /// <summary>Takes up to <paramref name="size"/> items out of the stock, in the order in which they fly.</summary>
    protected virtual List<Item> TakeBatch(int size, BackPackManager backPack) => Stock.TakeNewest(size);

    protected virtual IEnumerable<Wait> TransferMaterials(List<Item> items, BackPackManager backPack)
    {
        LockConnection = true;
        // A batch of 10 flies at a step of 0.03, one of 30 at 0.03 - 0.0005 * 20 = 0.02.
        yield return Wait.For(backPack.LoadBatch(items, FullSignStep, UsualStep - StepGainPerItem * (items.Count - UsualBatch), this));
        LockConnection = false;
        backPack.Node.Get<Worker>()?.PickUpDone(this);
    }

    void SendMaterials(BackPackManager backPack)
    {
        if (!HasAnyMaterial()) return;
        // The batch leaves the stock before the transfer runs, so the test below sees only what
        // remains.
        Run(TransferMaterials(TakeBatch(Math.Min(backPack.GetFreeSpace(), Stock.Count), backPack), backPack));
        if (!backPack.IsWorker() && AmountOfItemAvailableForWorkerToCollect() == 0)
            MyArea.GetWorkerManager().PlayerTookAllItemsInHere(this);
    }

    void StartAutoDrill()
    {
        // Activation and EnableAutoDrill may both start the drill; stopping the old run keeps a
        // single one, so the rate does not double.
        autoDrill?.Stop();
        autoDrill = Run(AutoDrill());
    }

    IEnumerable<Wait> AutoDrill()
    {
        while (true)
        {
            yield return Wait.Seconds(MyArea.GetAutoSpawnRate());
            // At the limit a round adds nothing, but the loop goes on and fills the yard again
            // once items are taken.
            if (Stock.Count < AutoDrillLimit) AddNewItem(MyArea.GetAreaResourceValueList().Draw(), animate: false);
        }
    }
}
