/*
 * Keeps idle copies in a queue and handed-out ones in a set, and moves each copy between the two.
 * Initialize fills the queue up to Size, Pop and Spawn take from its front, and Despawn returns a
 * copy to its back through Park. A pool without a template builds nothing.
 */
namespace Moltra.Ui;

/// <summary>The copies of one template, handed out in the order in which they came back.</summary>
public sealed class Pool
{
    const string InstancesName = "Instances";

    readonly Queue<Node> despawned = new();
    readonly HashSet<Node> spawned = [];

    public Template? Template { get; init; }
    public DespawnMode Mode { get; init; }
    public Vector3 DespawnPos { get; init; } = new(-100);
    public bool AllowGrowth { get; init; }
    public int Size { get; set; }

    public string PoolName => Template?.Name ?? "None";
    public int SpawnedCount => spawned.Count;
    public int LeftCount => despawned.Count;
    public int TotalCount => SpawnedCount + LeftCount;
    public bool Empty => LeftCount == 0;

    /// <summary>
    /// Made when the first copy is parked, then kept as the parent of the idle ones.
    /// </summary>
    Node Root => field ??= CreateRoot();

    public void Initialize()
    {
        while (Template is not null && TotalCount < Size) Park(Template.Build());
    }

    public Node? Pop()
    {
        // Growth builds a single copy, and only when none is idle: with Size 3 and three copies
        // out, the next call builds a fourth and Size becomes 4.
        if (Empty && AllowGrowth && Template is not null)
        {
            Park(Template.Build());
            Size++;
        }

        if (!despawned.TryDequeue(out var copy)) return null;
        spawned.Add(copy);
        copy.SetParent(null, keepWorld: false);
        // Needed after Deactivate parking; a copy parked by Move is already active.
        copy.SetActive(true);
        return copy;
    }

    public Node? Spawn(Vector3 position, Quaternion rotation)
    {
        if (Pop() is not { } copy) return null;
        (copy.Position, copy.Rotation) = (position, rotation);
        return copy;
    }

    /// <returns>False for a node that this pool has not handed out.</returns>
    public bool Despawn(Node target)
    {
        // Removal from the set doubles as the ownership check, so a second return of the same copy
        // is refused and it cannot be queued twice.
        if (!spawned.Remove(target)) return false;
        Park(target);
        return true;
    }

    void Park(Node copy)
    {
        if (Mode == DespawnMode.Move) copy.At(DespawnPos);
        else copy.SetActive(false);
        copy.SetParent(Root, keepWorld: false);
        despawned.Enqueue(copy);
    }

    Node CreateRoot()
    {
        var root = new Node(PoolName + "_Root");
        // Looked up by name among the scene's root children, so that pools share one holder.
        var instances = Scenes.Root.Children.FirstOrDefault(node => node.Name == InstancesName) ?? new Node(InstancesName);
        instances.Holding(root).SetParent(null);
        return root;
    }
}
