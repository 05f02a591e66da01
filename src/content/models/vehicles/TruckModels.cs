/*
 * Builds the trucks from simple solids, together with their animations. Tipper and Armored compose
 * a hull from Cab, Bed and details of their own, make a renderer for the load, and pass both to
 * Assemble, which adds chassis, wheels, load nodes and the base animation states. Armored then
 * puts a second layer for its roof doors on the animator that Assemble returned. Heights count
 * from the ground at y 0, and the cab faces positive z.
 */
using static Moltra.Content.Palette;
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>The trucks that buy what the yard makes.</summary>
public static class TruckModels
{
    /// <summary>
    /// Sizes the tyre and also sets the height of the axles, so the wheels touch the ground
    /// whatever its value.
    /// </summary>
    const float WheelRadius = 0.56f;
    const float BedFloor = 1.3f;
    const float BedCenter = -1;

    static readonly float[] Axles = [1.85f, -0.75f, -2];

    /// <summary>An open tipper whose load grows into a heap.</summary>
    public static TruckModel Tipper()
    {
        var beacon = Dome(0.18f, sides: 10).Painted(Orange).Glowing(0.7f).At(0, 2.84f, 1.6f);
        // The flat heap and the full one come from the same calls with the same rock indices, so
        // that their vertices pair up as a blend shape needs. A part added to Heap must not depend
        // on the fullness for its vertex count.
        var load =
            new MeshRenderer { Mesh = Heap(0.02f).At(0, -0.05f, 0).ToMesh().WithBlendShape(Heap(1)), Material = new Material(Dirt1) };
        return Assemble(Cab(Red) + beacon + Bed(Yellow, height: 1.05f), load);
    }

    /// <summary>A strong box on wheels, whose roof opens while it is loaded.</summary>
    public static TruckModel Armored()
    {
        const float Height = 1.45f;
        var lights = Block(0.5f, 0.16f, 0.26f).Glowing(0.7f).At(0.3f, 2.84f, 1.6f);
        var badge =
            (Cylinder(0.52f, 0.14f, sides: 16).Painted(Paper) + Cylinder(0.42f, 0.2f, sides: 16).Painted(Gold).Glossy()).Turned(z: 90)
            + Extrusion(Outlines.Star(0.32f, 0.15f), 0.26f).Turned(y: 90).Painted(Paper);
        var hull = Cab(Navy.Lighter(0.1f)) + lights.Painted(Warning) + lights.Scaled(-1, 1, 1).Painted(Glass) + Bed(Steel, Height)
            + badge.At(1.36f, BedFloor + 0.7f, BedCenter).MirroredX() + badge.Turned(y: 90).At(0, BedFloor + 0.8f, -2.86f)
            + BuildingParts.HazardBar(2.5f, 0.24f, 0.1f).At(0, BedFloor - 0.08f, -2.88f);
        var load = new MeshRenderer { Mesh = ItemModels.ProcessedShape(2).Row(2, 1).Row(3, 0, 0, 1), Material = new Material(Gold) };

        // The panel is 1.3 wide and centred at x -0.65, which puts the node's origin, and so the
        // hinge, on its outer edge. The second door is turned by 180 degrees about y, so one set
        // of keys swings the two apart.
        var door = Box(1.3f, 0.14f, 3.7f).Painted(Navy.Lighter(0.1f)).At(-0.65f, 0, 0)
            + Box(0.24f, 0.18f, 3.72f).Painted(Yellow).At(-1.16f, 0, 0);
        Node[] doors = [Model(door).At(1.3f, BedFloor + Height + 0.1f, BedCenter),
            Model(door).At(-1.3f, BedFloor + Height + 0.1f, BedCenter).Turned(y: 180)];
        var truck = Assemble(hull, load, doors);
        // Stop is also a state of the base layer, where the body nods while the roof opens here.
        // CloseDoors begins at -155, where Stop ends, so the doors don't jump.
        truck.Animator.Layer(weight: 1)
            .State("Closed", Clip.Still())
            .State("Stop", Swinging(doors, 0.7f, (0, 0, 0, 0), (1, 0, 0, -155, Ease.OutBack)))
            .State("CloseDoors", Swinging(doors, 0.5f, (0, 0, 0, -155), (1, 0, 0, 0, Ease.InQuad)));
        return truck;
    }

    static Clip Swinging(Node[] doors, float seconds, params PoseKey[] keys) =>
        doors.Aggregate(Clip.Once(seconds), (clip, door) => clip.Turn(door, keys));

