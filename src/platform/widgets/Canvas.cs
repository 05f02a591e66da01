namespace Moltra.Platform;

/// <summary>The root of a tree of widgets: over the whole screen, or standing in the world in its node's XY plane, read from -Z.</summary>
/// <remarks>On a screen canvas, a node's world position is its screen point in pixels from the bottom left corner.</remarks>
[ScriptOrder(-1000)]
public sealed class Canvas : Component
{
    /// <summary>A screen canvas is at least this large, and grows in one direction to match the screen's shape.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    Vector2 fittedScreen;

    /// <summary>Screen pixels to one unit of a screen canvas.</summary>
    public static float ScreenScale => Math.Min(Display.Width / ReferenceSize.X, Display.Height / ReferenceSize.Y);

    /// <summary>A world canvas keeps its own size and its node's scale, and takes no presses.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>Higher is drawn later and pressed first; of equals, the one enabled last is on top.</summary>
    public int SortOrder { get; init; }

    internal bool NeedsLayout { get; set; }

    /// <summary>Brings every rectangle up to date now, instead of at the end of the tick.</summary>
    public void UpdateLayout()
    {
        var screen = new Vector2(Display.Width, Display.Height);
        var isRefitted = screen != fittedScreen;
        if (!isRefitted && !NeedsLayout) return;

        fittedScreen = screen;
        if (isRefitted && !IsInWorld)
        {
            this.Widget.SizeDelta = screen / ScreenScale;
            Node.LocalScale = new Vector3(ScreenScale);
            Node.Position = new Vector3(screen / 2, 0);
        }

        Arrange(Node, alsoInactive: isRefitted);
        NeedsLayout = false;
    }

    protected override void OnEnable()
    {
        Canvases.Add(this);
        UpdateLayout();
    }

    protected override void OnDisable() => Canvases.Remove(this);

    // Sizes that follow their content are known only on the way back up, and move the children again.
    void Arrange(Node node, bool alsoInactive)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            if (alsoInactive || children[i].ActiveSelf) Arrange(children[i], alsoInactive);

        var size = node.Get<Widget>()?.SizeDelta;
        node.Get<Label>()?.FitWidget();
        node.Get<LayoutGroup>()?.Arrange();
        node.Get<Widget>()?.Place(this);
        if (size == node.Get<Widget>()?.SizeDelta && node.Get<LayoutGroup>() is null) return;
        for (var i = 0; i < children.Count; i++) PlaceAll(children[i]);
    }

    void PlaceAll(Node node)
    {
        node.Get<Widget>()?.Place(this);
        for (var i = 0; i < node.Children.Count; i++) PlaceAll(node.Children[i]);
    }
}
