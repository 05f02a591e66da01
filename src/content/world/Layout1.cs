/*
 * Assembles an area as one node tree and wires the AreaLayout that its Area1 component gets. Build
 * makes the location pieces, groups them under a root and adds ground, fences, paving and props;
 * spawn points and checks join the same root while the layout is filled in. The numbers are
 * positions on the ground, x to the east and z to the north. Paving, truck route and dressing are
 * laid out by hand, so moving a building means checking these too.
 */
using static Moltra.Content.Fixtures;

namespace Moltra.Content;

/// <summary>The meadow: one avenue from the mine to the trucks, with the yard and the buildings on either side of it.</summary>
public static class Layout1
{
    /// <summary>Where the derrick stands, and under it the dig site.</summary>
    public const float MineX = -5.6f;

    /// <summary>
    /// Sets the sell point and, with 2.2 to either side, the gap in the north fence: from -2.6 to
    /// 1.8.
    /// </summary>
    const float SellX = -0.4f;
    const float SellZ = 41;
    /// <summary>
    /// Paving, truck route, woods and the approach to the sell point hang on this. The approach is
    /// passed as a distance from the sell point: 5.4 - 0.6 + 0.4 = 5.2.
    /// </summary>
    const float SideRoadX = 5.4f;

    static readonly Theme Theme = Theme.Meadow;
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Theme, or it
    /// would be built from an unset one.
    /// </summary>
    static readonly Grounds Grounds = new(Theme, West: -14, East: 11.5f);

    /// <summary>
    /// One array feeds the child nodes, the InteractableList and the tutorial, so its order is the
    /// order in which all three get the pieces.
    /// </summary>
    public static Node Build()
    {
        // The yard comes before the mine, which activates it, and before the sell point, which asks it for stock.
        LocationPiece[] locations =
        [
            Locations.Yard(Theme).At(4.2f, 17.4f),
            Locations.Mine(Theme).At(MineX, 10.4f),
            Locations.MoneyPile().At(-6.4f, 39.2f),
            Locations.SellPoint(Theme, approachX: SideRoadX - 0.6f - SellX).At(SellX, SellZ),
            Locations.Factory(Theme).At(-6.2f, 21.1f),
            Locations.Office(Theme).At(-5.8f, 32),
            Locations.Gym(Theme).At(3.6f, 33.2f),
            Locations.Gate(Theme).At(Grounds.East, Grounds.GateZ),
        ];

        var root = Node.Group("Area1", locations.Select(piece => piece.Root))
            .Holding(Grounds.Land(), Grounds.Before(), Grounds.EastBorder(), Grounds.NorthFenceWithGaps(SellX - 2.2f, SellX + 2.2f))
            .Holding(Grounds.Fence(new(Grounds.West, Grounds.SouthFence), new(Grounds.West, Grounds.NorthFence)))
            .Holding(Paving(), TruckRoute(), Dressing());

        // More than a list of values: root.Add and Placed attach to root as each member is
        // evaluated, from top to bottom, so moving a member can also change the order of root's
        // components or children.
        var layout = new AreaLayout
        {
            InteractableList = [.. locations.Select(piece => piece.Info)],
            OrderManager = root.Add(new OrderManagerArea1 { SendRate = 0.5f }),
            WorkerManager = root.Add(new WorkerManagerArea1 { WorkerPoolTag = WorkerTemplates.Level1.Name }),
            StorageInfomanager = root.Add(new StorageInfoManager()),
            AreaTutorialController = AreaTutorials.First(root, locations.Select(piece => piece.Info)),
            RewardedOffers =
            [
                Offers.Hoverboard(Offers.East).In(root, 3.9f, 9),
                Offers.SuperWorker(Offers.East, hasMachine: false).In(root, 2.1f, 25.7f),
            ],
            PlayerSpawnPosition = Placed(Point(-1.4f, 15.5f)),
            PickableItemSpawnPosition = Placed(Point(-1.4f, 21)),
            WorkerSpawnPosition = Placed(Point(-3, 28.4f)),
            WorkerWaitPosition = Placed(Point(6.6f, 28.6f)),
            WorkerWaitPosition2 = Placed(Point(8.1f, 29)),
            WorkerWaitPosition3 = Placed(Point(9.6f, 28.6f)),
            NumberOfWorkers = 3,
            AreaResourcesList = [ResourceType.Dirt1, ResourceType.Dirt2, ResourceType.Dirt3, ResourceType.Dirt4],
            AreaResourceValueList = new AreaResourceInfo
            {
                Normal = [ResourceType.Dirt1, ResourceType.Dirt2],
                Valuable = [ResourceType.Dirt3],
                Precious = [ResourceType.Dirt4],
                ValuableSpawnChance = 45,
                PreciousSpawnChance = 15,
            },
            AutoSpawnRate = 0.8f,
            PlayerLocationChecker = Placed(Grounds.BorderCheck(hasWestGate: false).Node).Require<CheckPlayerLocation>(),
            AreaEngageCollider = Placed(Grounds.EngageVolume().Node).Require<AreaEngageCollider>(),
            FracturedWall = Placed(CeremonyProps.BurstingWall(Grounds).Node).Require<WallFractured>(),
            NextFakeEnvironment = Placed(Grounds.Beyond(Theme.Canyon)),
        };
        // Area1 joins last, once its layout is complete and the managers are on the root.
        return root.With(new Area1 { Layout = layout });

        // Puts a node under root and gives the same node back, so that a marker is placed and
        // stored in one expression. A new node stored without this would be left out of the area's
        // tree.
        Node Placed(Node node)
        {
            root.Holding(node);
            return node;
        }
    }

