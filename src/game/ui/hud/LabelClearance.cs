namespace Moltra.Ui;

/// <summary>
/// Keeps what the world writes clear of the HUD. A label that a widget would cover is moved just clear of it, across the screen,
/// and is never faded; the hint that says what to do next is also kept inside the screen, and clear of the pad and the sign of
/// what it sends the player to, and a bubble that shows in part is moved wholly onto the screen. Only a name fades, once widgets
/// hide most of it, and back in once they no longer do; the name of what the guide arrow points at is moved clear instead. A
/// dialog's card hides whatever the world writes under it, so that nothing shows through it as it fades.
/// </summary>
/// <remarks>After the camera has moved and the billboards have turned, so that it sees the labels as this frame shows them.</remarks>
[ScriptOrder(1100)]
public sealed class LabelClearance : Component
{
    /// <summary>A name fades once more than this share of it lies under widgets.</summary>
    public const float HiddenShareThatFadesAName = 0.5f;

    const float FadeSeconds = 0.2f;

    /// <summary>World units from a label's node to the farthest of its letters, and more.</summary>
    const float LabelReach = 6;

    /// <summary>Pixels between a moved label and the widgets and the screen's edges that it keeps clear of.</summary>
    const float Gap = 6;

    /// <summary>Of the moves tried along each axis, how many are kept on the stack rather than in an array.</summary>
    const int WaysOnTheStack = 128;

    readonly List<Bounds2> covers = [];
    readonly List<Bounds2> cards = [];
    readonly List<Bounds2> coversAndTarget = [];
    readonly GuideTarget target = new();

    public required Camera Camera { get; init; }

    protected override void OnLateTick()
    {
        CoversWorld.Gather(covers);
        CoversWorld.Gather(cards, hiding: true);
        target.Find();
        foreach (var label in WorldLabel.All)
        {
            if (!label.KeepsOnScreen) Clear(label, covers);
        }

        // The hint goes last, so that it sees where the marks of what it sends the player to are drawn in this frame.
        GatherTarget();
        foreach (var label in WorldLabel.All)
        {
            if (label.KeepsOnScreen) Clear(label, coversAndTarget);
        }
    }

    void Clear(WorldLabel label, List<Bounds2> around)
    {
        // Seen where it would be drawn unmoved: a shift in pixels changes as the camera moves or zooms.
        if (label.ScreenShift != Vector2.Zero) label.ShiftOnScreen(Vector2.Zero, Camera);
        var isSeen = label.KeepsOnScreen || Camera.MaySee(label.Node.Position, LabelReach);
        if (!isSeen || label.ScreenRectangle(Camera) is not { } own)
        {
            label.Opacity = 1;
            return;
        }

        if (label.IsName && !target.Owns(label.Node))
        {
            var clear = CoversWorld.ShareHidden(own, around) <= HiddenShareThatFadesAName;
            label.Opacity += (clear ? 1 : -1) * Clock.DeltaTime / FadeSeconds;
            if (IsOn(own, cards)) label.Opacity = 0;
            return;
        }

        var keepsOnScreen = label.KeepsOnScreen || (label.StaysWhole && own.Overlaps(new Bounds2(Vector2.Zero, Display.Size)));
        var shift = ShiftClear(own, keepsOnScreen, around);
        if (shift != Vector2.Zero)
        {
            label.ShiftOnScreen(shift, Camera);

            // A label that does not face the screen squarely, such as a price lying on the ground, changes its size a little as
            // it moves across the screen.
            if (label.ScreenRectangle(Camera) is { } moved && IsOn(moved, around))
                label.ShiftOnScreen(shift + ShiftClear(moved, keepsOnScreen, around), Camera);
        }

        label.Opacity = label.ScreenRectangle(Camera) is { } drawn && IsOn(drawn, cards) ? 0 : 1;
    }

    /// <summary>The screen, short of the gap along its edges.</summary>
    static Bounds2 Screen => new(new Vector2(Gap), new Vector2(Display.Width - Gap, Display.Height - Gap));

