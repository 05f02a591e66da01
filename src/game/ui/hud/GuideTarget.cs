namespace Moltra.Ui;

/// <summary>
/// The place that the guide arrow points at, and the marks that it has on the screen: its texts and signs, wherever they hang,
/// its pads as they are drawn, and the ground under its triggers, where the player steps. The hint keeps clear of them.
/// </summary>
public sealed class GuideTarget
{
    Interactable? place;
    Collider[] triggers = [];
    Visual[] pads = [];

    /// <summary>As of the last <see cref="Find"/>.</summary>
    public Interactable? Place => place;

    /// <summary>Looks for the place that the arrow points at now: the location whose marker that is, or under which it lies.</summary>
    public Interactable? Find()
    {
        var found = PlayerMovement.Existing?.Node.Get<Arrow>() is { Target: { } target } ? PlaceOf(target) : null;
        if (found == place) return place;
        place = found;
        var nodes = place is null ? [] : (IEnumerable<Node>)[place.Node, .. place.DrawnElsewhere];
        triggers = [.. nodes.SelectMany(node => node.GetAllInChildren<Collider>(includeInactive: true)).Where(collider => collider.IsTrigger)];
        pads = [.. nodes.SelectMany(node => node.GetAllInChildren<DrawnPad>(includeInactive: true))
            .SelectMany(pad => pad.Node.GetAllInChildren<Visual>(includeInactive: true))];
        return place;
    }

    /// <summary>Whether the node is drawn as part of the place.</summary>
    public bool Owns(Node node)
    {
        if (place is null) return false;
        for (var at = node; at != null; at = at.Parent)
        {
            if (at == place.Node || place.DrawnElsewhere.Contains(at)) return true;
        }

        return false;
    }

    /// <summary>Adds the rectangles on the screen of the marks of the place, as the camera sees them now.</summary>
    public void Gather(Camera camera, List<Bounds2> marks)
    {
        if (place is null) return;
        foreach (var label in WorldLabel.All)
        {
            if (!label.KeepsOnScreen && label.Opacity > 0 && Owns(label.Node) && label.ScreenRectangle(camera) is { } mark) marks.Add(mark);
        }

        foreach (var trigger in triggers)
        {
            if (trigger.IsLive && Footprint(camera, trigger.WorldBox) is { } pad) marks.Add(pad);
        }

        // A ring is drawn out past its trigger on the far side, which lies nearest the hint on the screen.
        foreach (var visual in pads)
        {
            if (visual.IsLive && Footprint(camera, visual.LocalExtent.Transformed(visual.Node.LocalToWorld)) is { } drawn) marks.Add(drawn);
        }
    }

    /// <summary>The rectangle on the screen of the bottom of a box in the world; none where some of it is behind the camera.</summary>
    static Bounds2? Footprint(Camera camera, Extent box)
    {
        if (box.IsEmpty) return null;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var point = camera.WorldToScreen(new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, box.Min.Y, (corner & 2) == 0 ? box.Min.Z : box.Max.Z));
            if (point.Z <= 0) return null;
            (min, max) = (Vector2.Min(min, point.AsVector2()), Vector2.Max(max, point.AsVector2()));
        }

        return new Bounds2(min, max);
    }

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
}
