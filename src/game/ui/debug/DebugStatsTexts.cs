/*
 * Writes a snapshot of the game into a set of labels. Show takes the player's levels, depth and
 * money from the shared data, the machine and worker levels from the area's saved record, and the
 * item counts from the objects found in the area. It keeps nothing between calls, so the labels
 * are only as fresh as the last one.
 */
using System.Globalization;

namespace Moltra.Ui;

/// <summary>The readings of the testers' panel. A reading of something that the area lacks keeps the text it had.</summary>
public sealed class DebugStatsTexts
{
    /// <summary>
    /// Has to match the stored key letter for letter; under another spelling HasKey would not find
    /// the number.
    /// </summary>
    const string DeadlockKey = "DeadlockOccured";

    public required Label AreaText { get; init; }
    public required Label CharacterText { get; init; }

    /// <summary>By worker id.</summary>
    public required IReadOnlyList<Label> WorkerTextList { get; init; }

    public required Label ExcavatorText { get; init; }
    public required Label VacuumText { get; init; }
    public required Label DrillText { get; init; }
    public required Label RopeText { get; init; }
    public required Label DepthText { get; init; }
    public required Label MoneyText { get; init; }
    public required Label ProcessMachineText { get; init; }
    public required Label DeadlockText { get; init; }
    public required Label CollectText { get; init; }
    public required Label OutputText { get; init; }
    public required Label PhysicsText { get; init; }

    public void Show(ArcadeIdleArea area)
    {
        var data = DataManager.Instance;
        var record = area.MyAreaData;
        AreaText.Text = $"Area {area.AreaLevel}";
        CharacterText.Text = $"Char stack: {data.GetPlayerMaxStackLevel()}  Walk:{data.GetPlayerMoveSpeedLevel()}";
        // A label's place in the list, from 0, is the id it looks for: the third label shows the
        // worker with id 2.
        foreach (var (id, text) in WorkerTextList.Index())
        {
            // A worker who is in the record but still locked reads "---", just like one who is
            // missing from it.
            var hired = record.workerLevelAndUnlockSaves.Find(worker => worker.WorkerId == id && worker.Unlocked);
            text.Text = hired is null ? $"Worker{id}: ---" : $"Worker{id}: {hired.Level}";
        }

        ExcavatorText.Text = $"Exc: {record.GetExcavatorLevel()}";
        VacuumText.Text = $"Vac: {record.GetVacuumLevel()}";
        DrillText.Text = $"Hlt: {record.GetDrillLevel()}";
        RopeText.Text = $"Rope: {record.GetRopeLevel()}";
        // Each chunk counts for 0.5, so chunk 7 reads "Depth: 3.5", with a point in any language.
        DepthText.Text = string.Create(CultureInfo.InvariantCulture, $"Depth: {data.UndergroundData.lastInteractedChunkId * 0.5f}");
        MoneyText.Text = $"Money: {data.CurrencyData.money}";
        if (record.hasProcessMachine) ProcessMachineText.Text = $"Pro: {record.GetProcessMachineLevel()}";
        // Comes from the settings and not from the area; until the key is stored, the label stays
        // as it was.
        if (SettingsStore.HasKey(DeadlockKey)) DeadlockText.Text = $"Deadlock: {SettingsStore.GetInt(DeadlockKey)}";
        if (area.GetInteractable<ItemCollectArea>(LocationType.CollectArea) is { } yard)
            CollectText.Text = $"Collect: {yard.ItemsInStorage.Count}";
        // Depends on a machine being found in the area, while the machine's level above depends on
        // the record's flag, so one can show without the other.
        if (area.GetInteractable<ProcessMachine>(LocationType.ProcessMachine) is { } machine)
            OutputText.Text = $"Output: {machine.GetTotalItemCountInOutput()}";
        PhysicsText.Text = $"Physics: {Physics.SolverIterations}";
    }
}
