namespace Moltra.Core;

/// <summary>The pools of one kind of object, by key.</summary>
sealed class PoolSet<TKey, T> where TKey : notnull where T : Component
{
    readonly Dictionary<TKey, Stock<T>> stocks = [];

    /// <param name="namePrefix">When given, the objects of each pool are named by it and numbered from 1.</param>
    public void Fill(IEnumerable<Pool<TKey>> pools, Node home, string? namePrefix = null)
    {
        foreach (var pool in pools)
        {
            var made = 0;
            stocks[pool.Tag] = new Stock<T>(pool.Size, () =>
            {
                var node = pool.Prefab.Spawn(pool.Parent ?? home, active: false);
                if (namePrefix is not null) node.Name = $"{namePrefix}{++made}";
                return node.Require<T>();
            });
        }
    }

    public Stock<T>? Find(TKey tag) => stocks.GetValueOrDefault(tag);
}
