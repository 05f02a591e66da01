namespace Moltra.World;

/// <summary>What an area that has been left behind digs by itself. The chances are thresholds on one draw from 0 to 100.</summary>
public sealed class AreaResourceInfo
{
    /// <summary>Its first entry is the area's basic resource.</summary>
    public required IReadOnlyList<ResourceType> Normal { get; init; }
    public required IReadOnlyList<ResourceType> Valuable { get; init; }
    public required IReadOnlyList<ResourceType> Precious { get; init; }
    public float NormalSpawnChance { get; init; } = 100;
    public required float ValuableSpawnChance { get; init; }
    public required float PreciousSpawnChance { get; init; }

    public ResourceType Draw()
    {
        var roll = Rng.Range(0f, 100f);
        if (roll <= PreciousSpawnChance) return Rng.Pick(Precious);
        return Rng.Pick(roll <= ValuableSpawnChance ? Valuable : Normal);
    }
}
