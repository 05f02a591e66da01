namespace Moltra.Playtest;

/// <summary>Grants the running game what a player would have bought, as the dialogs do but for nothing.</summary>
public static class BusyWorld
{
    const int YardItems = 500;
    const int Bills = 420;

    /// <summary>
    /// Every area gets all its lines, stations and workers; the earlier ones mine by themselves, and the newest is
    /// piled high.
    /// </summary>
    public static void Fill()
    {
        var world = LevelManager.Instance.GetCustomLevel();
        foreach (var area in world.GetAreas())
        {
            foreach (var line in area.MyAreaData.processMachineDataList) RaiseLine(area, line.resourceType, line.upgradePrices.Count);
            for (var workerId = 0; workerId < area.NumberOfWorkers; workerId++) Hire(area, workerId);
            if (area != world.GetLastArea()) YardOf(area).EnableAutoDrill();
        }

        Stock(world.GetLastArea());
        world.GetLastArea().RequireInteractable<MoneyCollect>(LocationType.MoneyCollect).AdminPanelMoneySpawnRequest(Bills);
    }

    /// <summary>Tops the yard up with the area's materials in turn.</summary>
    public static void Stock(ArcadeIdleArea area, int items = YardItems)
    {
        var yard = YardOf(area);
        while (yard.ItemsInStorage.Count < items)
            yard.AddNewItem(area.AreaResourcesList[yard.ItemsInStorage.Count % area.AreaResourcesList.Count], animate: false);
    }

    public static void Hire(ArcadeIdleArea area, int workerId)
    {
        DataManager.Instance.UnlockWorker(workerId, area.AreaLevel);
        area.WorkerManager.AddNewActiveWorker(workerId);
    }

    /// <summary>Builds the line, and the machine if need be, and adds stations up to that level.</summary>
    public static void RaiseLine(ArcadeIdleArea area, ResourceType type, int level)
    {
        var record = area.MyAreaData;
        if (!record.IsLocationUnlocked(LocationType.ProcessMachine))
        {
            record.UnlockLocation(LocationType.ProcessMachine, save: true, addIfNotIncluded: false);
            area.RequireInteractable<ProcessMachine>(LocationType.ProcessMachine).UnlockSection();
        }

        record.UnlockProcessMachineType(type);
        while (record.GetProcessMachineLevelForType(type) is var built && built < level)
        {
            record.LevelUpProcessMachineType(type);
            if (built == 0) DataManager.Instance.UnlockProcessMachineSection(type, area.AreaLevel);
            else DataManager.Instance.LevelUpProcessDataMachineSection(type, area.AreaLevel);
        }
    }

    static ItemCollectArea YardOf(ArcadeIdleArea area) => area.RequireInteractable<ItemCollectArea>(LocationType.CollectArea);
}
