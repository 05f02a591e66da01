/*
 * Takes a pickup from the pool, lists it and makes it collectable, or returns null when the pool
 * gives none.
 */
namespace Moltra.World;

/// <summary>Lays pickups on the ground.</summary>
public sealed class PickableItemManager : Manager<PickableItemManager>
{
    readonly List<PickableItem> activePickableItems = [];

    public IReadOnlyList<PickableItem> ActivePickableItems => activePickableItems;

    public PickableItem? SpawnNewPickableItem(PickableItemType type, Vector3 position)
    {
        if (ObjectPooler.Instance.SpawnPickableItemFromPool(type, position) is not { } item) return null;
        // A reused pool item may already be listed, and must not appear twice.
        if (!activePickableItems.Contains(item)) activePickableItems.Add(item);
        item.ActivatePickable();
        return item;
    }
}
