namespace Moltra.World;

/// <summary>
/// The stack that the player or a worker carries: last in, first out. It may hold more than its capacity, which can be lowered under it.
/// </summary>
public sealed class BackPackManager : Component
{
    const float SingleItemSignStep = 0.15f;
    const float SignDelay = 0.5f;
    const float SignLift = 0.17f;
    const float SignPopSeconds = 0.4f;
    const float SignHoldSeconds = 0.75f;
    const float RearrangeSeconds = 0.1f;

    readonly List<Item> itemList = [];
    int capacity;
    bool isWorker;
    bool isSuperWorker;
    bool warn;
    TaskHandle? fullSign;
    Tween? signTween;

    /// <summary>A node of scale 100, on which the stack stands.</summary>
    public required Node BagTransform { get; init; }

    /// <summary>World units from one slot to the next.</summary>
    public required float VerticalOffset { get; init; }

    /// <summary>The sign over a full stack: a child of the bag node.</summary>
    public required Node WarningMessage { get; init; }

    public void Init() => UpdateStackAmount();

    public void UpdateStackAmount() => SetCapacity(PlayerDataManager.GetPlayerStackAmount());

    public void InitAsWorker(int stackAmount, bool isSuperWorker)
    {
        isWorker = true;
        this.isSuperWorker = isSuperWorker;
        SetCapacity(stackAmount);
        DestroyAllItems();
    }

    public void UpdateStackAmountForWorker(int stackAmount) => SetCapacity(stackAmount);

    public void SetCapacity(int cap) => capacity = cap;

    public int GetCapacity() => capacity;

    public int GetCurrentSize() => itemList.Count;

    /// <summary>Negative when it is overfull.</summary>
    public int GetFreeSpace() => capacity - itemList.Count;

    public bool HasCapacity() => GetFreeSpace() > 0;

    public bool HasItem() => itemList.Count > 0;

    public bool DoesFillTheCapacityPercent(float fraction) => capacity * fraction <= itemList.Count;

    public bool IsWorker() => isWorker;

    public bool IsSuperWorker() => isSuperWorker;

    /// <summary>From the bottom up.</summary>
    public IReadOnlyList<Item> GetItemList() => itemList;

    public int GetIndexOf(Item item) => itemList.IndexOf(item);

    public Item? GetLastItem() => HasItem() ? itemList[^1] : null;

    /// <summary>The highest item that matches.</summary>
    public Item? FindFromTop(Predicate<Item> match) => itemList.FindLast(match);

    public BagPosInfo GetPosition(int index) => new(BagTransform, BagTransform, VerticalOffset * index);

    public BagPosInfo GetTopPosition() => GetPosition(itemList.Count);

    public void AddNewItem(Item item, Interactable? location)
    {
        itemList.Add(item);
        Added(1, SingleItemSignStep, location);
    }

    /// <param name="step">Seconds an item by which the full sign is held back, so that it comes after the last has landed.</param>
    public void AddRange(IReadOnlyList<Item> items, float step, Interactable? location)
    {
        itemList.AddRange(items);
        Added(items.Count, items.Count * step, location);
    }

    /// <summary>Takes the whole batch at once, then flies its items in one by one, each landing harder than the last.</summary>
    public IEnumerable<Wait> LoadBatch(IReadOnlyList<Item> batch, float signStep, float itemStep, Interactable? location)
    {
        AddRange(batch, signStep, location);
        for (var i = 0; i < batch.Count; i++)
        {
            // It may have been handed on while it waited for its turn.
            var index = GetIndexOf(batch[i]);
            if (index < 0) continue;
            batch[i].Activate(GetPosition(index), isWorker, amplitude: (i + 1f) / batch.Count);
            yield return Wait.Seconds(itemStep);
        }
    }

    public void RemoveLastItem(Interactable location)
    {
        if (GetLastItem() is { } top) RemoveItem(top, location);
    }

    public void RemoveItem(Item item, Interactable? location)
    {
        if (itemList.Remove(item) && !isWorker && location is not null) PlayerEventNotifier.MaterialDropToInteractable(location, 1);
    }

    /// <summary>Closes the gaps that items taken from the middle have left.</summary>
    public void RearrangeBackpack()
    {
        for (var i = 0; i < itemList.Count; i++) itemList[i].SlideTo(GetPosition(i), RearrangeSeconds);
    }

    /// <summary>Gives every item back to the pool, and takes it off the tally of the worker's area.</summary>
    public void DestroyAllItems()
    {
        var tally = Node.Get<Worker>() is { IsActive: true } worker ? worker.Area.GetStorageInfoManager() : null;
        while (GetLastItem() is { } top)
        {
            RemoveItem(top, location: null);
            tally?.RemoveMaterial(top);
            top.StopAllActivations();
            ObjectPooler.Instance.DeSpawn(top);
        }
    }

    /// <summary>Notes that the worker has been told that there is nothing more to do at a location.</summary>
    public void WarningNothingLeftToDrop() => warn = true;

    public void RemoveWarning() => warn = false;

    public bool HasBeenWarned() => warn;

    public void ShowWarning()
    {
        warn = true;
        fullSign?.Stop();
        fullSign = Run(ShowWarningMessage(SingleItemSignStep));
    }

    void Added(int count, float signStep, Interactable? location)
    {
        if (!isWorker) PlayerEventNotifier.MaterialCollectedFromInteractable(location, count);
        if (!HasCapacity()) fullSign = Run(ShowWarningMessage(signStep));
    }

    IEnumerable<Wait> ShowWarningMessage(float step)
    {
        yield return Wait.Seconds(step + SignDelay);
        signTween?.Kill();
        WarningMessage.At(0, (VerticalOffset * itemList.Count + SignLift) * Item.ScaleInBag, 0).SetActive(true);
        signTween = WarningMessage.ScaleTo(1, SignPopSeconds).With(Ease.OutBack);
        yield return Wait.Seconds(SignHoldSeconds);
        signTween = WarningMessage.PopOut(SignPopSeconds);
    }
}
