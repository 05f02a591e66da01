namespace Moltra.Core;

/// <summary>The material that items of each resource are drawn with.</summary>
public static class ResourceMaterialPairData
{
    static readonly PerRun<Dictionary<ResourceType, Material>> materials = new(() =>
        Resources.Load<ResourceMaterialInfo>(TablePaths.ResourceMaterials).ResourceMaterialPairs
            .ToDictionary(pair => pair.ResourceType, pair => pair.Material));

    /// <summary>A type without a row gets the material of <see cref="ResourceType.Dummy"/>.</summary>
    public static Material GetMaterialForResourceType(ResourceType type)
    {
        if (materials.Value.TryGetValue(type, out var material)) return material;

        Printer.Print($"Not found : {type}", PrintColor.Gold);
        return materials.Value[ResourceType.Dummy];
    }
}

/// <summary>The material table.</summary>
public sealed record ResourceMaterialInfo(List<ResourceMaterialPair> ResourceMaterialPairs);

public readonly record struct ResourceMaterialPair(ResourceType ResourceType, Material Material);