    static TruckModel Assemble(Shape hull, MeshRenderer load, params Node[] extras)
    {
        var loadPosition = new Node("LoadPosition").At(0, BedFloor + 0.4f, BedCenter);
        var body = Model(Chassis() + hull).Named("Body")
            .Holding([new Node("Load").At(0, BedFloor + 0.1f, BedCenter).With(load), loadPosition, .. extras]);
        // Axles are siblings of the body, not its children, so its bobbing and nodding leave the
        // wheels on the ground.
        Node[] axles = [.. Axles.Select(z => Model(Wheel().At(1.14f, 0, 0).MirroredX()).Named("Axle").At(0, WheelRadius, z))];

        // Drive makes one turn in 0.5 s and TurnRight two in 1 s, so the wheels keep to two turns
        // a second through a bend. The CloseDoors trigger leads to Start, which runs on into
        // Drive.
        var animator = new Animator()
            .State("Drive", Rolling(Clip.Loop(0.5f), turns: 1).Bob(body, new(0, 0.03f, 0), times: 2), fade: 0)
            .State("Parked", Clip.Loop(0.22f).Bob(body, new(0, 0.008f, 0)))
            .State("Stop", Clip.Once(1).Turn(body, (0, 0, 0, 0), (0.3f, 3.5f, 0, 0), (0.65f, -1.2f, 0, 0), (1, 0, 0, 0)), then: "Parked")
            .State("Start", Rolling(Clip.Once(0.9f), turns: 1).Turn(body, (0, 0, 0, 0), (0.3f, -4, 0, 0), (1, 0, 0, 0)), then: "Drive")
            .State("TurnRight", Rolling(Clip.Once(1), turns: 2).Turn(body, (0, 0, 0, 0), (0.5f, 0, 0, 3), (1, 0, 0, 0)), then: "Drive")
            .On("CloseDoors", "Start");
        return new TruckModel(Node.Group("Truck", [body, .. axles]).With(animator), animator, loadPosition, load);

        Clip Rolling(Clip clip, int turns) => axles.Aggregate(clip, (rolling, axle) => rolling.Spin(axle, new Vector3(360 * turns, 0, 0)));
    }

    static Shape Wheel() =>
        (Cylinder(WheelRadius, 0.5f, sides: 14, bevel: 0.1f).Painted(Rubber)
            + Cylinder(0.32f, 0.54f, sides: 10).Painted(Concrete)
            + Box(0.09f, 0.58f, 0.09f, bevel: 0).Painted(DarkSteel).At(0.17f, 0, 0).Around(4)).Turned(z: 90);

    static Shape Chassis() =>
        Box(1.9f, 0.45f, 5.6f).Painted(Rubber).At(0, 0.85f, 0)
        + Box(2.6f, 0.36f, 0.36f).Painted(Steel).Glossy().At(0, 0.72f, 2.85f)
        + Cylinder(0.28f, 0.9f, sides: 10).Turned(x: 90).Painted(Steel).Glossy().At(1.02f, 0.8f, 0.52f).MirroredX()
        + Box(0.4f, 0.22f, 0.1f).Painted(Warning).Glowing(0.6f).At(0.85f, 1, -2.86f).MirroredX();

    static Shape Cab(Color paint)
    {
        var shell = Block(2.4f, 1, 1.9f, bevel: 0.16f).At(0, 0.9f, 1.9f)
            + Taper(2.36f, 1, 1.7f, 2.1f, 1.3f, bevel: 0.14f).At(0, 1.8f, 1.8f);
        // The deeper taper shows at front and back, the wider one at the sides. At the panes' foot
        // the shell is 2.36 - 0.26 * 0.18 = 2.31 wide and the glass 2.36, so it stands out by
        // about 0.02 a side. A change to the shell's slope can bury it.
        var glass = Taper(1.9f, 0.56f, 1.68f, 1.76f, 1.45f, bevel: 0) + Taper(2.36f, 0.56f, 1.14f, 2.21f, 0.94f, bevel: 0);
        var lamp = Cylinder(0.2f, 0.14f, sides: 10).Turned(x: 90).Painted(Lamplight).Glowing().At(0.84f, 1.35f, 2.85f);
        var mirror = Box(0.26f, 0.36f, 0.1f).Painted(Rubber).At(1.32f, 2.1f, 2.4f);
        var mudguard = Box(0.5f, 0.16f, 1.36f).Painted(paint.Darker(0.2f)).At(1.18f, 1.24f, 1.85f);
        return shell.Painted(paint).Glossy(0.3f)
            + glass.Painted(Glass).Glossy().Glowing(0.3f).At(0, 1.98f, 1.8f)
            + Block(1.8f, 0.1f, 1.05f).Painted(Paper).At(0, 2.76f, 1.8f)
            + Box(1.05f, 0.1f, 0.1f).Row(3, 0, 0.18f).Painted(Steel).At(0, 1.35f, 2.85f)
            + (lamp + mirror + mudguard).MirroredX();
    }

    static Shape Bed(Color paint, float height)
    {
        var side = Block(0.16f, height, 3.7f).At(1.2f, 0, 0) + Block(0.14f, height, 0.2f).Row(4, 0, 0, 1.1f).Shaded(0.86f).At(1.31f, 0, 0)
            + Box(0.32f, 0.16f, 3.8f).At(1.24f, height, 0);
        var end = Block(2.4f, height, 0.16f).At(0, 0, 1.78f) + Box(2.6f, 0.16f, 0.26f).At(0, height, 1.78f);
        return (Box(2.5f, 0.2f, 3.7f).Shaded(0.7f) + side.MirroredX() + end.MirroredZ()).Painted(paint).At(0, BedFloor, BedCenter);
    }

    /// <summary>
    /// Lays four rows of two rocks on a block. Index 5 falls in column 1 and row 2, which gives x
    /// 0.475 and z 0.37; as one of the middle four it lies at 1.1 times the fullness, not 0.85.
    /// </summary>
    static Shape Heap(float fullness) =>
        Block(2.24f, 0.85f * fullness, 3.4f, bevel: 0).Shaded(0.8f)
        + Shape.Many(8, index => Rock(0.62f, index).Scaled(1, fullness, 1).Shaded(0.92f + index % 3 * 0.08f)
            .At((index % 2 - 0.5f) * 0.95f, (index is > 1 and < 6 ? 1.1f : 0.85f) * fullness, (index / 2 - 1.5f) * 0.74f));
}
