using static Moltra.Content.Palette;
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>
/// What is dug, carried and sold. Each fits 0.8 x 0.45 x 0.8 and takes its material's colour.
/// Hundreds are in view at once, so they are made of very few triangles.
/// </summary>
public static class ItemModels
{
    public const int RawCount = 19;
    public const int ProcessedLevels = 4;

    // Written down once, as the pools go on making items while the game runs.
    static readonly Shape[] RawShapes = [.. Enumerable.Range(0, RawCount).Select(RawShape)];
    static readonly Shape[] ProcessedShapes = [.. Enumerable.Range(1, ProcessedLevels).Select(ProcessedShape)];

    /// <summary>
    /// The first layout picks by the resource's number. The later ones recolour one of a band:
    /// 6 to 8 for dug blocks, 9 to 11 for gold nuggets, 12 to 14 for other small ores.
    /// </summary>
    public static Node Raw(int index) => Model(RawShapes[index], ColorOf((ResourceType)index));

    /// <summary>Holds a hidden child for each level: a brick, ingots, a cut stone, and a ring in its case.</summary>
    public static Node Processed(ResourceType type) =>
        Node.Group($"Processed {type}", ProcessedShapes.Select(shape => Model(shape, ColorOf(type)).Hidden()));

    public static Color ColorOf(ResourceType type) => type switch
    {
        ResourceType.Dirt1 => Dirt1,
        ResourceType.Dirt2 => Dirt2,
        ResourceType.Dirt3 => Dirt3,
        ResourceType.Dirt4 => Dirt4,
        ResourceType.Gold or ResourceType.SmallGoldOre => Gold,
        ResourceType.Diamond or ResourceType.SmallDiamondOre => Diamond,
        ResourceType.Amber or ResourceType.SmallAmberOre => Amber,
        ResourceType.Amethyst or ResourceType.SmallAmethystOre => Amethyst,
        ResourceType.Emerald or ResourceType.SmallEmeraldOre => Emerald,
        ResourceType.Ruby or ResourceType.SmallRubyOre => Ruby,
        _ => Stone,
    };

    public static Shape RawShape(int index) => index switch
    {
        4 or 9 or 10 or 11 => Nugget(index),
        5 or 12 or 13 or 14 => Crystals(index),
        6 or 7 or 8 or 15 => Lump(index),
        _ => Clod(),
    };

    public static Shape ProcessedShape(int level) => level switch
    {
        1 => Taper(0.76f, 0.38f, 0.76f, 0.58f, 0.58f, bevel: 0).Grounded().Glossy(0.3f) + Tile(0.34f, 0.34f).Shaded(1.25f).At(0, 0.385f, 0),
        2 => (Ingot().Row(2, 0, 0, 0.38f) + Ingot().Turned(y: 90).Shaded(1.12f).At(0, 0.21f, 0)).Glossy(),
        3 => Lathe([new(0.12f, 0), new(0.43f, 0.28f), new(0.26f, 0.44f)], sides: 6).Grounded(0.7f).Shaded(1.15f).Glossy(1),
        _ => Lidless(0.74f, 0.24f, 0.74f).Grounded(0.7f) + Tile(0.74f, 0.74f).Painted(Navy).At(0, 0.24f, 0)
            + Ring(0.13f, 0.23f, sides: 8).Painted(Yellow).Glowing(0.6f).At(0, 0.25f, -0.07f)
            + Cone(0.21f, 0.2f, sides: 4).Turned(y: 45).Shaded(1.2f).Glossy(1).At(0, 0.25f, 0.14f),
    };

    static Shape Ingot() => Taper(0.76f, 0.21f, 0.35f, 0.62f, 0.22f, bevel: 0).Grounded(0.75f);

    static Shape Clod() =>
        Block(0.74f, 0.42f, 0.74f, bevel: 0.08f).Grounded(0.72f)
        + Disc(0.13f, sides: 5).Shaded(1.22f).At(-0.12f, 0.425f, 0.1f)
        + Disc(0.08f, sides: 4).Shaded(0.8f).At(0.15f, 0.425f, -0.13f);

    static Shape Lump(int seed) => Rock(0.45f, seed, roughness: 0.16f).Scaled(1, 0.62f, 1).Grounded(0.62f).Glossy(0.3f).At(0, 0.22f, 0);

    static Shape Nugget(int seed) =>
        (Rock(0.32f, seed).At(-0.1f, 0.24f, 0.08f) + Rock(0.21f, seed + 1).At(0.2f, 0.16f, -0.16f)).Grounded(0.7f).Shaded(1.1f).Glossy(1);

    static Shape Crystals(int seed) =>
        (Cone(0.4f, 0.24f, sides: 5).Shaded(0.55f)
            + (Crystal(0.26f, 0.6f, sides: 4).Turned(z: 22) + Cone(0.22f, 0.56f, sides: 4).Turned(z: -48).At(0.02f, 0.04f, 0))
                .Shaded(1.1f).Glossy(1))
        .Turned(y: seed * 110);
}
