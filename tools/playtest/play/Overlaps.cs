namespace Moltra.Playtest;

/// <summary>
/// Looks at the frame that the renderer would draw, at every shape of screen that the game supports, for what the HUD hides: the
/// labels of the world more than a quarter covered by one of its widgets, and the miner, outside a tutorial's camera move.
/// </summary>
/// <param name="tick">Advances the game by one tick.</param>
sealed class Overlaps(Action tick)
{
    public const float CoveredShare = 0.25f;

    /// <summary>9:16, 2:3 and 3:4: from the tallest window that fills a phone's shape to the widest that gets no side bars.</summary>
    static readonly Vector2[] Shapes = [new(540, 960), new(640, 960), new(720, 960)];

    /// <summary>Enough for the camera to catch up with a new shape, and for the labels to fade.</summary>
    const float SettleSeconds = 0.5f;

    const int CasesKept = 8;

    readonly DrawList frame = new();
    readonly List<Bounds2> covers = [];

    public int CoveredLabels { get; private set; }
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
        foreach (var text in frame.Texts)
        {
            if (text.Opacity < 0.5f || Project(text.Letters, text.Node.LocalToWorld) is not { } drawn) continue;
            if (CoversWorld.ShareHidden(drawn, covers) <= CoveredShare) continue;
            CoveredLabels++;
            Note($"\"{text.Text.Replace('\n', ' ')}\" under the HUD, {where}");
        }

        if (IsMinerFramed && MinerOnScreen() is { } miner && CoversWorld.ShareHidden(miner, covers) > 0)
        {
            CoveredMiner++;
            Note($"the miner under the HUD, {where}");
        }
    }

    static bool IsMinerFramed => !CameraManager.CameraUsingForTutorial && GameManager.Instance.IsPlayerAtSite()
        && CameraManager.Instance.TargetTransform == PlayerMovement.Instance.Node;

    void Settle(Vector2 shape)
    {
        Display.Size = shape;
        for (var left = Clock.TicksIn(SettleSeconds); left > 0; left--) tick();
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
