namespace Moltra.World;

/// <summary>
/// A production line: it pulls raw items onto its conveyor, and piles them up on its output once they have passed
/// its stations.
/// </summary>
public sealed class ProcessSection : PacedItemPlace
{
    const float PickUpAmplitude = 0.45f;

    readonly List<Item> myItems = [];
    readonly List<Item> readyToPickUpItems = [];
    ProcessMachine? processMachine;
    LocationType locationToUnlock;
    int saveIndex;
    int reservedItemCount;
    float timeCounter;

    public required Conveyor Conveyor { get; init; }

    /// <summary>The stations, in the order in which levels switch them on.</summary>
    public required IReadOnlyList<UpgradeSection> UpgradeSections { get; init; }

    /// <summary>Where workers stand to load.</summary>
    public required Node PickUpPoint { get; init; }

    /// <summary>Seconds between two pulls.</summary>
    public float Rate { get; init; } = 1;

    public ResourceType ResourceType { get; private set; }

    /// <summary>The line has been built.</summary>
    public bool IsActive { get; private set; }

    protected override bool IsOpen => IsActive;
    protected override bool CompletesTutorialStep => false;
    protected override bool RequeuesWhoStays => true;

    DropAreaMaterialSpecific? SellPoint => MyArea.GetInteractable<DropAreaMaterialSpecific>(locationToUnlock);

    public int GetItemCountInProcess() => myItems.Count;

    public int GetReadyToPickUpItemCount() => readyToPickUpItems.Count;

    public int GetItemCountInOutput() => IsActive ? GetReadyToPickUpItemCount() : 0;

    public int GetNotReservedItemCount() => IsActive ? readyToPickUpItems.Count - reservedItemCount : 0;

    public bool HaveEnoughItemForWorker() => GetNotReservedItemCount() > 0;

    public void WorkerReserveItems(int count) => reservedItemCount += count;

    public void WorkerReleaseRevervedItem(int count) => reservedItemCount = Math.Clamp(reservedItemCount - count, 0, reservedItemCount);

    public void RemoveBackPackFromQueue(BackPackManager backPack) => BackpackQueue.Remove(backPack);

    /// <summary>A line waits for its machine to set it up.</summary>
    public override void Init() { }

    /// <summary>The machine sets a line up at each of its activations; only the first brings the saved items back.</summary>
    public void Init(
        ResourceType resourceType, LocationType locationToUnlock, ProcessMachine processMachine, ArcadeIdleArea myArea,
        float slotSpeed, int level, int saveIndex)
    {
        (ResourceType, this.locationToUnlock, this.processMachine, this.saveIndex) =
            (resourceType, locationToUnlock, processMachine, saveIndex);
        SetArea(myArea, myArea.AreaLevel);
        Node.SetActive(true);
        UpdateSpeedInfo(slotSpeed);
        SwitchOnStations(level);

        var isFirstSetUp = !IsActive;
        IsActive = true;
        PlayerEventNotifier.NewProcessLineUnlocked();

        // In a ceremony the sell point waits for the machine to pop up.
        if (!myArea.WillNewCeremonyStart) MyAreaData.UnlockLocation(locationToUnlock, save: false, addIfNotIncluded: false);
        SellPoint?.ManualActivation(resourceType, level);
        if (isFirstSetUp) LoadData();
    }

    public override void ActivateLocation(bool animate) => Node.SetActive(true);

    public void UpdateUpgradeInfo(int newLevel)
    {
        SwitchOnStations(newLevel);
        SellPoint?.UpdateSignAndPriceTag(newLevel);
    }

    public void UpdateSpeedInfo(float newSpeed) => Conveyor.Speed = newSpeed;

    public void ReceiveItem(Item item)
    {
        myItems.Add(item);
        Conveyor.NextFreeSlot().Board(item, this);
    }

    public void AddToReadyToPickUpItems(Item item)
    {
        if (!myItems.Remove(item))
        {
            Printer.Print("Failed to remove from my items", PrintColor.Red);
            return;
        }

        readyToPickUpItems.Add(item);
        item.Activate(Grid.GetPosition(readyToPickUpItems.Count), Grid.Origin, null);
        MyArea.GetStorageInfoManager().UpgradeMaterialInfo(item);
        MyArea.WorkerManager.NotifyForNewMaterials(this);
        PlayerEventNotifier.ProcessSectionAddedReadytoPickUp();
    }

    /// <summary>The machine saves its lines.</summary>
    public override void SaveData() { }

    public void ManualSaveData()
    {
        if (IsActive) MyAreaData.ProcessMachineOutputSave(AreaData.PrepareSaveList(myItems.Concat(readyToPickUpItems)), saveIndex);
    }

    /// <summary>What was on the conveyor comes back on the output, at level 1 at least.</summary>
    public override void LoadData()
    {
        foreach (var group in MyAreaData.GetProcessMachineOutputSave(saveIndex) ?? [])
        {
            for (var i = 0; i < group.count; i++)
                readyToPickUpItems.Add(RestoreItem(group.resourceType, Math.Max(group.level, 1), readyToPickUpItems.Count + 1));
        }

        if (readyToPickUpItems.Count > 0) MyArea.WorkerManager.NotifyForNewMaterials(this);
    }

    public override void PlayerTriggerEnter(Collider other)
    {
        base.PlayerTriggerEnter(other);
        if (readyToPickUpItems.Count == 0) other.Node.Get<Worker>()?.NothingToPickUp(this);
    }

    /// <summary>The second half of a large ore, counted like the first: as raw until it reaches the output.</summary>
    internal Item SpawnTwinOf(Item ore)
    {
        var twin = SpawnItem(ore.LineType, ore.Node.Position);
        MyArea.GetStorageInfoManager().AddNewMaterial(twin);
        twin.UpgradeLevel();
        myItems.Add(twin);
        return twin;
    }

    protected override void OnTick()
    {
        timeCounter += Clock.DeltaTime;
        if (timeCounter < Rate) return;
        timeCounter = 0;
        processMachine?.InputSection.SendItemToProcessSection(this);
    }

    protected override void TakeItem(BackPackManager backPack)
    {
        var worker = backPack.Node.Get<Worker>();
        if (worker?.CanInteractWithThis(this) == false) RemoveBackPackFromQueue(backPack);
        else if (!backPack.HasCapacity()) Warn(backPack);
        else if (readyToPickUpItems is [.., var newest]) HandOver(newest, backPack);
        else worker?.NothingToPickUpFromOutput(this);
    }

    protected override void Dismiss(Worker worker, BackPackManager backPack)
    {
        backPack.ShowWarning();
        worker.PickUpDone(this);
    }

    void HandOver(Item item, BackPackManager backPack)
    {
        readyToPickUpItems.RemoveAt(readyToPickUpItems.Count - 1);
        item.Activate(backPack.GetTopPosition(), backPack.IsWorker(), PickUpAmplitude);
        backPack.AddNewItem(item, this);
        if (!backPack.IsWorker() && readyToPickUpItems.Count == 0) MyArea.WorkerManager.PlayerTookAllItemsInHere(this);
    }

    void SwitchOnStations(int level)
    {
        foreach (var station in UpgradeSections.Take(level)) station.SwitchOn(this);
    }
}
