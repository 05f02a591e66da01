/*
 * Tracks the machine's own level and the state of each line. A line passes through three states:
 * locked, unlocked at level 0, and built from level 1 on, each further level being a stage. The
 * machine itself starts at level 1. Prices are stored as the table has them and scaled to the area
 * when asked for. CreateLines copies the rows in when the record is constructed.
 */
namespace Moltra.Core;

// The processing machine, and its lines by the resource that each takes.
public sealed partial class AreaData
{
    /// <summary>The line may be built.</summary>
    public bool IsProcessMachineUnlockedForType(ResourceType type) => FindLine(type)?.isUnlocked ?? false;

    /// <summary>
    /// Leaves the level at 0, so an unlocked line still has to be built. Without a matching line
    /// nothing is saved.
    /// </summary>
    public void UnlockProcessMachineType(ResourceType type) =>
        ChangeAndSave(processMachineDataList, line => line.resourceType == type, line => line.isUnlocked = true);

    /// <summary>0 until the line is built; -1 without one.</summary>
    public int GetProcessMachineLevelForType(ResourceType type) => FindLine(type)?.level ?? -1;

    /// <summary>
    /// The first call takes a line from 0 to 1, which is what building means here; later calls add
    /// stages.
    /// </summary>
    public void LevelUpProcessMachineType(ResourceType type) =>
        ChangeAndSave(processMachineDataList, line => line.resourceType == type, line => line.level++);

    public int GetProcessMachineMaxLevelForType(ResourceType type) => FindLine(type)?.upgradePrices.Count ?? 0;

    /// <summary>
    /// A line with three upgrade prices is at its top at level 3. A missing line counts as not at
    /// its top, although both its level and its maximum have fallback values.
    /// </summary>
    public bool IsProcessMachineMaxLevelForType(ResourceType type) => FindLine(type) is { } line && line.level >= line.upgradePrices.Count;

    public string GetProcessMachineBuildPriceForType(ResourceType type) =>
        FindLine(type) is { } line ? CalculateAdditionalValues(line.buildPrice, changeMultiplierAfter7: true) : NoPrice;

    /// <summary>
    /// A missing line gives "0" here but NoPrice as its build price.
    /// </summary>
    public string GetProcessMachineUpgradePriceForType(ResourceType type) =>
        FindLine(type) is { } line ? CalculateAdditionalValues(line.upgradePrices.AtLevel(line.level), changeMultiplierAfter7: true) : "0";

    /// <summary>Of building the line, or of its next stage once it is built.</summary>
    public string GetProcessMachineNextPriceForType(ResourceType type) =>
        GetProcessMachineLevelForType(type) > 0 ? GetProcessMachineUpgradePriceForType(type) : GetProcessMachineBuildPriceForType(type);

    public ProcessMachineData GetProcessMachineInfoForType(ResourceType type) => FindLine(type) ?? new ProcessMachineData();

    /// <summary>
    /// Goes by level, so lines that are unlocked but not yet built are left out.
    /// </summary>
    public int NumberOfBuiltLines() => processMachineDataList.Count(line => line.level > 0);

    public int GetProcessMachineLevel() => processMachineLevelData.level;

    public ProcessMachineLevelInfoModel GetProcessMachineInfo() => processMachineLevelData.levelInfo.AtLevel(GetProcessMachineLevel());

    /// <summary>
    /// The row of the current level holds the price of leaving it. Unlike the lines' prices, this
    /// one keeps the full cost factor in late areas.
    /// </summary>
    public string GetProcessMachineLevelUpPrice() => CalculateAdditionalValues(GetProcessMachineInfo().price);

    public bool IsProcessMachineMaxLevel() => GetProcessMachineLevel() >= processMachineLevelData.levelInfo.Count;

    public void LevelUpProcessMachine()
    {
        processMachineLevelData.level++;
        Save();
    }

    ProcessMachineData? FindLine(ResourceType type)
    {
        foreach (var line in processMachineDataList)
            if (line.resourceType == type) return line;
        return null;
    }

    void CreateLines()
    {
        // An area without a line table keeps its empty list and default machine data, which the
        // record's check accepts.
        if (Resources.TryLoad<ProcessMachineInfo>(TablePaths.Lines(areaType)) is not { } lines) return;

        // The price list is copied because the check may later cut stages off it, which must not
        // reach the loaded table.
        processMachineDataList = lines.machineUnlockInfos.ConvertAll(row => new ProcessMachineData
        {
            resourceType = row.resourceType,
            buildPrice = row.buildPrice,
            upgradePrices = [.. row.upgradePrices],
        });
        var levels = Resources.TryLoad<ProcessMachineLevelInfo>(TablePaths.MachineLevels(areaType));
        // Without a level table the list is empty, and level 1 already counts as the maximum.
        processMachineLevelData = new ProcessMachineLevelData { level = 1, levelInfo = [.. levels?.levelInfos ?? []] };
    }
}
