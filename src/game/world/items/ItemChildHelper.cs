namespace Moltra.World;

/// <summary>The models that items can be dressed with.</summary>
public sealed class ItemChildHelper : Component
{
    // From the second layout on, a kind of item draws its model from a band of the list.
    const int BandSize = 3;
    const int OreBand = 6;
    const int SmallGoldOreBand = 9;
    const int SmallGemBand = 12;

    /// <summary>The first layout finds a type's model at the type's own number.</summary>
    public required IReadOnlyList<Template> Models { get; init; }

    public required IReadOnlyList<ItemProcessModelInfoForHelper> ProcessedModels { get; init; }

    Dictionary<ResourceType, Template> ProcessedModelsDictionary =>
        field ??= ProcessedModels.DistinctBy(entry => entry.ResourceType).ToDictionary(entry => entry.ResourceType, entry => entry.Model);

    public static bool IsSmallOre(ResourceType type) => type is >= ResourceType.SmallGoldOre and <= ResourceType.SmallRubyOre;

    public static bool IsOre(ResourceType type) => type is >= ResourceType.Gold and <= ResourceType.Ruby;

    public Template GetModel(ResourceType type, AreaType areaType)
    {
        if (areaType < AreaType.Area2) return Models[(int)type];
        if (IsOre(type)) return AnyOf(OreBand);
        if (IsSmallOre(type)) return AnyOf(type == ResourceType.SmallGoldOre ? SmallGoldOreBand : SmallGemBand);
        return Models[0];
    }

    public Template GetProcessedModel(ResourceType type) => ProcessedModelsDictionary[type];

    public IReadOnlyList<Template> GetModelsList() => Models;

    public IEnumerable<Template> GetProcessedModelsList() => ProcessedModels.Select(entry => entry.Model);

    Template AnyOf(int band) => Models[Rng.Range(band, band + BandSize)];
}

/// <summary>A resource's processed model, which has one hidden child for each processing level.</summary>
public sealed record ItemProcessModelInfoForHelper(ResourceType ResourceType, Template Model);
