using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Moltra.Platform;

/// <summary>Finds the contacts of spheres, in closed form, and keeps every contact within the plane that its bodies move in.</summary>
sealed class Contacts(Jitter2.World solver) : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>A push shorter than this has no direction to speak of.</summary>
    const float Negligible = 1e-6f;

    /// <summary>Answers whether the pair is left to the solver's general search, which is several times slower.</summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (first, second) = ((SolidShape)proxyA, (SolidShape)proxyB);
        if (!first.Local.IsSphere && !second.Local.IsSphere) return true;
        if (!first.RigidBody.IsActive && !second.RigidBody.IsActive || !PhysicsWorld.MayCollide(first, second)) return false;

        var (sphere, other) = second.Local.IsSphere ? (second, first) : (first, second);
        var ball = sphere.Fixture.Volume;
        var push = other.Fixture.Volume.PushOut(ball.Center, ball.Radius);
        if (Flattened(push, first, second) is not { } outwards) return false;

        var onSphere = ball.Center - outwards * ball.Radius;
        if (other.ShapeId < sphere.ShapeId) Register(other, sphere, onSphere + push, onSphere, outwards);
        else Register(sphere, other, onSphere, onSphere + push, -outwards);
        return false;
    }

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (Flattened(normal, shapeA, shapeB) is not { } flat) return false;
        normal = flat;
        return true;
    }

    // A normal that leans out of the plane, however little, leaves a friction axis that creeps towards the locked one. The solver
    // divides by the mobility along it, which underflows in the end, and the whole heap turns to NaN.
    static Vector3? Flattened(Vector3 direction, RigidBodyShape first, RigidBodyShape second)
    {
        var free = FreeAxes(first) | FreeAxes(second);
        if ((free & MotionAxes.LinearY) == 0) direction.Y = 0;
        if ((free & MotionAxes.LinearZ) == 0) direction.Z = 0;
        return direction.Length() is > Negligible and var length ? direction / length : null;
    }

    static MotionAxes FreeAxes(RigidBodyShape shape) =>
        shape.RigidBody.MotionType == MotionType.Dynamic ? shape.RigidBody.AllowedMotion : MotionAxes.None;

    void Register(SolidShape first, SolidShape second, Vector3 onFirst, Vector3 onSecond, Vector3 normal) =>
        solver.RegisterContact(first.ShapeId, second.ShapeId, first.RigidBody, second.RigidBody, onFirst, onSecond, normal);
}
