namespace Moltra.Core;

/// <summary>Pairs a resource with the one it counts as, such as a small gold ore with gold.</summary>
public sealed class MaterialPairInfo : Manager<MaterialPairInfo>
{
    public required IReadOnlyList<PairInfo> PairInfo { get; init; }

    /// <summary><see cref="ResourceType.Dummy"/> for a type without a pair.</summary>
    public static ResourceType GetPairOfType(ResourceType type)
    {
        var pairs = Instance.PairInfo;
        for (var i = 0; i < pairs.Count; i++)
        {
            if (pairs[i].ResourceType == type) return pairs[i].PairType;
        }
        return ResourceType.Dummy;
    }

    /// <summary>The type's pair, or the type itself when it has none.</summary>
    public static ResourceType GetPairOrSelf(ResourceType type) => GetPairOfType(type) is not ResourceType.Dummy and var pair ? pair : type;
}

/// <summary>A resource, and the one it counts as.</summary>
public readonly record struct PairInfo(ResourceType ResourceType, ResourceType PairType);
