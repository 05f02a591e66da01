namespace Moltra.World;

/// <summary>What a layout wires into its area: its managers, locations, points and props.</summary>
public sealed record AreaLayout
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
}
