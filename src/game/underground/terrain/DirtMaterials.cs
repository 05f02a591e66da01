namespace Moltra.Underground;

/// <summary>The looks of every kind of ground in one dig site.</summary>
public sealed class DirtMaterials
{
    /// <summary>The plain kinds, indexed by <see cref="ResourceType"/>.</summary>
    public required IReadOnlyList<DirtProperty> DirtProperties { get; init; }

    public required IReadOnlyList<MixedDirtBlockProperty> MixedDirtBlockProperties { get; init; }

    public DirtProperty GetDirtProperty(ResourceType type) => DirtProperties[(int)type];

    public Material? GetMixedDirtBlockMaterial(ResourceType type, int colorVariation, int arrangement) =>
        Mixed(type)?.ResourceDataList[colorVariation].Materials[arrangement];

    public Material? GetMixedDirtBlockCrackedMaterial(ResourceType type, int colorVariation) =>
        Mixed(type)?.CrackedMaterials[colorVariation];

    public Color GetMixedDirtBlockHitParticleColor(ResourceType type, int colorVariation) =>
        Mixed(type)?.ResourceDataList[colorVariation].HitParticleColor ?? Color.Black;

    MixedDirtBlockProperty? Mixed(ResourceType type)
    {
        for (var i = 0; i < MixedDirtBlockProperties.Count; i++)
            if (MixedDirtBlockProperties[i].ResourceType == type) return MixedDirtBlockProperties[i];
        return null;
    }
}

public sealed record DirtProperty(Material DirtMaterial, Material CrackedDirtMaterial);

/// <summary>Earth with a mineral mixed in. Both lists are indexed by colour variation.</summary>
public sealed record MixedDirtBlockProperty(
    ResourceType ResourceType,
    IReadOnlyList<Material> CrackedMaterials,
    IReadOnlyList<ResourceData> ResourceDataList);

/// <summary>One colour variation of a mixed kind, with a material for each arrangement.</summary>
public sealed record ResourceData(IReadOnlyList<Material> Materials, Color HitParticleColor);
