namespace Moltra.Content;

/// <summary>The minerals that are found underground.</summary>
static class Minerals
{
    public static readonly Mineral[] All =
    [
        new(ResourceType.Gold, ResourceType.SmallGoldOre, Palette.Gold),
        new(ResourceType.Amber, ResourceType.SmallAmberOre, Palette.Amber),
        new(ResourceType.Amethyst, ResourceType.SmallAmethystOre, Palette.Amethyst),
        new(ResourceType.Diamond, ResourceType.SmallDiamondOre, Palette.Diamond),
        new(ResourceType.Emerald, ResourceType.SmallEmeraldOre, Palette.Emerald),
        new(ResourceType.Ruby, ResourceType.SmallRubyOre, Palette.Ruby),
    ];

    public static Mineral Of(ResourceType type) => All.Single(mineral => mineral.Type == type);
}

/// <param name="Type">As it is mixed into the ground.</param>
/// <param name="SmallOre">As it comes out of a large ore.</param>
sealed record Mineral(ResourceType Type, ResourceType SmallOre, Color Color);
