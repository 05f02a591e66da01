/*
 * Builds the vacuum's hidden node tree and returns its Vacuum component. Build passes the canister
 * and the upgrade models through one ToolParts, which gathers their renderers in the list that the
 * vacuum gets. Nozzle makes one tip, with streaks and a trigger, for each entry of Reaches. The
 * tips and the vacuum share one sound controller.
 */
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>The vacuum in its five stages. At rest it points down.</summary>
static class VacuumTemplate
{
    const float MouthY = -0.8f;

    /// <summary>How far each stage's nozzle sucks.</summary>
    static readonly float[] Reaches = [0.85f, 1, 1.2f, 1.4f, 1.65f];

    public static Vacuum Build()
    {
        var parts = new ToolParts();
        var sounds = new VacuumSoundController();
        var vacuum = new Vacuum
        {
            RigidBody = ToolParts.Body(Freedom.SlideInXY),
            UsedMaterials = ToolParts.Paints(),
            UsedMeshRenderers = parts.Renderers,
            VacuumTips = [.. Reaches.Select(reach => Nozzle(reach, sounds))],
            UpgradeParts = [.. Upgrades().Select(parts.Part)],
            VacuumSoundController = sounds,
        };
        // The canister's renderer joins parts.Renderers here, after that list was assigned to
        // UsedMeshRenderers, so the vacuum must hold the same list and not an earlier copy if the
        // canister is to be painted.
        Node.Group("Vacuum", [parts.Part(Canister()), .. vacuum.UpgradeParts, .. vacuum.VacuumTips.Select(tip => tip.Node)])
            .With(vacuum.RigidBody, new SphereCollider(0.42f) { Center = ToolParts.ColliderCenter, Layer = Layers.Tool }, sounds, vacuum)
            .Hidden();
        return vacuum;
    }

    static Shape Canister() => Shape.Of(
        ToolParts.Shackle(),
        Capsule(0.42f, 1.15f, sides: 14).At(0, 0.5f, 0),
        Cylinder(0.45f, 0.12f, 14).Row(2, 0, 0.56f).At(0, 0.5f, 0).Painted(Palette.Rubber),
        ToolParts.Wheel(0.2f, 0.12f).At(0, 0.5f, -0.38f).Painted(Palette.Paper),
        ToolParts.Wheel(0.14f, 0.16f).At(0, 0.5f, -0.38f).Painted(Palette.Glass).Glowing(0.6f),
        Torus(0.19f, 0.06f, segments: 12).Row(3, 0, 0.12f).At(0, -0.2f, 0).Painted(Palette.Rubber),
        Funnel(0.48f, Palette.Steel));

    /// <summary>
    /// Stages two to five. The first stage is the bare canister with its 0.48 funnel. The radii
    /// must keep growing, from 0.62 to 1.15, or a later funnel would no longer cover the one
    /// before.
    /// </summary>
    static Shape[] Upgrades() =>
    [
        Funnel(0.62f, Palette.Steel) + Capsule(0.17f, 0.8f).At(0.55f, 0.5f, 0).MirroredX().Painted(Palette.Paper),
        Funnel(0.78f, Palette.Paper)
            + Tube([new(0.55f, 0.2f, 0), new(0.6f, -0.1f, 0), new(0.5f, -0.35f, 0), new(0.35f, -0.6f, 0)], 0.08f).MirroredX()
                .Painted(Palette.Red),
        Funnel(0.95f, Palette.Paper) + Turbine().At(0.72f, 0.55f, -0.05f).MirroredX(),
        Funnel(1.15f, Palette.Gold)
            + Torus(1.15f, 0.06f, segments: 20).Scaled(1, 1, 0.5f).At(0, MouthY + 0.1f, 0).Painted(Palette.Glass).Glowing()
            + Extrusion([new(0.2f, 0.85f), new(0.95f, 1.3f), new(0.9f, 0.8f)], 0.12f).MirroredX().Painted(Palette.Red),
    ];

    static Shape Turbine() => Shape.Of(
        ToolParts.Wheel(0.33f, 0.4f),
        ToolParts.Wheel(0.25f, 0.44f).Painted(Palette.Ink),
        Extrusion(Outlines.Star(0.24f, 0.08f, 6), 0.48f).Painted(Palette.Steel));

    /// <summary>A wider funnel hides the narrower ones inside it.</summary>
    static Shape Funnel(float radius, Color color) => Shape.Of(
        Cone(radius, 0.45f, topRadius: 0.12f + radius / 6, sides: 16).Painted(color).Glossy(),
        Cylinder(radius + 0.04f, 0.12f, 16, bevel: 0.03f).Painted(Palette.Rubber)).Scaled(1, 1, 0.5f).At(0, MouthY, 0);

    static VacuumTip Nozzle(float reach, VacuumSoundController sounds)
    {
        // Scales the streaks with the suction: a reach of 0.85 puts them about 1.23 from the
        // nozzle, and 1.65 about 2.39.
        var distance = 1.45f * reach;
        // The draught sits below its group's origin and the group is turned, so the five streaks
        // lie on an arc around the nozzle, 24 degrees apart.
        var draughts = new[] { -48, -24, 0, 24, 48 }.Select(angle =>
            Node.Group("Streak", DigEffects.Draught(distance).Node.At(0, -distance, ToolParts.FrontZ)).Turned(z: angle));
        // Lowering the centre by 0.3 of the reach puts the trigger's lowest point 1.3 times the
        // reach below the nozzle, so it covers more in front of the mouth than behind it.
        var ahead = ToolParts.ColliderCenter with { Y = -0.3f * reach };
        var reachable = new SphereCollider(reach) { IsTrigger = true, Center = ahead, Layer = Layers.Tool };
        return Node.Group("Nozzle", draughts).At(0, MouthY + 0.15f, 0).Hidden().With(reachable).Add(new VacuumTip { Sounds = sounds });
    }
}
