/*
 * Maps each kind of factory row to the calls that read, price, raise and apply its level, so that
 * a row can sell a level without knowing the tool's own methods. A row fetches its entry through
 * Of and on a purchase calls Raise before Apply, since Apply is given only the area and not the
 * new level. The dig tools apply to the current dig site, the processing machine to the machine in
 * the given area.
 */
namespace Moltra.Ui;

/// <summary>All that differs between the kinds of row in the factory's dialog.</summary>
/// <param name="Raise">Raises the level in the record, and saves it.</param>
/// <param name="Apply">Brings the world in line with the record.</param>
sealed record ToolUpgrade(
    Func<AreaData, int> Level,
    Func<AreaData, bool> IsTop,
    Func<AreaData, string> Price,
    Action<AreaData> Raise,
    Action<ArcadeIdleArea> Apply,
    RewardedSource Source,
    ResourceItemId Item)
{
    /// <summary>
    /// The entries hold delegates, so the dig site is looked up at each call and the table stays
    /// valid when the site changes.
    /// </summary>
    static readonly Dictionary<MachineUpgradeUiType, ToolUpgrade> Kinds = new()
    {
        [MachineUpgradeUiType.Vacuum] = new(
            record => record.GetVacuumLevel(),
            record => record.IsVacuumLevelMaxed(),
            record => record.GetVacuumPrice(),
            record => record.IncrementVacuumLevel(),
            _ => DigSite?.UpgradeVacuum(),
            RewardedSource.VacuumPower,
            ResourceItemId.UpgradeVacuum),
        [MachineUpgradeUiType.Power] = new(
            record => record.GetExcavatorLevel(),
            record => record.IsExcavatorLevelMaxed(),
            record => record.GetExcavatorPrice(),
            record => record.IncrementExcavatorLevel(),
            _ => DigSite?.UpgradeExcavator(),
            RewardedSource.ExcavatorPower,
            ResourceItemId.UpgradeExcavator),
        [MachineUpgradeUiType.Length] = new(
            record => record.GetRopeLevel(),
            record => record.IsRopeLevelMaxed(),
            record => record.GetRopePrice(),
            record => record.IncrementRopeLevel(),
            _ => DigSite?.UpgradeRope(),
            RewardedSource.RopeLength,
            ResourceItemId.UpgradeRope),
        [MachineUpgradeUiType.ProcessMachine] = new(
            record => record.GetProcessMachineLevel(),
            record => record.IsProcessMachineMaxLevel(),
            record => record.GetProcessMachineLevelUpPrice(),
            record => record.LevelUpProcessMachine(),
            area => area.GetInteractable<ProcessMachine>(LocationType.ProcessMachine)?.LevelUpProcessMachine(),
            RewardedSource.ProcessMachine,
            ResourceItemId.UpgradeProcessMachine),
        [MachineUpgradeUiType.Drill] = new(
            record => record.GetDrillLevel(),
            record => record.IsDrillLevelMaxed(),
            record => record.GetDrillPrice(),
            record => record.IncrementDrillLevel(),
            _ => DigSite?.UpgradeDrill(),
            RewardedSource.DrillMachine,
            ResourceItemId.UpgradeHammerDrill),
    };

    /// <summary>
    /// Without a dig site the Apply of a dig tool does nothing, though Raise has already saved the
    /// level.
    /// </summary>
    static UndergroundController? DigSite => LevelManager.Instance.GetUndergroundController();

    /// <summary>
    /// A type with no entry throws KeyNotFoundException, so a new MachineUpgradeUiType needs one
    /// before a row may use it.
    /// </summary>
    public static ToolUpgrade Of(MachineUpgradeUiType type) => Kinds[type];
}
