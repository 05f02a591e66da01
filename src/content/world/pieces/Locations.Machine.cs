/*
 * Builds the processing machine: a control room with its door pad, an input tray and a production
 * line for each resource. Machine makes and places the lines first, then the input section and the
 * control room, and wires them into one ProcessMachine component. The input section and the lines
 * are also returned through parts, because they are locations in their own right. LineAnimator
 * gives the machine an animator that swaps each plot for its belt when its level trigger is set.
 */
using static Moltra.Content.Fixtures;

namespace Moltra.Content;

// The processing machine. Its origin is the start of the first line's belt; the other lines follow to the east.
public static partial class Locations
{
    /// <summary>
    /// South of the belts' start. The input tray and its stopping points before the other lines
    /// share this Z.
    /// </summary>
    const float InputZ = -3.6f;

    static readonly Vector3 ControlRoomPlace = new(-8.9f, 0, 11.9f);

    /// <param name="parts">The input section and the lines, which an area lists as locations of their own.</param>
    public static LocationPiece Machine(Theme theme, IReadOnlyList<ResourceType> resources, out List<InteractableInfo> parts)
    {
        // Adding the index to SellPoint1 relies on the sell points having consecutive values, in
        // the order of the lines.
        var lines = resources.Select((resource, index) => ProductionLine.Build(resource, LocationType.SellPoint1 + index)).ToList();
        foreach (var (index, line) in lines.Index()) line.Root.At(index * ProductionLine.Pitch, 0, 0);
        // Reads the positions set just above, so the lines must be placed first.
        var inputPoints = lines.Select(line => Point(line.Root.LocalPosition.X, InputZ)).ToList();
        var input = Input(theme);

        // In front of the control room, measured from the centre of the house: half its depth and
        // 2.1 more towards -Z. The pad, the marker, the trigger and the stand point use this spot.
        var door = ControlRoomPlace - Vector3.UnitZ * (ControlRoomModel.Depth / 2 + 2.1f);
        var buildText = Pads.Caption("", 0.8f);
        var marker = Pads.Mat(Icons.Machine(theme.Accent), theme.SecondAccent, Pads.DoorMat.X, Pads.DoorMat.Y).At(door).Hidden()
            .Holding(Pads.Lying(buildText, x: 2.4f).With(new WorldLabel()));
        var pad = Pads.Free(Icons.Machine(theme.Accent));
        var mark = ControlRoomModel.ExclamationMark().At(-2.3f, 4.3f, -2.2f).Hidden();
        var house = ControlRoom(theme, mark);
        var hum = PlacedSounds.Source(PlacedSounds.Conveyor, volume: 0.5f);
        // Halfway between the first two lines and halfway along the belts.
        hum.Node.At(ProductionLine.Pitch / 2, 0, ConveyorModels.Length / 2)
            .With(new Looped3dSound { AudioSource = hum, ReplayVolume = hum.Volume });

        var node = Node.Group("ProcessMachine", [.. lines.Select(line => line.Root), .. inputPoints])
            .Holding(input.Node, marker, pad.Node.At(door), house, hum.Node);
        var stand = Point(door.X, door.Z);
        // The trigger sits on the machine's node, whose origin is the first belt, so it needs the
        // door's coordinates as its centre.
        node.With(PadTrigger(Pads.DoorMat.X, Pads.DoorMat.Y, door.X, door.Z), new ProcessMachine
        {
            LocationType = LocationType.ProcessMachine,
            UnlockArea = pad,
            TutorialCamTarget = stand,
            InputSection = input,
            ProcessSections = [.. lines.Select(line => line.Section)],
            SectionInfos = [.. lines.Select(line => line.Info)],
            InputSectionPoints = inputPoints,
            Animator = node.Add(LineAnimator(lines)),
            UiInteract = marker,
            MainModels = house,
            ExclamationMark = mark,
            BuildText = buildText,
            LoopAudioSources = [hum],
        });

        // Three resources give four entries: the input section, then the lines in resource order.
        parts = [new(input, input.DropPoint, input.Node),
            .. lines.Select(line => new InteractableInfo(line.Section, line.Section.PickUpPoint, line.Root))];
        var piece = Piece(node, stand, second: Point(0, ConveyorModels.Length / 2));
        var lot = new Vector2(ControlRoomModel.Width, ControlRoomModel.Depth);
        // The lot and its blocker hang on the piece's root, not in the hidden house, so they are
        // there from the start.
        piece.Root.Holding(Blocker(lot.X, lot.Y).Holding(Model(Lot(lot))).At(ControlRoomPlace));
        return piece;
    }

