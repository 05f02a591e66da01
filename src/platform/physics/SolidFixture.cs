/*
 * Ties one collider's volume to a shape in the physics solver. Place picks the body, expresses the
 * volume in that body's frame and attaches the shape anew only if the result has changed; Remove
 * undoes this. The shape's Local volume links the two sides: the solver reads it for support
 * points and bounds, and Volume turns it back into world space.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Moltra.Platform;

/// <summary>A solid collider: a shape on its rigid body or, without one, on a static body of its own.</summary>
sealed class SolidFixture : Fixture
{
    readonly PhysicsWorld world;
    readonly SolidShape shape;
    SolverBody? ownBody;

    public SolidFixture(Collider collider, int serial, PhysicsWorld world) : base(collider, serial)
    {
        this.world = world;
        shape = new SolidShape(this);
        world.Collisions.Track(shape);
    }

    public override Volume Volume => shape.Local.OutOf(shape.RigidBody.Position, shape.RigidBody.Orientation);

    public override void Place(in Volume volume)
    {
        var body = Collider.Body?.Synchronise() ?? PlaceOwnBody(volume);
        var local = volume.Into(body.Position, body.Orientation);
        world.Disturb();
        // An own body takes the volume's centre and rotation, so a collider that merely moves from
        // x = 3 to x = 5 keeps a local centre of zero and stops here; a new size goes on.
        if (shape.RigidBody == body && shape.Local.IsNear(local)) return;

        Detach();
        shape.Local = local;
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        // Measures the shapes' Local volumes, so it must follow the attachment.
        Collider.Body?.FitInertia();
    }

    public override void Remove()
    {
        // Reaches the neighbours through the body's connections, so it comes before the own body
        // is removed.
        Detach();
        if (ownBody != null) world.Solver.Remove(ownBody);
        world.Collisions.Forget(shape);
        world.Disturb();
    }

    SolverBody PlaceOwnBody(in Volume volume)
    {
        ownBody ??= world.CreateStaticBody();
        ownBody.Position = volume.Center;
        ownBody.Orientation = volume.Rotation;
        return ownBody;
    }

    void Detach()
    {
        if (shape.RigidBody is not { IsValid: true } body) return;

        // Whatever rests on the shape must fall once it is gone.
        foreach (var neighbour in body.Connections) neighbour.SetActivationState(true);
        body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
    }
}

/// <summary>A <see cref="Volume"/> as the solver sees it.</summary>
sealed class SolidShape(SolidFixture fixture) : RigidBodyShape
{
    public SolidFixture Fixture => fixture;

    /// <summary>The volume relative to its body.</summary>
    public Volume Local;

    public override void SupportMap(in JVector direction, out JVector result) => Local.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = Local.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        box = Local.OutOf(position, orientation).Bounds;
}
