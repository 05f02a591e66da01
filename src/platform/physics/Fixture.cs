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

/// <summary>A trigger, which lives in a tree of its own and never reaches the solver.</summary>
sealed class TriggerFixture(Collider collider, int serial, DynamicTree tree) : Fixture(collider, serial), IDynamicTreeProxy
{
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
        WorldBoundingBox = volume.Bounds;
        if (inTree) tree.Update(this);
        else tree.AddProxy(this, active: false);
        inTree = true;
    }

    public override void Remove() => tree.RemoveProxy(this);
}
