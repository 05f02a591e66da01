namespace Moltra.World;

/// <summary>The points at which special abilities show themselves.</summary>
public sealed class SpecialAbilityPlacementManager : Manager<SpecialAbilityPlacementManager>
{
    public required IReadOnlyList<SpecialAbilityPlacementInfo> PlacementInfos { get; init; }

    public Node? GetPlacementTransformFor(SpecialAbilityType type) =>
        PlacementInfos.FirstOrDefault(info => info.SpecialAbilityType == type)?.Placement;
}

/// <summary>An ability, and its point.</summary>
public sealed record SpecialAbilityPlacementInfo(SpecialAbilityType SpecialAbilityType, Node Placement);
