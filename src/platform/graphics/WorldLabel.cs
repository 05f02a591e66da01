namespace Moltra.Platform;

/// <summary>
/// What is written in the world for the player to read, such as a sign, a count or a bubble: the visuals on its node and below it,
/// which fade together and can be shifted on the screen together.
/// </summary>
public sealed class WorldLabel : Component
{
    static readonly PerRun<List<WorldLabel>> all = new(() => []);

    Visual[] visuals = [];
    Vector3 shift;

    /// <summary>Every label that is live.</summary>
    public static IReadOnlyList<WorldLabel> All => all.Value;

    /// <summary>From 0, not drawn, to 1, drawn as it is.</summary>
    public float Opacity { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>How far, in pixels of the screen, it is drawn from its own place; see <see cref="ShiftOnScreen"/>.</summary>
    public Vector2 ScreenShift { get; private set; }

    /// <summary>The rectangle on the screen, in pixels, of what its visuals draw; none when none of them is in front of the camera.</summary>
    public Bounds2? ScreenRectangle(Camera camera)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var visual in visuals)
        {
            if (!visual.IsLive || visual.DrawnRectangle is not { } local) continue;
            var toWorld = visual.Node.LocalToWorld;
            for (var corner = 0; corner < 4; corner++)
            {
                var point = camera.WorldToScreen(Vector3.Transform(new Vector3(local.At(new Vector2(corner % 2, corner / 2)), 0), toWorld));
                if (point.Z <= 0) return null;
                (min, max) = (Vector2.Min(min, point.AsVector2()), Vector2.Max(max, point.AsVector2()));
            }
        }

        return min.X <= max.X ? new Bounds2(min, max) : null;
    }

    /// <summary>
    /// Moves it across the screen, at the same distance from the camera, so that it is drawn that many pixels from its own place.
    /// It stays there, as its parent moves, until it is shifted again.
    /// </summary>
    public void ShiftOnScreen(Vector2 pixels, Camera camera)
    {
        if (Vector2.DistanceSquared(pixels, ScreenShift) < 0.25f) return;

        var place = Node.Position - shift;
        var depth = camera.WorldToScreen(place).Z;
        var (right, up) = (camera.RayThrough(1, 0) - camera.RayThrough(0, 0), camera.RayThrough(0, 1) - camera.RayThrough(0, 0));
        shift = depth * (right * 2 * pixels.X / Display.Width + up * 2 * pixels.Y / Display.Height);
        ScreenShift = pixels;
        Node.Position = place + shift;
    }

    protected override void OnEnable()
    {
        visuals = [.. Node.GetAllInChildren<Visual>(includeInactive: true)];
        all.Value.Add(this);
    }

    protected override void OnDisable() => all.Value.Remove(this);
}
