namespace Moltra.Ui;

/// <summary>
/// While what the guide arrow points at lies outside the band of the screen that the HUD leaves free, a pointer at the edge of
/// that band shows which way it lies.
/// </summary>
/// <remarks>After the camera has moved.</remarks>
[ScriptOrder(100)]
public sealed class EdgeArrow : Component
{
    /// <summary>Pixels at the reference size between the pointer's centre and the edge of the free band.</summary>
    const float Inset = 90;

    const float FadeSeconds = 0.15f;

    readonly List<Bounds2> covers = [];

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
        var reach = Math.Min(Reach(free.Size.X / 2, way.X), Reach(free.Size.Y / 2, way.Y));
        return (free.Center + way * reach, MathF.Atan2(way.Y, way.X));
    }

    static float Reach(float half, float along) => along == 0 ? float.PositiveInfinity : half / Math.Abs(along);
}
