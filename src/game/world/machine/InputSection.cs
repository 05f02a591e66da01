/*
 * Holds raw items between the backpacks that bring them and the production lines that use them up.
 * TakeItem moves one item from a backpack into myItems, and each ProcessSection calls
 * SendItemToProcessSection at its own rate to take one out. ProcessMachine must call the
 * two-argument Init first, as without a machine no item counts as usable. The saved items come
 * back later, when the machine's move of this section completes and runs LoadData.
 */
namespace Moltra.World;

/// <summary>Where raw items are put down for the machine. Its lines pull them from here.</summary>
public sealed class InputSection : PacedItemPlace
{
    const float CloseUpSeconds = 0.15f;

    /// <summary>
    /// The item at index i lies in grid cell i + 1, and the newest is last.
    /// </summary>
    readonly List<Item> myItems = [];
    ProcessMachine? processMachine;
    /// <summary>
    /// Grows with each announced load and falls only through ResetWorkerWilBringCount; laying an
    /// item down does not lower it.
    /// </summary>
    int willComeItemCount;
    bool restored;

    public required Text3D MaxCapacityText { get; init; }

    /// <summary>Where workers stand to unload.</summary>
    public required Node DropPoint { get; init; }

    /// <summary>The share of the capacity up to which workers are sent for more.</summary>
    public float RelaxingPercent { get; init; } = 0.5f;

    public int ItemCounter => myItems.Count;
    public int MaxCapacity { get; private set; }

    protected override bool IsOpen => CanInteract;
    protected override bool CompletesTutorialStep => false;
    protected override bool RequeuesWhoStays => true;

    public override void Init() { }

    public void Init(ProcessMachine machine, int capacity)
    {
        processMachine = machine;
        UpdateCapacity(capacity);
    }

    public override void ActivateLocation(bool animate) => Node.SetActive(true);

    public void UpdateCapacity(int capacity)
    {
        MaxCapacity = capacity;
        UpdateText();
    }

    /// <summary>
    /// Counts loads under way too, and includes the limit: with a capacity of 20 and a share of
    /// 0.5, 6 items here and 4 coming still ask for more, 5 coming do not.
    /// </summary>
    public bool ShouldBringItem() => RelaxingPercent * MaxCapacity >= ItemCounter + willComeItemCount;

    public bool ShouldBringItemForSuperWorker() => MaxCapacity >= ItemCounter;

    public void WorkerWillBringItems(int count) => willComeItemCount += count;

    public void ResetWorkerWilBringCount() => willComeItemCount = 0;

    /// <summary>Gives the line the newest item of its type, if there is one.</summary>
    public void SendItemToProcessSection(ProcessSection line)
    {
        var index = myItems.Count - 1;
        while (index >= 0 && myItems[index].LineType != line.ResourceType) index--;
        if (index < 0) return;

        var item = myItems[index];
        myItems.RemoveAt(index);
        // Closes the gap: with five items and index 2 taken, the former fourth and fifth slide to
        // cells 3 and 4. Taking the last one moves nothing.
        for (var i = index; i < myItems.Count; i++) myItems[i].SlideTo(Grid.GetLocalPosition(i + 1), CloseUpSeconds);

        line.ReceiveItem(item);
        MyArea.WorkerManager.NotifyForNewMaterials(this);
        UpdateText();
    }

    /// <summary>Until its items are back, the record knows better than the input.</summary>
    public override void SaveData()
    {
        if (restored) MyAreaData.ProcessMachineInputSave(AreaData.PrepareSaveList(myItems));
    }

    public override void LoadData()
    {
        // The machine runs this after each completed move of the section, so a later call must not
        // add the saved items again.
        if (restored) return;
        restored = true;
        foreach (var group in MyAreaData.GetProcessMachineInputSave())
            for (var i = 0; i < group.count; i++) myItems.Add(RestoreItem(group.resourceType, level: 0, myItems.Count + 1));
        UpdateText();
    }

    public override void PlayerTriggerExit(Collider other)
    {
        base.PlayerTriggerExit(other);
        other.Node.Get<BackPackManager>()?.RearrangeBackpack();
    }

    /// <summary>A super worker goes first, then the player, then the hired workers.</summary>
    protected override int PlaceInQueueFor(BackPackManager backPack)
    {
        if (backPack.IsSuperWorker()) return 0;
        if (backPack.IsWorker()) return BackpackQueue.Count;
        return BackpackQueue.Exists(static queued => queued.IsSuperWorker()) ? 1 : 0;
    }

    protected override void TakeItem(BackPackManager backPack)
    {
        if (FindRawItemIn(backPack) is not { } item)
        {
            Warn(backPack);
            backPack.RearrangeBackpack();
        }
        else if (ItemCounter < MaxCapacity || backPack.IsSuperWorker())
        {
            myItems.Add(item);
            LayDown(item, myItems.Count);
            backPack.RemoveItem(item, this);
            UpdateText();
        }
        else if (backPack.GetCurrentSize() > 1)
        {
            // At capacity the item stays in the backpack, and only a carrier with a Worker
            // component speaks up.
            backPack.Node.Get<Worker>()?.Speech.ShowNoSpaceToPutInputFeedback(this);
        }
    }

    /// <summary>
    /// Searches from the end of the backpack's list for a level 0 item whose line has been built;
    /// null before the machine is known.
    /// </summary>
    Item? FindRawItemIn(BackPackManager backPack)
    {
        var items = backPack.GetItemList();
        for (var i = items.Count - 1; i >= 0; i--)
            if (items[i].GetLevel() == 0 && processMachine?.IsResourceTypeReadyToBeProcessed(items[i].LineType) == true) return items[i];
        return null;
    }

    void UpdateText() =>
        MaxCapacityText.Text =
            ItemCounter > MaxCapacity ? $"<color=#FF00E7>{ItemCounter}</color>/{MaxCapacity}" : $"{ItemCounter}/{MaxCapacity}";
}
