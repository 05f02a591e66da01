/*
 * Builds yard furniture as still shapes from a few boxes, posts and cones, repeating or mirroring
 * one modelled part where a thing is symmetrical. Colour goes on from the inside out: a part
 * painted early keeps its paint when the whole is painted later. Fence alone takes its place from
 * the caller, being built along X about the origin and then laid between its two points by
 * Terrain's Between.
 */
using static Moltra.Content.Palette;
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>The things that people have left about the yard, each standing on the origin.</summary>
public static partial class Props
{
    const float FencePostStep = 2;

    public static Shape Crate()
    {
        // This is the frame of one side only, with a single corner post, so that four turns give
        // each corner exactly one. The two rails lie 0.47 above and below the middle, at 0.08 and
        // 1.02.
        var frame = Block(0.18f, 1.1f, 0.18f, bevel: 0).At(0.48f, 0, 0.48f)
            + Box(0.8f, 0.16f, 0.16f, bevel: 0).Row(2, 0, 0.94f).At(0, 0.55f, 0.48f)
            + Box(1.1f, 0.14f, 0.06f, bevel: 0).Turned(z: 45).At(0, 0.55f, 0.51f);
        return (Block(1, 1.04f, 1, bevel: 0).Shaded(0.82f) + frame.Around(4)).Painted(Wood);
    }

    /// <summary>
    /// The lid lies 0.005 above the barrel's top and the plug 0.005 above the lid, since flat faces
    /// at one height would flicker.
    /// </summary>
    public static Shape Barrel(Color color) =>
        (Post(0.44f, 1.1f, sides: 10).Grounded() + Cylinder(0.47f, 0.08f, sides: 10).Row(2, 0, 0.45f).Shaded(0.75f).At(0, 0.55f, 0)
            + Disc(0.35f, sides: 10).Shaded(0.85f).At(0, 1.105f, 0)).Painted(color).Glossy(0.3f)
        + Disc(0.08f, sides: 6).Painted(Paper).At(0.17f, 1.11f, 0.08f);

    public static Shape Lamp()
    {
        var mast = Shapes.Cone(0.26f, 0.5f, 0.12f, sides: 8) + Post(0.08f, 2.9f, sides: 6)
            + Box(1.1f, 0.1f, 0.1f, bevel: 0).At(0, 2.55f, 0);
        var globe = Sphere(0.25f, sides: 10).Painted(Lamplight).Glowing(0.8f).At(0, 0.3f, 0) + Shapes.Cone(0.06f, 0.16f, 0.17f, sides: 6);
        // Navy reaches the mast and the small cones under the globes, while the globes keep their
        // Lamplight.
        return (mast + globe.At(0.52f, 2.55f, 0).MirroredX()).Painted(Navy);
    }

    /// <summary>A traffic cone.</summary>
    public static Shape Cone() =>
        (Block(0.62f, 0.08f, 0.62f, bevel: 0) + Shapes.Cone(0.25f, 0.8f, 0.06f, sides: 10)).Painted(Color.Hex(0xFF7F2A))
        + Shapes.Cone(0.185f, 0.2f, 0.138f, sides: 10).Painted(White).At(0, 0.33f, 0);

    /// <summary>5 along X, 2.4 deep.</summary>
    public static Shape Container(Color color) =>
        (Block(4.9f, 2.2f, 2.24f).Grounded() + Block(0.22f, 2.2f, 2.36f, bevel: 0).Row(9, 0.5f).Shaded(0.9f).At(0, 0.06f, 0)
            + Block(0.24f, 2.32f, 2.42f).Shaded(0.75f).At(2.4f, 0, 0).MirroredX()).Painted(color);

    public static Shape Bench() =>
        (Box(2, 0.09f, 0.26f).Row(2, 0, 0, 0.3f).At(0, 0.5f, 0) + Box(2, 0.22f, 0.08f).Row(2, 0, 0.28f).At(0, 0.92f, 0.33f)).Painted(Wood)
        + (Block(0.12f, 0.46f, 0.56f, bevel: 0) + Block(0.12f, 1.15f, 0.1f, bevel: 0).At(0, 0, 0.4f)).Painted(Navy).At(0.8f, 0, 0)
            .MirroredX();

    /// <summary>Between two (X, Z) points.</summary>
    public static Shape Fence(Theme theme, Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        // Rounds to whole spans and then stretches them, so that a post stands exactly on both
        // ends: a length of 5 gives 2 spans of 2.5 and 3 posts. At least one span remains however
        // short the fence, which also keeps the division below from dividing by zero.
        var spans = Math.Max(1, (int)MathF.Round(length / FencePostStep));
        var step = length / spans;
        var (postColor, railColor, capColor) = theme.Climate switch
        {
            Climate.Meadow => (Paper, Paper, White),
            Climate.Canyon => (DarkWood.Darker(0.2f), DarkWood, Paper),
            _ => (Navy, Steel, White),
        };
        var post = Block(0.26f, 1.1f, 0.26f, bevel: 0).Painted(postColor).Grounded()
            + Taper(0.34f, 0.16f, 0.34f, 0.16f, 0.16f, bevel: 0).Painted(capColor).At(0, 1.1f, 0);
        var rails = Box(step, 0.18f, 0.1f, bevel: 0).Row(2, 0, 0.42f).Painted(railColor).At(0, 0.62f, 0);
        return (post.Row(spans + 1, step) + rails.Row(spans, step)).Between(from, to);
    }
}
