namespace Moltra.Playtest;

/// <summary>
/// Looks at a frame for bubbles that cannot be read whole: a speech bubble that shows in part but runs off the window, the hint
/// anywhere off it, and the hint lying over the pad or the sign of the place that the guide arrow points at.
/// </summary>
sealed class Bubbles
{
    /// <summary>More than a sliver, which rounding may leave.</summary>
    const float Sliver = 0.02f;

    readonly List<Vector3> corners = [];
    Matrix4x4 viewProjection;

    /// <summary>Speech bubbles and hints more than a sliver outside the window.</summary>
    public int OffScreen { get; private set; }

    /// <summary>Hints over the pad or the sign that they point at.</summary>
    public int OverTarget { get; private set; }

    /// <summary>Counts what the frame shows; answers what it found, for the report.</summary>
    public IEnumerable<string> Count(DrawList frame)
    {
        viewProjection = frame.ViewProjection;
        var screen = new Bounds2(Vector2.Zero, Display.Size);
        foreach (var canvas in Canvases.DrawnInWorld)
        {
            var isHint = canvas.Node.GetInParent<WorldLabel>() is { KeepsOnScreen: true };
            if (!isHint && canvas.Node.GetInParent<SpeechBubble>() is null) continue;
            if (Drawn(canvas) is not { } drawn) continue;

            var outside = 1 - Share(drawn, screen);
            if (outside > Sliver && (isHint || outside < 1))
            {
                OffScreen++;
                yield return $"the bubble \"{Words(canvas)}\" {outside:P0} off the window at {drawn}";
            }

            if (!isHint || Target() is not { } target) continue;
            foreach (var mark in Marks(target))
            {
                if (Share(mark, drawn) <= Sliver) continue;
                OverTarget++;
                yield return $"the hint \"{Words(canvas)}\" at {drawn} over the mark of {target.LocationType} at {mark}";
                break;
            }
        }
    }

    /// <summary>The place that the guide arrow points at: the location whose marker that is, or under which it lies.</summary>
    static Interactable? Target()
    {
        if (PlayerMovement.Existing?.Node.Get<Arrow>() is not { Target: { } target }) return null;
        var entry = (LevelManager.Existing?.GetCustomLevel()?.GetAreas() ?? []).SelectMany(area => area.InteractableList)
            .FirstOrDefault(entry => entry.Pos == target || entry.SecondPos == target);
        return entry?.Interactable ?? target.GetInParent<Interactable>();
    }

    /// <summary>Its texts, signs and pictures as they are drawn, and its pad.</summary>
    IEnumerable<Bounds2> Marks(Interactable place)
    {
        var camera = CameraManager.Instance.MainCamera;
        foreach (var label in place.Node.GetAllInChildren<WorldLabel>())
        {
            if (label.Opacity > 0 && label.ScreenRectangle(camera) is { } drawn) yield return drawn;
        }

        // The pad, where the player must step: the ground under each trigger.
        foreach (var trigger in place.Node.GetAllInChildren<Collider>())
        {
            if (!trigger.IsTrigger) continue;
            var box = trigger.WorldBox;
            corners.Clear();
            for (var corner = 0; corner < 4; corner++)
                corners.Add(new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, box.Min.Y, (corner & 2) == 0 ? box.Min.Z : box.Max.Z));
            if (Around(corners) is { } pad) yield return pad;
        }
    }

    /// <summary>What a world canvas draws at least half opaque.</summary>
    Bounds2? Drawn(Canvas canvas)
    {
        corners.Clear();
        Canvases.AddDrawnCorners(canvas, corners, faintest: 0.5f);
        return Around(corners);
    }

    Bounds2? Around(List<Vector3> points)
    {
        Bounds2? union = null;
        foreach (var point in points)
        {
            var clip = Vector4.Transform(point, viewProjection);
            if (clip.W <= 0) return null;
            var pixel = new Vector2((clip.X / clip.W + 1) / 2 * Display.Width, (clip.Y / clip.W + 1) / 2 * Display.Height);
            union = union is { } so ? new Bounds2(Vector2.Min(so.Min, pixel), Vector2.Max(so.Max, pixel)) : new Bounds2(pixel, pixel);
        }

        return union;
    }

    /// <summary>The share of the first rectangle that lies inside the second; none of one that has no area.</summary>
    static float Share(Bounds2 part, Bounds2 whole)
    {
        var area = part.Size.X * part.Size.Y;
        var inside = Vector2.Max(Vector2.Zero, Vector2.Min(part.Max, whole.Max) - Vector2.Max(part.Min, whole.Min));
        return area > 0 ? inside.X * inside.Y / area : 0;
    }

    static string Words(Canvas canvas) =>
        string.Join(' ', canvas.Node.GetAllInChildren<Label>().Select(label => label.Text.Replace('\n', ' ')).Where(text => text.Length > 0));
}
