/*
 * Turns the game's current progress into a list of purchases, each with a price, an appeal and a
 * way to find its button. A location that is still locked is itself the only ware there; once
 * unlocked, it hands over to the iterator for its kind, which skips whatever is at its maximum
 * level. Prices and levels are read while the sequence is enumerated, so a list kept after a
 * purchase is out of date. The button functions run later, against whichever dialog they are
 * given, and return null if it is of another type.
 */
using static Moltra.Playtest.Sight;

namespace Moltra.Playtest;

/// <summary>Something that money buys at a location.</summary>
/// <param name="Appeal">How much more than an ordinary upgrade of the same price it is worth.</param>
/// <param name="Button">Its button in the location's dialog; null for a pad, which is paid by standing on it.</param>
sealed record Ware(string Name, LocationType Shop, BigInteger Price, int Appeal, Func<UpgradeUi, Button?>? Button);

/// <summary>Everything that is on sale in the newest area, the gate aside.</summary>
static class Wares
{
    public const string Rope = "rope";
    /// <summary>
    /// Ranks a new line above hiring a worker (4) and upgrading a built line (3), but below
    /// unlocking a location (10).
    /// </summary>
    public const int NewLineAppeal = 5;

    static readonly LocationType[] Buildings = [LocationType.Factory, LocationType.Office, LocationType.Gym, LocationType.ProcessMachine];

    public static IEnumerable<Ware> OnSale() => Buildings.SelectMany(At);

    public static IEnumerable<Ware> At(LocationType shop)
    {
        if (Area.GetInteractable(shop) is not { Node.IsActive: true } location) return [];
        // A locked location is offered only while its unlock area is active; otherwise nothing is
        // on sale there.
        if (!location.IsUnlocked)
            return location.UnlockArea is { IsActive: true } ? [new($"{shop}", shop, Amount(Record.GetLocationCurrentPrice(shop)), 10, null)] : [];

        return shop switch
        {
            LocationType.Factory => Tools(),
            LocationType.Office => Workers(),
            LocationType.Gym => Training(),
            _ => Lines(),
        };
    }

    static IEnumerable<Ware> Tools()
    {
        if (!Record.IsRopeLevelMaxed()) yield return Tool(Rope, MachineUpgradeUiType.Length, Record.GetRopePrice(), 2);
        if (!Record.IsExcavatorLevelMaxed()) yield return Tool("excavator", MachineUpgradeUiType.Power, Record.GetExcavatorPrice(), 1);
        if (!Record.IsVacuumLevelMaxed()) yield return Tool("vacuum", MachineUpgradeUiType.Vacuum, Record.GetVacuumPrice(), 1);
        // Without a machine in the area, neither the drill nor the machine's own upgrade is
        // offered.
        if (Machine is null) yield break;
        if (Drill.IsDrillMachineIntroduced() && !Record.IsDrillLevelMaxed()) yield return Tool("drill", MachineUpgradeUiType.Drill, Record.GetDrillPrice(), 1);
        if (Machine.IsUnlocked && !Record.IsProcessMachineMaxLevel())
            yield return Tool("machine", MachineUpgradeUiType.ProcessMachine, Record.GetProcessMachineLevelUpPrice(), 1);

        // The row is found by upgrade type, not position, and Single throws unless exactly one row
        // matches.
        static Ware Tool(string name, MachineUpgradeUiType type, string price, int appeal) => new(
            name, LocationType.Factory, Amount(price), appeal,
            dialog => (dialog as MachineUpgradeUi)?.UiList.Single(row => row.UpgradeType == type).UpgradeButton);
    }

    static IEnumerable<Ware> Workers()
    {
        // An area with no machine passes the first test; only a machine that exists and is still
        // locked holds the workers back.
        if (Machine is { IsUnlocked: false } || (Area.AreaLevel == 2 && !ArcadeIdleArea.IsAnyOrderSuccCompleted(2))) yield break;
        foreach (var id in Enumerable.Range(0, Area.NumberOfWorkers))
        {
            var isHired = Record.IsWorkerUnlocked(id);
            if (isHired && Record.IsWorkerMaxLevel(id)) continue;
            // Ids count from zero and names from one: id 0 is "worker 1" and uses row 0.
            yield return new(
                $"worker {id + 1}", LocationType.Office, Amount(isHired ? Record.GetUpgradePriceFor(id) : Record.GetHirePriceFor(id)), isHired ? 1 : 4,
                dialog => (dialog as WorkerUpgradeUi)?.UiList[id].UpgradeButton);
        }
    }

    static IEnumerable<Ware> Training()
    {
        if (!PlayerDataManager.IsMoveSpeedMaxLevel()) yield return Row("speed", 0, PlayerDataManager.GetPlayerMoveSpeedUpgradeInfo().price);
        if (!PlayerDataManager.IsStackAmountMaxLevel()) yield return Row("strength", 1, PlayerDataManager.GetPlayerStackUpgradeInfo().price);

        // Row numbers are fixed, so strength keeps row 1 even when speed is maxed and no longer
        // listed.
        static Ware Row(string name, int row, long price) =>
            new(name, LocationType.Gym, price, 1, dialog => (dialog as PlayerUpgradeUi)?.UiList[row].UpgradeButton);
    }

    static IEnumerable<Ware> Lines()
    {
        // Numbered before any line is skipped, so the index still matches the dialog's row.
        foreach (var (index, type) in (Machine?.SectionInfos ?? []).Select(line => line.ResourceType).Index())
        {
            if (!Record.IsProcessMachineUnlockedForType(type) || Record.IsProcessMachineMaxLevelForType(type)) continue;
            var isBuilt = Record.GetProcessMachineLevelForType(type) > 0;
            // With two lines built, an unbuilt line at index 2 is offered and one at index 3 must
            // wait.
            if (!isBuilt && index > Record.NumberOfBuiltLines()) continue;
            var price = isBuilt ? Record.GetProcessMachineUpgradePriceForType(type) : Record.GetProcessMachineBuildPriceForType(type);
            yield return new(
                $"{type} line", LocationType.ProcessMachine, Amount(price), isBuilt ? 3 : NewLineAppeal,
                dialog => (dialog as ProcessMachineUpgradeUi)?.UiList[index].UpgradeButton);
        }
    }
}
