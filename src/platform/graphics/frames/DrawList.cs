namespace Moltra.Platform;

/// <summary>One frame of the world, culled to the view and sorted into draw calls. <see cref="Stage.Collect"/> fills it.</summary>
public sealed class DrawList
{
    readonly ClipSpace view = new();
    readonly HiddenFigures hidden = new();
    readonly StackedCopies stacks = new();
    readonly List<(float Depth, int Order, BatchKey Key, MeshInstance Instance)> unsorted = [];
    Vector3 shadowSweep;
    double seconds;

    public Matrix4x4 ViewProjection { get; private set; }
    public Quaternion CameraRotation { get; private set; }
    public Vector3 CameraForward { get; private set; }
    public Lighting Lighting { get; private set; } = Lighting.Day;
    public SunView Sun { get; private set; }

    public BatchList ShadowCasters { get; } = new();
    public BatchList Opaque { get; } = new();

    /// <summary>
    /// Opaque figures once more, in the colours of their silhouettes, to be drawn only where something hides them: the parts
    /// that something opaque may stand in front of in this frame.
    /// </summary>
    public BatchList Silhouettes { get; } = new();

    /// <summary>From the farthest to the nearest.</summary>
    public BatchList Transparent { get; } = new();

    /// <summary>Opaque meshes that nothing in the world may hide, such as the guide arrow. They are drawn last, nearer than all else.</summary>
    public BatchList OnTop { get; } = new();

    /// <summary>The pictures and texts that stand in the world.</summary>
    public QuadList Flats { get; } = new();

    /// <summary>The world's canvases, such as speech bubbles, and the texts that the player must read, which only the floor may hide.</summary>
    public QuadList Overlays { get; } = new();

    /// <summary>The texts in view, each drawn as <see cref="Text3D.Opacity"/> says.</summary>
    public List<Text3D> Texts { get; } = [];
    internal List<Sprite3D> Sprites { get; } = [];

    public int DrawCalls => ShadowCasters.Batches.Count + Opaque.Batches.Count + Silhouettes.Batches.Count + Transparent.Batches.Count
        + OnTop.Batches.Count;

    public bool Sees(in Extent extent) => view.Touches(extent);

    /// <summary>Whether a text is drawn over all that stands in the world, as what the player must read is, short of the floor.</summary>
    public bool DrawsOverWorld(Text3D text) => text.IsDrawnOverWorld && Plane.DotCoordinate(Lighting.Floor, text.Node.Position) >= 0;

    /// <summary>Adds a copy of a mesh if it or its shadow is in view. The tint multiplies the material's colour.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 matrix, Color tint, bool castsShadows = true) =>
        Add(mesh, material, matrix, mesh.Extent.Transformed(matrix), tint, castsShadows);

    /// <summary>
    /// A shadow ends where it meets the floor, so that the sweep of what stands low is short.
    /// What is off to one side of the view then casts no shadow that would only have fallen beneath the floor.
    /// </summary>
    internal bool SeesOrIsShadedBy(in Extent extent)
    {
        var floor = Lighting.Floor;
        var drop = -Plane.DotNormal(floor, shadowSweep);
        if (drop <= 0) return view.Touches(extent, shadowSweep);

        var top = Plane.DotCoordinate(floor, extent.Center) + Vector3.Dot(Vector3.Abs(floor.Normal), extent.Size / 2);
        return view.Touches(extent, shadowSweep * Math.Clamp(top / drop, 0, 1));
    }

    /// <param name="silhouette">See <see cref="MeshRenderer.Silhouette"/>.</param>
    /// <param name="carried">Part of a figure, with no silhouette of its own.</param>
    /// <param name="onTop">See <see cref="MeshRenderer.IsDrawnOnTop"/>.</param>
    internal void Add(Mesh mesh, Material material, in Matrix4x4 matrix, in Extent extent, Color tint, bool castsShadows,
        Color? silhouette = null, bool carried = false, bool onTop = false)
    {
        var color = material.Color * tint;
        if (color.A <= 0 || material.Arc >= 360 || !SeesOrIsShadedBy(extent)) return;

        var columns = Matrix4x4.Transpose(matrix);
        var scrolled = material.Scroll == 0 ? 0 : (float)(seconds * material.Scroll / material.PictureSize % 1);
        var finish = new Vector4(material.Gloss, material.Unlit ? 1 : material.Emission, material.Arc / 360, scrolled);
        var instance = new MeshInstance(columns.X, columns.Y, columns.Z, color, finish);
        var opaque = color.A >= 1;
        var isFigure = opaque && (silhouette.HasValue || carried);
        var key = new BatchKey(mesh, material.Picture, material.PictureSize, material.PictureInWorld, material.Arc > 0, isFigure);

        if (castsShadows && opaque && !material.Unlit) ShadowCasters.Gather(new BatchKey { Mesh = mesh }, instance);
        if (!Sees(extent)) return;
        if (onTop && opaque) OnTop.Gather(key, instance);
        else if (opaque) Opaque.Gather(key, instance);
        else unsorted.Add((Vector3.Dot(extent.Center, CameraForward), unsorted.Count, key, instance));
        if (opaque && !isFigure) hidden.AddOccluder(extent);
        if (isFigure && silhouette is { } flat) hidden.AddPart(extent, new BatchKey { Mesh = mesh }, instance with { Color = flat });
    }

    internal void Clear()
    {
        ShadowCasters.Clear();
        Opaque.Clear();
        Silhouettes.Clear();
        Transparent.Clear();
        OnTop.Clear();
        unsorted.Clear();
        Texts.Clear();
        Sprites.Clear();
        Flats.Clear();
        Overlays.Clear();
    }

    internal void Begin(Camera camera, Lighting lighting)
    {
        (ViewProjection, Lighting, Sun) = (camera.ViewProjection, lighting, SunView.Fit(camera, lighting));
        (CameraRotation, CameraForward) = (camera.Node.Rotation, camera.Node.Forward);
        shadowSweep = Vector3.Normalize(lighting.SunDirection) * lighting.ShadowReach;
        seconds = Clock.Time;
        view.Set(ViewProjection);
        hidden.Begin(ViewProjection, camera.Node.Position, CameraForward);
    }

    internal void End()
    {
        stacks.Cover(ShadowCasters);
        stacks.Cover(Opaque);
        Opaque.SortHighestFirst(Lighting.Floor.Normal);
        Opaque.SortNearestFirst(CameraForward);
        hidden.Sort(Silhouettes);
        unsorted.Sort(static (first, second) => (second.Depth, first.Order).CompareTo((first.Depth, second.Order)));
        foreach (var entry in unsorted) Transparent.Append(entry.Key, entry.Instance);
        foreach (var sprite in Sprites) sprite.Draw(Flats);
        foreach (var text in Texts) text.Draw(DrawsOverWorld(text) ? Overlays : Flats);
        Canvases.DrawWorld(Overlays, ViewProjection, Lighting.Floor);
    }
}
