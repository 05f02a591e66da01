/*
 * Runs one truck through a round trip in two coroutines. SendTruck clears the last trip's state
 * and starts DriveIn, which parks, creates the order and hands the truck to the drop area through
 * AssignTruck. Loaded items then enter through NewMaterialArrived; the one that fills the order
 * triggers payment and DriveOff, which returns the truck to its pool. myOrder is null from
 * SendTruck until Park, and in that time HasSpace answers false and GetOrderSize 0.
 */
namespace Moltra.World;

/// <summary>The first area's truck: it finds its way to a sell point, loads its order there, pays for it and drives off.</summary>
public class Truck : Component
{
    const string FirstTruckKey = "FirstTruck2";
    const float AssignDelay = 1;
    const float TurnRate = 80;
    const float LeanDistance = 20;
    const float ParkDistance = 7;
    const float GoneDistance = 0.5f;
    const float CreepSpeed = 1;
    const float DockSpeed = 6;
    const float LeavingSpeed = 18;
    const float ParkSeconds = 0.75f;

    static readonly Vector3 ParkedAngles = new(0, -90, 0);

    readonly List<ItemInfoForTruck> myItems = [];
    Order? myOrder;
    int myAreaId;
    bool turnedRight;

    public required OrderInfoDisplay OrderInfo { get; init; }
    public required Node LoadPosition { get; init; }
    public required Animator Animator { get; init; }
    public required ParticleEmitter MoneyParticle { get; init; }
    public required TruckSounds Sounds { get; init; }

    /// <summary>The heap on the bed, whose blend shape rises with the load.</summary>
    public MeshRenderer? SkinnedMeshRenderer { get; init; }

    protected DropArea MyDropArea { get => field ?? throw new InvalidOperationException("The truck has not been sent."); private set; }
    protected Vector3 EndPosition { get; private set; }

    /// <summary>The height of the arc in which items fly onto it.</summary>
    protected virtual float LoadingArc => 10;
    protected virtual ResourceType OrderedResource => ResourceType.Dummy;

    NavAgent Agent => field ??= Node.Require<NavAgent>();

    public bool HasSpace() => myOrder?.IsFulfilled() == false;

    public int GetOrderSize() => myOrder?.TotalOrderAmount() ?? 0;

    /// <summary>How many more items its order wants.</summary>
    public int MissingItems => myOrder is { } order ? Math.Max(0, order.TotalOrderAmount() - order.GetOrderCurrentCount()) : 0;

    /// <summary>What it will pay for the items that it has loaded, once its order is complete.</summary>
    public string LoadedWorth(int areaLevelId) =>
        myItems.Aggregate("0", (sum, item) => StringMathOperations.Sum(sum, item.Price(areaLevelId)));

    public void TriggerAnimation(string trigger) => Animator.SetTrigger(trigger);

    public void SendTruck(DropArea dropArea, Node endPosition, int areaId)
    {
        MyDropArea = dropArea;
        EndPosition = endPosition.Position;
        myAreaId = areaId;
        myOrder = null;
        myItems.Clear();
        OrderInfo.DisplayBubble.SetActive(false);
        UpdateBlendShapeWeight();
        // A missing key means that no truck has been sent yet, so the flag is raised once; DriveIn
        // lowers it when the truck parks.
        if (!SettingsStore.HasKey(FirstTruckKey)) SettingsStore.SetFlag(FirstTruckKey);
        Run(DriveIn());
    }

    /// <summary>
    /// Expects HasSpace to be true: the method checks that an order exists, not that it still wants
    /// items.
    /// </summary>
    public void NewMaterialArrived(Item item, bool vibrate)
    {
        if (myOrder is not { } order) return;
        myItems.Add(new ItemInfoForTruck(item.GetResourceType(), item.GetLevel()));
        order.OrderArrived(item.GetResourceType());
        OrderInfo.UpdateDisplayInfo();
        MyDropArea.MyArea.GetStorageInfoManager().RemoveMaterial(item);
        CheckIfOrderFulfilled(order);
        item.Activate(LoadPosition.Position, Node, LoadingArc, setDeActive: true, vibrate);
        UpdateBlendShapeWeight();
    }

