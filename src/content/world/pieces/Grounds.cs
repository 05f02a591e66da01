using static Moltra.Content.Fixtures;

namespace Moltra.Content;

/// <summary>
/// The land of an area between two X values: what it stands on, what fences it in and what lies around it. Its east edge is a
/// border, a stone ridge on a bed of gravel, which it shares with the area after it, and which covers where the two lands meet.
/// </summary>
public sealed record Grounds(Theme Theme, float West, float East)
{
    // From south to north. The dig site's cross-section lies south of the near edge.
    public const float NearEdge = 2;
    public const float SouthFence = 6.6f;
    public const float GateZ = 24;
    public const float NorthFence = 42.6f;
    public const float RoadZ = 46;
    public const float FarEdge = 80;

    /// <summary>Half the width of the border's bed of gravel, which covers where two lands meet.</summary>
    public const float BorderReach = 1.2f;

    const float GateWidth = 6;
    const float BeyondWidth = 24;

    /// <summary>How far the ridge stands back from the middle of the gate and of the road.</summary>
    const float GateGap = 3.2f;
    const float RoadGap = 3.6f;

    /// <summary>From a border to the middle of what grows or lies about near it.</summary>
    const float WildsMargin = BorderReach + 1.4f;
    const float SprinkleMargin = BorderReach + 0.3f;

    /// <summary>From a border to the last post of a fence that meets it: half the ridge, and half the post's cap.</summary>
    const float BesideTheRidge = Props.RidgeWidth / 2 + 0.2f;

    /// <summary>The strip inside a gate that belongs to neither area, so that loads do not fly to and fro on the line.</summary>
    const float BorderInset = 1.6f;

    /// <summary>The area before this one has its border along this one's west edge.</summary>
    public bool BorderedInWest { get; init; }

    public float Width => East - West;

    float Middle => (West + East) / 2;

    /// <summary>The ground and the road along X, with what the player and the workers walk on and the walls to north and south.</summary>
    /// <param name="paved">The largest part that lies under a floor.</param>
    public Node Land(Bounds2 paved = default) => Node.Group(
        "Land",
        Decal(Terrain.Ground(Theme, new(West, NearEdge), new(East, FarEdge), paved) + Terrain.Road(West, East, RoadZ)),
        new Node("Floor").At(Middle, -1, GateZ).With(
            new BoxCollider(Width + 2, 2, NorthFence - SouthFence + 2) { Layer = Layers.Ground },
            new NavSurface(Width, NorthFence - SouthFence) { Center = new(0, (NorthFence + SouthFence) / 2 - GateZ) }),
        Wall(new(West, SouthFence), new(East, SouthFence)),
        Wall(new(West, NorthFence), new(East, NorthFence)),
        Scenery(Props.Fence(Theme, new(FencedWest, SouthFence), new(FencedEast, SouthFence)),
            Sprinkle(new(West, NearEdge + 0.4f), new(East, SouthFence - 0.4f), seed: 3)));

    /// <summary>The fence that is seen along the north wall, with gaps between pairs of X values.</summary>
    public Node NorthFenceWithGaps(params float[] gaps)
    {
        float[] ends = [FencedWest, .. gaps, FencedEast];
        return Scenery(ends.Chunk(2).Select(run => Props.Fence(Theme, new(run[0], NorthFence), new(run[1], NorthFence))));
    }

    /// <summary>
    /// The border with the next area: a fenced ridge from the near edge to the far one, with a way through for the gate and
    /// one for the road. An area has no border of its own in the west.
    /// </summary>
    public Node EastBorder()
    {
        (float From, float To)[] ridges =
            [(NearEdge, GateZ - GateGap), (GateZ + GateGap, RoadZ - RoadGap), (RoadZ + RoadGap, FarEdge)];
        var ground = Terrain.Verge(0, NearEdge, FarEdge, 2 * BorderReach) + Terrain.Threshold(0, GateZ, 2 * BorderReach, 2 * GateGap);
        return Node.Group(
            "Border",
            Decal(ground),
            Scenery(ridges.Select((ridge, index) => Props.Ridge(new(0, ridge.From), new(0, ridge.To), seed: index)
                + Props.Fence(Theme, new(0, ridge.From + 0.25f), new(0, ridge.To - 0.25f)).At(0, Props.RidgeHeight, 0))),
            Wall(new(0, SouthFence), new(0, GateZ - GateWidth / 2)),
            Wall(new(0, GateZ + GateWidth / 2), new(0, NorthFence))).At(East, 0, 0);
    }

