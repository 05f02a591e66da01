/*
 * Keeps one velocity, MoveForce, and each tick adds throttle, turns the node, applies drag and the
 * speed limit, bends the velocity towards the facing and moves the node by it.
 * VespaCollisionController calls ReflectHitForce in its late tick, which replaces that velocity
 * and blocks input, while the scooter goes on moving by the same steps. Lean and wheel angle are
 * derived from the slide between heading and facing.
 */
namespace Moltra.World;

/// <summary>The driving model of the testers' scooter: it drifts, leans, and bounces off what it hits.</summary>
public sealed class VespaDrivingController : Component
{
    const float BlockSeconds = 0.4f;
    const float SpeedKeptInBounce = 0.4f;
    const float StraightAlignment = 0.98f;
    const float CrawlingSpeed = 0.15f;

    float turnSmoothVelocity;

    public Vespa Vespa { get; init; } = new();
    public required Node DirectionIndicator { get; init; }
    public required Node Body { get; init; }
    public required Node FrontWheel { get; init; }

    /// <summary>The velocity over the ground.</summary>
    public Vector3 MoveForce { get; private set; }

    public Vector3 ManipulatedDirection { get; private set; }
    public bool IsActive { get; private set; }

    /// <summary>Throttle and steering are off for a moment after a hit.</summary>
    public bool BlockInput { get; private set; }

    static VespaJoystickController JoystickController => VespaJoystickController.Instance;

    public void Activate() => IsActive = true;

    public void DeActivate() => IsActive = false;

    public void BlockPlayerInput() => BlockInput = true;

    public void ResetPlayer()
    {
        DeActivate();
        // Ends a pending EnableInput as well, which is why the block has to be lifted by hand
        // below.
        StopAllTasks();
        MoveForce = ManipulatedDirection = Vector3.Zero;
        BlockInput = false;
        Body.LocalPosition = Vector3.Zero;
        Body.LocalRotation = FrontWheel.LocalRotation = Quaternion.Identity;
    }

    /// <param name="normal">Out of the obstacle, towards the scooter.</param>
    public void ReflectHitForce(Vector3 normal, Vector3 hitPosition)
    {
        var heading = MoveForce.Normalized();
        // A heading that already leads away from the obstacle is replaced by the reflected line to
        // it; otherwise the heading itself bounces. Driving straight in at speed 10, the
        // reflection counts twice backwards and the facing once forwards, which leaves one
        // backwards, so the scooter recoils at 10 * 1 * 0.4 = 4.
        var direction = Vector3.Dot(normal, heading) > 0
            ? Vector3.Reflect((hitPosition - Node.Position).Normalized(), normal).Normalized() + 2 * Node.Forward
            : 2 * Vector3.Reflect(heading, normal) + Node.Forward;
        ManipulatedDirection = direction with { Y = 0 };
        MoveForce = ManipulatedDirection * MoveForce.Length() * SpeedKeptInBounce;
        BlockPlayerInput();
        Run(EnableInput());
    }

    protected override void OnEnable() => Activate();

    // Hiding ends the task that would lift the block.
    protected override void OnDisable() => ResetPlayer();

    protected override void OnTick()
    {
        if (!IsActive) return;
        // Only throttle and steering wait for the block. Drag, grip and movement go on, or the
        // scooter would freeze at the obstacle instead of bouncing.
        if (!BlockInput)
        {
            ApplyInput();
            ApplyRotation();
        }

        // Drag comes before the limit, so coasting at 15 gives 14.7 after one tick.
        MoveForce = (MoveForce * Vespa.Drag).ClampLength(Vespa.MaxSpeed);
        // The blend of two unit vectors is shorter than one when they differ, so sliding costs
        // speed: fully sideways with a blend of 0.02, about 0.98 of it is left.
        var gripped = Maths.Lerp(MoveForce.Normalized(), Node.Forward, Vespa.Traction * Clock.DeltaTime);
        MoveForce = (gripped * MoveForce.Length()) with { Y = 0 };
        Node.Position += MoveForce * Clock.DeltaTime;

        SetDirectionIndicator();
        // Without a heading the alignment would be 0 and the side -1, and a standing scooter would
        // tip to full lean.
        if (!BlockInput && MoveForce.Normalized() != Vector3.Zero) LeanAndSteer();
    }

    IEnumerable<Wait> EnableInput()
    {
        yield return Wait.Seconds(BlockSeconds);
        BlockInput = false;
    }

    void ApplyInput() => MoveForce += Node.Forward * Vespa.Acceleration * JoystickController.GetVerticalDirection() * Clock.DeltaTime;

    void ApplyRotation()
    {
        var direction = JoystickController.GetDirection();
        var target = float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
        Node.Angles = Vector3.UnitY * Maths.SmoothDampAngle(Node.Angles.Y, target, ref turnSmoothVelocity, Vespa.CorrectionTime);
    }

    // The slide, mirrored about the facing, shows where the scooter is being steered.
    void SetDirectionIndicator()
    {
        var heading = MoveForce.Normalized();
        // A slide 30 degrees to the right of the facing makes the indicator point 30 degrees to
        // the left.
        if (heading != Vector3.Zero) DirectionIndicator.Rotation = Rotations.Look(-Vector3.Reflect(heading, Node.Forward));
    }

    void LeanAndSteer()
    {
        var heading = MoveForce.Normalized();
        // Sliding backwards clamps to 0, the same full lean as sliding sideways.
        var alignment = Maths.Clamp01(Vector3.Dot(heading, Node.Forward));
        var side = Vector3.Dot(heading, Node.Right) > 0 ? 1 : -1;
        // Sliding 60 degrees to the right gives an alignment of 0.5, so 15 * 0.5 * 1 = 7.5
        // degrees.
        var angle = Math.Clamp(Vespa.MaxLeanAngle * (1 - alignment) * side, -Vespa.MaxVisibleLeanAngle, Vespa.MaxVisibleLeanAngle);
        if (alignment >= StraightAlignment && MoveForce.Length() < CrawlingSpeed) angle = 0;

        Body.LocalRotation =
            Quaternion.Slerp(Rotations.Euler(0, 0, Node.Angles.Z), Rotations.Euler(0, 0, angle), Vespa.ApplyLeanByPercentage);
        // Starts from the wheel's present rotation, so it closes a tenth of the remaining gap each
        // tick: towards 15 degrees it reaches 1.5, then 2.85.
        FrontWheel.LocalRotation = Quaternion.Slerp(FrontWheel.LocalRotation, Rotations.Euler(0, -angle, 0), Vespa.ApplyTireTurnPercentage);
    }
}
