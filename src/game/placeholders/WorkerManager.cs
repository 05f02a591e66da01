namespace Moltra.World;

// TODO
public class WorkerManager : Component { public required string WorkerPoolTag { get; init; } public void SetWorkerPositions(Node a, Node b, Node c, Node d) { } public void Init(int areaId) { } public void NotifyForNewMaterials(Interactable? at) { } public void PlayerTookAllItemsInHere(Interactable at) { } }
