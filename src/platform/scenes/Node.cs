namespace Moltra.Platform;

/// <summary>
/// An object of the scene: a place in the tree, a pose and components.
/// A new node is dormant, so that its template can wire it; it comes to life once it hangs in a scene.
/// </summary>
public sealed partial class Node(string name = "Node")
{
    static readonly List<Node> NoChildren = [];

    List<Node> children = NoChildren;
    bool isSceneRoot;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and switched on with all its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destruction has been asked for, and comes at the end of the tick.</summary>
    internal bool IsDoomed { get; private set; }

    /// <summary>The place among the parent's children. Widgets are drawn in this order.</summary>
    public int SiblingIndex => Parent?.children.LastIndexOf(this) ?? 0;

    internal static Node SceneRoot(string name) => new(name) { isSceneRoot = true, IsActive = true };

    public bool HasTag(string tag) => Tag == tag;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Hangs the node last under <paramref name="parent"/>, or at the top of the current scene.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        parent ??= Scenes.Root;
        if (parent == Parent || IsDestroyed) return;
        if (parent.IsUnder(this)) throw new InvalidOperationException($"\"{Name}\" cannot hang under itself.");

        if (keepWorld) ExpressPoseIn(parent);
        Detach();
        Parent = parent;
        if (parent.children == NoChildren) parent.children = [];
        parent.children.Add(this);
        Invalidate();
        RefreshActivity();
    }

    /// <summary>True for the node itself too.</summary>
    public bool IsUnder(Node ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
            if (node == ancestor) return true;
        return false;
    }

    /// <summary>The first node of that name below this one, depth first.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.Find(name)) is { } found) return found;
        return null;
    }

    /// <summary>Destroys the node with all below it at the end of the tick.</summary>
    public void Destroy()
    {
        if (IsDoomed) return;
        IsDoomed = true;
        Lifecycle.Current.Doom(this);
    }

    public override string ToString() => Parent is null or { isSceneRoot: true } ? Name : $"{Parent}/{Name}";

    /// <summary>For a caller that goes on to refill the parent in the same tick.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed) return;
        SetActive(false);
        Detach();
        Bury();
    }

    void Bury()
    {
        IsDestroyed = IsDoomed = true;
        foreach (var component in components) component.End();
        foreach (var child in children.ToArray()) child.Bury();
    }

    void Detach()
    {
        Parent?.children.RemoveAt(SiblingIndex);
        Parent = null;
    }

    void RefreshActivity()
    {
        var active = ActiveSelf && (isSceneRoot || Parent is { IsActive: true });
        if (active == IsActive) return;

        // The whole branch changes before any callback runs, so that each callback sees a settled tree.
        var lifecycle = Lifecycle.Current;
        var touched = lifecycle.RentList();
        Spread(active, touched);
        if (active) touched.Sort(Component.ByOrder);
        foreach (var component in touched) component.Refresh();
        lifecycle.Return(touched);
    }

    void Spread(bool active, List<Component> touched)
    {
        IsActive = active;
        touched.AddRange(components);
        foreach (var child in children)
            if (child.ActiveSelf) child.Spread(active, touched);
    }
}
