/*
 * Assembles the drill's node tree and the Drill component that refers to it. Shapes become nodes
 * through one ToolParts, which also supplies the renderers that the drill is given. The bit and
 * the housing are separate groups because the looping animation moves them against each other. Two
 * colliders share the work: a wide head on the Tip node, which also carries DrillTip, and a slim
 * body on the root beside the rigid body.
 */
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>The hammer drill in its five stages. At rest it points down.</summary>
static class DrillTemplate
{
    /// <summary>
    /// Both the chisels and the head's collider are placed from this height, so that they move
    /// together when it changes.
    /// </summary>
    const float PointY = -1.15f;
    const float BlowSeconds = 0.1f;

    public static Drill Build()
    {
        var parts = new ToolParts();
        var bit = Node.Group("Bit", parts.Part(Chisel(0.13f, Palette.Steel.Lighter(0.4f))));
        var housing = Node.Group("Housing", parts.Part(Housing()));
        var drill = new Drill
        {
            RigidBody = ToolParts.Body(Freedom.SlideInXY),
            UsedMaterials = ToolParts.Paints(),
            UsedMeshRenderers = parts.Renderers,
            UpgradeParts = [.. Upgrades().Select(parts.Part)],
        };
        // Under the housing the upgrades shake with it; this includes the chisels among them,
        // which do not follow the bit's longer stroke.
        housing.Holding(drill.UpgradeParts);

        // The head passes through rubble, or it would stall on what it has just broken; the slimmer body behind it shoves that aside.
        var middle = ToolParts.ColliderCenter with { Y = PointY + 0.8f };
        var head = new CapsuleCollider(0.42f, 1.4f) { Center = middle, Layer = Layers.Tool, Ignores = Layers.Debris };
        var body = new CapsuleCollider(0.2f, 0.9f) { Center = ToolParts.ColliderCenter, Layer = Layers.Tool, Ignores = Layers.Terrain };
        // Ten blows a second. Half a phase apart, the housing recoils by 0.025 while the bit
        // travels 0.08.
        var hammering = Clip.Loop(BlowSeconds).Bob(bit, new Vector3(0, 0.08f, 0)).Bob(housing, new Vector3(0, 0.025f, 0), phase: 0.5f);
        Node.Group("Drill", housing, bit, new Node("Tip").With(head, new DrillTip { Drill = drill }))
            .With(drill.RigidBody, body, Animator.Playing(hammering), drill)
            .Hidden();
        return drill;
    }

    static Shape Housing() => Shape.Of(
        ToolParts.Shackle(),
        Taper(0.55f, 0.95f, 0.45f, 0.8f, 0.55f).At(0, 0.1f, 0),
        Box(0.4f, 0.06f, 0.56f).Row(3, 0, 0.13f).At(0, 0.62f, 0).Painted(Palette.Rubber),
        Rod(new(-0.75f, 0.85f, 0), new(0.75f, 0.85f, 0), 0.06f).Painted(Palette.Steel),
        Rod(new(0.48f, 0.85f, 0), new(0.82f, 0.85f, 0), 0.1f).MirroredX().Painted(Palette.Rubber),
        Cylinder(0.22f, 0.5f, bevel: 0.04f).At(0, -0.12f, 0).Painted(Palette.DarkSteel));

    /// <summary>
    /// The profile runs from the point up to the shank, as distance from the axis and height. A
    /// radius of 0.13 gives a widest place of 0.18 at -0.82 and a straight shank from -0.57 up.
    /// </summary>
    static Shape Chisel(float radius, Color color) =>
        Lathe([new(0, PointY), new(1.35f * radius, PointY + 0.2f + radius), new(radius, PointY + 0.45f + radius), new(radius, -0.2f)],
            sides: 6)
            .Painted(color).Glossy();

    /// <summary>
    /// The order becomes that of the drill's UpgradeParts. The last chisel is wide enough, 0.22
    /// against 0.13, to enclose the plain bit at rest.
    /// </summary>
    static Shape[] Upgrades() =>
    [
        Torus(0.26f, 0.05f, segments: 12).Row(3, 0, 0.14f).At(0, -0.14f, 0).Painted(Palette.Red).Glossy(),
        Shape.Of(Cylinder(0.13f, 0.55f, bevel: 0.04f).At(0, 0.42f, 0).Painted(Palette.Paper), Cylinder(0.06f, 0.5f).Painted(Palette.Steel))
            .At(0.48f, 0, 0).MirroredX() + Box(1.2f, 0.16f, 0.5f).At(0, -0.32f, 0).Painted(Palette.DarkSteel),
        Chisel(0.1f, Palette.Steel.Lighter(0.4f)).At(0.42f, 0.14f, 0).MirroredX()
            + Extrusion([new(0.55f, 0.7f), new(0.9f, 0.55f), new(0.8f, -0.1f), new(0.55f, -0.3f)], 0.3f, 0.03f).MirroredX(),
        Chisel(0.22f, Palette.Gold)
            + ToolParts.Wheel(0.17f, 0.62f).At(0, 0.3f, 0).Painted(Palette.Glass).Glowing()
            + Box(0.08f, 0.5f, 0.36f).At(0.72f, 0.25f, 0).MirroredX().Painted(Palette.Glass).Glowing(),
    ];
}
