namespace Moltra.Ui;

/// <summary>
/// While what the guide arrow points at lies outside the band of the screen that the HUD leaves free, a pointer at the edge of
/// that band shows which way it lies. It slides along that edge out from under a widget or the hint that says what to do next.
/// </summary>
/// <remarks>After the camera has moved.</remarks>
[ScriptOrder(100)]
public sealed class EdgeArrow : Component
{
    /// <summary>Pixels at the reference size between the pointer's centre and the edge of the free band.</summary>
    const float Inset = 90;

    /// <summary>Pixels at the reference size from its centre to the farthest that it draws as it nudges and swells.</summary>
    const float Reach = 100;

    const float FadeSeconds = 0.15f;

    readonly List<Bounds2> covers = [];
    readonly List<Bounds2> obstacles = [];

    /// <summary>Lies at the bottom left of the surface HUD; it is moved and turned there.</summary>
    public required Widget Pointer { get; init; }

    /// <summary>Turned to point the way; it points to the right when unturned.</summary>
    public required Node Needle { get; init; }

    public required OpacityGroup Group { get; init; }

    /// <summary>Where it points now, in screen pixels; none while it is hidden.</summary>
    public Vector2? PointsFrom => Group.Alpha > 0 ? Pointer.ScreenBounds.Center : null;

    protected override void OnLateTick()
    {
        var place = Place();
        Group.Alpha += (place is null ? -1 : 1) * Clock.DeltaTime / FadeSeconds;
        if (place is not var (at, angle)) return;

        var origin = Pointer.Node.Parent?.Get<Widget>()?.ScreenBounds.Min ?? Vector2.Zero;
        Pointer.AnchoredPosition = (at - origin) / Canvas.ScreenScale;
        Needle.LocalAngles = Vector3.UnitZ * float.RadiansToDegrees(angle);
    }

    (Vector2 At, float Angle)? Place()
    {
        if (PlayerMovement.Existing?.Node.Get<Arrow>() is not { Target: { } target } arrow || !arrow.IsActive()) return null;
        if (CameraManager.CameraUsingForTutorial || !GameManager.Instance.IsPlayerAtSite()) return null;

        CoversWorld.Gather(covers);
        var (bottom, top) = CoversWorld.FreeBand(covers);
        var inset = Inset * Canvas.ScreenScale;
        var free = new Bounds2(new Vector2(inset, bottom + inset), new Vector2(Display.Width - inset, top - inset));
        if (free.Size.X <= 0 || free.Size.Y <= 0) return null;

        var seen = CameraManager.Instance.MainCamera.WorldToScreen(target.Position);
        var way = seen.AsVector2() - free.Center;
        if (seen.Z <= 0) way = -way;
        else if (free.Contains(seen.AsVector2())) return null;
        if (way == Vector2.Zero) return null;

        // From the middle of the band towards the target, as far as the band's edge.
        var (across, upright) = (Along(free.Size.X / 2, way.X), Along(free.Size.Y / 2, way.Y));
        var at = free.Center + way * Math.Min(across, upright);
        return (Aside(at, free, slidesAcross: upright < across), MathF.Atan2(way.Y, way.X));
    }

    static float Along(float half, float along) => along == 0 ? float.PositiveInfinity : half / Math.Abs(along);

    /// <summary>Slides the point along its edge of the free rectangle until the pointer there is clear of every obstacle.</summary>
    Vector2 Aside(Vector2 at, Bounds2 free, bool slidesAcross)
    {
        obstacles.Clear();
        obstacles.AddRange(covers);
        foreach (var label in WorldLabel.All)
        {
            if (label.MustBeRead && label.ScreenRectangle(CameraManager.Instance.MainCamera) is { } hint) obstacles.Add(hint);
        }

        var half = new Vector2(Reach * Canvas.ScreenScale);
        var axis = slidesAcross ? Vector2.UnitX : Vector2.UnitY;
        var (low, high) = (Vector2.Dot(free.Min, axis), Vector2.Dot(free.Max, axis));
        for (var pass = 0; pass < obstacles.Count; pass++)
        {
            if (obstacles.Find(obstacle => Bounds2.Around(at, 2 * half).Overlaps(obstacle)) is not { Size.X: > 0 } hit) return at;

            // To whichever side of it is nearer, while that stays on the edge.
            var place = Vector2.Dot(at, axis);
            var (before, after) = (Vector2.Dot(hit.Min - half, axis), Vector2.Dot(hit.Max + half, axis));
            var to = after > high || (place - before < after - place && before >= low) ? before : after;
            if (to < low || to > high) return at;
            at += axis * (to - place);
        }

        return at;
    }
}
