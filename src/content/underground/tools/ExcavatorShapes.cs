/*
 * Makes the shapes from which ExcavatorTemplate assembles the wheel, without creating any nodes.
 * Everything is laid out around the origin, so that turning a shape about Z carries it around the
 * axle. Details are either thicker than what they sit on or moved towards -Z, the viewer's side,
 * since they would otherwise vanish inside it. The public radii also size the template's
 * colliders, which ties what is seen to what is hit.
 */
using static Moltra.Content.ToolParts;
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>The pieces of the digging wheel, about its axle. Those that come in pairs point along +Y and cut towards +X.</summary>
static class ExcavatorShapes
{
    /// <summary>
    /// Changing any of these four radii changes the colliders as well as the look.
    /// </summary>
    public const float DiscRadius = 0.8f;
    public const float SawRadius = 1.5f;
    public const float MonsterRadius = 1.6f;
    public const float FangRadius = 2.15f;

    static readonly Color MonsterHide = Color.Hex(0x9455E0);

    /// <summary>
    /// The bolts are 0.04 thicker than the disc and so show on its face. The turn by 45 degrees
    /// puts the four on the diagonals.
    /// </summary>
    public static Shape PlainDisc() => Shape.Of(
        Wheel(DiscRadius, 0.4f),
        Spokes(Wheel(0.13f, 0.44f, 10).At(0, 0.52f, 0), 4).Turned(z: 45).Painted(Palette.Rubber));

    /// <summary>
    /// Each layer is thicker than the one around it, 0.4, 0.48 and 0.52, which leaves a dark rim
    /// visible from 0.68 to 0.82.
    /// </summary>
    public static Shape RimmedDisc() => Shape.Of(
        Wheel(DiscRadius + 0.02f, 0.4f).Painted(Palette.DarkSteel),
        Wheel(0.68f, 0.48f),
        Spokes(Wheel(0.09f, 0.52f, 10).At(0, 0.5f, 0), 6).Painted(Palette.Rubber));

    /// <summary>What stages 3 to 6 each add to the disc.</summary>
    public static Shape[] DiscTrims() =>
    [
        Spokes(Box(0.14f, 0.5f, 0.56f).At(0, 0.5f, 0), 6).Turned(z: 30).Painted(Palette.Paper),
        Extrusion(Outlines.Gear(0.98f, 0.86f, 16), 0.3f, 0.02f).Painted(Palette.Steel).Glossy(),
        Torus(0.76f, 0.07f, segments: 20).Turned(x: 90).At(0, 0, -0.26f).Painted(Palette.Red).Glossy(),
        Torus(0.37f, 0.06f).Turned(x: 90).At(0, 0, -0.31f).Painted(Palette.Glass).Glowing(),
    ];

    /// <summary>A hooked pick on a mount, whose point lies this far from the axle.</summary>
    public static Shape Tooth(float reach) => Shape.Of(
        Extrusion(
            [new(-0.26f, 0.7f), new(0.2f, 0.7f), new(0.16f, reach - 0.22f), new(0.36f, reach), new(-0.12f, reach - 0.08f)], 0.3f, 0.03f)
            .Painted(Palette.Steel.Lighter(0.15f)).Glossy(0.25f),
        Box(0.5f, 0.22f, 0.5f).At(0, 0.76f, 0).Painted(Palette.Rubber));

    /// <summary>
    /// The shift to the radius comes last, so the caliper sits on +Y and a later turn moves it
    /// around the rim. At -0.24 it stands out from the disc, whose face is at -0.2.
    /// </summary>
    public static Shape Caliper(float radius, Color color) => Shape.Of(
        Box(0.3f, 0.24f, 0.2f).Painted(color).Glossy(),
        Wheel(0.06f, 0.26f, 8).Painted(Palette.Paper)).At(0, radius, -0.24f);

    /// <summary>One of ten sectors, which together make a saw blade.</summary>
    public static Shape SawTooth() => Shape.Of(
        Extrusion([new(-0.25f, 0.7f), new(0.25f, 0.7f), new(0.38f, 1.14f), new(0.2f, 1.2f), new(0.3f, SawRadius), new(-0.38f, 1.16f)],
            0.22f, 0.02f)
            .Painted(Palette.Steel).Glossy(0.2f),
        Extrusion([new(0.2f, 1.24f), new(0.33f, SawRadius + 0.04f), new(0, 1.36f)], 0.28f));

    /// <summary>The yoke that holds the axle and takes the rope.</summary>
    public static Shape Hub() => Shape.Of(
        Taper(0.36f, 0.5f, 0.12f, 0.16f, 0.12f).Painted(Palette.Rubber),
        Wheel(0.27f, 0.16f).Painted(Palette.Rubber),
        Wheel(0.16f, 0.26f, 6).Painted(Palette.Steel).Glossy()).At(0, 0, -0.38f);

    /// <summary>
    /// The fangs start at 1.4, well inside the wheel's 1.6, so that no gap opens at their roots.
    /// Their number comes from the template, which places as many colliders.
    /// </summary>
    public static Shape MonsterWheel(int fangs) => Shape.Of(
        Wheel(MonsterRadius, 0.5f, 24).Painted(Palette.Rubber),
        Spokes(
            Extrusion([new(-0.5f, 1.4f), new(0.3f, 1.4f), new(0.22f, 1.8f), new(0.5f, FangRadius), new(-0.2f, 1.95f)], 0.4f, 0.05f), fangs)
            .Painted(Palette.Paper).Glossy(),
        Spokes(Box(0.4f, 0.16f, 0.56f).At(0, 1.42f, 0), fangs).Painted(Palette.Orange).Glowing());

    /// <summary>
    /// A shape apart from the wheel, because the template puts it under an Upright node of its own.
    /// The final shift of -0.25 centres it on the front of the wheel, which is 0.5 thick.
    /// </summary>
    public static Shape MonsterFace()
    {
        // Built for the +X side: the pupil is set inwards and the brow drops towards the nose, and
        // mirroring keeps both true for the other eye.
        var eye = Shape.Of(
            Wheel(0.3f, 0.16f).Painted(Palette.Lamplight).Glowing(),
            Wheel(0.13f, 0.2f).At(-0.05f, -0.04f, 0).Painted(Palette.Ink),
            Box(0.8f, 0.24f, 0.26f).Turned(z: 22).At(0, 0.26f, 0).Painted(Palette.Ink));
        // Points down for the upper row and is turned over for the lower. Four above and three
        // below at the same spacing interlock, with 0.13 between the heights of their tips: -0.42
        // and -0.55.
        var fang = Extrusion([new(-0.15f, 0), new(0, -0.3f), new(0.15f, 0)], 0.2f).Painted(Palette.White).Glowing(0.5f);
        return Shape.Of(
            Wheel(1.28f, 0.4f, 24).Painted(MonsterHide),
            Extrusion([new(0.55f, 1), new(0.98f, 0.62f), new(1.35f, 1.1f), new(1.25f, 1.75f), new(1, 1.25f)], 0.25f, 0.04f)
                .At(0, 0, -0.15f).MirroredX().Painted(Palette.Lamplight),
            eye.At(0.48f, 0.4f, -0.2f).MirroredX(),
            Extrusion(Outlines.Rectangle(1.6f, 0.75f, 0.3f), 0.1f).At(0, -0.48f, -0.2f).Painted(Palette.Ink),
            fang.Row(4, 0.33f).At(0, -0.12f, -0.22f),
            fang.Turned(z: 180).Row(3, 0.33f).At(0, -0.85f, -0.22f)).At(0, 0, -0.25f);
    }
}
