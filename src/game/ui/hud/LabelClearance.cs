namespace Moltra.Ui;

/// <summary>
/// Keeps what the world writes clear of the HUD. A label that a widget would hide fades out, and back in once it is clear; the
/// labels of what the guide arrow points at, and of the truck parked there, are moved into the free band of the screen instead.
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

    /// <summary>Pixels between a moved label and the widgets that it keeps clear of.</summary>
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
            var isPointedAt = IsPointedAt(label.Node);
            if (!isPointedAt && label.ScreenShift != Vector2.Zero) label.ShiftOnScreen(Vector2.Zero, Camera);
            if (!Camera.MaySee(label.Node.Position, LabelReach) || label.ScreenRectangle(Camera) is not { } drawn)
            {
                label.Opacity = 1;
                continue;
            }

            if (isPointedAt) KeepInBand(label, drawn, band);
            var clear = isPointedAt || CoversWorld.ShareHidden(drawn, covers) <= HiddenShareThatFades;
            label.Opacity += (clear ? 1 : -1) * Clock.DeltaTime / FadeSeconds;
        }
    }

    void KeepInBand(WorldLabel label, Bounds2 drawn, (float Bottom, float Top) band)
    {
        var own = new Bounds2(drawn.Min - label.ScreenShift, drawn.Max - label.ScreenShift);
        var (bottom, top) = (band.Bottom + Gap, band.Top - Gap);
        var lift = own.Max.Y > top ? top - own.Max.Y : own.Min.Y < bottom ? bottom - own.Min.Y : 0;

        // What lies off the screen stays there: the pointer at the band's edge shows the way to it.
        if (own.Min.Y > Display.Height || own.Max.Y < 0) lift = 0;
        label.ShiftOnScreen(new Vector2(0, lift), Camera);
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
