/*
 * Builds and extends the chain of areas, and moves the player between the surface and the dig
 * site. Init creates one area for each level up to the current one, then prepares the tutorial and
 * the player, and only then runs LateInit on the areas. Paying a gate goes through
 * PlayerUnlockedNewArea, which winds down the last area, appends the next and starts its ceremony;
 * CeremonyCompleted then closes the old one. ControlPlayer switches the mode, while
 * CreateUnderground and DestroyUnderground govern the dig site's lifetime. The order of the area
 * list matters throughout: the area with id n sits at index n - 1.
 */
namespace Moltra.World;

/// <summary>The owner of the world: the areas side by side along +X, the player among them, and the dig site under the newest.</summary>
public sealed class LevelObject : Component
{
    const float FirstAreaStride = 41.5f;
    const float AreaStride = 60;
    const float UndergroundSaveSeconds = 10;

    readonly List<ArcadeIdleArea> areas = [];
    UndergroundController? undergroundController;
    GameMode gameMode;
    /// <summary>
    /// The save loop of the current stay underground.
    /// </summary>
    TaskHandle? saveTimer;

    public required ArcadeController ArcadeController { get; init; }
    public required Node ArcadeParent { get; init; }

    /// <summary>Where the next area will lie.</summary>
    public required Node SpawnReference { get; init; }

    static PlayerMovement Player => PlayerMovement.Instance;
    static int CurrentLevel => DataManager.Instance.PlayerData.levelId;

    public IReadOnlyList<ArcadeIdleArea> GetAreas() => areas;

    /// <summary>
    /// Needs at least one area, so it may be called only after creation has begun.
    /// </summary>
    public ArcadeIdleArea GetLastArea() => areas[^1];

    /// <summary>
    /// Ids count from 1 and the list from 0. With three areas, id 3 gives areas[2], while 0 and 4
    /// give null.
    /// </summary>
    public ArcadeIdleArea? GetArea(int areaId) => areaId >= 1 && areaId <= areas.Count ? areas[areaId - 1] : null;

    /// <summary>
    /// The count less one is the id of the second newest area: 2 when there are three. With a
    /// single area it is 0, which GetArea answers with null.
    /// </summary>
    public MoneyCollect? GetPreviousMoneyArea() => GetArea(areas.Count - 1)?.GetInteractable<MoneyCollect>(LocationType.MoneyCollect);

    public ArcadeController GetArcadeController() => ArcadeController;

    public UndergroundController? GetUndergroundController() => undergroundController;

    public GameMode GetGameMode() => gameMode;

    public MoneyInformation GetMoneyInformation() => Player.Node.Require<MoneyInformation>();

    public void UpdatePlayerMoveSpeed() => Player.UpdatePlayerMoveSpeed();

    public void UpdatePlayerStackAmount() => Player.BackPackManager.UpdateStackAmount();

    /// <summary>
    /// Meant to run once: a second call would append the areas again and subscribe both handlers
    /// twice.
    /// </summary>
    public void Init()
    {
        // Ascending order is required, because each call appends to the list and moves the spawn
        // point on for the next.
        for (var id = 1; id <= CurrentLevel; id++) CreateArea(id, newArea: false);

        var tutorial = TutorialManager.Instance;
        tutorial.Init();
        Player.Init();
        Player.BackPackManager.Init();
        if (tutorial.HasMainTutorial()) tutorial.EnableCompletedStates();

        PlayerEventNotifier.UndergroundExitEvent += CheckConditionsAndSpawnTicket;
        PlayerEventNotifier.MoneyCollectedEvent += SaveCollectedPile;
        foreach (var area in areas) area.LateInit();
        CheckConditionsAndSpawnTicket();
        SpecialAbilityManager.Instance.Init();
    }

    public void CreateUnderground()
    {
        // One layout number picks both the level asset and the dig site. Level 4 is even, so it
        // takes Area2 and Underground2.
        var layout = AreaSpawnLoopLogic.GetArcadeAreaForLevel(CurrentLevel);
        var x = GetLastArea().Node.Position.X + LevelAssetOf(layout).UndergroundControllerSpawnPositionX;
        undergroundController = Resources.Load<Template>($"Data/Undergrounds/Underground{(int)layout}")
            .Spawn(new Vector3(x, 0, 0), Quaternion.Identity, Node).Require<UndergroundController>();
        undergroundController.Initialize();
    }

    public void DestroyUnderground()
    {
        undergroundController?.Node.DestroyNow();
        // Cleared so that the null checks elsewhere skip a dig site that is gone.
        undergroundController = null;
    }

    /// <param name="set">True gives the joystick to the player on the surface, false to the tools underground.</param>
    public void ControlPlayer(bool set)
    {
        // Set before the branch, since both helpers pass this field on to the camera.
        gameMode = set ? GameMode.ArcadeIdle : GameMode.Underground;
        TutorialManager.Instance.IsUnderground = !set;
        // Stopped in both directions, so that going underground twice in a row cannot leave two
        // save loops running.
        saveTimer?.Stop();
        if (set) ReturnToSurface();
        else GoUnderground();
    }

