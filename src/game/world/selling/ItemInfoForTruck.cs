namespace Moltra.World;

/// <summary>An item that a truck has loaded, and will pay one bill for.</summary>
public readonly record struct ItemInfoForTruck(ResourceType ResourceType, int Level)
{
    /// <summary>The bill that it brings in that area: from the second area on, a raw ore is paid as its line's material.</summary>
    public string Price(int areaLevelId) => MaterialPriceManager.GetMaterialPrice(
        areaLevelId > 1 ? MaterialPairInfo.GetPairOrSelf(ResourceType) : ResourceType, Level, areaLevelId);
}
