namespace Moltra.Core;

/// <summary>What one item sells for.</summary>
public static class MaterialPriceManager
{
    static readonly PerRun<PriceInfo> table =
        new(() => Resources.Load<PriceInfo>(TablePaths.Sales(VexoRemoteParameters.GetArea1SOPostfix())));
    static readonly PerRun<Dictionary<(ResourceType, int, int), string>> scaled = new(() => []);

    /// <summary>A type without a row is worth "0".</summary>
    /// <param name="level">The processing level; raw items sell like those of level 1.</param>
    public static string GetMaterialPrice(ResourceType type, int level, int areaLevel)
    {
        var key = (type, level, areaLevel);
        if (!scaled.Value.TryGetValue(key, out var price)) scaled.Value[key] = price = Calculate(type, level, areaLevel);
        return price;
    }

    static string Calculate(ResourceType type, int level, int areaLevel)
    {
        if (table.Value.materialPrices.Find(row => row.resourceType == type) is { } found)
            return PriceScaling.Scale(found.priceList.AtLevel(level), areaLevel, _ => PriceScaling.GentleFactor);

        Printer.Print($"{type} : {level}", PrintColor.Gold);
        return "0";
    }
}
