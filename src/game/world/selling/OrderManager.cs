namespace Moltra.World;

/// <summary>An area's dispatcher: it sends a truck to each sell point that asks, one after another at a fixed pace.</summary>
public class OrderManager : Component
{
    readonly Queue<DropArea> orderQueue = [];
    int areaId;
    float counter;

    public OrderManager() => Enabled = false;

    /// <summary>Seconds from a request, or from the truck before it, to the dispatch.</summary>
    public required float SendRate { get; init; }

    string TruckSpawnKey => areaId == 1 ? PoolTags.FirstAreaTruck : PoolTags.LaterAreaTruck;

    public void Init(int areaId) => this.areaId = areaId;

    public void CreateNewOrder(DropArea dropArea)
    {
        orderQueue.Enqueue(dropArea);
        Enabled = true;
    }

    protected override void OnTick()
    {
        counter += Clock.DeltaTime;
        if (counter < SendRate) return;
        counter = 0;

        var dropArea = orderQueue.Dequeue();
        Enabled = orderQueue.Count > 0;
        var start = dropArea.GetTruckSpawnPosition();
        ObjectPooler.Instance.SpawnTruckFromPool(TruckSpawnKey, start.Position, start.Rotation)
            ?.SendTruck(dropArea, dropArea.GetTruckEndPosition(), areaId);
    }
}

/// <summary>The dispatcher of the first layout.</summary>
public sealed class OrderManagerArea1 : OrderManager;
