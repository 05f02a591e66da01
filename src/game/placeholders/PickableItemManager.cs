namespace Moltra.World;

// TODO
public class PickableItemManager : Manager<PickableItemManager> { public PickableItem? SpawnNewPickableItem(PickableItemType type, Vector3 position) => null; }
