namespace Moltra.Playtest;

/// <summary>
/// Looks at the frame that the renderer would draw for what the player cannot read or see: the texts and bubbles of the world that
/// the player must read and that lie under a widget of the HUD or behind something that stands in the world, and the miner under
/// the HUD, outside a tutorial's camera move. Names, which may fade, are not counted. It looks at every shape of screen that the
/// game supports at each milestone, at every tick while the screen settles into a shape, and a few times a second during play,
/// while the camera follows, flies or is borrowed.
/// </summary>
/// <param name="tick">Advances the game by one tick.</param>
sealed class Overlaps(Action tick)
{
    /// <summary>More than a sliver, which rounding may leave.</summary>
    public const float CoveredShare = 0.02f;

    /// <summary>From the tallest phone through 9:16 and 2:3 to 3:4, the widest screen; a wider window shows 3:4 between side bars.</summary>
    static readonly Vector2[] Shapes = [new(540, 1170), new(540, 960), new(640, 960), new(720, 960)];

    /// <summary>Enough for the camera to catch up with a new shape, and for the labels to fade.</summary>
    const float SettleSeconds = 0.5f;

    /// <summary>During play, a look this often at the screen as it stands.</summary>
    const int TicksBetweenGlances = 15;

    const int CasesKept = 8;

    /// <summary>World units between the camera and where the follow takes it, within which the miner counts as framed: more than it lags behind him as he runs.</summary>
    const float CaughtUp = 2.5f;

    readonly DrawList frame = new();
    readonly List<Bounds2> covers = [];
    readonly List<Vector3> corners = [];
    readonly Occluders occluders = new();
    public Bubbles Bubbles { get; } = new();
    bool isSettling;

    public int CoveredLabels { get; private set; }

    /// <summary>Texts to read that something standing in the world hides in part.</summary>
    public int HiddenLabels { get; private set; }
    public int CoveredMiner { get; private set; }

    /// <summary>Where it happened, for the report; the first few only.</summary>
    public List<string> Cases { get; } = [];

    /// <summary>Looks at every shape in turn, and goes back to the screen as it was.</summary>
    public void Look(string where)
    {
        var original = Display.Size;
        foreach (var shape in Shapes)
        {
            Settle(shape);
            Count(FormattableString.Invariant($"{where} at {shape.X}x{shape.Y}"));
        }

        Settle(original);
    }

    /// <summary>Counts what is covered in the frame as it stands.</summary>
    public void Count(string where)
    {
        if (!Stage.Current.Collect(frame)) return;
        CoversWorld.Gather(covers);
        var eye = CameraManager.Instance.MainCamera.Node.Position;
        foreach (var text in frame.Texts)
        {
            if (text.Node.GetInParent<WorldLabel>() is { IsName: true } || IsBeyondTheFloor(text.Node.Position)) continue;
            if (Project(text.Letters, text.Node.LocalToWorld) is not { } drawn) continue;
            if (CoversWorld.ShareHidden(drawn, covers) > CoveredShare)
            {
                CoveredLabels++;
                Note($"\"{text.Text.Replace('\n', ' ')}\" under the HUD, {where}");
            }
            else if (!frame.DrawsOverWorld(text) && occluders.Hide(frame, eye, text))
            {
                HiddenLabels++;
                Note($"\"{text.Text.Replace('\n', ' ')}\" behind what stands in the world, {where}");
            }
        }

        foreach (var canvas in Canvases.DrawnInWorld)
        {
            if (Drawn(canvas) is not { } drawn) continue;
            if (CoversWorld.ShareHidden(drawn, covers) <= CoveredShare) continue;
            CoveredLabels++;
            Note($"the bubble \"{Words(canvas)}\" under the HUD, {where}");
        }

        foreach (var found in Bubbles.Count(frame)) Note($"{found}, {where}");
        if (IsMinerFramed && MinerOnScreen() is { } miner && CoversWorld.ShareHidden(miner, covers) > 0)
        {
            CoveredMiner++;
            Note($"the miner under the HUD, {where}");
        }
    }

