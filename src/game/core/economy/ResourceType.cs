namespace Moltra.Core;

/// <summary>What a dirt block, ore, stone or carried item is. Saved as its number, and used as a list index.</summary>
public enum ResourceType
{
    Dirt1,
    Dirt2,
    Dirt3,
    Dirt4,
    SmallGoldOre,
    SmallDiamondOre,
    SmallAmberOre,
    SmallAmethystOre,
    SmallEmeraldOre,
    SmallRubyOre,
    Gold,
    Diamond,
    Amber,
    Amethyst,
    Emerald,
    Ruby,

    /// <summary>No particular type; in an order, any material.</summary>
    Dummy,
    SmallStone,
    NoneSmallGoldOres,
}