    /// <summary>
    /// The rectangles overlap, so no gap opens between them: the avenue ends at x 0.2 and the
    /// floors east of it start at -1. Two of those stop at 11.5 - 0.3 = 11.2, just inside the east
    /// border.
    /// </summary>
    static Node Paving() => Decal(Shape.Of(
        Floor(-3, 9, 0.2f, 42.2f),
        Floor(-8.4f, 7.7f, -2.6f, 13.1f),
        Floor(-4, 8.5f, 3, 13.1f),
        Floor(-1, 10.8f, 8.1f, 21.3f),
        Floor(2, 7.2f, 8.8f, 11.6f),
        Floor(-9.6f, 15.6f, -1, 24.2f),
        Floor(-1, 22.6f, Grounds.East - 0.3f, 25.4f),
        Floor(6, 21.5f, Grounds.East - 0.3f, 26.5f),
        Floor(-8.6f, 26.4f, -1, 34.2f),
        Floor(-1, 25, 6.4f, 35.4f),
        Floor(-9.6f, 36.5f, 6.4f, 42.2f),
        Terrain.RoadAlongZ(Grounds.RoadZ + 2.6f, Grounds.FarEdge, SideRoadX)));

    static Shape Floor(float west, float south, float east, float north) => Terrain.Floor(Theme, new(west, south), new(east, north));

    /// <summary>The roads as the tippers know them: the woods in the corner make them turn at the junction.</summary>
    static Node TruckRoute() => Node.Group(
        "TruckRoute",
        Point(-16, 67).With(new NavSurface(width: 60, depth: 48)),
        Point(SideRoadX - 2.1f - 30, 72.2f).With(new NavObstacle(width: 60, depth: 50)));

    /// <summary>
    /// The woods leave the side road free between 5.4 - 4.4 = 1 and 5.4 + 4.2 = 9.6. Solid takes a
    /// footprint as the prop finally stands: the container turned by 90 degrees is given as 2.4 by
    /// 5, not 5 by 2.4.
    /// </summary>
    static Node Dressing() => Node.Group(
        "Dressing",
        Scenery(
            Grounds.Woods(Grounds.West, SideRoadX - 4.4f, seed: 1),
            Grounds.Woods(SideRoadX + 4.2f, Grounds.East, seed: 2),
            Grounds.Sprinkle(new(-13.5f, 7.2f), new(-10.2f, 42), seed: 4),
            Grounds.Sprinkle(new(7.8f, 28), new(11, 42), seed: 6),
            Grounds.Sprinkle(new(8.7f, 10.5f), new(11, 18), seed: 8),
            Props.Lamp().At(-9.9f, 0, 14.6f), Props.Lamp().At(7.2f, 0, 36), Props.Lamp().At(8.7f, 0, 11.4f),
            Props.FlowerBed(Theme, 4.6f, seed: 0).At(-6, 0, 14.4f), Props.FlowerBed(Theme, 4.6f, seed: 1).At(-6, 0, 25.3f),
            Props.FlowerBed(Theme, 4.4f, seed: 3).At(-5.8f, 0, 35.35f),
            Props.Bush(Theme, 5).At(-7.4f, 0, 5.2f), Props.Bush(Theme, 7).At(4, 0, 5.3f), Props.Rock(Theme, 8).At(5.6f, 0, 5),
            Props.Cone().At(2, 0, 43.1f), Props.Cone().At(-3.4f, 0, 43.1f),
            Props.Bush(Theme, 1).At(-10, 0, 35), Props.Bush(Theme, 2).At(9.2f, 0, 13.6f), Props.Rock(Theme, 3).At(-9.6f, 0, 8)),
        Solid(Props.Tree(Theme, 4), 1, 1).At(-11.8f, 0, 20.5f),
        Solid(Props.Tree(Theme, 9), 1, 1).At(-12, 0, 33),
        Solid(Props.Tree(Theme, 6), 1, 1).At(8.6f, 0, 33.5f),
        Solid(Props.Container(Palette.Red).Turned(y: 90), 2.4f, 5).At(-12.2f, 0, 39.2f),
        Solid(Props.Crate() + Props.Crate().Turned(y: 20).At(1.2f, 0, 0.3f) + Props.Barrel(Palette.Blue).At(0.4f, 0, -1.1f), 2.6f, 2.4f)
            .At(8.4f, 0, 40.6f),
        Solid(Props.Barrel(Palette.Red).At(-0.5f, 0, 0) + Props.Barrel(Palette.Yellow).At(0.5f, 0, 0.3f), 1.9f, 1.2f).At(-9.6f, 0, 12),
        Solid(Props.MineCart(trackLength: 3.8f), 1.8f, 1.2f).At(0.7f, 0, 7.6f),
        Solid(Props.Bench(), 2, 0.8f).At(-10.4f, 0, 30.6f));
}
