namespace Moltra.Ui;

/// <summary>
/// Keeps what the world writes clear of the HUD. A label that a widget would hide fades out, and back in once it is clear; the
/// labels of what the guide arrow points at, and of the truck parked there, are moved into the free band of the screen instead,
/// and so is what the player must read, such as the hint that says what to do next, which is also kept inside the screen.
/// </summary>
/// <remarks>After the camera has moved, so that it sees the labels where this frame shows them.</remarks>
[ScriptOrder(100)]
public sealed class LabelClearance : Component
{
    /// <summary>A label fades once so much of it lies under a widget.</summary>
    public const float HiddenShareThatFades = 0.1f;

    const float FadeSeconds = 0.2f;

    /// <summary>World units from a label's node to the farthest of its letters, and more.</summary>
    const float LabelReach = 6;

    /// <summary>Pixels between a moved label and the widgets and the screen's edges that it keeps clear of.</summary>
    const float Gap = 6;

    readonly List<Bounds2> covers = [];
    readonly List<Node> pointedAt = [];

    public required Camera Camera { get; init; }

    protected override void OnLateTick()
    {
        CoversWorld.Gather(covers);
        var band = CoversWorld.FreeBand(covers);
        FindPointedAt();
        foreach (var label in WorldLabel.All)
        {
            var isMoved = label.MustBeRead || IsPointedAt(label.Node);
            if (!isMoved && label.ScreenShift != Vector2.Zero) label.ShiftOnScreen(Vector2.Zero, Camera);
            if (!Camera.MaySee(label.Node.Position, LabelReach) && !label.MustBeRead || label.ScreenRectangle(Camera) is not { } drawn)
            {
                label.Opacity = 1;
                continue;
            }

            if (isMoved) KeepClear(label, drawn, band);
            var clear = isMoved || CoversWorld.ShareHidden(drawn, covers) <= HiddenShareThatFades;
            label.Opacity += (clear ? 1 : -1) * Clock.DeltaTime / FadeSeconds;
        }
    }

    void KeepClear(WorldLabel label, Bounds2 drawn, (float Bottom, float Top) band)
    {
        var own = new Bounds2(drawn.Min - label.ScreenShift, drawn.Max - label.ScreenShift);
        var room = new Bounds2(new Vector2(Gap, band.Bottom + Gap), new Vector2(Display.Width - Gap, band.Top - Gap));

        // What lies off the screen stays there, as the pointer at the band's edge shows the way to it; what must be read never does.
        var isOff = (Vertical: own.Min.Y > Display.Height || own.Max.Y < 0, Across: own.Min.X > Display.Width || own.Max.X < 0);
        var shift = new Vector2(
            label.MustBeRead || !isOff.Across && !isOff.Vertical ? Into(own.Min.X, own.Max.X, room.Min.X, room.Max.X) : 0,
            label.MustBeRead || !isOff.Vertical ? Into(own.Min.Y, own.Max.Y, room.Min.Y, room.Max.Y) : 0);
        label.ShiftOnScreen(shift + AsideFromCovers(own.Moved(shift), room), Camera);
    }

    /// <summary>How far to move a span to bring it between two bounds, or to centre it there where it is too long for them.</summary>
    static float Into(float min, float max, float low, float high) =>
        max - min > high - low ? (low + high - min - max) / 2 : max > high ? high - max : min < low ? low - min : 0;

    /// <summary>The shortest move that takes a rectangle off the covers that lie inside the room, such as a button at one side.</summary>
    Vector2 AsideFromCovers(Bounds2 rectangle, Bounds2 room)
    {
        var moved = Vector2.Zero;
        foreach (var cover in covers)
        {
            var at = rectangle.Moved(moved);
            if (!at.Overlaps(cover)) continue;
            Vector2? best = null;
            Span<Vector2> ways =
            [
                new(cover.Max.X + Gap - at.Min.X, 0), new(cover.Min.X - Gap - at.Max.X, 0),
                new(0, cover.Max.Y + Gap - at.Min.Y), new(0, cover.Min.Y - Gap - at.Max.Y),
            ];
            foreach (var way in ways)
            {
                var there = at.Moved(way);
                var fits = there.Min.X >= room.Min.X - 0.5f && there.Max.X <= room.Max.X + 0.5f
                    && there.Min.Y >= room.Min.Y - 0.5f && there.Max.Y <= room.Max.Y + 0.5f;
                if (fits && (best is not { } so || way.LengthSquared() < so.LengthSquared())) best = way;
            }

            moved += best ?? Vector2.Zero;
        }

        return moved;
    }

    void FindPointedAt()
    {
        pointedAt.Clear();
        if (PlayerMovement.Existing?.Node.Get<Arrow>() is not { Target: { } target } || PlaceOf(target) is not { } place) return;

        pointedAt.Add(place.Node);
        if (place is DropArea { } sellPoint && sellPoint.GetTruck() is { } truck) pointedAt.Add(truck.Node);
    }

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
        if (pointedAt.Count == 0) return false;
        for (var node = label; node != null; node = node.Parent)
        {
            if (pointedAt.Contains(node)) return true;
        }

        return false;
    }
}
