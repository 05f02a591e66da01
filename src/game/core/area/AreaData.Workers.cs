/*
 * Keeps the area's workers: who is hired, at what level, and what hiring or upgrading costs.
 * CreateWorkers fills the list when the record is constructed, and the other methods find a worker
 * by id through GetWorkerInformation. Prices are stored raw and scaled to the area when read.
 */
namespace Moltra.Core;

// A worker's row holds the price of reaching its level.
public sealed partial class AreaData
{
    public WorkerLevelAndUnlockSave GetWorkerInformation(int workerId)
    {
        foreach (var worker in workerLevelAndUnlockSaves)
            if (worker.WorkerId == workerId) return worker;
        // Callers get a marked placeholder instead of null. It is not part of the record, so
        // changes to it are lost.
        return new WorkerLevelAndUnlockSave { IsNull = true };
    }

    public WorkerUpgradeData GetWorkerLevelInfo(int workerId) => WorkerRow(workerId, levelsAhead: 0);

    /// <summary>At the top level, that level's row.</summary>
    public WorkerUpgradeData GetWorkerNextLevelInfo(int workerId) => WorkerRow(workerId, levelsAhead: 1);

    public string GetHirePriceFor(int workerId) => CalculateAdditionalValues(GetWorkerInformation(workerId).hirePrice);

    /// <summary>
    /// Reads the next level's row because a row holds the price of reaching its level: a worker at
    /// level 3 pays the price in row 4.
    /// </summary>
    public string GetUpgradePriceFor(int workerId) => CalculateAdditionalValues(GetWorkerNextLevelInfo(workerId).price);

    public bool IsWorkerMaxLevel(int workerId)
    {
        var worker = GetWorkerInformation(workerId);
        // With five rows, level 5 is the top.
        return worker.Level >= worker.workerUpgrades.Count;
    }

    public bool IsWorkerUnlocked(int workerId) => GetWorkerInformation(workerId).Unlocked;

    public void UnlockWorker(int workerId) =>
        ChangeAndSave(workerLevelAndUnlockSaves, worker => worker.WorkerId == workerId, worker => worker.Unlocked = true);

    public void UpgradeWorkerLevel(int workerId) =>
        ChangeAndSave(workerLevelAndUnlockSaves, worker => worker.WorkerId == workerId, worker => worker.Level++);

    public int NumberOfUnlockedWorker() => workerLevelAndUnlockSaves.Count(worker => worker.Unlocked);

    /// <summary>Dismisses every worker, without saving.</summary>
    public void ResetWorkerInfo()
    {
        // The hire price and the upgrade rows stay, so a worker hired again starts over at level 1
        // on the same terms.
        foreach (var worker in workerLevelAndUnlockSaves) (worker.Level, worker.Unlocked) = (1, false);
    }

    WorkerUpgradeData WorkerRow(int workerId, int levelsAhead)
    {
        var worker = GetWorkerInformation(workerId);
        return worker.workerUpgrades.AtLevel(worker.Level + levelsAhead);
    }

    void CreateWorkers(int slots)
    {
        var table = VexoRemoteParameters.GetWorkerRemoteParameters().GetWorkerUpgrade(areaType);
        for (var id = 0; id < slots; id++)
        {
            // An id without a row is skipped, so ids can have gaps and a list position is no
            // substitute for WorkerId.
            if (table.Find(row => row.workerId == id) is not { } row) continue;
            workerLevelAndUnlockSaves.Add(new() { WorkerId = id, Level = 1, hirePrice = row.hirePrice, workerUpgrades = row.upgradeData });
        }
    }
}
