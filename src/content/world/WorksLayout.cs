using static Moltra.Content.Fixtures;

namespace Moltra.Content;

/// <summary>
/// What the layouts with a processing machine share. The work goes round in one loop: from the mine in the south-west past
/// the yard, north along the lines to the sell points, and back by the money pile.
/// </summary>
public sealed class WorksLayout
{
    /// <summary>Where the derrick stands, and under it the dig site.</summary>
    public const float MineX = -16;

    /// <summary>Seconds between the items of an area that mines by itself.</summary>
    const float AutoSpawnRate = 0.7f;

    const float LinesZ = 19.6f;
    const float SellZ = 41;
    const float TruckRoadWidth = 4.2f;

    // The lots that a layout gives to its office and its gym as it likes.
    public static readonly Vector2 OnTheAvenue = new(-16.5f, 31.6f);
    public static readonly Vector2 ByTheGate = new(25.2f, 15.8f);

    static readonly float[] SellXs = [-5.5f, 4.5f, 14.5f];

    readonly Theme theme;
    readonly ResourceType[] lines;
    readonly Interactable[] popUps;

    /// <param name="lines">In the order in which they are built.</param>
    public WorksLayout(Theme theme, ResourceType[] lines, Vector2 office, Vector2 gym)
    {
        (this.theme, this.lines) = (theme, lines);
        Grounds = new(theme, West: -30, East: 30) { BorderedInWest = true };

        var mine = Locations.Mine(theme).At(MineX, 10.4f);
        var machine = Locations.Machine(theme, lines, out var machineParts).At(0, LinesZ);
        LocationPiece[] buildings =
        [
            Locations.Factory(theme).At(-22.4f, 16.8f),
            Locations.Office(theme).At(office.X, office.Y),
            Locations.Gym(theme).At(gym.X, gym.Y),
        ];

        // The yard comes before the mine, which activates it; the sell points come before the machine, which opens them.
        LocationPiece[] pieces =
        [
            Locations.Yard(theme, byLine: true).At(-9.2f, 19.1f),
            mine,
            Locations.MoneyPile().At(-12.4f, 39.2f),
            Locations.MagnetPile().At(23, 33),
            .. SellXs.Select((x, index) => Locations.LineSellPoint(theme, LocationType.SellPoint1 + index).At(x, SellZ)),
            machine,
            .. buildings,
            Locations.Gate(theme).At(Grounds.East, Grounds.GateZ),
        ];

        LocationList = [.. pieces.Select(piece => piece.Info), .. machineParts];
        popUps = [.. buildings.Select(piece => piece.Location), machine.Location, mine.Location];
        Root.Holding(pieces.Select(piece => piece.Root))
            .Holding(Grounds.Land(paved: new(new(-12.8f, 10), new(16.8f, 41.8f))), Grounds.EastBorder())
            .Holding(Grounds.NorthFenceWithGaps([.. SellXs.SelectMany(x => new[] { x - 2.2f, x + 2.2f })]))
            .Holding(Paving(), Surroundings());
    }

    public Node Root { get; } = new();
    public IReadOnlyList<InteractableInfo> LocationList { get; }

    Grounds Grounds { get; }

    /// <summary>The lines' materials, and the small ores that count as them.</summary>
    IReadOnlyList<ResourceType> Resources =>
        [.. lines, .. ResourceLooks.Pairs.Where(pair => lines.Contains(pair.PairType)).Select(pair => pair.ResourceType).Except(lines)];

    AreaResourceInfo AutoDrillYield =>
        new() { Normal = [lines[0]], Valuable = [lines[1]], Precious = [lines[2]], ValuableSpawnChance = 50, PreciousSpawnChance = 20 };

    /// <summary>Adds the managers, points and props to the root. Call it once.</summary>
    /// <param name="next">The look of the land beyond the gate.</param>
    public AreaLayout Wire(Theme next) => new()
    {
        InteractableList = LocationList,
        OrderManager = Root.Add(new OrderManager { SendRate = 0.5f }),
        WorkerManager = Root.Add(new WorkerManager { WorkerPoolTag = WorkerTemplates.Level2.Name }),
        StorageInfomanager = Root.Add(new StorageInfoManager()),
        RewardedOffers = TimedOffers(),
        PlayerSpawnPosition = Placed(Point(-8, 11.4f)),
        PickableItemSpawnPosition = Placed(Point(-13.8f, 25.2f)),
        WorkerSpawnPosition = Placed(Point(-7, 25)),
        WorkerWaitPosition = WorkerHome(0),
        WorkerWaitPosition2 = WorkerHome(1),
        WorkerWaitPosition3 = WorkerHome(2),
        NumberOfWorkers = 3,
        AreaResourcesList = Resources,
        AreaResourceValueList = AutoDrillYield,
        AutoSpawnRate = AutoSpawnRate,
        PlayerLocationChecker = Placed(Grounds.BorderCheck(hasWestGate: true)),
        AreaEngageCollider = Placed(Grounds.EngageVolume()),
        FracturedWall = Placed(CeremonyProps.BurstingWall(Grounds)),
        NewAreaCeremoni = Banner(),
        NewAreaCameraFirstFocusTarget = BannerView(),
        NewAreaCameraSecondFocusTarget = WideView(),
        NewAreaCameraThirdFocusTarget = MineView(),
        NewAreaCeremoniPopupList = popUps,
        NextFakeEnvironment = Placed(Grounds.Beyond(next)),
    };

