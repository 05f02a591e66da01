using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Moltra.Platform;

/// <summary>A collider's presence in the simulation, for one stretch of being enabled.</summary>
abstract class Fixture(Collider collider, int serial)
{
    public Collider Collider => collider;

    /// <summary>Rises with each fixture made; reports are ordered by it, so that they do not depend on the shape of a tree.</summary>
    public int Serial => serial;

    public bool IsLive => collider.Fixture == this;

    /// <summary>Set from a move until the trigger pairs have been brought up to date.</summary>
    public bool HasMoved { get; set; }

    /// <summary>The volume in the world.</summary>
    public abstract Volume Volume { get; }

    public static Fixture Of(IDynamicTreeProxy proxy) => proxy as Fixture ?? ((SolidShape)proxy).Fixture;

    public abstract void Place(in Volume volume);

    public abstract void Remove();
}

/// <summary>
/// A trigger, which lives in a tree of its own and never reaches the solver. The tree holds it by a box with some slack, so that one
/// that creeps along, as on a belt, is taken out and put back only now and then; every answer is checked against its true volume.
/// </summary>
sealed class TriggerFixture(Collider collider, int serial, DynamicTree tree) : Fixture(collider, serial), IDynamicTreeProxy
{
    const float Slack = 0.25f;

    Volume placed;
    bool inTree;

    public override Volume Volume => placed;

    public int NodePtr { get; set; } = DynamicTree.NullNode;

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox { get; private set; }

    public override void Place(in Volume volume)
    {
        placed = volume;
        var bounds = volume.Bounds;
        if (inTree && Holds(WorldBoundingBox, bounds)) return;

        var slack = new JVector(Slack);
        WorldBoundingBox = new JBoundingBox(bounds.Min - slack, bounds.Max + slack);
        if (inTree) tree.Update(this);
        else tree.AddProxy(this, active: false);
        inTree = true;
    }

    public override void Remove() => tree.RemoveProxy(this);

    static bool Holds(in JBoundingBox outer, in JBoundingBox inner) =>
        outer.Min.X <= inner.Min.X && outer.Min.Y <= inner.Min.Y && outer.Min.Z <= inner.Min.Z &&
        outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y && outer.Max.Z >= inner.Max.Z;
}
