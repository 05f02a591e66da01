/*
 * Registers two tables in the catalogue, icons and materials, each with one entry per ResourceType
 * in the order that Enum.GetValues gives. Both are handed over as factories and take their colours
 * from ItemModels.ColorOf, so a new resource needs a colour there.
 */
namespace Moltra.Content;

/// <summary>The material and icons of each resource, and which ore each small ore counts as.</summary>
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

    internal static void AddTo(ContentCatalog catalog)
    {
        var types = Enum.GetValues<ResourceType>();
        catalog.Add(TablePaths.ResourceIcons, () => new ResourceIconData([.. types.Select(IconsOf)]));
        catalog.Add(TablePaths.ResourceMaterials, () => new ResourceMaterialInfo([.. types.Select(MaterialOf)]));
    }

    static ResourceMaterialPair MaterialOf(ResourceType type)
    {
        // A range over the enum's numeric order: whatever is declared from SmallGoldOre up to Ruby
        // gets the 0.6 gloss, so moving or inserting a value there changes what shines.
        var glints = type is >= ResourceType.SmallGoldOre and <= ResourceType.Ruby;
        return new(type, new Material(ItemModels.ColorOf(type)) { Gloss = glints ? 0.6f : 0 });
    }

    /// <summary>
    /// One grey locked icon, then four coloured ones for levels 1 to 4.
    /// </summary>
    static ResourceIconInfo IconsOf(ResourceType type) =>
        new(type, Icons.Goods(
            LockedColor), [.. Enumerable.Range(1, ProcessingLevels).Select(level => Icons.Goods(ItemModels.ColorOf(type), level))]);
}
