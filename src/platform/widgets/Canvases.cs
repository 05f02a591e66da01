namespace Moltra.Platform;

/// <summary>All the canvases of the run: what they draw, and what a screen point hits.</summary>
public static class Canvases
{
    /// <summary>How far outside the view, in half screens, a world canvas's centre may lie and the canvas still be drawn.</summary>
    const float ViewMargin = 1.8f;

    static readonly PerRun<Registry> registry = new(() => new());

    /// <summary>Brings the screen canvases up to date with the screen's size and their widgets now, instead of at the end of the tick.</summary>
    public static void LayOutScreen()
    {
        foreach (var canvas in registry.Value.OnScreen) canvas.UpdateLayout();
    }

    /// <summary>The topmost node that takes a press at a screen point.</summary>
    public static Node? HitTest(Vector2 point)
    {
        var canvases = registry.Value.OnScreen;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            canvases[i].UpdateLayout();
            if (HitTest(canvases[i].Node, point) is { } hit) return hit;
        }

        return null;
    }

    /// <summary>Whether a press at the target's centre would get to it, and be accepted.</summary>
    public static bool CanReach(PointerTarget target) =>
        target.IsUsable && PointerRouter.ReceiverOf(HitTest(target.ScreenPoint)) == target.Node;

    /// <summary>Every control that a press at its centre would work now.</summary>
    public static List<PointerTarget> Reachable() =>
        [.. registry.Value.OnScreen.SelectMany(canvas => canvas.Node.GetAllInChildren<PointerTarget>()).Where(CanReach)];

    /// <summary>A button within reach that has this name or shows this text.</summary>
    public static Button? FindButton(string nameOrCaption) => Reachable().OfType<Button>().FirstOrDefault(button =>
        button.Node.Name == nameOrCaption
        || button.Node.GetAllInChildren<Label>()
            .Exists(label => label.Text == nameOrCaption && label.Node.GetInParent<Button>() == button));

    /// <summary>The world canvases that the last frame drew.</summary>
    public static IEnumerable<Canvas> DrawnInWorld => registry.Value.InView.Select(static entry => entry.Canvas);

    /// <summary>Adds the corners, in the world, of each picture and text that a world canvas draws at least this opaque.</summary>
    public static void AddDrawnCorners(Canvas canvas, List<Vector3> corners, float faintest = 0) =>
        AddDrawnCorners(canvas.Node, corners, 1, faintest);

    public static void DrawScreen(QuadList quads)
    {
        foreach (var canvas in registry.Value.OnScreen) Draw(canvas.Node, quads, new Brush(Matrix4x4.Identity));
    }

    /// <summary>Draws the world canvases in view, by sort order and then from far to near.</summary>
    /// <param name="backdrop">Hides the canvases behind it.</param>
    public static void DrawWorld(QuadList quads, Matrix4x4 viewProjection, Plane backdrop)
    {
        var inView = registry.Value.InView;
        inView.Clear();
        foreach (var canvas in registry.Value.InWorld)
        {
            if (Plane.DotCoordinate(backdrop, canvas.Node.Position) < 0) continue;
            var clip = Vector4.Transform(canvas.Node.Position, viewProjection);
            if (Math.Max(Math.Abs(clip.X), Math.Abs(clip.Y)) < clip.W * ViewMargin) inView.Add((canvas, (canvas.SortOrder, -clip.W)));
        }

        inView.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var (canvas, _) in inView) Draw(canvas.Node, quads, new Brush(Matrix4x4.Identity) { Alpha = OpacityOf(canvas) });
    }

    internal static void Add(Canvas canvas)
    {
        var list = registry.Value.ListOf(canvas);
        list.Insert(list.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);
    }

    internal static void Remove(Canvas canvas) => registry.Value.ListOf(canvas).Remove(canvas);

    static Node? HitTest(Node node, Vector2 point)
    {
        if (!node.ActiveSelf || node.Get<OpacityGroup>() is { BlocksPointer: false }) return null;

        var widget = node.Get<Widget>();
        if (widget is { Clips: true } && !widget.Covers(point)) return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (HitTest(node.Children[i], point) is { } hit) return hit;

        var isSolid = PointerTarget.SitsOn(node) || node.Get<Image>() is { Enabled: true, BlocksPointer: true };
        return isSolid && widget is not null && widget.Covers(point) ? node : null;
    }

    /// <summary>Less than 1 while the label that the canvas is part of fades.</summary>
    public static float OpacityOf(Canvas canvas) => canvas.Node.GetInParent<WorldLabel>()?.Opacity ?? 1;

    static void AddDrawnCorners(Node node, List<Vector3> corners, float alpha, float faintest)
    {
        if (!node.ActiveSelf) return;
        alpha *= node.Get<OpacityGroup>()?.Alpha ?? 1;
        if (alpha <= faintest) return;

        if (node.Get<Widget>() is { } widget && node.Get<Graphic>() is { Enabled: true })
        {
            var bounds = widget.Bounds;
            for (var corner = 0; corner < 4; corner++)
                corners.Add(Vector3.Transform(new Vector3(bounds.At(new Vector2(corner % 2, corner / 2)), 0), node.LocalToWorld));
        }

        for (var i = 0; i < node.Children.Count; i++) AddDrawnCorners(node.Children[i], corners, alpha, faintest);
    }

    static void Draw(Node node, QuadList quads, Brush brush)
    {
        if (!node.ActiveSelf) return;
        brush.Alpha *= node.Get<OpacityGroup>()?.Alpha ?? 1;
        if (brush.Alpha <= 0) return;

        if (node.Get<Widget>() is { } widget)
        {
            brush.Transform = node.LocalToWorld;
            if (widget.Clips) brush.Clip = brush.Clip.Within(widget.ScreenBounds);
            if (node.Get<Shine>() is { Enabled: true } shine) brush.Shine = shine.BandOver(widget.ScreenBounds);
            if (node.Get<Graphic>() is { Enabled: true } graphic) graphic.Draw(quads, brush, widget.Bounds);
        }

        for (var i = 0; i < node.Children.Count; i++) Draw(node.Children[i], quads, brush);
    }

    sealed class Registry
    {
        public Registry() => Engine.Current.Schedule(TickPhase.Outside, UpdateLayouts);

        public List<Canvas> OnScreen { get; } = [];
        public List<Canvas> InWorld { get; } = [];
        public List<(Canvas Canvas, (int, float) Order)> InView { get; } = [];

        public List<Canvas> ListOf(Canvas canvas) => canvas.IsInWorld ? InWorld : OnScreen;

        void UpdateLayouts()
        {
            foreach (var canvas in OnScreen) canvas.UpdateLayout();
            foreach (var canvas in InWorld)
                if (canvas.NeedsLayout) canvas.UpdateLayout();
        }
    }
}
