namespace Moltra.Platform;

/// <summary>
/// A volume on a node that blocks bodies or, as a trigger, reports what enters it. It belongs to the nearest
/// <see cref="RigidBody"/> at or above its node. Two colliders meet only when at least one of them has a body
/// (a kinematic one will do) or is a <see cref="CharacterController"/>; two triggers meet like any other pair.
/// </summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; init; }

    /// <summary>The middle of the volume in the node's own space.</summary>
    public Vector3 Center { get; init; }

    public Layers Layer { get; set; } = Layers.Default;

    /// <summary>The layers that pass through this collider unreported.</summary>
    public Layers Ignores { get; init; }

    public RigidBody? Body { get; private set; }

    /// <summary>Its place in the simulation, from the first step after it was enabled until it is disabled.</summary>
    internal Fixture? Fixture { get; private set; }

    internal bool IsQueued { get; set; }

    internal virtual bool Travels => Body != null;

    /// <summary>The box along the axes of the world that holds it, as its node stands now.</summary>
    public Extent WorldBox => Measure().Box;

    /// <summary>The point of this collider nearest to <paramref name="point"/>, which is itself the answer when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Measure().ClosestPoint(point);

    /// <inheritdoc cref="Volume.DepthAcross"/>
    public float DepthAcross(Vector3 point) => Measure().DepthAcross(point);

    /// <summary>Whether a component on its node or its body's would hear of such a touch.</summary>
    internal bool Hears(Touch touch) => ((Node.Hears | (Body?.Node.Hears ?? 0)) & 1 << (int)touch) != 0;

    internal bool Meets(Collider other) => (Ignores & other.Layer) == 0 && (other.Ignores & Layer) == 0;

    /// <summary>The volume in the world, as the node stands now.</summary>
    internal Volume Measure()
    {
        var place = Node.LocalToWorld;
        var scale = new Vector3(place.X.Length(), place.Y.Length(), place.Z.Length());
        var (halfSize, radius) = Extent(scale);
        return new Volume(Vector3.Transform(Center, place), Node.Rotation, halfSize, radius);
    }

    /// <summary>Brings the simulation up to date with the node.</summary>
    internal void Settle(PhysicsWorld world)
    {
        IsQueued = false;
        if (Fixture == null && !(Enabled && Node.IsActive)) return;

        Body = FindBody();
        Fixture ??= world.CreateFixture(this);
        Fixture.Place(Measure());
        world.Triggers.Recheck(Fixture);
    }

    internal void Tell(Touch touch, Collision with)
    {
        Tell(Node, touch, with);
        if (Body is { } body && body.Node != Node) Tell(body.Node, touch, with);
    }

    private protected abstract (Vector3 HalfSize, float Radius) Extent(Vector3 scale);

    private protected void Reshaped()
    {
        if (Fixture != null) PhysicsWorld.Current.Enqueue(this);
    }

    protected override void OnEnable() => PhysicsWorld.Current.Enqueue(this);

    protected internal override void OnMoved()
    {
        if (Fixture == null) return;

        var world = PhysicsWorld.Current;
        if (!IsTrigger && Body != null && Body == world.BodyBeingPosed) world.Triggers.Recheck(Fixture);
        else world.Enqueue(this);
    }

    protected override void OnDisable()
    {
        Fixture?.Remove();
        Fixture = null;
    }

    static void Tell(Node node, Touch touch, Collision with)
    {
        for (var i = 0; i < node.Components.Length && node.IsActive; i++)
            if (node.Components[i] is var component && component.Traits.HearsOf(touch)) component.Receive(touch, with);
    }

    RigidBody? FindBody()
    {
        for (var node = Node; node != null; node = node.Parent)
            if (node.Get<RigidBody>() is { } body) return body;
        return null;
    }
}