    /// <summary>The shortest move that takes a label's rectangle clear of every widget, and onto the screen when it must be.</summary>
    Vector2 ShiftClear(Bounds2 own, bool keepsOnScreen, List<Bounds2> around)
    {
        var screen = Screen;
        var onScreen = keepsOnScreen ? new Vector2(Into(own.Min.X, own.Max.X, screen.Min.X, screen.Max.X),
            Into(own.Min.Y, own.Max.Y, screen.Min.Y, screen.Max.Y)) : Vector2.Zero;
        var at = own.Moved(onScreen);

        // What need not stay on the screen may still go no further off it than it is.
        var room = keepsOnScreen ? screen : new Bounds2(Vector2.Min(screen.Min, at.Min), Vector2.Max(screen.Max, at.Max));
        return onScreen + AsideFromCovers(at, room, around);
    }

    /// <summary>How far to move a span to bring it between two bounds, or to centre it there where it is too long for them.</summary>
    static float Into(float min, float max, float low, float high) =>
        max - min > high - low ? (low + high - min - max) / 2 : max > high ? high - max : min < low ? low - min : 0;

    /// <summary>
    /// The shortest move, along one axis or both, that puts a rectangle beside the widgets rather than on one, inside the room;
    /// where the room has no such place, the shortest that clears the widgets at all; none where nothing would.
    /// </summary>
    Vector2 AsideFromCovers(Bounds2 rectangle, Bounds2 room, List<Bounds2> around)
    {
        if (!IsOn(rectangle, around)) return Vector2.Zero;

        // None, and up to each edge of each widget: made anew for each rectangle, and few enough for the stack.
        var count = 2 * around.Count + 1;
        Span<float> acrossWays = count <= WaysOnTheStack ? stackalloc float[count] : new float[count];
        Span<float> uprightWays = count <= WaysOnTheStack ? stackalloc float[count] : new float[count];
        (acrossWays[0], uprightWays[0]) = (0, 0);
        for (var index = 0; index < around.Count; index++)
        {
            var cover = around[index];
            acrossWays[2 * index + 1] = cover.Max.X + Gap - rectangle.Min.X;
            acrossWays[2 * index + 2] = cover.Min.X - Gap - rectangle.Max.X;
            uprightWays[2 * index + 1] = cover.Max.Y + Gap - rectangle.Min.Y;
            uprightWays[2 * index + 2] = cover.Min.Y - Gap - rectangle.Max.Y;
        }

        (Vector2 Way, bool Fits)? best = null;
        foreach (var across in acrossWays)
        {
            foreach (var upright in uprightWays)
            {
                var way = new Vector2(across, upright);
                var there = rectangle.Moved(way);
                if (IsOn(there, around, Gap - 0.5f)) continue;
                var fits = there.Min.X >= room.Min.X - 0.5f && there.Max.X <= room.Max.X + 0.5f
                    && there.Min.Y >= room.Min.Y - 0.5f && there.Max.Y <= room.Max.Y + 0.5f;
                if (best is not { } so || (fits, -way.LengthSquared()).CompareTo((so.Fits, -so.Way.LengthSquared())) > 0) best = (way, fits);
            }
        }

        return best?.Way ?? Vector2.Zero;
    }

    /// <summary>Whether it lies on one of the rectangles, or nearer to one than the margin.</summary>
    static bool IsOn(Bounds2 rectangle, List<Bounds2> around, float margin = 0)
    {
        var reach = new Vector2(margin);
        foreach (var cover in around)
        {
            if (rectangle.Overlaps(new Bounds2(cover.Min - reach, cover.Max + reach))) return true;
        }

        return false;
    }

    /// <summary>The widgets, and the marks that the place pointed at has on the screen: its pad, its price, its sign.</summary>
    void GatherTarget()
    {
        coversAndTarget.Clear();
        coversAndTarget.AddRange(covers);
        target.Gather(Camera, coversAndTarget);
    }
}
