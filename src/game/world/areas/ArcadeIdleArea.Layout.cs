namespace Moltra.World;

// What a layout wires into its area, and the lookups over it.
public abstract partial class ArcadeIdleArea
{
    public required OrderManager OrderManager { get; init; }
    public required WorkerManager WorkerManager { get; init; }
    public required StorageInfoManager StorageInfomanager { get; init; }

    /// <summary>Its order is that of initialisation and of every lookup.</summary>
    public required IReadOnlyList<InteractableInfo> InteractableList { get; init; }

    public required Node PlayerSpawnPosition { get; init; }
    public required Node PickableItemSpawnPosition { get; init; }
    public required Node WorkerSpawnPosition { get; init; }
    public required Node WorkerWaitPosition { get; init; }
    public required Node WorkerWaitPosition2 { get; init; }
    public required Node WorkerWaitPosition3 { get; init; }
    public required int NumberOfWorkers { get; init; }
    public float LevelCompletionDepth { get; init; }

    public required IReadOnlyList<ResourceType> AreaResourcesList { get; init; }
    public required AreaResourceInfo AreaResourceValueList { get; init; }

    /// <summary>Seconds between the items that the yard digs by itself once the area has been left behind.</summary>
    public required float AutoSpawnRate { get; init; }

    public required CheckPlayerLocation PlayerLocationChecker { get; init; }
    public required AreaEngageCollider AreaEngageCollider { get; init; }

    /// <summary>The pieces into which the wall towards the next area bursts.</summary>
    public WallFractured? FracturedWall { get; init; }

    // The first area has no ceremony, and so needs none of these.
    public NewAreaCeremoni? NewAreaCeremoni { get; init; }
    public Node? NewAreaCameraFirstFocusTarget { get; init; }
    public Node? NewAreaCameraSecondFocusTarget { get; init; }
    public Node? NewAreaCameraThirdFocusTarget { get; init; }
    public IReadOnlyList<Interactable> NewAreaCeremoniPopupList { get; init; } = [];

    /// <summary>The scenery beyond the gate, shown until the next area takes its place.</summary>
    public required Node NextFakeEnvironment { get; init; }
    public Node? PreFakeEnvironment { get; init; }

    public AreaTutorialController? AreaTutorialController { get; init; }
    public IReadOnlyList<RewardedOffer> RewardedOffers { get; init; } = [];

    public OrderManager GetOrderManager() => OrderManager;

    public WorkerManager GetWorkerManager() => WorkerManager;

    public StorageInfoManager GetStorageInfoManager() => StorageInfomanager;

    public IReadOnlyList<InteractableInfo> GetInteractableList() => InteractableList;

    public Node GetPlayerSpawnPosition() => PlayerSpawnPosition;

    public Node GetPickableItemSpawnPosition() => PickableItemSpawnPosition;

    public int GetNumberOfWorkers() => NumberOfWorkers;

    public float GetLevelCompletionDepth() => LevelCompletionDepth;

    public IReadOnlyList<ResourceType> GetAreaResourceList() => AreaResourcesList;

    public AreaResourceInfo GetAreaResourceValueList() => AreaResourceValueList;

    public float GetAutoSpawnRate() => AutoSpawnRate;

    /// <param name="checkOnlyList">When false, a location that is not listed is searched for under the area, hidden or not.</param>
    public Interactable? GetInteractable(LocationType type, bool checkOnlyList = true)
    {
        var listed = Entry(type)?.Interactable;
        if (listed is not null || checkOnlyList) return listed;
        return Node.GetAllInChildren<Interactable>(includeInactive: true).Find(location => location.LocationType == type);
    }

    public T? GetInteractable<T>(LocationType type) where T : class => Entry(type)?.Interactable as T;

    /// <summary>For a location that every layout has.</summary>
    public T RequireInteractable<T>(LocationType type) where T : class =>
        GetInteractable<T>(type) ?? throw new InvalidOperationException($"\"{Node}\" lists no {typeof(T).Name} as its {type}.");

    public List<T> GetInteractables<T>(LocationType type) =>
    [
        .. InteractableList.Select(entry => entry.Interactable)
            .Where(location => type == LocationType.Any || location.LocationType == type).OfType<T>(),
    ];

    public T? GetRewardedOffer<T>() where T : RewardedOffer => RewardedOffers.OfType<T>().FirstOrDefault();

    public Node? GetLocationTransform(LocationType type, bool secondary = false) => secondary ? Entry(type)?.SecondPos : Entry(type)?.Pos;

    public Node? GetLocationTutorialCamTarget(LocationType type) => Entry(type)?.Interactable.GetTutorialCamTarget();

    public List<Node> GetOpenedProcessLines() => GetInteractable<ProcessMachine>(LocationType.ProcessMachine) is { } machine
        ? [.. machine.ProcessSections.Where(line => line.IsActive).Select(line => line.Node)]
        : [];

    InteractableInfo? Entry(LocationType type)
    {
        for (var i = 0; i < InteractableList.Count; i++)
            if (InteractableList[i].Interactable.LocationType == type) return InteractableList[i];
        return null;
    }
}
