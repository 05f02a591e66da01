namespace Moltra.Platform;

/// <summary>A named recipe for a tree of nodes. It holds no state, so it may serve as a key.</summary>
public class Template(string name, Func<Node> build)
{
    public string Name { get; } = name;

    /// <summary>A new, dormant copy, for a caller that has more to set before it comes to life.</summary>
    public Node Build() => build().Named(Name);

    /// <summary>A new copy under <paramref name="parent"/>, or at the top of the scene, in the template's own local pose.</summary>
    public Node Spawn(Node? parent = null, bool active = true)
    {
        var node = Build();
        if (!active) node.SetActive(false);
        node.SetParent(parent, keepWorld: false);
        return node;
    }

    /// <summary>A new copy that has this world pose before its first callback runs.</summary>
    public Node Spawn(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var node = Build();
        node.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        node.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        node.SetParent(parent, keepWorld: false);
        return node;
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<Node> build) : Template(name, build) where T : Component
{
    /// <inheritdoc cref="Template.Spawn(Node, bool)"/>
    public new T Spawn(Node? parent = null, bool active = true) => base.Spawn(parent, active).Require<T>();
}
