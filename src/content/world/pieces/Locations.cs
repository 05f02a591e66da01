using static Moltra.Content.Fixtures;

namespace Moltra.Content;

/// <summary>The locations that layouts are put together from. A piece's first point is where the player stands to use it.</summary>
public static partial class Locations
{
    /// <summary>The seat of the derrick lies at the origin, and the pad 4.4 to its right.</summary>
    public static LocationPiece Mine(Theme theme)
    {
        const float PadX = 4.4f;
        var label = Node.Group("Label", Pads.Lying(new Sprite3D { Sprite = Icons.Pickaxe, Size = 1.35f }, z: 0.45f),
            Pads.Lying(Pads.Caption("DIG", 0.78f), z: -0.62f)).With(new WorldLabel());
        var counter = new Text3D { Size = 1.9f, Color = Palette.Yellow };
        var overhead = new Node("Counter").With(counter, new Billboard(), new WorldLabel()).At(0, 6, 1).Hidden();
        var pad = Node.Group("Entrance", Pads.Ring(out _), label, overhead)
            .With(Animator.Playing(Clip.Loop(1.4f).Pulse(label.Children[0], 0.07f))).At(PadX, 0, 0);

        var seat = new Node("Seat").At(BuildingModels.DigSeat).Turned(y: 180);
        var stand = Point(PadX - 0.6f, 2.9f);
        var deputy = CharacterModels.Worker(1);
        deputy.Animator.SetBool("Sit", true);
        seat.Holding(deputy.Root);

        var site = new ExcavationSite
        {
            LocationType = LocationType.ExcavationSite,
            CounterText = counter,
            DefaultText = label,
            DrillSitPos = seat,
            DrillStandPos = stand,
            AreaObject = pad,
            FakeWorker = deputy.Root.Hidden(),
        };
        var node = Node.Group("ExcavationSite", BuildingModels.DigEntrance(theme), Blocker(4.5f, 4.5f), pad, seat, stand);
        return Piece(node.With(Pads.Trigger(PadX), site), Point(PadX, 0));
    }

    /// <summary>6.8 square, with a mat 2.2 deep in front of it. Items lie small in it, so that a full heap stays low.</summary>
    /// <param name="byLine">For an area with a machine: it hands out only what has a production line.</param>
    public static LocationPiece Yard(Theme theme, bool byLine = false)
    {
        const float Side = 6.8f, MatWidth = 4.6f, MatDepth = 2.2f, MatZ = -(Side + MatDepth) / 2 - 0.2f;
        var grid = ItemGrid(side: 9, floor: 0.1f, scale: 0.78f);
        var (chute, stand) = (Point(0, 0, y: 5), Point(0, MatZ));
        var node = Node.Group("StorageYard", BuildingModels.Yard(theme, Side, Side), Blocker(Side, Side), grid.Origin, chute, stand,
            Pads.Mat(Icons.Backpack, theme.Accent, MatWidth, MatDepth).At(0, 0, MatZ));

        const LocationType Kind = LocationType.CollectArea;
        var yard = byLine
            ? new ItemCollectResourceTypeSpecific
            {
                LocationType = Kind,
                Grid = grid,
                ReferenceSpawnPosition = chute,
                WorkerPickUpTransform = stand,
                SpeechBubble = BubbleOver(node, 0, 3.2f, MatZ + 2),
            }
            : new ItemCollectArea { LocationType = Kind, Grid = grid, ReferenceSpawnPosition = chute, WorkerPickUpTransform = stand };
        return Piece(node.With(PadTrigger(MatWidth, MatDepth, z: MatZ), yard), Point(0, MatZ), second: Point(0, 0));
    }

    /// <summary>A barrier 6 long along Z, with its pad 3.2 to the left.</summary>
    public static LocationPiece Gate(Theme theme)
    {
        const float PadX = -3.2f, PadScale = 1.25f;
        var sign = BuildingModels.Sign("NEW AREA", Palette.Purple, 4).At(0.3f, 3.4f, 2.7f);
        var barrier = BuildingModels.Gate(theme).Holding(Blocker(0.9f, 6), sign);
        var price = Pads.Caption("", 0.6f);
        var pad = Node.Group("NextArea", Pads.Face(Icons.Flag, price, out var fill).Scaled(PadScale)).At(PadX, 0, 0);
        var gate = new NextArea
        {
            LocationType = LocationType.NextArea,
            PriceText = price,
            FillMaterial = fill,
            WallObject = barrier,
            LockObject = barrier.Find("Lock") ?? barrier,
            NewAreaSign = sign,
            DrawnElsewhere = [sign],
            SpeechBubble = BubbleOver(pad, -1.3f, 1.5f, 0.5f),
        };
        var stand = Point(PadX, 0);
        var root = Node.Group("Gate", barrier, pad.With(RoundPadTrigger(Pads.Radius * PadScale), gate), stand)
            .With(new NextAreaController { NextArea = gate });
        return new LocationPiece(root, new InteractableInfo(gate, stand, barrier));
    }

    static SpeechBubble BubbleOver(Node owner, float x, float y, float z)
    {
        var bubble = Feedback.WorldBubble();
        owner.Holding(bubble.Node.At(x, y, z));
        return bubble;
    }

    /// <summary>The points lie beside the location and not in it, so that they hold while it is hidden or growing.</summary>
    static LocationPiece Piece(Node location, Node stand, Node? second = null)
    {
        second ??= stand;
        return new(Node.Group(location.Name + " site", location, stand, second), new(location.Require<Interactable>(), stand, second));
    }
}
