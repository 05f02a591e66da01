using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Moltra.Platform;

/// <summary>Makes one body of the colliders at and below its node. Moving the node by hand teleports it.</summary>
public sealed class RigidBody : Component
{
    SolverBody? body;
    bool nodeMoved;

    /// <summary>A kinematic body moves only with its node: it blocks and triggers, but has no velocity and feels no force.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (body != null) ApplyMotionType(body);
        }
    }

    public bool UseGravity { get; init; } = true;

    public float Mass { get; init; } = 1;

    public float Friction { get; init; } = 0.4f;

    /// <summary>The share of its speed, and of its spin, that it loses each tick.</summary>
    public (float Linear, float Angular) Damping { get; init; } = (0.002f, 0.02f);

    public Freedom Freedom { get; init; }

    public Vector3 Velocity
    {
        get => body?.Velocity ?? Vector3.Zero;
        set
        {
            if (Driven() is { } driven) driven.Velocity = value;
        }
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => body?.AngularVelocity ?? Vector3.Zero;
        set
        {
            if (Driven() is { } driven) driven.AngularVelocity = value;
        }
    }

    /// <summary>Pushes it for the length of the next step.</summary>
    public void AddForce(Vector3 force) => Velocity += force * (Clock.DeltaTime / Mass);

    /// <summary>Pushes it away from a point, with a force that fades to nothing at <paramref name="radius"/>.</summary>
    public void AddExplosionForce(float force, Vector3 origin, float radius)
    {
        var away = Node.Position - origin;
        var distance = away.Length();
        if (distance < radius) AddForce((distance > 0 ? away / distance : Vector3.UnitY) * force * (1 - distance / radius));
    }

    /// <summary>The solver's body, standing where the node stands.</summary>
    internal SolverBody Synchronise()
    {
        body ??= CreateBody();
        if (!nodeMoved) return body;

        nodeMoved = false;
        if (Node.Position != (Vector3)body.Position) body.Position = Node.Position;
        if (Node.Rotation != (Quaternion)body.Orientation) body.Orientation = Node.Rotation;
        return body;
    }

    internal void PoseNode(SolverBody solved)
    {
        Node.Position = solved.Position;
        Node.Rotation = solved.Orientation;
    }

    /// <summary>Gives it the inertia of a cube that reaches as far as its shapes do.</summary>
    internal void FitInertia()
    {
        if (body == null || IsKinematic) return;

        var reachSquared = 0.01f;
        foreach (var shape in body.Shapes)
        {
            var local = ((SolidShape)shape).Local;
            reachSquared =
                MathF.Max(reachSquared, (Vector3.Abs(local.Center) + local.HalfSize + new Vector3(local.Radius)).LengthSquared());
        }

        body.SetMassInertia(JSymmetricMatrix.Identity * (Mass * reachSquared * 2 / 9), Mass);
    }

    protected internal override void OnMoved()
    {
        if (body != null && PhysicsWorld.Current.BodyBeingPosed != this) nodeMoved = true;
    }

    protected override void OnDisable()
    {
        if (body == null) return;

        foreach (var neighbour in body.Connections) neighbour.SetActivationState(true);
        PhysicsWorld.Current.Solver.Remove(body);
        body = null;
    }

    SolverBody? Driven()
    {
        if (IsKinematic || !Node.IsActive) return null;

        PhysicsWorld.Current.Disturb();
        return Synchronise();
    }

    SolverBody CreateBody()
    {
        var world = PhysicsWorld.Current;
        var created = body = world.CreateStaticBody();
        created.Tag = this;
        created.Friction = Friction;
        nodeMoved = true;
        if (!IsKinematic) ApplyMotionType(created);
        return created;
    }

    // The solver's own kinematic bodies cost time at rest; one that moves only by teleport may as well be static.
    void ApplyMotionType(SolverBody target)
    {
        var world = PhysicsWorld.Current;
        world.Disturb();
        target.MotionType = IsKinematic ? MotionType.Static : MotionType.Dynamic;
        target.BeginCollide -= world.Collisions.Began;
        if (IsKinematic) return;

        target.BeginCollide += world.Collisions.Began;
        target.AffectedByGravity = UseGravity;
        target.Damping = Damping;
        target.DeactivationThreshold = (0.6f, 0.2f);
        target.AllowedMotion = Freedom switch
        {
            Freedom.RollInXY => MotionAxes.PlaneXY,
            Freedom.SlideInXY => MotionAxes.LinearX | MotionAxes.LinearY,
            Freedom.SlideInXZ => MotionAxes.LinearX | MotionAxes.LinearZ,
            _ => MotionAxes.All,
        };
        target.SetActivationState(true);
        FitInertia();

        // Pairs of two static shapes are never recorded, so the shapes must meet their neighbours afresh.
        foreach (var shape in target.Shapes)
        {
            world.Solver.DynamicTree.RemoveProxy(shape);
            world.Solver.DynamicTree.AddProxy(shape, target.IsActive);
        }
    }
}
