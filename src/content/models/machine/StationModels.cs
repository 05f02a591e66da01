/*
 * Builds the stations as small trees of nodes. Station picks a builder by index, and each builder
 * divides its machine into a still body and separate nodes for the parts that move. A looping clip
 * is written against those nodes, and Assemble joins body, moving parts and clip under an
 * animator. Parts of the body without paint of their own, such as the gantry's beam or the
 * furnace's hood, take the station's colour.
 */
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>The working stations that straddle a belt. They are kept slim, so that the camera sees the items between them.</summary>
public static class StationModels
{
    /// <summary>
    /// Goes with the cases in Station, where 3 and any other index outside 0 to 2 gives the
    /// polisher, not an error.
    /// </summary>
    public const int Count = 4;

    const float PostX = ConveyorModels.BeltWidth / 2 + 0.45f;
    const float Belt = ConveyorModels.BeltHeight;

    /// <summary>In the order of the work: press, furnace, saws, polisher.</summary>
    public static Node Station(int index, Color color) => index switch
    {
        0 => Press(color),
        1 => Furnace(color),
        2 => Saws(color),
        _ => Polisher(color),
    };

    static Node Press(Color color)
    {
        var ram = Model(Shape.Of(
            Block(1.9f, 0.28f, 0.45f).Painted(Palette.DarkSteel),
            ConveyorModels.HazardBand(1.7f).Scaled(1, 0.7f, 1).At(0, 0.14f, -0.23f),
            Post(0.11f, 0.95f).At(0.5f, 0.25f, 0).MirroredX().Painted(Palette.Steel).Glossy())).At(0, Belt + 0.85f, 0);
        var cylinders = Post(0.2f, 0.3f, bevel: 0.05f).At(0.5f, 2.25f, 0).MirroredX().Painted(Palette.Paper);
        // Key times are fractions of the half-second loop: the ram is 0.4 down at 0.125 s, rests
        // until 0.2 s and is back up at 0.5 s. The moves are offsets from its resting pose, and
        // the first equals the last, so the loop closes without a jump.
        var stroke = Clip.Loop(0.5f).Move(ram, (0, 0f), (0.25f, 0, -0.4f, 0, Ease.InQuad), (0.4f, 0, -0.4f, 0), (1, 0f));
        return Assemble("Press", Gantry(2.3f) + cylinders, color, stroke, ram);
    }

    static Node Furnace(Color color)
    {
        var hood = Torus(1.36f, 0.3f, degrees: 180, segments: 10).Turned(x: -90).Scaled(1, 0.85f, 1.2f).At(0, Belt + 0.1f, 0);
        var coil = Torus(1.08f, 0.13f, degrees: 180, segments: 10).Turned(x: -90).Scaled(1, 0.85f, 1).At(0, Belt + 0.1f, -0.24f);
        var chimney = Post(0.22f, 1.1f).Painted(Palette.DarkSteel) + Post(0.3f, 0.18f, bevel: 0.04f).At(0, 1, 0).Painted(Palette.Paper);
        var body = Shape.Of(
            hood,
            coil.Painted(Palette.Orange).Glowing(),
            Block(0.8f, Belt + 0.3f, 1.25f).At(PostX - 0.1f, 0, 0).MirroredX().Painted(Palette.DarkSteel),
            chimney.At(PostX - 0.15f, 1.4f, 0));
        var flame = Cone(0.17f, 0.55f, sides: 5).Painted(Palette.Orange) + Cone(0.11f, 0.36f, sides: 5).At(0, 0, -0.08f)
            .Painted(Palette.Lamplight);
        // The cones hang tip down from the node's origin, so stretching the node in Y moves the
        // tips and leaves the roots in place.
        var flames = Model(flame.Turned(z: 180).Row(4, 0.38f).Glowing()).At(0, Belt + 0.98f, -0.27f);
        var smoke = Model(Rock(0.26f, seed: 3).Painted(Palette.White)).At(PostX - 0.15f, 2.6f, 0);
        // The sine makes six whole waves and is 0 at both ends, so the flames run smoothly between
        // 0.75 and 1.25. The smoke does jump back to the chimney, but its scale has reached 0 by
        // then, which hides it.
        var burn = Clip.Loop(1.2f)
            .Scale(flames, at => new Vector3(1, 1 + 0.25f * float.SinPi(at * 12), 1))
            .Move(smoke, at => new Vector3(0.3f, 1.1f, 0) * at)
            .Scale(smoke, (0, 0.3f), (0.5f, 1.3f), (1, 0f));
        return Assemble("Furnace", body, color, burn, flames, smoke);
    }