    /// <summary>A fence that also stops whoever walks into it.</summary>
    public Node Fence(Vector2 from, Vector2 to) => Node.Group("Fence", Scenery(Props.Fence(Theme, from, to)), Wall(from, to));

    /// <summary>The woods north of the road, between two X values, clear of the borders.</summary>
    public Shape Woods(float fromX, float toX, int seed) => Terrain.Wilds(
        Theme, new(MathF.Max(fromX, West + WildsMargin), RoadZ + 4.5f), new(MathF.Min(toX, East - WildsMargin), FarEdge - 6), seed);

    /// <summary>Tufts between two (X, Z) corners, clear of the borders.</summary>
    public Shape Sprinkle(Vector2 min, Vector2 max, int seed) => Terrain.Sprinkle(
        Theme, new(MathF.Max(min.X, West + SprinkleMargin), min.Y), new(MathF.Min(max.X, East - SprinkleMargin), max.Y), seed);

    /// <summary>What is seen over the border until the next area is built: untouched land of its kind.</summary>
    public Node Beyond(Theme next) => Wilderness(next, East, East + BeyondWidth, trail: true);

    /// <summary>What lies west of the first area.</summary>
    public Node Before() => Wilderness(Theme, West - BeyondWidth, West, trail: false);

    /// <summary>Where the fences along X end: beside the ridge of a border, or at the corner of a fence along Z.</summary>
    float FencedWest => BorderedInWest ? West + BesideTheRidge : West;
    float FencedEast => East - BesideTheRidge;

    /// <summary>The stack is laid down just inside the gates, to their south.</summary>
    public CheckPlayerLocation BorderCheck(bool hasWestGate)
    {
        var (left, right) = (Point(hasWestGate ? West + BorderInset : West - BeyondWidth, GateZ), Point(East - BorderInset / 4, GateZ));
        var node = Node.Group("BorderCheck", left, right);
        List<ItemGrid> grids = [Depot(East - 2)];
        if (hasWestGate) grids.Add(Depot(West + 3));
        return node.Add(new CheckPlayerLocation { LeftWall = left, RightWall = right, Grids = grids });

        ItemGrid Depot(float x)
        {
            var grid = ItemGrid(side: 3, floor: 0.03f);
            node.Holding(Point(x, GateZ - 3.8f).Holding(grid.Origin));
            return grid;
        }
    }

    /// <summary>Hidden until the area's late initialisation.</summary>
    public AreaEngageCollider EngageVolume() => new Node("Engage").Hidden()
        .With(Trigger(Width - 2 * BorderInset, NorthFence - SouthFence, Middle, (NorthFence + SouthFence) / 2))
        .Add(new AreaEngageCollider());

    static Node Wilderness(Theme theme, float west, float east, bool trail)
    {
        const float Verge = WildsMargin;
        var clearing = trail ? GateWidth / 2 + 0.5f : 0;
        var land = Terrain.Ground(theme, new(west, NearEdge), new(east, FarEdge)) + Terrain.Road(west, east, RoadZ);
        if (trail) land += Terrain.Floor(theme, new(west + BorderReach, GateZ - 2), new(east, GateZ + 2));
        return Node.Group("Wilderness", Decal(land), Scenery(
            Terrain.Wilds(theme, new(west + Verge, NearEdge + 2), new(east - Verge, GateZ - clearing), seed: 11),
            Terrain.Wilds(theme, new(west + Verge, GateZ + clearing), new(east - Verge, NorthFence - 1), seed: 12),
            Terrain.Wilds(theme, new(west, RoadZ + 4.5f), new(east, FarEdge - 6), seed: 13)));
    }
}
