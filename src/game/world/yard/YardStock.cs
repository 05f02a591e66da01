namespace Moltra.World;

/// <summary>The items of a yard in order of arrival, both all together and by type.</summary>
sealed class YardStock
{
    readonly List<Item> all = [];
    readonly Dictionary<ResourceType, Stack<Item>> byType = [];

    public IReadOnlyList<Item> All => all;
    public int Count => all.Count;

    /// <summary>Every type that has ever been stored.</summary>
    public Dictionary<ResourceType, Stack<Item>>.KeyCollection Types => byType.Keys;

    public int CountOf(ResourceType type) => byType.GetValueOrDefault(type)?.Count ?? 0;

    public void Add(Item item)
    {
        all.Add(item);
        if (!byType.TryGetValue(item.GetResourceType(), out var alike)) byType[item.GetResourceType()] = alike = [];
        alike.Push(item);
    }

    public Item TakeNewestOf(ResourceType type)
    {
        var item = byType[type].Pop();
        all.RemoveAt(all.LastIndexOf(item));
        return item;
    }

    /// <summary>Newest first.</summary>
    public List<Item> TakeNewest(int count)
    {
        var taken = new List<Item>(count);
        while (taken.Count < count) taken.Add(TakeNewestOf(all[^1].GetResourceType()));
        return taken;
    }
}