    static Node Saws(Color color)
    {
        var blade = Shape.Of(
            Extrusion(Outlines.Star(0.5f, 0.38f, points: 14), 0.06f).Painted(Palette.White).Glossy(),
            Cylinder(0.18f, 0.16f, sides: 6).Turned(x: 90).Painted(Palette.Warning));
        var (left, right) = (Model(blade).At(-0.55f, Belt + 0.9f, -0.28f), Model(blade).At(0.55f, Belt + 0.9f, -0.28f));
        var motors = Block(0.4f, 0.45f, 0.36f).At(0.55f, Belt + 0.75f, 0).MirroredX().Painted(Palette.DarkSteel);
        // Spins must be multiples of 360 degrees, or the blades would jerk each time the loop
        // restarts.
        var cut = Clip.Loop(1).Spin(left, new(0, 0, 720)).Spin(right, new(0, 0, -720))
            .Bob(left, new(0, 0.12f, 0)).Bob(right, new(0, 0.12f, 0), phase: 0.5f);
        return Assemble("Saws", Gantry(2.2f) + motors, color, cut, left, right);
    }

    static Node Polisher(Color color)
    {
        // A slab grows up from its base, so shifting by 3 rings, not 2.5, centres the stack: it
        // runs from -0.96 to 0.64 + 0.3 = 0.94.
        var brush =
            Shape.Many(6, ring => Slab(Outlines.Star(0.36f, 0.25f, points: 8), 0.3f).Turned(y: ring * 22).At(0, (ring - 3) * 0.32f, 0)
            .Painted(ring % 2 == 0 ? Palette.Glass : Palette.White));
        var roller = Model(brush.Turned(z: 90)).At(0, Belt + 0.8f, -0.1f);
        var star = Model(Extrusion(Outlines.Star(0.42f, 0.19f), 0.14f, 0.03f).Painted(Palette.Lamplight).Glowing(0.6f)).At(0, 2.6f, 0);
        var axle = Cylinder(0.08f, 2 * PostX).Turned(z: 90).At(0, Belt + 0.8f, -0.1f).Painted(Palette.Steel);
        var shine = Clip.Loop(2).Spin(roller, new(-1080, 0, 0)).Swing(star, new(0, 35, 0)).Pulse(star, 0.12f, times: 2);
        return Assemble("Polisher", Gantry(2.25f) + axle, color, shine, roller, star);
    }

    static Shape Gantry(float height) => Shape.Of(
        Taper(0.55f, height - 0.2f, 1, 0.42f, 0.38f).At(PostX, 0, 0).MirroredX().Painted(Palette.Paper).Grounded(),
        Box(2 * PostX + 0.55f, 0.3f, 0.42f).At(0, height - 0.15f, 0),
        Sphere(0.12f, sides: 10).At(PostX, height + 0.04f, 0).MirroredX().Painted(Palette.Money).Glowing());

    // The outer node pops in when the station is switched on; the inner one carries the working loop.
    static Node Assemble(string name, Shape body, Color color, Clip work, params Node[] movingParts)
    {
        // A node that the clip moves has to be among the moving parts too, since only what is
        // passed here joins the tree.
        var model = Node.Group("Works", [Model(body, color), .. movingParts]).With(Animator.Playing(work));
        // The animator on the outer node scales the inner one, which leaves the outer node's own
        // pose free for placing the station. OutBack overshoots full size before it settles.
        var arrival = Clip.Once(0.5f).Scale(model, (0, 0f), (1, 1f, Ease.OutBack));
        return Node.Group(name, model).With(Animator.Playing(arrival));
    }
}
