/*
 * Each call changes this node through its ordinary members and returns the same node, so a whole
 * branch can be written as one nested expression.
 */
namespace Moltra.Platform;

// The chained calls in which templates are written. All poses are local.
public sealed partial class Node
{
    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).Holding(children);

    /// <summary>Adds children, which keep their local poses.</summary>
    public Node Holding(params IEnumerable<Node> nodes)
    {
        // The local pose is left as it is: a child at x 1 under an unturned, unscaled parent at x
        // 5 lands at world x 6.
        foreach (var node in nodes) node.SetParent(this, keepWorld: false);
        return this;
    }

    public Node With(params ReadOnlySpan<Component> added)
    {
        // On an active node each component is created before the next is added, so its OnCreate
        // cannot find later ones.
        foreach (var component in added) Add(component);
        return this;
    }

    public Node At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Node At(Vector3 position)
    {
        LocalPosition = position;
        return this;
    }

    public Node Turned(float x = 0, float y = 0, float z = 0)
    {
        LocalRotation = Rotations.Euler(x, y, z);
        return this;
    }

    public Node Scaled(float scale) => Scaled(scale, scale, scale);

    public Node Scaled(float x, float y, float z)
    {
        LocalScale = new Vector3(x, y, z);
        return this;
    }

    public Node Named(string name)
    {
        Name = name;
        return this;
    }

    public Node Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    public Node Hidden()
    {
        SetActive(false);
        return this;
    }
}