    public Node Placed(Node node)
    {
        Root.Holding(node);
        return node;
    }

    T Placed<T>(T component) where T : Component => Placed(component.Node).Require<T>();

    /// <summary>The super worker's offer moves east along its strip as lines are built.</summary>
    RewardedOffer[] TimedOffers() =>
    [
        Offers.Hoverboard(Offers.West).In(Root, -3.2f, 8.9f),
        Offers.SuperWorker(Offers.West, hasMachine: true).In(Root, SuperWorkerRewardedOffer.DistanceFromLines, 8.9f),
        Offers.Magnet(Offers.East).In(Root, 19.4f, 27.8f),
    ];

    /// <summary>Beside the yard, where their speech bubbles hide nothing.</summary>
    Node WorkerHome(int workerId) => Placed(Point(-14.4f - 1.6f * workerId, 18));

    NewAreaCeremoni Banner() => Placed(CeremonyProps.Banner(theme).Node.At(-22, 0, Grounds.GateZ + 0.5f)).Require<NewAreaCeremoni>();

    Node BannerView() => CameraStop(x: -22, y: 19, z: 5.5f, pitch: 42);

    /// <summary>As high as the camera can go without seeing the edge of the land.</summary>
    Node WideView() => CameraStop(x: -13.2f, y: 55, z: -2, pitch: 62);

    Node MineView() => CameraStop(x: MineX + 2.2f, y: 21.3f, z: -3.35f, pitch: 50);

    Node CameraStop(float x, float y, float z, float pitch) => Placed(Point(x, z, y).Turned(x: pitch));

    Node Paving() => Decal(Shape.Of([
        Floor(-19, 7.6f, -9, 13.2f),
        Floor(-13.4f, 7.1f, 26, 13.6f),
        Floor(-26, 10.6f, -19, 19.6f),
        Floor(-13.2f, 13, 17.2f, 42.2f),
        Floor(21.8f, 10.6f, 28.6f, 18.6f),
        Floor(Grounds.West + 0.3f, 22, -13, 26.4f),
        Floor(-20, 26, -13, 34.2f),
        Floor(-15.6f, 36.4f, 21.2f, 42.2f),
        Floor(17, 22, Grounds.East - 0.3f, 26),
        Floor(17, 26, 27.4f, 36.6f),
        Terrain.Lane(theme, new(-5, 13.2f), new(16.4f, 13.2f)),
        Terrain.Lane(theme, new(-8, 37.4f), new(16.4f, 37.4f)),
        Terrain.Drain().At(-3.4f, 0, 20), Terrain.Drain().At(-6, 0, 10.6f), Terrain.Drain().At(22, 0, 23.4f),
            Terrain.Drain().At(-19, 0, 24),
        .. SellXs.Select(x => Terrain.RoadAlongZ(Grounds.RoadZ + 2.6f, Grounds.FarEdge, x, TruckRoadWidth)),
    ]));

    Shape Floor(float west, float south, float east, float north) => Terrain.Floor(theme, new(west, south), new(east, north));

    Node Surroundings()
    {
        const float Verge = TruckRoadWidth / 2 + 1.6f;
        float[] woodEdges = [Grounds.West, .. SellXs.SelectMany(x => new[] { x - Verge, x + Verge }), Grounds.East];
        return Scenery([
            .. woodEdges.Chunk(2).Select((strip, index) => Grounds.Woods(strip[0], strip[1], seed: 20 + index)),
            Grounds.Sprinkle(new(-29.5f, 27), new(-20.6f, 42), seed: 4),
            Grounds.Sprinkle(new(26.4f, 7), new(29.5f, 10.5f), seed: 5),
            Grounds.Sprinkle(new(-29.5f, 7), new(-19.6f, 10.2f), seed: 6),
            Grounds.Sprinkle(new(-18.4f, 14), new(-13.8f, 21.4f), seed: 9),
            Props.Bush(theme, 4).At(-17.4f, 0, 20.4f), Props.Rock(theme, 2).At(-15.6f, 0, 18),
            Grounds.Sprinkle(new(17.8f, 14.2f), new(21.2f, 21.4f), seed: 7),
            Grounds.Sprinkle(new(21.8f, 37.2f), new(29.5f, 42), seed: 8),
            Props.Lamp().At(-27.6f, 0, 27.6f), Props.Lamp().At(-13.9f, 0, 21), Props.Lamp().At(17.9f, 0, 21),
            .. SellXs.Select(x => Props.Cone().At(2.6f, 0, 0).MirroredX().At(x, 0, 43.1f)),
        ]);
    }
}
