/*
 * Answers what an area contains, from the layout wired into it. Plain values are passed through
 * from Layout, while locations are found by scanning InteractableList. The lookups for a single
 * location share Entry, so the first entry of a type wins, and GetInteractables gathers several. A
 * location that is not listed gives null, except in RequireInteractable, which throws.
 */
namespace Moltra.World;

// The lookups over what a layout has wired into its area.
public abstract partial class ArcadeIdleArea
{
    public required AreaLayout Layout { get; init; }

    public WorkerManager WorkerManager => Layout.WorkerManager;
    public IReadOnlyList<InteractableInfo> InteractableList => Layout.InteractableList;
    public int NumberOfWorkers => Layout.NumberOfWorkers;
    public IReadOnlyList<ResourceType> AreaResourcesList => Layout.AreaResourcesList;
    public AreaTutorialController? AreaTutorialController => Layout.AreaTutorialController;
    public IReadOnlyList<RewardedOffer> RewardedOffers => Layout.RewardedOffers;

    public OrderManager GetOrderManager() => Layout.OrderManager;

    public WorkerManager GetWorkerManager() => WorkerManager;

    public StorageInfoManager GetStorageInfoManager() => Layout.StorageInfomanager;

    public IReadOnlyList<InteractableInfo> GetInteractableList() => InteractableList;

    public Node GetPlayerSpawnPosition() => Layout.PlayerSpawnPosition;

    public Node GetPickableItemSpawnPosition() => Layout.PickableItemSpawnPosition;

    public int GetNumberOfWorkers() => NumberOfWorkers;

    public float GetLevelCompletionDepth() => Layout.LevelCompletionDepth;

    public IReadOnlyList<ResourceType> GetAreaResourceList() => AreaResourcesList;

    public AreaResourceInfo GetAreaResourceValueList() => Layout.AreaResourceValueList;

    public float GetAutoSpawnRate() => Layout.AutoSpawnRate;

    /// <param name="checkOnlyList">When false, a location that is not listed is searched for under the area, hidden or not.</param>
    public Interactable? GetInteractable(LocationType type, bool checkOnlyList = true)
    {
        // The list is asked first even when the wider search is allowed, so a listed location wins
        // over an unlisted one of the same type.
        var listed = Entry(type)?.Interactable;
        if (listed is not null || checkOnlyList) return listed;
        return Node.GetAllInChildren<Interactable>(includeInactive: true).Find(location => location.LocationType == type);
    }

    /// <summary>
    /// A listed location of another class gives null instead of a failed cast. Only the first entry
    /// of the type is tried, even if a later one would be a T.
    /// </summary>
    public T? GetInteractable<T>(LocationType type) where T : class => Entry(type)?.Interactable as T;

    /// <summary>For a location that every layout has.</summary>
    public T RequireInteractable<T>(LocationType type) where T : class =>
        GetInteractable<T>(type) ?? throw new InvalidOperationException($"\"{Node}\" lists no {typeof(T).Name} as its {type}.");

    /// <summary>
    /// The result follows the order of the list and is empty when nothing fits. Both type and class
    /// must match: asking for MoneyCollect with Any ignores the type but still drops every other
    /// class.
    /// </summary>
    public List<T> GetInteractables<T>(LocationType type) =>
    [
        .. InteractableList.Select(entry => entry.Interactable)
            .Where(location => type == LocationType.Any || location.LocationType == type).OfType<T>(),
    ];

    public T? GetRewardedOffer<T>() where T : RewardedOffer => RewardedOffers.OfType<T>().FirstOrDefault();

    /// <summary>
    /// A missing second point is not replaced by the first one.
    /// </summary>
    public Node? GetLocationTransform(LocationType type, bool secondary = false) => secondary ? Entry(type)?.SecondPos : Entry(type)?.Pos;

    public Node? GetLocationTutorialCamTarget(LocationType type) => Entry(type)?.Interactable.GetTutorialCamTarget();

    /// <summary>
    /// Builds a new list on each call, in the order of the machine's sections. An area that lists
    /// no machine yields an empty list, not null.
    /// </summary>
    public List<Node> GetOpenedProcessLines() => GetInteractable<ProcessMachine>(LocationType.ProcessMachine) is { } machine
        ? [.. machine.ProcessSections.Where(line => line.IsActive).Select(line => line.Node)]
        : [];

    /// <summary>
    /// Any has no special meaning here; it is compared like every other type.
    /// </summary>
    InteractableInfo? Entry(LocationType type)
    {
        for (var i = 0; i < InteractableList.Count; i++)
            if (InteractableList[i].Interactable.LocationType == type) return InteractableList[i];
        return null;
    }
}
