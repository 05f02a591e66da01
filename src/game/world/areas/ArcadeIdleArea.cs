namespace Moltra.World;

/// <summary>One platform of the chain: it owns its locations and managers, and shares its record with them.</summary>
public abstract partial class ArcadeIdleArea : Component
{
    const string OrderCompletedKey = "OrderSuccCompletedInThisArea_";

    readonly List<DropArea> unlockedDropArea = [];
    TicketPickable? ticketPickable;

    /// <summary>The record belongs to the data manager.</summary>
    public AreaData MyAreaData { get => field ?? throw new InvalidOperationException($"\"{Node}\" has no record yet."); set; }

    /// <summary>The area's place in the chain, from 1.</summary>
    public int AreaLevel { get; private set; }

    /// <summary>From the creation of a newly paid area to the end of its ceremony.</summary>
    public bool WillNewCeremonyStart { get; private set; }

    public bool NewAreaCeremonyStarted { get; private set; }

    public static void OrderSuccCompleted(int areaId) => SettingsStore.SetFlag(OrderCompletedKey + areaId);

    public static bool IsAnyOrderSuccCompleted(int areaId) => SettingsStore.GetFlag(OrderCompletedKey + areaId);

    public abstract AreaType GetAreaType();

    public int GetAreaLevel() => AreaLevel;

    public void SetAreaLevel(int level) => AreaLevel = level;

    public void Init(bool newArea)
    {
        WillNewCeremonyStart = newArea;
        Layout.OrderManager.Init(AreaLevel);
        WorkerManager.SetWorkerPositions(
            Layout.WorkerSpawnPosition, Layout.WorkerWaitPosition, Layout.WorkerWaitPosition2, Layout.WorkerWaitPosition3);
        WorkerManager.Init(AreaLevel);

        foreach (var entry in InteractableList) entry.Interactable.SetArea(this, AreaLevel);
        foreach (var entry in InteractableList)
        {
            entry.Interactable.Init();
            entry.Interactable.ControlInteractable(true);
        }

        Layout.FracturedWall?.Node.SetActive(false);
        AreaTutorialController?.Initialize(this);
        Layout.PlayerLocationChecker.Init(this);
    }

    /// <summary>The second pass, once every area and the player exist.</summary>
    public virtual void LateInit()
    {
        if (AreaTutorialController is { } tutorial && !(tutorial.WaitForNewAreaCeremonyToStart && NewAreaCeremonyStarted))
            tutorial.StartNextTutorialStep();
        ActivateNextFakeEnvironment(MyAreaData.areaLevelId >= DataManager.Instance.PlayerData.levelId);
        Layout.AreaEngageCollider.Node.SetActive(true);
        foreach (var offer in RewardedOffers) offer.InitializeRewardedOffer(this);
    }

    /// <summary>Binds the stored record, and gives the magnet pile to one that dates from before it.</summary>
    public void LoadAreaData()
    {
        BindRecord();
        if (MyAreaData.IsLocationUnlocked(LocationType.MoneyCollectMagnet)) return;
        MyAreaData.UnlockLocation(LocationType.MoneyCollectMagnet, save: true, addIfNotIncluded: true);
        Printer.Print($"The magnet pile of area {AreaLevel} has been unlocked.");
    }

    /// <summary>Binds a record that has just been created, and writes into it what the layout starts with.</summary>
    public void WriteAreaSpecificData()
    {
        BindRecord();
        WriteInitialUnlocks();
        SaveAreaData();
    }

    public void SaveAreaData() => DataManager.Instance.SaveAreaData(AreaLevel);

    /// <summary>Stores the area and the balance in one tick, so that no stop can come between money and what it bought.</summary>
    public void SaveWithBalance()
    {
        foreach (var entry in InteractableList) entry.Interactable.SaveData();
        SaveAreaData();
        DataManager.Instance.SaveCurrencyData();
    }

    public string GetNextAreaStartPrice() => NextArea.GetStartPrice();

    public void BuildNewLocation(LocationType type) => GetInteractable(type)?.Init();

    public void DropAreaUnlocked(DropArea dropArea)
    {
        if (!unlockedDropArea.Contains(dropArea)) unlockedDropArea.Add(dropArea);
    }

    public void DropAreaContinue()
    {
        foreach (var dropArea in unlockedDropArea) dropArea.Continue();
    }

    public void ActivateNextFakeEnvironment(bool active) => Layout.NextFakeEnvironment.SetActive(active);

    public void ActivatePreFakeEnvironment(bool active) => Layout.PreFakeEnvironment?.SetActive(active);

    public void EnablePlayerLocationChecker() => Layout.PlayerLocationChecker.Activate(true);

    public void DisablePlayerLocationChecker() => Layout.PlayerLocationChecker.Activate(false);

    public void SpecialPlayerLocationCheck() => Layout.PlayerLocationChecker.CheckForMyArea();

    public void AreaCompleted() => AreaTutorialController?.AreaCompleted();

    public void StartNewAreaCeremony(
        PlayerMovement player, CameraManager camera, ArcadeIdleArea lastArea, Action<ArcadeIdleArea>? ceremonyCompleted)
    {
        foreach (var offer in RewardedOffers) offer.ResetOfferedRewarededPlaytime();
        UndergroundUi.ResetOfferedRewarededPlaytime();
        NewAreaCeremonyStarted = true;
        Run(new AreaCeremony(this, lastArea).NewAreaCeremony(player, camera, ceremonyCompleted));
    }

    public void NewAreaCeremonyCompleted()
    {
        if (AreaTutorialController is { WaitForNewAreaCeremonyToStart: true } tutorial) tutorial.StartNextTutorialStep();
        WillNewCeremonyStart = false;
    }

    /// <summary>A ticket lies in the area, to be picked up.</summary>
    public bool HasTicketOnTheGround => ticketPickable is { IsWaiting: true };

    public void SpawnTicket()
    {
        ActivateTicket(true);
        var place = Layout.PickableItemSpawnPosition.Position;
        ticketPickable ??= PickableItemManager.Instance.SpawnNewPickableItem(PickableItemType.Ticket, place) as TicketPickable;
    }

    public void ActivateTicket(bool active)
    {
        if (ticketPickable is null) return;
        if (active) ticketPickable.ActivatePickable();
        ticketPickable.Node.SetActive(active);
        ticketPickable.Node.Position = Layout.PickableItemSpawnPosition.Position;
    }

    protected abstract void WriteInitialUnlocks();

    protected void Unlock(params ReadOnlySpan<LocationType> types)
    {
        foreach (var type in types) MyAreaData.UnlockLocation(type, save: false, addIfNotIncluded: false);
    }

    void BindRecord() => MyAreaData = DataManager.Instance.GetAreaDataFor(AreaLevel)
        ?? throw new InvalidOperationException($"Area {AreaLevel} has no record.");
}