    /// <summary>The floor hides what lies beyond it, such as the dig site seen from the surface.</summary>
    bool IsBeyondTheFloor(Vector3 point) => Plane.DotCoordinate(frame.Lighting.Floor, point) < 0;

    /// <summary>The camera follows the miner, and has caught up with him, rather than gliding back to him after a pose.</summary>
    static bool IsMinerFramed
    {
        get
        {
            if (CameraManager.CameraUsingForTutorial || !GameManager.Instance.IsPlayerAtSite()) return false;
            var camera = CameraManager.Instance;
            if (camera.TargetTransform != PlayerMovement.Instance.Node) return false;
            return Vector3.Distance(camera.SurfaceGoal(PlayerMovement.Instance.Node.Position), camera.Node.Position) < CaughtUp;
        }
    }

    /// <summary>To be called after every tick of play.</summary>
    public void Glance()
    {
        if (!isSettling && Clock.Ticks % TicksBetweenGlances == 0) Count(FormattableString.Invariant($"at {Clock.Time:0.00} s, in play"));
    }

    void Settle(Vector2 shape)
    {
        Display.Size = shape;
        isSettling = true;
        for (var left = Clock.TicksIn(SettleSeconds); left > 0; left--)
        {
            tick();
            if (left > 1) Count(FormattableString.Invariant($"settling into {shape.X}x{shape.Y} at {Clock.Time:0.00} s"));
        }

        isSettling = false;
    }

    void Note(string what)
    {
        if (Cases.Count < CasesKept) Cases.Add(what);
    }

    /// <summary>The figure alone, without what he carries or rides.</summary>
    Bounds2? MinerOnScreen()
    {
        Bounds2? union = null;
        foreach (var part in PlayerMovement.Instance.Node.GetAllInChildren<MeshRenderer>())
        {
            if (part.Silhouette is null || !part.IsLive) continue;
            var extent = part.Mesh.Extent;
            var (min, max) = (extent.Center - extent.Size / 2, extent.Center + extent.Size / 2);
            for (var corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
                if (ToScreen(Vector3.Transform(local, part.Node.LocalToWorld)) is not { } point) return null;
                union = union is { } so ? new Bounds2(Vector2.Min(so.Min, point), Vector2.Max(so.Max, point)) : new Bounds2(point, point);
            }
        }

        return union;
    }

    /// <summary>What a world canvas draws at least half opaque.</summary>
    Bounds2? Drawn(Canvas canvas)
    {
        corners.Clear();
        Canvases.AddDrawnCorners(canvas, corners, faintest: 0.5f);
        Bounds2? union = null;
        foreach (var corner in corners)
        {
            if (ToScreen(corner) is not { } point) return null;
            union = union is { } so ? new Bounds2(Vector2.Min(so.Min, point), Vector2.Max(so.Max, point)) : new Bounds2(point, point);
        }

        return union;
    }

    static string Words(Canvas canvas) =>
        string.Join(' ', canvas.Node.GetAllInChildren<Label>().Select(label => label.Text.Replace('\n', ' ')).Where(text => text.Length > 0));

    Bounds2? Project(Bounds2 local, Matrix4x4 toWorld)
    {
        Bounds2? union = null;
        for (var corner = 0; corner < 4; corner++)
        {
            if (ToScreen(Vector3.Transform(new Vector3(local.At(new Vector2(corner % 2, corner / 2)), 0), toWorld)) is not { } point) return null;
            union = union is { } so ? new Bounds2(Vector2.Min(so.Min, point), Vector2.Max(so.Max, point)) : new Bounds2(point, point);
        }

        return union;
    }

    /// <summary>Through the frame's own matrix, as the renderer draws it; none behind the camera.</summary>
    Vector2? ToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, frame.ViewProjection);
        return clip.W <= 0 ? null : new Vector2((clip.X / clip.W + 1) / 2 * Display.Width, (clip.Y / clip.W + 1) / 2 * Display.Height);
    }
}
