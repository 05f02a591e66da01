namespace Moltra.Core;

/// <summary>What one item of a resource sells for.</summary>
public sealed class MaterialPrice
{
    public ResourceType resourceType;

    /// <summary>By processing level, from 1. A raw item sells like one of level 1.</summary>
    public List<long> priceList = [];
}
