/*
 * Builds the walls, roofs, openings and trim that buildings share, each by adding painted
 * primitives into one new shape. The methods keep no state and do not call one another, so a
 * caller combines their results and places them. Origins differ: a window is centred on its own,
 * an awning hangs from it, and the rest stand on Y = 0. Details on a front sit a few thousandths
 * or hundredths beyond what is behind them, which keeps faces from coinciding.
 */
using static Moltra.Content.Palette;
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>What the buildings have in common. Things on a wall lie in the XY plane and face -Z.</summary>
public static class BuildingParts
{
    /// <summary>
    /// Plinth and skirt stand 0.15 and 0.04 out from each wall, so width and depth measure the wall
    /// itself.
    /// </summary>
    public static Shape Walls(float width, float height, float depth, Color color) =>
        Block(width + 0.3f, 0.2f, depth + 0.3f).Painted(Concrete)
        + Block(width + 0.08f, 0.6f, depth + 0.08f).Painted(color.Darker(0.2f))
        + Block(width, height, depth).Painted(color).Grounded(0.88f);

    /// <summary>A flat roof inside a parapet, standing on Y = 0.</summary>
    public static Shape FlatRoof(float width, float depth, Color rim, Color deck) =>
        Block(width, 0.14f, depth, bevel: 0).Painted(deck)
        + (Block(width + 0.36f, 0.36f, 0.34f).At(0, 0, depth / 2).MirroredZ() + Block(0.34f, 0.36f, depth).At(width / 2, 0, 0).MirroredX())
            .Painted(rim);

    /// <summary>
    /// Each pane is 0.06 narrower than its share of the width, so the white box shows between them
    /// as bars: 1.2 in two panes gives glass 0.54 wide, 0.6 apart. That box ends at Z = -0.06, just
    /// behind the glass.
    /// </summary>
    public static Shape Window(float width, float height, int panes = 2) =>
        Box(width + 0.2f, height + 0.2f, 0.12f).Painted(White)
        + Quad(width / panes - 0.06f, height).Row(panes, width / panes).Grounded(0.78f).Painted(Glass).Glowing(0.6f).At(0, 0, -0.065f)
        + Box(width + 0.36f, 0.1f, 0.26f).Painted(White).At(0, -height / 2 - 0.1f, -0.04f);

    /// <summary>Stands on Y = 0, with a step before it.</summary>
    public static Shape Door(Color color, float width = 1.1f) =>
        Block(width + 0.26f, 2.05f, 0.14f).Painted(White)
        + Block(width, 1.92f, 0.2f).Painted(color)
        + Quad(width - 0.36f, 0.7f, cornerRadius: 0.08f).Painted(Glass).Glowing(0.5f).At(0, 1.35f, -0.105f)
        + Sphere(0.07f, sides: 6).Painted(Gold).At(width / 2 - 0.18f, 0.85f, -0.14f)
        + Block(width + 0.5f, 0.22f, 0.5f).Painted(Concrete).At(0, 0, -0.25f);

    /// <summary>Striped, and sloping away from the wall at the origin.</summary>
    public static Shape Awning(float width, Color color, int stripes = 7) =>
        Shape.Many(stripes, index =>
            (Box(width / stripes, 0.08f, 0.8f, bevel: 0).At(0, 0, -0.4f)
                + Cylinder(width / stripes / 2, 0.08f, sides: 10).At(0, -0.002f, -0.8f))
            .Painted(index % 2 == 0 ? color : Paper).At((index + 0.5f) * width / stripes - width / 2, 0, 0)).Turned(x: -24);

    /// <summary>A standing bar along X in warning stripes.</summary>
    public static Shape HazardBar(float length, float height, float depth, Color? light = null, Color? dark = null)
    {
        // The | 1 makes the count odd, so both ends get the light colour: 3 long gives 6, then 7.
        // Below 0.5 it still leaves one stripe.
        var stripes = (int)(length / 0.5f) | 1;
        return Shape.Many(stripes, index => Block(length / stripes, height, depth, bevel: 0)
            .Painted(index % 2 == 0 ? light ?? Yellow : dark ?? Rubber).At((index + 0.5f) * length / stripes - length / 2, 0, 0));
    }

    public static Shape Vent() =>
        Block(0.9f, 0.5f, 0.9f).Painted(Steel) + Disc(0.33f, sides: 12).Painted(Rubber).At(0, 0.505f, 0)
        + Box(0.6f, 0.04f, 0.1f, bevel: 0).Around(4).Turned(y: 30).Painted(Steel).At(0, 0.52f, 0);
}
