namespace Moltra.Core;

// What a stored record may hold. The tool rows must have been read anew before this pass: the tool levels are checked against them.
// The rows of the workers and of the machine are the record's own, fixed when the area was first reached (the workers' from a remote
// table), and nothing but those rows is read at their levels. A line's level also picks a station, an icon and an item model, which the
// game has as many of as its line table ships: a line's stages beyond those are cut off.
public sealed partial class AreaData
{
    /// <summary>
    /// All that one dig site can send to its yard, which no play empties: one item for every five dirt blocks, 48 blocks a chunk, down
    /// to the deepest dig site that a record may hold (four times the floor of the shaft, for shafts dug before it was laid), and fewer
    /// than a thousand small ores, the auto-drill's 500 and the guide's few besides. That is 192,000 items from the ground; a shaft dug
    /// to the floor sends a quarter of them, which takes some hundred hours. Every item is laid out at the start, 100,000 of them in
    /// half a second and 180 MB.
    /// </summary>
    public const int MostItems =
        DirtBlockChunkStatus.BlockCount * UndergroundData.MostChunks / DirtBlockChunkStatus.BlocksPerItem + 10_000;

    void ISaveRecord.Check(RecordCheck check)
    {
        check.Require(unlockedMaterials.Count >= Enum.GetValues<ResourceType>().Length, "materials are missing");
        check.Require(
            locationUnlockSaves.TrueForAll(location => Enum.IsDefined(location.locationType) && location.locationType != LocationType.Any),
            "a location is unknown");
        var prices = locationUnlockSaves.SelectMany(location => new[] { location.unlockPrice, location.currentPrice });
        check.Require(prices.Concat(moneyStorage).Concat(magnetMoneyStorage).All(StringMathOperations.IsAmount), "a price is no amount");
        var stages = ShippedStages();
        CheckWorkers(check);
        CheckLines(check, stages);
        CheckItems(check, stages);
        if (check.Fault is not null) return;

        foreach (var worker in workerLevelAndUnlockSaves)
            worker.Level = check.Within(worker.Level, 1, worker.workerUpgrades.Count, $"the level of worker {worker.WorkerId}");
        foreach (var line in processMachineDataList)
        {
            var (rows, top) = (line.upgradePrices, stages[line.resourceType]);
            if (rows.Count > top)
            {
                check.Mend($"the {line.resourceType} line's {rows.Count} stages are cut to the {top} that it has");
                rows.RemoveRange(top, rows.Count - top);
            }
            line.level = check.Within(line.level, 0, rows.Count, $"the level of the {line.resourceType} line");
        }
        if (processMachineDataList.Count > 0)
        {
            var machine = processMachineLevelData;
            machine.level = check.Within(machine.level, 1, machine.levelInfo.Count, "the machine's level");
        }

        MendTools(check);
        moneyStorage = Merged(moneyStorage, MoneyCollect.BillLimit, "the pile's bills", check);
        magnetMoneyStorage = Merged(magnetMoneyStorage, MoneyCollectForMagnet.MostBills, "the magnet pile's bills", check);
    }

    void CheckWorkers(RecordCheck check)
    {
        check.Require(workerLevelAndUnlockSaves.TrueForAll(worker => worker.Level >= 1), "a worker has no level");
        check.Require(
            workerLevelAndUnlockSaves.TrueForAll(worker => PlayableRows.IsWorker(worker.hirePrice, worker.workerUpgrades)),
            "a worker's row is out of range");
    }

