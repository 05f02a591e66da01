/*
 * Builds the engine house with its console and rooftop boiler, and the badge that floats over it.
 * Build merges all that stands still into one model, whose unpainted parts take the accent colour,
 * and keeps cogs and needle as nodes of their own so that one looping clip can turn them. Measures
 * derive from the wall height and the front face, so parts on roof and front move along when those
 * change.
 */
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>The processing machine's engine house, in front of which production lines are ordered. It faces -Z.</summary>
public static class ControlRoomModel
{
    public const float Width = 5;
    public const float Depth = 4;

    const float WallHeight = 2.7f;
    /// <summary>
    /// The front wall's face, at Z = -2; subtracting from it moves a part outwards.
    /// </summary>
    const float Front = -Depth / 2;

    public static Node Build(Color accent)
    {
        // The centres are about 1.26 apart, less than the 1.4 of both radii together, so the teeth
        // reach into each other.
        var (largeCog, smallCog) = (Cog(0.85f, Palette.Yellow).At(-1.35f, WallHeight + 0.75f, 0.2f),
            Cog(0.55f, Palette.Steel).At(-0.1f, WallHeight + 0.6f, 0.2f));
        // A block stands on its origin, so the needle turns about its foot, which must stay on the
        // gauge's centre in Console. At 0.16 out it just clears the dial.
        var needle = Model(Block(0.07f, 0.36f, 0.04f).Painted(Palette.Warning)).At(1.6f, 1.65f, Front - 0.16f);
        // Meshing cogs turn opposite ways, the smaller one faster. The loop closes without a jump
        // only if the large cog looks the same after a half turn and the small one after three
        // quarters.
        var running = Clip.Loop(4).Spin(largeCog, new(0, 0, 180)).Spin(smallCog, new(0, 0, -270)).Swing(needle, new(0, 0, 50), times: 3);
        return Node.Group("ControlRoom", Model(House() + Console() + Boiler(), accent), largeCog, smallCog, needle)
            .With(Animator.Playing(running));
    }

    /// <summary>Floats over the house while something in it is affordable.</summary>
    public static Node ExclamationMark()
    {
        // Each layer is deeper than the one around it, 0.14, 0.2 and 0.3, so disc and mark stand
        // out on both faces.
        var badge = Model(Shape.Of(
            Cylinder(0.68f, 0.14f, sides: 20).Turned(x: 90).Painted(Palette.White),
            Cylinder(0.57f, 0.2f, sides: 20).Turned(x: 90).Painted(Palette.Warning),
            (Taper(0.14f, 0.5f, 0.3f, 0.24f, 0.3f).At(0, -0.1f, 0) + Box(0.18f, 0.18f, 0.3f).At(0, -0.29f, 0))
                .Painted(Palette.White)).Glowing(0.7f))
            .Turned(x: 40);
        return Node.Group("ExclamationMark", badge)
            .With(Animator.Playing(Clip.Loop(0.9f).Bob(badge, new(0, 0.18f, 0)).Pulse(badge, 0.07f)));
    }

    static Node Cog(float radius, Color color) => Model(Shape.Of(
        Extrusion(Outlines.Gear(radius, radius * 0.76f), 0.3f, 0.03f).Painted(color),
        Cylinder(radius * 0.28f, 0.42f).Turned(x: 90).Painted(Palette.Ink)).Glossy());

    static Shape House() => Shape.Of(
        Block(Width + 0.3f, 0.3f, Depth + 0.3f).Painted(Palette.Stone),
        Block(Width, WallHeight, Depth).Painted(Palette.Paper).Grounded(),
        Block(Width + 0.4f, 0.35f, Depth + 0.4f).At(0, WallHeight, 0),
        Block(Width - 0.4f, 0.05f, Depth - 0.4f).At(0, WallHeight + 0.35f, 0).Shaded(0.8f),
        Block(0.35f, WallHeight, 0.35f).At(Width / 2 - 0.1f, 0, Front + 0.1f).MirroredX(),
        Box(0.1f, 0.9f, 1.1f).Row(2, 0, 0, 1.5f).At(Width / 2, 1.7f, 0).MirroredX().Painted(Palette.Glass).Glossy());

    static Shape Console()
    {
        // Lamps are 0.5 apart from -0.95, so these end at 0.05. A fifth would land at 1.05, past
        // the lever at 0.85.
        Color[] lamps = [Palette.Money, Palette.Yellow, Palette.Warning];
        var desk = Shape.Of(
            Box(2.7f, 0.16f, 0.8f).Painted(Palette.DarkSteel),
            Shape.Many(lamps.Length, i => Dome(0.16f).At(-0.95f + 0.5f * i, 0.08f, 0).Painted(lamps[i]).Glowing(0.6f)),
            Post(0.04f, 0.45f).At(0.85f, 0, 0).Painted(Palette.Steel),
            Sphere(0.13f).At(0.85f, 0.5f, 0).Painted(Palette.Warning));
        // The bars share a foot at -0.36 and grow from 0.18 to 0.66, which ends at 0.3, inside the
        // screen's upper edge at 0.525.
        var chart = Shape.Many(5, i => Block(0.26f, 0.18f + 0.12f * i, 0.05f, bevel: 0).At(-0.8f + 0.4f * i, -0.36f, -0.07f));
        var screen = Shape.Of(Box(2.6f, 1.05f, 0.14f).Painted(Palette.Ink), chart.Painted(Palette.Glass).Glowing());
        var gauge = Cylinder(0.5f, 0.14f, sides: 16).Painted(Palette.DarkSteel) + Cylinder(0.41f, 0.22f, sides: 16).Painted(Palette.White);
        return Shape.Of(
            Block(2.5f, 0.8f, 0.55f).At(-0.6f, 0, Front - 0.2f),
            desk.Turned(x: -22).At(-0.6f, 0.92f, Front - 0.3f),
            screen.At(-0.6f, 1.85f, Front),
            gauge.Turned(x: 90).At(1.6f, 1.65f, Front - 0.02f));
    }

    /// <summary>
    /// It stands on the roof slab, whose top is 0.35 above the walls. The chimney starts inside the
    /// dome, so no gap shows.
    /// </summary>
    static Shape Boiler() => Shape.Of(
        Post(0.75f, 1.1f, sides: 14).Painted(Palette.Steel),
        Dome(0.75f, sides: 14).Scaled(1, 0.5f, 1).At(0, 1.1f, 0).Painted(Palette.Steel),
        Post(0.79f, 0.16f, sides: 14).At(0, 0.75f, 0).Painted(Palette.Warning),
        Post(0.18f, 0.7f).At(0, 1.35f, 0).Painted(Palette.DarkSteel)).Glossy().At(1.4f, WallHeight + 0.35f, 0.7f);
}
