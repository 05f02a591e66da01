/*
 * Builds one processing line as a tree of nodes and wires its components to it. Build lays out
 * belt, stations, output tray and mat along Z, hides the working section, and puts it beside the
 * plot under one root. Station makes the upgrade stops, and Slot is the template that the conveyor
 * is given. The components refer to the same nodes that stand in the tree, so moving a node moves
 * the point that its component uses.
 */
using static Moltra.Content.Fixtures;
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>
/// One line of a processing machine, with its belt's start at the origin. An aisle runs along its west side: the player
/// unloads at its mouth, walks up beside the items, and loads at its end.
/// </summary>
/// <param name="Root">Holds the line, which is hidden until it is built, and the plot that marks its place until then.</param>
public sealed record ProductionLine(Node Root, ProcessSection Section, ProcessSectionResourceAndUnlockInfo Info, Node Plot, Node Works)
{
    public const float Pitch = 7;
    /// <summary>
    /// Comes to -3.5. The mat, 2.5 wide, then spans -4.75 to -2.25 and stays 0.3 clear of the tray,
    /// whose edge is at -1.95.
    /// </summary>
    public const float AisleX = -Pitch / 2;
    public const float TraySide = 3.9f;

    /// <summary>
    /// The tray's middle lies 3 past the belt's end; with half a tray of 1.95, a gap of 1.05
    /// remains.
    /// </summary>
    const float OutputZ = ConveyorModels.Length + 3;
    const float FirstStationZ = 2.1f;
    const float StationStep = 2.55f;
    const float SecondsPerItem = 0.5f;

    /// <summary>
    /// One template serves every line, so nothing that depends on a resource may go into it.
    /// </summary>
    static readonly Template<MachineSlot> Slot = new("MachineSlot", () =>
        new Node().Tagged(Tags.MachineSlot).With(new SphereCollider(0.15f) { IsTrigger = true }, new MachineSlot()));

    public static ProductionLine Build(ResourceType resource, LocationType sellPoint)
    {
        var color = ItemModels.ColorOf(resource);
        // Made anew for each line, because the drawn belt and the Conveyor get this same instance.
        var belt = new Material { Picture = Sprite.Load("Textures/Belt"), PictureSize = ConveyorModels.BeltWidth };
        var (start, end) = (Point(0, 0, ConveyorModels.BeltHeight), Point(0, ConveyorModels.Length, ConveyorModels.BeltHeight));
        var stations = Enumerable.Range(0, StationModels.Count).Select(index => Station(index, color)).ToList();
        var grid = ItemGrid(side: 4, floor: 0.25f);
        // The mat, the section's trigger and this point share AisleX and OutputZ. Change them
        // together, or the player would stand on a mat that does not respond.
        var stand = Point(AisleX, OutputZ);

        var cog = Model(ConveyorModels.DriveCog()).At(-ConveyorModels.BeltWidth / 2 - 0.55f, 0.8f, -0.4f);
        var works = Node.Group("Works", Model(ConveyorModels.Frame(), color), Model(ConveyorModels.Belt(), belt), cog,
                Model(Tray(), color).At(0, 0, OutputZ),
                Pads.Mat(Icons.Goods(color, 2), Palette.Navy, Pads.TrayMat.X, Pads.TrayMat.Y).At(AisleX, 0, OutputZ))
            .With(Animator.Playing(Clip.Loop(1.5f).Spin(cog, new(360, 0, 0))));

        // One blocker covers feeder, belt and tray. It is placed by its middle, so the two ends
        // become a length, Far - Near, and a centre, (Near + Far) / 2.
        const float Near = -ConveyorModels.FeederReach, Far = OutputZ + TraySide / 2;
        var section = Node.Group($"{resource} line", works, start, end, stand, Point(0, OutputZ).Holding(grid.Origin))
            .Holding(stations.Select(station => station.Node))
            .Holding(Blocker(ConveyorModels.Width + 0.2f, Far - Near).At(0, 0, (Near + Far) / 2))
            .With(PadTrigger(Pads.TrayMat.X, Pads.TrayMat.Y, AisleX, OutputZ)).Hidden()
            .Add(new ProcessSection
            {
                LocationType = LocationType.OutputPoint,
                TutorialCamTarget = stand,
                Grid = grid,
                Conveyor = new Conveyor { StartPosition = start, EndPosition = end, SlotTemplate = Slot, Belt = belt },
                UpgradeSections = stations,
                PickUpPoint = stand,
                Rate = SecondsPerItem,
            });

        var plot = Model(ConveyorModels.Plot(), color).Holding(
            new Node("Goods").With(new Sprite3D { Sprite = Icons.Goods(color, 0), Size = 2.2f }).At(0, 0.08f, 2.9f).Turned(x: 90));
        // Held by the root and not by the section, which starts hidden.
        var whole = Point(0, ConveyorModels.Length / 2);
        // The first station is left out here, while the section's UpgradeSections holds them all.
        var info =
            new ProcessSectionResourceAndUnlockInfo(resource, sellPoint, whole, [.. stations.Skip(1).Select(station => station.Node)]);
        return new(Node.Group(resource.ToString(), section.Node, plot, whole), section, info, plot, works);
    }

    /// <summary>A shallow steel bin for a grid of 4 x 4; its rim takes the material's colour.</summary>
    public static Shape Tray() => Shape.Of(
        Block(TraySide - 0.1f, 0.25f, TraySide - 0.1f).Painted(Palette.DarkSteel),
        Tile(0.06f, TraySide - 0.5f).Row(3, 0.88f).Around(4).At(0, 0.255f, 0).Painted(Palette.Road),
        Block(TraySide, 0.42f, 0.18f).At(0, 0, TraySide / 2 - 0.09f).Around(4),
        Block(0.36f, 0.6f, 0.36f).At(TraySide / 2 - 0.14f, 0, TraySide / 2 - 0.14f).Around(4).Painted(Palette.Paper));

    /// <summary>
    /// The index picks the model, the sound and the place: index 2 stands at 2.1 + 2 * 2.55 = 7.2.
    /// PlacedSounds.Stations needs an entry for each station, or Build fails.
    /// </summary>
    static UpgradeSection Station(int index, Color color)
    {
        var sound = PlacedSounds.Source(PlacedSounds.Stations[index], volume: 0.25f);
        return Node.Group("Station", StationModels.Station(index, color), Effects.Puff().Node.At(0, 1.5f, 0), sound.Node)
            .At(0, 0, FirstStationZ + index * StationStep).Hidden()
            .With(Trigger(ConveyorModels.BeltWidth, 0.3f, z: 0.15f), new RigidBody { IsKinematic = true })
            .Add(new UpgradeSection { UpgradeAudioSource = sound });
    }
}
