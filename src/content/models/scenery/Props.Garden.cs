/*
 * Builds two fixed decorations, a planted border and a loaded cart on rails, each as one still
 * shape centred on the origin along X. The length passed in sets how many plants or sleepers are
 * repeated.
 */
using static Moltra.Content.Palette;
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

// What makes the first yard a place where somebody likes to work.
public static partial class Props
{
    static readonly Color[] Blooms = [Red, Yellow, Paper, Palette.Ticket];

    /// <summary>A low border along X, 0.9 deep.</summary>
    public static Shape FlowerBed(Theme theme, float length, int seed)
    {
        const float Step = 0.62f;
        // Rounds down, so that no plant hangs over the end: a length of 3 gives 4 plants, at X
        // from -0.93 to 0.93, and one below 0.62 gives a bare bed.
        var count = (int)(length / Step);
        // Halving i gives neighbours in pairs the same bloom: with seed 1, plants 0 and 1 are
        // Yellow, 2 and 3 Paper. The seed must not be negative, as it ends up in an array index.
        var plants = Shape.Many(count, i =>
            (Lump(0.3f, seed + i).Painted(theme.Foliage).At(0, 0.14f, 0)
                + Sphere(0.13f, sides: 5).At(0.15f, 0.42f, 0).Around(3).Painted(Blooms[(seed + i / 2) % Blooms.Length]).Glowing(0.25f))
            .Turned(y: 47 * i).At((i - (count - 1) / 2f) * Step, 0, i % 2 == 0 ? 0.08f : -0.08f));
        return Slab(Outlines.Rectangle(length + 0.2f, 0.9f, 0.4f), 0.07f).Painted(DarkWood) + plants;
    }

    /// <summary>A tub heaped with ore, on a stretch of track along X.</summary>
    public static Shape MineCart(float trackLength)
    {
        var track = Block(0.26f, 0.08f, 1.25f, bevel: 0).Row((int)(trackLength / 0.6f), 0.6f).Painted(DarkWood)
            + Block(trackLength, 0.1f, 0.1f, bevel: 0).Painted(Steel).At(0, 0.08f, 0.4f).MirroredZ();
        // The wheels reach down to 0.4 - 0.24 = 0.16, just into the rails, whose tops are at 0.18.
        var wheels = Cylinder(0.24f, 0.12f).Turned(x: 90).Painted(Rubber).At(0.45f, 0.4f, 0.44f).MirroredX().MirroredZ();
        var tub = Taper(1.3f, 0.65f, 0.8f, 1.7f, 1.1f).Painted(Blue).At(0, 0.42f, 0) + Block(1.82f, 0.14f, 1.22f).Painted(Navy).At(0, 1, 0);
        var ore = Shape.Many(5, i => Lump(0.34f, i).At((i - 2) * 0.28f, 1.18f + 0.12f * (i % 2), i % 2 == 0 ? -0.16f : 0.16f));
        return track + wheels + tub + ore.Painted(Gold).Glossy();
    }
}
