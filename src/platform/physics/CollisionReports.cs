/*
 * Queues contacts while the solver steps and tells both colliders afterwards. Record, called
 * through Began, finds the fixtures by the ids of tracked shapes, so a shape must be tracked
 * before it can touch anything. Deliver then reports in the order of recording and empties the
 * queue.
 */
using Jitter2.Dynamics;

namespace Moltra.Platform;

/// <summary>Gathers the contacts that begin during a step, and reports them after it, when bodies may be changed again.</summary>
sealed class CollisionReports
{
    readonly record struct Report(Fixture First, Fixture Second, Vector3 Point, Vector3 FirstToSecond);

    readonly Dictionary<ulong, SolidShape> shapes = [];
    readonly List<Report> reports = [];

    public CollisionReports() => Began = Record;

    public Action<Arbiter> Began { get; }

    public void Track(SolidShape shape) => shapes.Add(shape.ShapeId, shape);

    public void Forget(SolidShape shape) => shapes.Remove(shape.ShapeId);

    public void Deliver()
    {
        foreach (var (first, second, point, normal) in reports)
        {
            // A callback for an earlier report may have disabled either collider, which ends its
            // fixture.
            if (!first.IsLive || !second.IsLive) continue;
            // The stored normal runs from first to second, while each side is told the direction
            // towards itself.
            first.Collider.Tell(Touch.Collide, new Collision(second.Collider, point, -normal));
            second.Collider.Tell(Touch.Collide, new Collision(first.Collider, point, normal));
        }

        reports.Clear();
    }

    void Record(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var (first, second) = (shapes[data.Key.Key1], shapes[data.Key.Key2]);
        // Makes first the shape on Body1, since the point below is measured from that body
        // whatever the key's order.
        if (first.RigidBody != arbiter.Body1) (first, second) = (second, first);

        // Two dynamic bodies raise the same contact one after the other.
        if (reports is [.., var last] && last.First == first.Fixture && last.Second == second.Fixture) return;

        var contact = data.Contact0;
        reports.Add(new Report(first.Fixture, second.Fixture, arbiter.Body1.Position + contact.RelativePosition1, contact.Normal));
    }
}
