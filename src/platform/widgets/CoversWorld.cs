namespace Moltra.Platform;

/// <summary>
/// Marks a widget of a screen canvas that lies over the world for long, such as a counter, a button of the HUD or a banner. What
/// the world writes keeps clear of it.
/// </summary>
public sealed class CoversWorld : Component
{
    static readonly PerRun<List<CoversWorld>> all = new(() => []);

    /// <summary>
    /// A dialog's card, which stands over the world only while the dialog is open: what the world writes under it is hidden,
    /// rather than moved clear, and shows no more through the card as the dialog fades in or out.
    /// </summary>
    public bool Hides { get; init; }

    /// <summary>Fills the list with the screen rectangles, in pixels, of the covers that show now, on the screen as it is now.</summary>
    /// <param name="hiding">Those of dialogs' cards rather than those of the HUD.</param>
    public static void Gather(List<Bounds2> rectangles, bool hiding = false)
    {
        Canvases.LayOutScreen();
        rectangles.Clear();
        foreach (var cover in all.Value)
        {
            if (cover.Hides == hiding && cover.Showing is { } bounds) rectangles.Add(bounds);
        }
    }

    /// <summary>The share of a screen rectangle that the covers hide, counting a place that two of them hide once.</summary>
    public static float ShareHidden(Bounds2 rectangle, List<Bounds2> covers)
    {
        var area = rectangle.Size.X * rectangle.Size.Y;
        if (area <= 0) return 0;

        // Covers rarely overlap; where they do, the smaller overlap is counted off again.
        var hidden = 0f;
        for (var i = 0; i < covers.Count; i++)
        {
            hidden += Overlap(rectangle, covers[i]);
            for (var j = 0; j < i; j++) hidden -= Overlap(rectangle.Within(covers[i]), covers[j]);
        }

        return Math.Clamp(hidden / area, 0, 1);
    }

    /// <summary>Its rectangle when it shows: live, not shrunk to nothing, and not faded out.</summary>
    Bounds2? Showing
    {
        get
        {
            if (!IsLive || Node.Get<Widget>() is not { } widget) return null;
            for (var node = Node; node != null; node = node.Parent)
            {
                if (node.Get<OpacityGroup>() is { Alpha: <= 0 }) return null;
            }

            var bounds = widget.ScreenBounds;
            return bounds.Size.X > 0 && bounds.Size.Y > 0 ? bounds : null;
        }
    }

    protected override void OnEnable() => all.Value.Add(this);

    protected override void OnDisable() => all.Value.Remove(this);

    static float Overlap(Bounds2 a, Bounds2 b)
    {
        var size = Vector2.Max(Vector2.Zero, Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min));
        return size.X * size.Y;
    }
}
