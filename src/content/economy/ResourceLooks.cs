namespace Moltra.Content;

/// <summary>The colour, material and icons of each resource, and which ore each small ore counts as.</summary>
public static class ResourceLooks
{
    const int ProcessingLevels = 4;

    static readonly Color LockedColor = Color.Hex(0x9AA3B8);

    public static IReadOnlyList<PairInfo> Pairs { get; } =
    [
        new(ResourceType.SmallGoldOre, ResourceType.Gold),
        new(ResourceType.SmallDiamondOre, ResourceType.Diamond),
        new(ResourceType.SmallAmberOre, ResourceType.Amber),
        new(ResourceType.SmallAmethystOre, ResourceType.Amethyst),
        new(ResourceType.SmallEmeraldOre, ResourceType.Emerald),
        new(ResourceType.SmallRubyOre, ResourceType.Ruby),
    ];

    public static Color ColorOf(ResourceType type) => type switch
    {
        ResourceType.Dirt1 => Palette.Dirt1,
        ResourceType.Dirt2 => Palette.Dirt2,
        ResourceType.Dirt3 => Palette.Dirt3,
        ResourceType.Dirt4 => Palette.Dirt4,
        ResourceType.Gold or ResourceType.SmallGoldOre => Palette.Gold,
        ResourceType.Diamond or ResourceType.SmallDiamondOre => Palette.Diamond,
        ResourceType.Amber or ResourceType.SmallAmberOre => Palette.Amber,
        ResourceType.Amethyst or ResourceType.SmallAmethystOre => Palette.Amethyst,
        ResourceType.Emerald or ResourceType.SmallEmeraldOre => Palette.Emerald,
        ResourceType.Ruby or ResourceType.SmallRubyOre => Palette.Ruby,
        ResourceType.SmallStone => Palette.Stone,
        _ => Palette.Soil,
    };

    internal static void AddTo(ContentCatalog catalog)
    {
        var types = Enum.GetValues<ResourceType>();
        foreach (var type in types)
        {
            catalog.AddStencilled(LockedIconPath(type), StencilOf(type), LockedColor);
            for (var level = 1; level <= ProcessingLevels; level++) catalog.AddStencilled(IconPath(type, level), StencilOf(type), ColorOf(type), level);
        }

        catalog.Add(TablePaths.ResourceIcons, () => new ResourceIconData([.. types.Select(IconsOf)]));
        catalog.Add(TablePaths.ResourceMaterials, () => new ResourceMaterialInfo([.. types.Select(MaterialOf)]));
    }

    static bool IsPrecious(ResourceType type) => type is >= ResourceType.SmallGoldOre and <= ResourceType.Ruby;

    static string StencilOf(ResourceType type) =>
        type is ResourceType.Gold or ResourceType.SmallGoldOre ? "Metal" : IsPrecious(type) ? "Gem" : "Clod";

    static ResourceMaterialPair MaterialOf(ResourceType type) => new(type, new Material(ColorOf(type)) { Gloss = IsPrecious(type) ? 0.6f : 0 });

    static ResourceIconInfo IconsOf(ResourceType type) => new(
        type, Sprite.Load(LockedIconPath(type)), [.. Enumerable.Range(1, ProcessingLevels).Select(level => Sprite.Load(IconPath(type, level)))]);

    static string IconPath(ResourceType type, int level) => $"Icons/Resources/{type}{level}";

    static string LockedIconPath(ResourceType type) => $"Icons/Resources/{type}Locked";
}
