namespace Moltra.Playtest;

/// <summary>
/// Works the dig site as a practised player does, by joystick and taps alone. Every job lifts the finger when it ends, and ends early
/// when the joystick is covered, as by a tutorial's hand, a dialog or an advert: dealing with those is up to the caller.
/// </summary>
/// <param name="tick">Advances the run by one tick.</param>
sealed class Digger(Action tick)
{
    const int BlocksPerItem = 5;

    /// <summary>More rubble than this slows the wheel down, and is worth a change of tool.</summary>
    const int BlocksPerRound = 300;

    /// <summary>A unit of depth counts as this much way, so that the pit is worked from the top and stays open for the vacuum.</summary>
    const float DepthPenalty = 1.2f;

    const float GiveUpSeconds = 1;

    /// <summary>No block of a chunk lies further than this from its middle.</summary>
    static readonly float ChunkRadius = new Vector2(DirtBlockChunk.Width, DirtBlockChunk.Height).Length() / 2;

    readonly Thumb thumb = new(tick);

    /// <summary>Pieces that could not be reached in the current job.</summary>
    readonly HashSet<Node> shunned = [];

    static UndergroundController Site =>
        LevelManager.Instance.GetUndergroundController() ?? throw new InvalidOperationException("No dig site.");
    static UndergroundUi Hud => CanvasManager.Instance.UndergroundUi;
    static Vector3 ToolPosition => Site.ActiveTool.Node.Position;
    static bool IsUnderground => GameManager.Instance.GameMode == GameMode.Underground;

    /// <summary>The blocks that the tools may loosen: those that the vacuum could take where they fall.</summary>
    static IEnumerable<Node> IntactGround => Site.Shaft.DirtBlockChunks
        .Where(chunk => Site.Reach.DistanceFromHangingRoom(chunk.Node.Position) <= Site.Reach.NozzleReach + ChunkRadius)
        .SelectMany(chunk => chunk.DirtBlocks).Select(block => block.Node).Where(block => Site.Reach.Holds(block.Position) && !IsInStone(block));

    static IEnumerable<Node> LoosePieces => Site.Shaft.CrackedDirtBlocks
        .Concat<VacuumTarget>(Site.Shaft.Deposits.SmallOres).Concat(Site.Shaft.Deposits.SmallStones)
        .Where(piece => piece.BoxCollider.IsLive && Site.Reach.Takes(piece)).Select(piece => piece.Node);

    static IEnumerable<LargeStone> Stones => Site.Shaft.Deposits.LargeStones.Where(stone => !stone.HasShattered);

    /// <summary>The stones that the tools can break at this rope's length.</summary>
    static IEnumerable<LargeStone> Breakable => Stones.Where(stone => stone.IsWithinReach);

    /// <summary>The items that are left within the rope's reach, roughly. It can be asked from the surface too.</summary>
    public static int ItemsWithinReach =>
        (IntactGround.Count() + Site.Shaft.CrackedDirtBlocks.Count(Site.Reach.Takes)) / BlocksPerItem;

    /// <summary>Digs, drills and vacuums until about so many items have gone up, the rope is worked out or time is up.</summary>
    public void Work(int items, float seconds = 120)
    {
        var end = Clock.Time + seconds;
        for (var wanted = items * BlocksPerItem; wanted > 0 && Clock.Time < end;)
        {
            var drilled = DigAndDrill(Math.Min(wanted, BlocksPerRound), end);
            var taken = Vacuum(wanted, (float)(end - Clock.Time));
            if (taken == 0 && !drilled) return;
            wanted -= taken;
        }
    }

    /// <summary>Cracks about so many blocks with the excavator, and answers how many.</summary>
    public int Dig(int blocks, float seconds = 30, Func<bool>? unless = null)
    {
        if (blocks <= 0 || !Choose(ToolType.Excavator)) return 0;

        var before = Site.Shaft.CrackedDirtBlocks.Count;
        int Cracked() => Site.Shaft.CrackedDirtBlocks.Count - before;
        bool Done() => Cracked() >= blocks || unless?.Invoke() == true;
        Chase(() => Nearest(IntactGround, DepthPenalty), block => block.Get<DirtBlock>() is { HasCracked: true }, Done, seconds);
        return Cracked();
    }

    /// <summary>Sucks up so many loose pieces, or all that it can get at, and answers how many.</summary>
    public int Vacuum(int pieces = int.MaxValue, float seconds = 30)
    {
        if (!LoosePieces.Any() || !Choose(ToolType.Vacuum)) return 0;

        var taken = 0;
        void Count(bool _) => taken++;
        PlayerEventNotifier.VacuumDirtEvent += Count;
        Chase(() => Nearest(LoosePieces, 0), piece => piece.Get<Collider>() is not { IsLive: true }, () => taken >= pieces, seconds);
        PlayerEventNotifier.VacuumDirtEvent -= Count;
        return taken;
    }

    /// <summary>Breaks the nearest stone with the hammer drill, if one lies close by. Answers whether it did.</summary>
    public bool DrillStone(float within = 4.5f, float seconds = 12)
    {
        var stone = Breakable.Where(stone => IsWithinRope(stone.Node, slack: stone.CrackRangeForCrack))
            .MinBy(stone => Vector3.Distance(stone.Node.Position, ToolPosition));
        if (stone == null || Vector3.Distance(stone.Node.Position, ToolPosition) > within || !Choose(ToolType.Drill)) return false;

        SteerUntil(() => Towards(stone.Node.Position), () => stone.HasShattered, seconds);
        return stone.HasShattered;
    }

