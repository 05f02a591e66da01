namespace Moltra.World;

/// <summary>A sell point. It gives what is dropped to the parked truck, or keeps it on a stack of its own for the next one.</summary>
public class DropArea : PacedItemPlace
{
    const string FirstTruckKey = "FirstTruck";
    const float HandOverStep = 0.06f;
    const float NextTruckDelay = 0.5f;
    const float PadScale = 1.3f;
    const float PadSeconds = 0.5f;

    readonly List<Item> myItems = [];
    Truck? myTruck;
    TaskHandle? handOver;
    bool truckOnOrder;
    bool loaded;

    public required Node DropAreaObject { get; init; }
    public required Node WorkerDropTransform { get; init; }
    public required Node TruckPos { get; init; }
    public required Node TruckSpawnPosition { get; init; }
    public required Node TruckEndPosition { get; init; }

    /// <summary>The own stack, in order of arrival.</summary>
    public IReadOnlyList<Item> MyItems => myItems;

    /// <summary>No truck is on order, because there was nothing to sell.</summary>
    public bool Paused { get; private set; }

    protected override bool IsOpen => IsUnlocked && loaded;

    int SaveIndex => LocationType - LocationType.SellPoint1;

    public Truck? GetTruck() => myTruck;

    public Node GetTruckPosition() => TruckPos;

    public Node GetTruckSpawnPosition() => TruckSpawnPosition;

    public Node GetTruckEndPosition() => TruckEndPosition;

    public Node GetWorkerDropTransform() => WorkerDropTransform;

    public MoneyCollect GetMonetCollect() => MyArea.RequireInteractable<MoneyCollect>(LocationType.MoneyCollect);

    public int GetItemAmount(ResourceType type) => myItems.Count(item => item.GetResourceType() == type);

    public int GetOrderSize()
    {
        Printer.Print(myTruck?.Node + " : truck");
        return myTruck?.GetOrderSize() ?? -1;
    }

    public override void Init()
    {
        if (!SettingsStore.HasKey(FirstTruckKey)) SettingsStore.SetFlag(FirstTruckKey);
        DropAreaObject.LocalScale = Vector3.Zero;
        base.Init();
    }

    public override void ActivateLocation(bool animate)
    {
        if (LocationActivated) return;
        base.ActivateLocation(animate);
        Open().OnComplete(() => GetMonetCollect().ActivateLocation(animate: true));
    }

    /// <summary>The very first truck comes even when there is nothing to sell, to show what the place is for.</summary>
    public virtual void RequestTruck()
    {
        var isFirst = SettingsStore.GetFlag(FirstTruckKey);
        if (isFirst) SettingsStore.SetFlag(FirstTruckKey, false);

        var yard = MyArea.RequireInteractable<ItemCollectArea>(LocationType.CollectArea);
        if (isFirst || myItems.Count > 0 || yard.HasAnyMaterial()) OrderTruck();
        else Paused = !truckOnOrder;
    }

    public void Continue()
    {
        if (Paused) RequestTruck();
    }

    /// <summary>The truck has parked and is ready to load.</summary>
    public void AssignTruck(Truck truck)
    {
        myTruck = truck;
        handOver?.Stop();
        handOver = Run(HandOverOwnStack());
    }

    public void OrderFulfilled()
    {
        myTruck = null;
        truckOnOrder = false;
        RunAfter(NextTruckDelay, RequestTruck);
    }

    /// <summary>Until its stack is back, the record knows better than the sell point.</summary>
    public override void SaveData()
    {
        if (loaded) MyAreaData.SellAreaNewSave(AreaData.PrepareSaveList(myItems), SaveIndex);
    }

    public override void LoadData()
    {
        if (loaded) return;
        loaded = true;
        foreach (var group in MyAreaData.GetSellAreaSave(SaveIndex) ?? [])
            for (var i = 0; i < group.count; i++) myItems.Add(RestoreItem(group.resourceType, group.level, myItems.Count + 1));
    }

    public override void PlayerTriggerEnter(Collider other)
    {
        base.PlayerTriggerEnter(other);
        PlayerIsOnTop = other.HasTag(Tags.Player);
        Counter = 0;
    }

    public override void PlayerTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player)) PlayerExit();
        base.PlayerTriggerExit(other);
    }

    protected virtual void PlayerExit() { }

    protected override void TakeItem(BackPackManager backPack)
    {
        if (backPack.GetLastItem() is { } item) Accept(item, backPack);
        else Warn(backPack);
    }

    protected override void AfterStep() => Continue();

    /// <summary>Opens for business, and answers the tween with which the pad grows.</summary>
    protected Tween Open()
    {
        MyArea.DropAreaUnlocked(this);

        // Before the request, which must see a stack that is waiting to be sold.
        LoadData();
        RequestTruck();
        return DropAreaObject.PopIn(new Vector3(PadScale), PadSeconds);
    }

    protected void OrderTruck()
    {
        Paused = false;
        if (truckOnOrder) return;
        truckOnOrder = true;
        MyArea.GetOrderManager().CreateNewOrder(this);
    }

    protected void Accept(Item item, BackPackManager backPack)
    {
        if (myTruck is { } truck && truck.HasSpace())
        {
            truck.NewMaterialArrived(item, PlayerIsOnTop);
        }
        else
        {
            myItems.Add(item);
            LayDown(item, myItems.Count);
        }

        backPack.RemoveItem(item, this);
    }

    IEnumerable<Wait> HandOverOwnStack()
    {
        while (myItems is [.., var item] && myTruck is { } truck && truck.HasSpace())
        {
            myItems.RemoveAt(myItems.Count - 1);
            truck.NewMaterialArrived(item, PlayerIsOnTop);
            yield return Wait.Seconds(HandOverStep);
        }
    }
}