    protected virtual IEnumerable<Wait> DriveIn()
    {
        Agent.AngularSpeed = TurnRate;
        DriveTo(MyDropArea.GetTruckPosition().Position);
        Sounds.PlayTruckComingSound(delay: 2, withIdleSound: false);

        yield return Wait.Until(() => Agent.RemainingDistance < LeanDistance);
        if (!turnedRight) TriggerAnimation("TurnRight");
        turnedRight = true;

        yield return Wait.Until(() => Agent.RemainingDistance < ParkDistance);
        Agent.Speed = CreepSpeed;
        // With steering off, the agent does not turn against the tween that brings the truck to
        // ParkedAngles.
        Agent.AngularSpeed = 0;
        Node.RotateTo(ParkedAngles, ParkSeconds);
        Park(idleFade: 0.2f);

        var isFirst = SettingsStore.GetFlag(FirstTruckKey);
        SettingsStore.SetFlag(FirstTruckKey, false);
        // An order of size 0 has nothing to load, so the truck leaves unpaid and the completed
        // count kept by Order stays as it was. The first truck stays even then.
        if (GetOrderSize() == 0 && !isFirst)
        {
            MyDropArea.OrderFulfilled();
            OrderCompletedGoToEndPos(playParticle: false);
            yield break;
        }

        yield return Wait.For(LateAssignTruck());
        // If the order was filled in the meantime, DriveOff has taken over and its speed of 18
        // must not drop to 6.
        if (HasSpace()) Agent.Speed = DockSpeed;
    }

    protected virtual IEnumerable<Wait> DriveOff()
    {
        // Parking set the turn rate to 0; without this the truck could not steer towards
        // EndPosition.
        Agent.AngularSpeed = TurnRate;
        Agent.Speed = LeavingSpeed;
        DriveTo(EndPosition);
        TriggerAnimation("Start");
        yield return Wait.Until(() => Agent.RemainingDistance < GoneDistance);
        Agent.Enabled = false;
        ResetTruckAndMaterials(PoolTags.FirstAreaTruck);
    }

    protected void Park(float idleFade)
    {
        TriggerAnimation("Stop");
        CreateOrder();
        Sounds.PlayTruckIdleSound(idleFade);
    }

    protected IEnumerable<Wait> LateAssignTruck()
    {
        yield return Wait.Seconds(AssignDelay);
        MyDropArea.AssignTruck(this);
    }

    protected void ResetTruckAndMaterials(string poolTag)
    {
        myItems.Clear();
        ObjectPooler.Instance.DeSpawn(this, poolTag);
    }

    void DriveTo(Vector3 point)
    {
        Agent.Enabled = true;
        Agent.SetDestination(point);
    }

    /// <summary>
    /// Called at the stop, so the size is drawn from the stock at arrival rather than at dispatch.
    /// The drop area's node name becomes part of the key of the completed count, so renaming the
    /// node starts a new count.
    /// </summary>
    void CreateOrder()
    {
        myOrder = new Order(myAreaId, MyDropArea.MyArea.GetStorageInfoManager(), OrderedResource, MyDropArea.Node.Name);
        OrderInfo.Init(myOrder);
    }

    /// <summary>
    /// Four items of an order of ten give 0.4 times FullWeight.
    /// </summary>
    void UpdateBlendShapeWeight() =>
        SkinnedMeshRenderer?.BlendShapeWeight = Maths.InverseLerp(0, GetOrderSize(), myItems.Count) * MeshRenderer.FullWeight;

    void CheckIfOrderFulfilled(Order order)
    {
        if (!order.IsFulfilled()) return;
        // AddMoney receives the list itself, not a copy; it stays filled until
        // ResetTruckAndMaterials or the next SendTruck clears it.
        MyDropArea.GetMonetCollect().AddMoney(myItems);
        MyDropArea.OrderFulfilled();
        order.OrderFulfilled();
        OrderCompletedGoToEndPos(playParticle: true);
    }

    void OrderCompletedGoToEndPos(bool playParticle)
    {
        OrderInfo.DisableBubble();
        Sounds.PlayTruckLeavingSound();
        Run(DriveOff());
        if (!playParticle) return;

        MoneyParticle.Play();
        Sounds.PlayVehicleFullSound();
        PlayerEventNotifier.OrderSuccCompleted(myAreaId);
        ArcadeIdleArea.OrderSuccCompleted(myAreaId);
    }
}