    /// <summary>Digs straight down until that depth level is reached, drilling the stones in the way. Answers whether it was.</summary>
    public bool DigDownTo(int depth, float seconds = 120)
    {
        const float Stint = 2;
        bool Arrived() => DataManager.Instance.GetDepthLevel() >= depth;
        for (var left = seconds; left > 0 && !Arrived() && Choose(ToolType.Excavator); left -= Stint)
        {
            var from = ToolPosition.Y;
            SteerUntil(() => Towards(Site.Node.Position with { X = Site.Node.Position.X + Aside(), Y = ToolPosition.Y - 3 }), Arrived, Stint);
            if (from - ToolPosition.Y > 1 || Arrived() || DrillStone()) continue;
            if (Vacuum(seconds: Stint) == 0 && !IsWithinRope(Site.ActiveTool.Node, slack: -1)) break;
        }

        return Arrived();
    }

    /// <summary>Holds the stick the way that is asked, until a condition holds. Answers whether it does.</summary>
    public bool SteerUntil(Func<Vector2> tilt, Func<bool> done, float seconds)
    {
        var end = Clock.Time + seconds;
        while (!done() && Clock.Time < end && IsUnderground && thumb.Steer(tilt())) { }
        thumb.Lift();
        return done();
    }

    public bool Choose(ToolType tool) => IsUnderground && (Site.CurrentToolType == tool || thumb.Tap(ButtonOf(tool).Button));

    public bool GoUp() => !IsUnderground || thumb.Tap(Hud.SiteButton.Button);

    static ChangeToolButton ButtonOf(ToolType tool) => tool switch
    {
        ToolType.Vacuum => Hud.ChangeToolVacuum,
        ToolType.Drill => Hud.ChangeToolDrill,
        _ => Hud.ChangeToolExcavator,
    };

    static Vector2 Towards(Vector3 point) => (point - ToolPosition).AsVector2().Normalized();

    static bool IsWithinRope(Node node, float slack = 0.5f) =>
        Vector3.Distance(node.Position, Site.Node.Position + ToolRope.Anchor) < UndergroundController.NewestArea.GetRopeLength() + slack;

    /// <summary>How far to the side of the middle to dig down, so as to pass the stones that cannot be broken yet.</summary>
    static float Aside()
    {
        const float Clearance = 1.6f;
        var below = Stones.Where(stone => !stone.IsWithinReach && stone.Node.Position.Y < ToolPosition.Y)
            .MinBy(stone => Vector3.Distance(stone.Node.Position, ToolPosition));
        if (below is null) return 0;

        var x = below.Node.Position.X - Site.Node.Position.X;
        var away = below.CrackRangeForDetachAndShatter + Clearance;
        if (MathF.Abs(x) > away) return 0;
        return MathF.Abs(x + away) <= UndergroundTool.SideLimit - 1 ? x + away : x - away;
    }

    static bool IsInStone(Node block) =>
        Stones.Any(stone => Vector3.Distance(stone.Node.Position, block.Position) < stone.CrackRangeForDetachAndShatter);

    /// <summary>Digs until so many pieces lie loose, and breaks each stone that the wheel runs into. Answers whether it broke any.</summary>
    bool DigAndDrill(int pieces, double end)
    {
        var (hasMetStone, hasDrilled) = (false, false);
        void Notice() => hasMetStone = true;
        Excavator.ExcavatorRockEngagedEvent += Notice;
        while (true)
        {
            hasMetStone = false;
            Dig(pieces - LoosePieces.Count(), (float)(end - Clock.Time), unless: () => hasMetStone);
            if (!DrillStone()) break;
            hasDrilled = true;
        }

        Excavator.ExcavatorRockEngagedEvent -= Notice;
        return hasDrilled;
    }

    Node? Nearest(IEnumerable<Node> nodes, float depthPenalty) => nodes.Where(node => !shunned.Contains(node))
        .MinBy(node => Vector3.Distance(node.Position, ToolPosition) - depthPenalty * node.Position.Y);

    /// <summary>Steers at one target after another. One that comes no nearer is given up, and too many of those end the job.</summary>
    void Chase(Func<Node?> pick, Func<Node, bool> isDealtWith, Func<bool> done, float seconds)
    {
        const int MostShunned = 4;
        shunned.Clear();
        var target = pick();
        var (nearest, nearestAt) = (float.MaxValue, Clock.Time);
        SteerUntil(Tilt, () => target == null || shunned.Count > MostShunned || done(), seconds);

        Vector2 Tilt()
        {
            if (target == null) return Vector2.Zero;

            var distance = Vector3.Distance(target.Position, ToolPosition);
            if (distance < nearest - 0.05f) (nearest, nearestAt) = (distance, Clock.Time);
            var isStuck = Clock.Time - nearestAt > GiveUpSeconds;
            if (isStuck) shunned.Add(target);
            if (isStuck || target.IsDestroyed || isDealtWith(target)) (target, nearest) = (pick(), float.MaxValue);
            return target == null ? Vector2.Zero : Towards(target.Position);
        }
    }
}
