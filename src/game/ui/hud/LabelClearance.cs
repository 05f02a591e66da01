namespace Moltra.Ui;

/// <summary>
/// Keeps what the world writes clear of the HUD. A label that a widget would cover is moved just clear of it, across the screen,
/// and is never faded; the hint that says what to do next is also kept inside the screen. Only a name fades, once widgets hide
/// most of it, and back in once they no longer do; the name of what the guide arrow points at is moved clear instead.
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

    readonly List<Bounds2> covers = [];
    readonly List<float> acrossWays = [];
    readonly List<float> uprightWays = [];
    Node? pointedAt;

    public required Camera Camera { get; init; }

    protected override void OnLateTick()
    {
        CoversWorld.Gather(covers);
        FindPointedAt();
        foreach (var label in WorldLabel.All)
        {
            // Seen where it would be drawn unmoved: a shift in pixels changes as the camera moves or zooms.
            if (label.ScreenShift != Vector2.Zero) label.ShiftOnScreen(Vector2.Zero, Camera);
            var isSeen = label.KeepsOnScreen || Camera.MaySee(label.Node.Position, LabelReach);
            if (!isSeen || label.ScreenRectangle(Camera) is not { } own)
            {
                label.Opacity = 1;
                continue;
            }

            if (label.IsName && !IsPointedAt(label.Node))
            {
                var clear = CoversWorld.ShareHidden(own, covers) <= HiddenShareThatFadesAName;
                label.Opacity += (clear ? 1 : -1) * Clock.DeltaTime / FadeSeconds;
                continue;
            }

            label.Opacity = 1;
            var shift = ShiftClear(own, label.KeepsOnScreen);
            if (shift == Vector2.Zero) continue;
            label.ShiftOnScreen(shift, Camera);

            // A label that does not face the screen squarely, such as a price lying on the ground, changes its size a little as
            // it moves across the screen.
            if (label.ScreenRectangle(Camera) is { } moved && IsOnACover(moved))
                label.ShiftOnScreen(shift + ShiftClear(moved, label.KeepsOnScreen), Camera);
        }
    }

    /// <summary>The shortest move that takes a label's rectangle clear of every widget, and onto the screen when it must be.</summary>
    Vector2 ShiftClear(Bounds2 own, bool keepsOnScreen)
    {
        var screen = new Bounds2(new Vector2(Gap), new Vector2(Display.Width - Gap, Display.Height - Gap));
        var onScreen = keepsOnScreen ? new Vector2(Into(own.Min.X, own.Max.X, screen.Min.X, screen.Max.X),
            Into(own.Min.Y, own.Max.Y, screen.Min.Y, screen.Max.Y)) : Vector2.Zero;
        var at = own.Moved(onScreen);

        // What need not stay on the screen may still go no further off it than it is.
        var room = keepsOnScreen ? screen : new Bounds2(Vector2.Min(screen.Min, at.Min), Vector2.Max(screen.Max, at.Max));
        return onScreen + AsideFromCovers(at, room);
    }

    /// <summary>How far to move a span to bring it between two bounds, or to centre it there where it is too long for them.</summary>
    static float Into(float min, float max, float low, float high) =>
        max - min > high - low ? (low + high - min - max) / 2 : max > high ? high - max : min < low ? low - min : 0;

    /// <summary>
    /// The shortest move, along one axis or both, that puts a rectangle beside the widgets rather than on one, inside the room;
    /// where the room has no such place, the shortest that clears the widgets at all; none where nothing would.
    /// </summary>
    Vector2 AsideFromCovers(Bounds2 rectangle, Bounds2 room)
    {
        if (!IsOnACover(rectangle)) return Vector2.Zero;

        acrossWays.Clear();
        uprightWays.Clear();
        acrossWays.Add(0);
        uprightWays.Add(0);
        foreach (var cover in covers)
        {
            acrossWays.Add(cover.Max.X + Gap - rectangle.Min.X);
            acrossWays.Add(cover.Min.X - Gap - rectangle.Max.X);
            uprightWays.Add(cover.Max.Y + Gap - rectangle.Min.Y);
            uprightWays.Add(cover.Min.Y - Gap - rectangle.Max.Y);
        }

        (Vector2 Way, bool Fits)? best = null;
        foreach (var across in acrossWays)
        {
            foreach (var upright in uprightWays)
            {
                var way = new Vector2(across, upright);
                var there = rectangle.Moved(way);
                if (IsOnACover(there, Gap - 0.5f)) continue;
                var fits = there.Min.X >= room.Min.X - 0.5f && there.Max.X <= room.Max.X + 0.5f
                    && there.Min.Y >= room.Min.Y - 0.5f && there.Max.Y <= room.Max.Y + 0.5f;
                if (best is not { } so || (fits, -way.LengthSquared()).CompareTo((so.Fits, -so.Way.LengthSquared())) > 0) best = (way, fits);
            }
        }

        return best?.Way ?? Vector2.Zero;
    }

    /// <summary>Whether it lies on a widget, or nearer to one than the margin.</summary>
    bool IsOnACover(Bounds2 rectangle, float margin = 0)
    {
        var reach = new Vector2(margin);
        foreach (var cover in covers)
        {
            if (rectangle.Overlaps(new Bounds2(cover.Min - reach, cover.Max + reach))) return true;
        }

        return false;
    }

    void FindPointedAt() =>
        pointedAt = PlayerMovement.Existing?.Node.Get<Arrow>() is { Target: { } target } ? PlaceOf(target)?.Node : null;

    /// <summary>The location whose marker that is, or under which it lies.</summary>
    static Interactable? PlaceOf(Node target)
    {
        foreach (var area in LevelManager.Existing?.GetCustomLevel()?.GetAreas() ?? [])
        {
            foreach (var entry in area.InteractableList)
            {
                if (entry.Pos == target || entry.SecondPos == target) return entry.Interactable;
            }
        }

        return target.GetInParent<Interactable>();
    }

    bool IsPointedAt(Node label)
    {
        for (var node = label; pointedAt != null && node != null; node = node.Parent)
        {
            if (node == pointedAt) return true;
        }

        return false;
    }
}
