namespace Moltra.Platform;

/// <summary>A stick that appears where a press lands on its widget. The steering keys push it too, while nothing covers it.</summary>
[ScriptOrder(-1000)]
public sealed class Joystick : PointerTarget
{
    /// <summary>The share of the radius within which the stick counts as centred.</summary>
    const float DeadZone = 0.05f;

    /// <summary>Where the stick shows while the keys push it, as a share of the widget.</summary>
    static readonly Vector2 keyPlace = new(0.5f, 0.2f);

    Vector2? pressPoint;
    Vector2 ignoredSteering;

    /// <summary>Shown while the stick is held; half its width is the knob's travel.</summary>
    public required Widget Base { get; init; }

    public required Widget Knob { get; init; }

    /// <summary>Of length 1 at most; zero at rest.</summary>
    public Vector2 Direction { get; private set; }

    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;
    public bool IsDragging { get; private set; }

    float Radius => Base.Size.X / 2;

    internal override bool TakesPressesBeside => true;

    /// <summary>Lets go as if the finger were lifted. It takes a new press, or other keys, to move the stick again.</summary>
    public void Release()
    {
        ignoredSteering = Input.Steering;
        Rest();
    }

    internal override void OnPress(Vector2 point)
    {
        pressPoint = point;
        Push(point, Vector2.Zero);
        IsDragging = false;
    }

    internal override void OnDrag(Vector2 point)
    {
        if (pressPoint is { } centre) Push(centre, (point - centre) / (Radius * Canvas.ScreenScale));
    }

    internal override void OnRelease() => Rest();

    protected override void OnDisable() => Rest();

    protected override void OnTick()
    {
        if (pressPoint is not null) return;

        var steering = Input.Steering;
        if (steering != ignoredSteering) ignoredSteering = Vector2.Zero;
        if (steering != ignoredSteering && Canvases.CanReach(this)) Push(this.Widget.ScreenBounds.At(keyPlace), steering);
        else if (IsDragging) Rest();
    }

    void Push(Vector2 centre, Vector2 tilt)
    {
        tilt /= Math.Max(1, tilt.Length());
        Direction = tilt.Length() < DeadZone ? Vector2.Zero : tilt;
        IsDragging = true;
        Base.Node.SetActive(true);
        Base.Node.Position = new Vector3(Shown(centre), 0);
        Knob.AnchoredPosition = tilt * Radius;
    }

    /// <summary>A stick held from beside the screen shows whole at its edge.</summary>
    Vector2 Shown(Vector2 centre)
    {
        var bounds = this.Widget.ScreenBounds;
        if (bounds.Contains(centre)) return centre;
        var inset = new Vector2(Math.Min(Radius * Canvas.ScreenScale, bounds.Size.X / 2));
        return Vector2.Clamp(centre, bounds.Min + inset, bounds.Max - inset);
    }

    void Rest()
    {
        (pressPoint, Direction, IsDragging) = (null, Vector2.Zero, false);
        Base.Node.SetActive(false);
    }
}