    /// <summary>The gate's price has been paid.</summary>
    public void PlayerUnlockedNewArea()
    {
        PlayerEventNotifier.NewAreaUnlocked();
        // Taken before the new area is created, because GetLastArea returns the new one from then
        // on.
        var lastArea = GetLastArea();
        lastArea.AreaCompleted();
        lastArea.ActivateNextFakeEnvironment(false);
        lastArea.RequireInteractable<ItemCollectArea>(LocationType.CollectArea).EnableAutoDrill();
        lastArea.RequireInteractable<MoneyCollect>(LocationType.MoneyCollect).BecomeOld();
        // Must precede CreateArea, which takes the new area's id from CurrentLevel.
        DataManager.Instance.LevelPassed();

        var newArea = CreateArea(CurrentLevel, newArea: true);
        // Comes before LateInit on purpose. It marks the ceremony as started, and LateInit then
        // holds back a tutorial that waits for the ceremony; the other way round, that tutorial
        // would begin at once.
        newArea.StartNewAreaCeremony(Player, CameraManager.Instance, lastArea, CeremonyCompleted);
        // Stays off until CeremonyCompleted switches it on.
        newArea.DisablePlayerLocationChecker();
        newArea.LateInit();
        lastArea.SaveAreaData();
    }

    public void CheckConditionsAndSpawnTicket() => GroundTicket.CheckConditionsAndSpawnTicket(areas);

    static Level LevelAssetOf(AreaType layout) => Resources.Load<Level>($"Data/Levels/Areas/Area{(int)layout}");

    static IEnumerable<Wait> StartSaveTimer()
    {
        // Has no end of its own; it runs until saveTimer is stopped. The first save comes after
        // ten seconds, not on entry.
        while (true)
        {
            yield return Wait.Seconds(UndergroundSaveSeconds);
            DataManager.Instance.SavePlayerData();
            SaveLoadSystem.SaveUndergroundData(DataManager.Instance.UndergroundData);
        }
    }

    ArcadeIdleArea CreateArea(int id, bool newArea)
    {
        var layout = AreaSpawnLoopLogic.GetArcadeAreaForLevel(id);
        var area = LevelAssetOf(layout).PlatformPrefab.Spawn(SpawnReference.Position, Quaternion.Identity, ArcadeParent)
            .Require<ArcadeIdleArea>();
        areas.Add(area);
        // Must come before the record is bound, as the area looks its record up by this level.
        area.SetAreaLevel(id);

        if (DataManager.Instance.AreaDataExistsFor(id))
        {
            area.LoadAreaData();
        }
        else
        {
            // The record has to exist before WriteAreaSpecificData, which throws when it finds
            // none.
            DataManager.Instance.CreateNewAreaDataFor(layout, id, area.InteractableList, area.NumberOfWorkers);
            area.WriteAreaSpecificData();
        }

        // Follows the binding of the record, because MyAreaData throws until then.
        area.Init(newArea);
        // Overwritten with each area, so it ends up pointing to the yard of the newest.
        ArcadeController.ItemCollectArea = area.GetInteractable<ItemCollectArea>(LocationType.CollectArea);
        // Moved only after spawning, so the stride separates this area from the next. Counted from
        // the first area, the second lies at 41.5, the third at 101.5 and the fourth at 161.5.
        SpawnReference.Position += Vector3.UnitX * (id == 1 ? FirstAreaStride : AreaStride);
        return area;
    }

    /// <summary>The balance is stored when a run of collecting ends; a pile that the player has not left must not keep its bills.</summary>
    void SaveCollectedPile() => GetArea(MoneyCollect.LastEnteredArea_areaId)?.SaveWithBalance();

    void ReturnToSurface()
    {
        var tutorial = TutorialManager.Instance;
        tutorial.DoNextTutorialIfAvailable();
        CameraManager.Instance.SetGameMode(gameMode);
        Player.GetOutOfTool();
        CameraManager.Instance.SetTargetToFollow(Player.Node, false);
        undergroundController?.SetVacuumTipActiveness(false);
        if (tutorial.HasMainTutorial()) tutorial.EnableArrow(LocationType.ExcavationSite);
    }

    void GoUnderground()
    {
        CameraManager.Instance.SetGameMode(gameMode);
        Player.DeActivate();
        undergroundController?.BecomeActive(true);
        undergroundController?.SetVacuumTipActiveness(true);
        saveTimer = Run(StartSaveTimer());
    }

    void CeremonyCompleted(ArcadeIdleArea previousArea)
    {
        previousArea.RequireInteractable<NextArea>(LocationType.NextArea).ClosePad();
        previousArea.EnablePlayerLocationChecker();
        previousArea.SpecialPlayerLocationCheck();
        previousArea.RequireInteractable<ExcavationSite>(LocationType.ExcavationSite).CloseArea();
        // The factory is optional, unlike the gate and the excavation site, whose absence throws.
        previousArea.GetInteractable<Factory>(LocationType.Factory)?.CloseUpgradeSection();
        GetLastArea().EnablePlayerLocationChecker();
        CheckConditionsAndSpawnTicket();
    }
}
