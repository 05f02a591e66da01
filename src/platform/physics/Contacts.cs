using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Moltra.Platform;

/// <summary>
/// Finds the contacts of the next step, in an order that repeats, and keeps each within the plane that its bodies move in.
/// The solver's own search goes by a hash that differs in each process, and which bodies wake depends on that order.
/// </summary>
sealed class Contacts : IBroadPhaseFilter
{
    /// <summary>A push shorter than this has no direction to speak of.</summary>
    const float Negligible = 1e-6f;

    readonly Jitter2.World solver;
    readonly Action<IDynamicTreeProxy, IDynamicTreeProxy> gather;
    readonly List<(SolidShape First, SolidShape Second)> pairs = [];
    readonly List<UInt128> order = [];

    public Contacts(Jitter2.World solver) => (this.solver, gather) = (solver, Gather);

    /// <summary>No pair is left to the solver's own search.</summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => false;

    public void Find()
    {
        solver.DynamicTree.EnumerateOverlaps(gather);
        CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(pairs));
        foreach (var (first, second) in pairs)
        {
            if (first.Local.IsSphere || second.Local.IsSphere) FindOfSphere(first, second);
            else FindOfConvexShapes(first, second);
        }

        pairs.Clear();
        order.Clear();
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

    void Gather(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (first, second) = ((SolidShape)proxyA, (SolidShape)proxyB);
        if (!first.RigidBody.IsActive && !second.RigidBody.IsActive) return;
        if (second.ShapeId < first.ShapeId) (first, second) = (second, first);
        pairs.Add((first, second));
        order.Add(new UInt128(first.ShapeId, second.ShapeId));
    }

    // In closed form, which is several times faster than the general search.
    void FindOfSphere(SolidShape first, SolidShape second)
    {
        var (sphere, other) = second.Local.IsSphere ? (second, first) : (first, second);
        var ball = sphere.Fixture.Volume;
        var push = other.Fixture.Volume.PushOut(ball.Center, ball.Radius);
        if (Flattened(push, first, second) is not { } outwards) return;

        var onSphere = ball.Center - outwards * ball.Radius;
        var (onFirst, onSecond, normal) = sphere == second ? (onSphere + push, onSphere, outwards) : (onSphere, onSphere + push, -outwards);
        solver.RegisterContact(first.ShapeId, second.ShapeId, first.RigidBody, second.RigidBody, onFirst, onSecond, normal);
    }

    void FindOfConvexShapes(SolidShape first, SolidShape second)
    {
        var (a, b) = (first.RigidBody, second.RigidBody);
        var touches = NarrowPhase.MprEpa(
            first, second, a.Orientation, b.Orientation, a.Position, b.Position, out var onFirst, out var onSecond, out var push, out _);
        if (!touches || Flattened(push, first, second) is not { } normal) return;

        var manifold = new CollisionManifold();
        manifold.BuildManifold(first, second, onFirst, onSecond, normal);
        solver.RegisterContact(first.ShapeId, second.ShapeId, a, b, normal, ref manifold);
    }
}
