namespace Moltra.World;

/// <summary>The scooter's own joystick, hidden until a tester takes the scooter.</summary>
public sealed class VespaJoystickController : Manager<VespaJoystickController>
{
    Vector3 lastDirection;

    public required Joystick Joystick { get; init; }

    /// <summary>On the ground plane. A released joystick answers its last direction, so that the scooter coasts on.</summary>
    public Vector3 GetDirection()
    {
        if (Joystick.Direction != Vector2.Zero) lastDirection = new Vector3(Joystick.Horizontal, 0, Joystick.Vertical);
        return lastDirection;
    }

    /// <summary>The throttle: all or nothing.</summary>
    public float GetVerticalDirection() => Joystick.Direction == Vector2.Zero ? 0 : 1;

    public float GetHorizontalDirection() => Joystick.Horizontal;

    public void ResetJoystick()
    {
        Joystick.Release();
        lastDirection = Vector3.Zero;
        Node.SetActive(false);
    }

    protected override void OnCreateInstance() => Node.SetActive(false);
}
