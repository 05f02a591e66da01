/*
 * Builds the factory, the gym and the office as location pieces that start as a roped-off lot with
 * a sign and a payment pad. Each public method supplies a model, a size, a look and a callback
 * that creates its component; Building does the common assembly. The finished building waits in a
 * hidden group, and showing that group starts the Doorstep, which later switches on the door
 * trigger.
 */
using static Moltra.Content.Fixtures;
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

// Each building stands on a lot, with its pad, and later its mat, 1.9 before its front.
public static partial class Locations
{
    /// <summary>6 x 4.5.</summary>
    public static LocationPiece Factory(Theme theme)
    {
        var piece = Building(
            BuildingModels.Factory(theme), new(5.7f, 4.2f), Icons.Factory, Palette.Blue, (model, mat, pad, plan) => new Factory
            {
                LocationType = LocationType.Factory,
                Model = model,
                UnlockArea = pad,
                UpgradeSection = mat,
                DrawnElsewhere = [plan],
            });
        // The cast holds because the callback above creates a Factory.
        piece.Root.Add(new FreeRopeGuide { Factory = (Factory)piece.Location });
        return piece;
    }

    /// <summary>5 x 4.</summary>
    public static LocationPiece Gym(Theme theme) => Building(
        BuildingModels.Gym(theme), new(4.7f, 3.6f), Icons.Gym, Palette.Red, (model, _, pad, plan) =>
            new Gym { LocationType = LocationType.Gym, Model = model, UnlockArea = pad, DrawnElsewhere = [plan] });

    /// <summary>5 x 4.</summary>
    public static LocationPiece Office(Theme theme) => Building(
        BuildingModels.Office(theme), new(4.7f, 3.5f), Icons.Office, Palette.Green, (model, _, pad, plan) =>
            new Office { LocationType = LocationType.Office, Model = model, UnlockArea = pad, DrawnElsewhere = [plan] });

    /// <summary>
    /// The first argument that make receives is the whole hidden group, not the bare model, so
    /// showing it also brings the mat, the impact effect and the Doorstep.
    /// </summary>
    static LocationPiece Building(Node model, Vector2 size, Sprite icon, Color color, Func<Node, Node, UnlockArea, Node, ServiceBuilding> make)
    {
        // The front faces -Z. For the factory, 4.2 deep, this gives -2.1 - 1.9 = -4; the pad, the
        // mat and the trigger share that Z.
        var doorZ = -size.Y / 2 - 1.9f;
        var pad = Pads.Paid(icon);
        var mat = Pads.Mat(icon, color, Pads.DoorMat.X, Pads.DoorMat.Y).At(0, 0, doorZ);
        var door = PadTrigger(Pads.DoorMat.X, Pads.DoorMat.Y, z: doorZ);
        // Off until the Doorstep enables it, 1.1 seconds after the built group is shown.
        door.Enabled = false;

        var plan = BuildingModels.Sign(model.Name.ToUpperInvariant(), color, width: 3.6f).Scaled(0.85f).At(0, 1.5f, size.Y / 2 - 0.6f);
        var built = Node.Group("Building", model, mat, Effects.Impact().Node).With(new Doorstep { Trigger = door, Mat = mat }).Hidden();
        var location = Node.Group(model.Name, built, pad.Node.At(0, 0, doorZ)).With(door, make(built, mat, pad, plan));
        var piece = Piece(location, Point(0, doorZ), second: Point(0, 0));
        // The lot, the sign and the blocker hang on the piece's root, outside the hidden group, so
        // the site is seen and blocks the way before anything is built.
        piece.Root.Holding(Model(Lot(size)), plan, Blocker(size.X, size.Y));
        return piece;
    }

    /// <summary>A building site, small enough to vanish inside what is built on it.</summary>
    static Shape Lot(Vector2 size)
    {
        // Half the lot less a margin of 0.3. The factory's 5.7 x 4.2 gives 2.55 and 1.8, so its
        // long tapes measure 5.1.
        var (x, z) = (size.X / 2 - 0.3f, size.Y / 2 - 0.3f);
        var stakes = Block(0.2f, 0.95f, 0.2f).Painted(Palette.DarkWood).At(x, 0, z).MirroredX().MirroredZ();
        var masts = Block(0.12f, 1.4f, 0.12f).Painted(Palette.DarkWood).At(1, 0, z - 0.2f).MirroredX();
        var tape = BuildingParts.HazardBar(2 * x, 0.16f, 0.06f).At(0, 0.62f, z).MirroredZ()
            + BuildingParts.HazardBar(2 * z, 0.16f, 0.06f).Turned(y: 90).At(x, 0.62f, 0).MirroredX();
        // Three planks side by side, then two on top: i = 3 and 4 have i / 3 = 1 and are raised by
        // 0.14.
        var planks = Shape.Many(5, i =>
            Block(1.9f, 0.14f, 0.32f).Shaded(1 - 0.05f * (i % 3)).At(0.08f * i, 0.14f * (i / 3), 0.36f * (i % 3)));
        // Two courses of three bricks. The upper one is shifted by 0.27, half the spacing of 0.54,
        // so that its joints are staggered.
        var bricks = Shape.Many(6, i => Block(0.5f, 0.24f, 0.3f).At(0.54f * (i % 3) + 0.27f * (i / 3 % 2), 0.25f * (i / 3), 0));
        return Block(size.X - 0.2f, 0.08f, size.Y - 0.2f, bevel: 0.03f).Painted(Palette.Soil.Lighter(0.2f)) + stakes + masts + tape
            + planks.Painted(Palette.Wood).Turned(y: 12).At(-0.9f, 0.08f, 0) + bricks.Painted(Palette.Dirt1).At(-1.4f, 0.08f, -0.8f)
            + Cone(0.7f, 0.75f, 0.12f, sides: 9).Painted(Palette.Concrete).At(x - 0.8f, 0.05f, 0.8f - z);
    }
}
