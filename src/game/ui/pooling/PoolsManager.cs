namespace Moltra.Ui;

/// <summary>The scene's generic pools.</summary>
[ScriptOrder(-5)]
public sealed class PoolsManager : Singleton<PoolsManager>
{
    public List<Pool> Pools { get; init; } = [];

    public Pool? this[string name] => Pools.Find(pool => pool.PoolName == name);

    /// <returns>None when the template has no pool, or its pool has nothing to give.</returns>
    public Node? Spawn(Template template, Vector3 position, Quaternion rotation) =>
        Pools.Find(pool => pool.Template == template)?.Spawn(position, rotation);

    /// <summary>A node that no pool handed out is left as it is.</summary>
    public void Despawn(Node target)
    {
        foreach (var pool in Pools)
            if (pool.Despawn(target)) return;
    }

    protected override void OnStart() => Pools.ForEach(pool => pool.Initialize());
}