    /// <summary>
    /// The clip scales the inner model from 0 to 1 and leaves the impact effect beside it at full
    /// size. The outer node holds the place and starts hidden.
    /// </summary>
    static Node ControlRoom(Theme theme, Node exclamationMark)
    {
        var model = Node.Group("Model", ControlRoomModel.Build(theme.SecondAccent), exclamationMark,
            BuildingModels.Sign("MACHINE", Palette.Navy, 3.6f).At(0.3f, 3.15f, -2.1f));
        return Node.Group("MainModels", model, Effects.Impact().Node).At(ControlRoomPlace).Hidden()
            .With(Animator.Playing(Clip.Once(0.5f).Scale(model, (0, 0f), (1, 1f, Ease.OutBack))));
    }

    /// <summary>
    /// Starts hidden. The tray blocks the way, so the miner drops his load from the mat beside it,
    /// at AisleX, where the trigger and the drop point lie.
    /// </summary>
    static InputSection Input(Theme theme)
    {
        const float Side = ProductionLine.TraySide, AisleX = ProductionLine.AisleX;
        // Sixteen cells to a layer. With a step of 0.88 the grid's origin lands at X = 5 * 0.88 /
        // 2 = 2.2 and Z = -3 * 0.88 / 2 = -1.32.
        var grid = ItemGrid(side: 4, floor: 0.25f);
        var stand = Point(AisleX, 0);
        var count = new Text3D { Size = 0.62f };
        var board = Model(Shapes.Extrusion(Outlines.Rectangle(3, 0.95f, 0.25f), 0.14f, bevel: 0.04f), Palette.Navy)
            .Holding(new Node("Count").With(count).At(0, 0, -0.1f)).At(0, 0.45f, -Side / 2 - 0.3f).Turned(x: 45).With(new WorldLabel());

        return Node.Group("InputSection", Model(ProductionLine.Tray(), theme.SecondAccent), Blocker(Side - 0.3f, Side), grid.Origin,
            stand, board)
            .Holding(Pads.Mat(Icons.ArrowRight, theme.SecondAccent, Pads.TrayMat.X, Pads.TrayMat.Y).At(AisleX, 0, 0))
            .At(0, 0, InputZ).With(PadTrigger(Pads.TrayMat.X, Pads.TrayMat.Y, AisleX)).Hidden()
            .Add(new InputSection
            {
                LocationType = LocationType.InputPoint,
                TutorialCamTarget = stand,
                Grid = grid,
                MaxCapacityText = count,
                DropPoint = stand,
            });
    }

    /// <summary>A layer for each line, in which its plot gives way to its belt.</summary>
    static Animator LineAnimator(List<ProductionLine> lines)
    {
        var animator = new Animator();
        foreach (var (index, line) in lines.Index())
        {
            // The belt starts at full width, without height and at a tenth of its length, then
            // springs to full size. The plot is switched off at time 0, so the two are not seen
            // together.
            var built = Clip.Once(0.6f).Scale(line.Works, (0, 1, 0, 0.1f), (1, 1f, Ease.OutBack)).At(0, () => line.Plot.SetActive(false));
            // The first line uses the layer that the animator already has. Separate layers let one
            // line play its clip without disturbing the state of another.
            if (index > 0) animator.Layer(weight: 1);
            // Names count from 1: index 0 goes from Plot1 to Built1 on Level1. Whoever sets the
            // triggers must use the same numbering.
            animator.State($"Plot{index + 1}", Clip.Still()).State($"Built{index + 1}", built, fade: 0)
                .When($"Level{index + 1}", $"Built{index + 1}");
        }
        return animator;
    }
}
