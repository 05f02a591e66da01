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
    readonly List<Bounds2> marks = [];
    readonly GuideTarget target = new();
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

            if (!isHint || target.Find() is not { } place) continue;
            marks.Clear();
            target.Gather(CameraManager.Instance.MainCamera, marks);
            foreach (var mark in marks)
            {
                if (Share(mark, drawn) <= Sliver) continue;
                OverTarget++;
                yield return $"the hint \"{Words(canvas)}\" at {drawn} over the mark of {place.LocationType} at {mark}";
                break;
            }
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