    void CheckLines(RecordCheck check, Dictionary<ResourceType, int> stages)
    {
        check.Require(processMachineDataList.TrueForAll(line => line.level >= 0 && line.upgradePrices.Count > 0), "a line has no level");
        check.Require(
            processMachineDataList.TrueForAll(line => line.buildPrice >= 0 && line.upgradePrices.TrueForAll(price => price >= 0)),
            "a line is out of range");
        check.Require(processMachineDataList.TrueForAll(line => stages.ContainsKey(line.resourceType)), "a line is not one of the layout's");

        if (processMachineDataList.Count == 0) return;
        check.Require(processMachineLevelData is { level: >= 1, levelInfo: not [] }, "the machine has no level");
        check.Require(processMachineLevelData.levelInfo.TrueForAll(PlayableRows.IsLevel), "a machine's row is out of range");
    }

    // Items are processed on the lines of their area, one level at each station.
    void CheckItems(RecordCheck check, Dictionary<ResourceType, int> stages)
    {
        var topLevel = processMachineDataList.Where(line => stages.ContainsKey(line.resourceType))
            .Select(line => Math.Min(line.upgradePrices.Count, stages[line.resourceType])).DefaultIfEmpty(0).Max();
        check.Require(AllItemGroups().All(group => Enum.IsDefined(group.resourceType) && group.level >= 0), "an item is unknown");
        check.Require(
            AllItemGroups().All(group => group.level == 0 || (group.level <= topLevel && IsProcessed(group.resourceType))),
            "an item is processed beyond the lines");
        check.Require(AllItemGroups().All(group => group.count >= 0), "an item count is negative");
        check.Require(AllItemGroups().Sum(group => (long)group.count) <= MostItems, "the area holds more items than play can bring");

        static bool IsProcessed(ResourceType type) => ItemChildHelper.IsOre(type) || ItemChildHelper.IsSmallOre(type);
    }

    // The layout's lines, each with the number of stages that the game has for it.
    Dictionary<ResourceType, int> ShippedStages() =>
        (Resources.TryLoad<ProcessMachineInfo>(TablePaths.Lines(areaType))?.machineUnlockInfos ?? []).DistinctBy(row => row.resourceType)
            .ToDictionary(row => row.resourceType, row => row.upgradePrices.Count);

    // A level above the top of its table plays as the top, and is kept: the remote value that picks the variant, and with it the table,
    // may change, so a level is mended only beyond the longest table of any variant. The rope grows past its table, but not usefully
    // beyond the deepest shaft.
    void MendTools(RecordCheck check)
    {
        var tables = TablePaths.Variants.Select(variant => Resources.TryLoad<MachineUpgradesInfo>(TablePaths.Tools(areaType, variant)))
            .OfType<MachineUpgrades>().Append(machineUpgradesInfo).ToList();
        excavatorLevel = check.Within(excavatorLevel, 1, tables.Max(tools => tools.excavatorUpgrades.Count), "the excavator's level");
        vacuumLevel = check.Within(vacuumLevel, 1, tables.Max(tools => tools.vacuumUpgrades.Count), "the vacuum's level");
        drillLevel = check.Within(drillLevel, 1, tables.Max(tools => tools.drillUpgrades.Count), "the drill's level");
        ropeLevel = check.Within(ropeLevel, 1, tables.Max(RopeReach), "the rope's level");
    }

    // The rope's level at which it reaches below the deepest shaft that a stored dig site may hold.
    static int RopeReach(MachineUpgrades tools)
    {
        var deepest = UndergroundData.MostChunks / 2 * DirtBlockChunk.Height;
        var rows = tools.ropeUpgrades;
        var beyondRows = tools.addToRope > 0 ? (int)Math.Ceiling(Math.Max(0, deepest - rows[^1].length) / tools.addToRope) : 0;
        return rows.Count + beyondRows;
    }

    // A full pile adds each further bill to its newest one, so the bills beyond the limit are merged in the same way.
    static List<string> Merged(List<string> bills, int limit, string what, RecordCheck check)
    {
        if (bills.Count <= limit) return bills;

        check.Mend($"{what} {bills.Count} are merged into {limit}");
        var kept = bills[..limit];
        kept[^1] = bills[(limit - 1)..].Aggregate("0", StringMathOperations.Sum);
        return kept;
    }
}
