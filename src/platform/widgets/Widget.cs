namespace Moltra.Platform;

/// <summary>The rectangle of a node on a canvas, tied to its parent's by two anchors. Units are the canvas's, with Y up.</summary>
/// <remarks>The node's local position is where the pivot is, so a widget may be moved as a node or by its anchored position.</remarks>
public sealed class Widget : Component
{
    Canvas? canvas;

    /// <summary>The point of the parent that the anchored position counts from, as of the last placing.</summary>
    Vector2 origin;

    /// <summary>A share of the parent's rectangle. With the anchors apart, the widget stretches with its parent.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The share of its own rectangle that the widget is placed by, and scales and turns about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The size beyond the distance between the anchors: with the anchors together, the size itself.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>Nothing inside is drawn or hit beyond this rectangle. For screen canvases only.</summary>
    public bool Clips { get; set; }

    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition.AsVector2() - origin;
        set => Node.LocalPosition = new Vector3(origin + value, Node.LocalPosition.Z);
    }

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : ParentBounds.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>About the pivot, in the node's own space.</summary>
    public Bounds2 Bounds
    {
        get
        {
            var size = Size;
            return new Bounds2(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>In screen pixels, for a widget of a screen canvas that is not turned.</summary>
    public Bounds2 ScreenBounds
    {
        get
        {
            var bounds = Bounds;
            Vector2 a = Vector2.Transform(bounds.Min, Node.LocalToWorld), b = Vector2.Transform(bounds.Max, Node.LocalToWorld);
            return new Bounds2(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    Bounds2 ParentBounds => Node.Parent?.Get<Widget>()?.Bounds ?? default;

    /// <summary>Sets both anchors and the pivot to one point.</summary>
    public void Pin(Vector2 anchor) => AnchorMin = AnchorMax = Pivot = anchor;

    internal bool Covers(Vector2 screenPoint) =>
        Matrix4x4.Invert(Node.LocalToWorld, out var toLocal) && Bounds.Contains(Vector2.Transform(screenPoint, toLocal));

    /// <summary>Keeps the anchored position after the parent's rectangle or the anchors changed.</summary>
    internal void Place(Canvas? owner)
    {
        canvas = owner;
        var wanted = ParentBounds.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (wanted == origin) return;

        var anchored = AnchoredPosition;
        origin = wanted;
        AnchoredPosition = anchored;
    }

    internal void Invalidate() => canvas?.NeedsLayout = true;

    protected override void OnEnable()
    {
        Place(Node.GetInParent<Canvas>());
        Invalidate();
    }

    protected override void OnDisable() => Invalidate();

    void Change(ref Vector2 current, Vector2 value)
    {
        if (current != value) Invalidate();
        current = value;
    }
}
