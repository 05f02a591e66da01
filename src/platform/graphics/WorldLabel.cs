namespace Moltra.Platform;

/// <summary>
/// What is written in the world for the player to read, such as a sign, a count or a bubble: the visuals and the world canvases on
/// its node and below it, which fade together and can be shifted on the screen together. Its texts are drawn over everything
/// that stands in the world, unless it is a name.
/// </summary>
public sealed class WorldLabel : Component
{
    static readonly PerRun<List<WorldLabel>> all = new(() => []);

    readonly List<Vector3> corners = [];
    Visual[] visuals = [];
    Canvas[] canvases = [];

    /// <summary>Its local position while it is not shifted.</summary>
    Vector3 home;

    /// <summary>The local position that the last shift gave it; anything else means that its owner has moved it since.</summary>
    Vector3 placed;

    /// <summary>Every label that is live.</summary>
    public static IReadOnlyList<WorldLabel> All => all.Value;

    /// <summary>
    /// The name of a building or a place, which its look tells as well, such as the sign over a door or the mark on a floor: it
    /// may fade where widgets hide most of it, and a building may stand in front of it. Every other label is the player's to
    /// read, such as a price, a count, a timer or a bubble: it is never faded, and is moved just clear of a widget instead.
    /// </summary>
    public bool IsName { get; init; }

    /// <summary>What to do next, which is also moved onto the screen whenever it would leave it.</summary>
    public bool KeepsOnScreen { get; init; }

    /// <summary>A bubble, which is read whole or not at all: while any of it is on the screen, it is moved wholly onto it.</summary>
    public bool StaysWhole { get; init; }

    /// <summary>From 0, not drawn, to 1, drawn as it is.</summary>
    public float Opacity { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>How far, in pixels of the screen, it is drawn from its own place; see <see cref="ShiftOnScreen"/>.</summary>
    public Vector2 ScreenShift { get; private set; }

    /// <summary>The rectangle on the screen, in pixels, of what it draws; none when nothing is drawn or some of it is behind the camera.</summary>
    public Bounds2? ScreenRectangle(Camera camera)
    {
        corners.Clear();
        foreach (var visual in visuals)
        {
            if (!visual.IsLive || visual.DrawnRectangle is not { } local) continue;
            var toWorld = visual.Node.LocalToWorld;
            for (var corner = 0; corner < 4; corner++)
                corners.Add(Vector3.Transform(new Vector3(local.At(new Vector2(corner % 2, corner / 2)), 0), toWorld));
        }

        foreach (var canvas in canvases)
        {
            if (!canvas.IsLive) continue;
            // As its words are now, rather than as they were laid out at the end of the last tick.
            canvas.UpdateLayout();
            Canvases.AddDrawnCorners(canvas, corners);
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var point = camera.WorldToScreen(corner);
            if (point.Z <= 0) return null;
            (min, max) = (Vector2.Min(min, point.AsVector2()), Vector2.Max(max, point.AsVector2()));
        }

        return min.X <= max.X ? new Bounds2(min, max) : null;
    }

    /// <summary>
    /// Moves it across the screen, at the same distance from the camera, so that it is drawn that many pixels from its own place.
    /// The shift is kept as its parent moves or turns only as long as it is shifted again each frame.
    /// </summary>
    public void ShiftOnScreen(Vector2 pixels, Camera camera)
    {
        if (ScreenShift == Vector2.Zero || Node.LocalPosition != placed) home = Node.LocalPosition;
        ScreenShift = pixels;
        if (pixels == Vector2.Zero)
        {
            Node.LocalPosition = placed = home;
            return;
        }

        var place = Node.Parent?.TransformPoint(home) ?? home;
        var depth = camera.WorldToScreen(place).Z;
        var (right, up) = (camera.RayThrough(1, 0) - camera.RayThrough(0, 0), camera.RayThrough(0, 1) - camera.RayThrough(0, 0));
        Node.Position = place + depth * (right * 2 * pixels.X / Display.Width + up * 2 * pixels.Y / Display.Height);
        placed = Node.LocalPosition;
    }

    protected override void OnEnable()
    {
        visuals = [.. Node.GetAllInChildren<Visual>(includeInactive: true)];
        canvases = [.. Node.GetAllInChildren<Canvas>(includeInactive: true).Where(canvas => canvas.IsInWorld)];
        all.Value.Add(this);
    }

    protected override void OnDisable() => all.Value.Remove(this);
}
