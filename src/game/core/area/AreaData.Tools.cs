namespace Moltra.Core;

// The dig tools. A tool's row holds the price of leaving its level.
public sealed partial class AreaData
{
    const int DearestRopeLevel = 45;

    /// <summary>
    /// The rope's length, in metres from its anchor above the shaft, that takes a tool down to the floor of the shaft, below its
    /// last row of blocks.
    /// </summary>
    public static float FloorDepth => ToolRope.Anchor.Y + (UndergroundData.DeepestChunks / 2 - 0.5f) * DirtBlockChunk.Height;

    public void LoadMachineInformation() =>
        machineUpgradesInfo = Resources.Load<MachineUpgradesInfo>(TablePaths.Tools(areaType, VexoRemoteParameters.GetArea1SOPostfix()));

    public int GetExcavatorLevel() => excavatorLevel;

    public int GetVacuumLevel() => vacuumLevel;

    public int GetRopeLevel() => ropeLevel;

    /// <summary>0 in the first area, which has no drill.</summary>
    public int GetDrillLevel() => areaLevelId > 1 ? drillLevel : 0;

    public void IncrementExcavatorLevel() => Increment(ref excavatorLevel);

    public void IncrementVacuumLevel() => Increment(ref vacuumLevel);

    public void IncrementRopeLevel() => Increment(ref ropeLevel);

    public void IncrementDrillLevel() => Increment(ref drillLevel);

    public void ResetToolLevels()
    {
        excavatorLevel = vacuumLevel = ropeLevel = drillLevel = 1;
        Save();
    }

    public bool IsExcavatorLevelMaxed() => excavatorLevel >= machineUpgradesInfo.excavatorUpgrades.Count;

    public bool IsVacuumLevelMaxed() => vacuumLevel >= machineUpgradesInfo.vacuumUpgrades.Count;

    public bool IsDrillLevelMaxed() => GetDrillLevel() >= machineUpgradesInfo.drillUpgrades.Count;

    /// <summary>The rope grows past its table, until it reaches the floor of the shaft.</summary>
    public bool IsRopeLevelMaxed() => GetRopeLength() >= FloorDepth;

    public int GetExcavatorSpinSpeed() => GetExcavatorGeneralInfo().spinSpeed;

    public ExcavatorUpgrade GetExcavatorGeneralInfo() => machineUpgradesInfo.excavatorUpgrades.AtLevel(excavatorLevel);

    public VacuumUpgrade GetVacuumGeneralInfo() => machineUpgradesInfo.vacuumUpgrades.AtLevel(vacuumLevel);

    public DrillUpgrade GetDrillGeneralInfo() => machineUpgradesInfo.drillUpgrades.AtLevel(GetDrillLevel());

    public string GetExcavatorPrice() => CalculateAdditionalValues(GetExcavatorGeneralInfo().price);

    public string GetVacuumPrice() => CalculateAdditionalValues(GetVacuumGeneralInfo().price);

    public string GetDrillPrice() => CalculateAdditionalValues(GetDrillGeneralInfo().price);

    public float GetRopeLength()
    {
        var rows = machineUpgradesInfo.ropeUpgrades;
        return rows.AtLevel(ropeLevel).length + machineUpgradesInfo.addToRope * Math.Max(0, ropeLevel - rows.Count);
    }

    public string GetRopePrice()
    {
        var rows = machineUpgradesInfo.ropeUpgrades;
        var price = ropeLevel <= Math.Min(DearestRopeLevel, rows.Count)
            ? rows.AtLevel(ropeLevel).price
            : rows[^1].price + (long)machineUpgradesInfo.addToPrice * (Math.Min(ropeLevel, DearestRopeLevel) - rows.Count);
        return CalculateAdditionalValues(price, changeMultiplierAfter7: true);
    }

    /// <summary>The stage of the tool's model; 1 for what has no stages.</summary>
    public int GetVisualLevel(MachineUpgradeUiType tool) => VisualLevel(tool, levelsBack: 0);

    /// <summary>The tool's last upgrade brought a new stage.</summary>
    public bool IsTimeToChangeTheMachineMesh(MachineUpgradeUiType tool) =>
        VisualLevel(tool, levelsBack: 0) != VisualLevel(tool, levelsBack: 1);

    int VisualLevel(MachineUpgradeUiType tool, int levelsBack)
    {
        return tool switch
        {
            MachineUpgradeUiType.Vacuum => Row(machineUpgradesInfo.vacuumUpgrades, vacuumLevel).visualLevel,
            MachineUpgradeUiType.Power => Row(machineUpgradesInfo.excavatorUpgrades, excavatorLevel).visualLevel,
            MachineUpgradeUiType.Drill => Row(machineUpgradesInfo.drillUpgrades, GetDrillLevel()).visualLevel,
            _ => 1,
        };

        T Row<T>(List<T> rows, int level) => rows.AtLevel(Math.Min(level, rows.Count) - levelsBack);
    }

    void Increment(ref int level)
    {
        level++;
        Save();
    }
}
