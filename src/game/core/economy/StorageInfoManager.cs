namespace Moltra.Core;

/// <summary>
/// Counts the items of one area, wherever in it they lie. It is not saved: the locations refill it as they restore theirs.
/// </summary>
public sealed class StorageInfoManager : Component
{
    readonly Dictionary<(ResourceType Type, int Level), int> storageInfos = [];

    public void AddNewMaterial(Item item) => Add(item.GetResourceType(), item.GetLevel());

    public void RemoveMaterial(Item item) => TryRemove(item.GetResourceType(), item.GetLevel());

    /// <summary>An item that was counted as raw has reached its new level.</summary>
    public void UpgradeMaterialInfo(Item item)
    {
        if (TryRemove(item.GetResourceType(), 0)) Add(item.GetResourceType(), item.GetLevel());
    }

    public int GetMaterialAmount(ResourceType type)
    {
        var amount = 0;
        foreach (var (kind, count) in storageInfos)
            if (kind.Type == type) amount += count;
        return amount;
    }

    public int GetMaterialAmount()
    {
        var amount = 0;
        foreach (var count in storageInfos.Values) amount += count;
        return amount;
    }

    /// <summary>The amount of each type that was ever counted; empty before the first.</summary>
    public Dictionary<ResourceType, int> GetMaterialsInStorage() =>
        storageInfos.AggregateBy(entry => entry.Key.Type, 0, (sum, entry) => sum + entry.Value).ToDictionary();

    public string GetAllItemsWorth(int areaLevelId)
    {
        var worth = "0";
        foreach (var ((type, level), count) in storageInfos)
        {
            var pricedAs = areaLevelId >= 2 ? MaterialPairInfo.GetPairOrSelf(type) : type;
            var price = MaterialPriceManager.GetMaterialPrice(pricedAs, level, areaLevelId);
            worth = StringMathOperations.Sum(worth, StringMathOperations.MultiplyStrings(price, count.ToAmount()));
        }

        return worth;
    }

    void Add(ResourceType type, int level) => storageInfos[(type, level)] = storageInfos.GetValueOrDefault((type, level)) + 1;

    bool TryRemove(ResourceType type, int level)
    {
        if (storageInfos.GetValueOrDefault((type, level)) == 0) return false;
        storageInfos[(type, level)]--;
        return true;
    }
}
