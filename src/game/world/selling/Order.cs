namespace Moltra.World;

/// <summary>What one truck wants. Orders grow with the number that their sell point has completed, and with the area's stock.</summary>
public sealed class Order
{
    const int FirstGrowingOrder = 3;
    const int FirstLargeOrder = 7;

    static readonly SizeRule FirstLayout = new(Opening: 10, Growing: (6, 20), LargePercent: 60, Large: (15, 100));
    static readonly SizeRule LaterLayouts = new(Opening: 5, Growing: (6, 10), LargePercent: 50, Large: (10, 40));

    readonly List<ResourceType> myOrders = [];
    readonly string completedCountKey;
    readonly int orderCount;

    /// <param name="resourceType"><see cref="ResourceType.Dummy"/> orders any material.</param>
    public Order(int areaId, StorageInfoManager storage, ResourceType resourceType, string dropAreaName)
    {
        var layout = DataManager.Instance.GetAreaDataFor(areaId)?.areaType;
        completedCountKey = $"{layout}OrderPlayerPrefKey{dropAreaName}{areaId}";
        var completed = SettingsStore.GetCount(completedCountKey);
        SettingsStore.SetInt(completedCountKey, completed);

        var stock = resourceType == ResourceType.Dummy ? storage.GetMaterialAmount() : storage.GetMaterialAmount(resourceType);
        orderCount = layout switch
        {
            AreaType.Area1 => FirstLayout.Draw(completed, stock),
            AreaType.Area2 or AreaType.Area3 => LaterLayouts.Draw(completed, stock),
            _ => 0,
        };
    }

    public int TotalOrderAmount() => orderCount;

    public int GetOrderCurrentCount() => myOrders.Count;

    /// <summary>The type of every item delivered so far.</summary>
    public IReadOnlyList<ResourceType> GetOrderList() => myOrders;

    public void OrderArrived(ResourceType type) => myOrders.Add(type);

    public bool IsFulfilled() => myOrders.Count >= orderCount;

    /// <summary>A count of the store: one a truck, each a drive of many seconds, so play stays far below its limit.</summary>
    public void OrderFulfilled() => SettingsStore.CountUp(completedCountKey);

    sealed record SizeRule(int Opening, (int Min, int Max) Growing, int LargePercent, (int Min, int Max) Large)
    {
        public int Draw(int completed, int stock) => completed switch
        {
            < FirstGrowingOrder => Opening,
            < FirstLargeOrder => DrawUpTo(stock, Growing),
            _ => DrawUpTo((int)Math.Ceiling(LargePercent * stock / 100.0), Large),
        };

        static int DrawUpTo(int most, (int Min, int Max) bounds) => Math.Clamp(Rng.Range(0, most + 1), bounds.Min, bounds.Max);
    }
}
