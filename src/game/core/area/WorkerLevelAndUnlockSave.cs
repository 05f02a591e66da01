namespace Moltra.Core;

/// <summary>The saved state of one worker slot.</summary>
public sealed class WorkerLevelAndUnlockSave
{
    public int WorkerId;
    public int Level;
    public long hirePrice;
    public bool Unlocked;

    /// <summary>Set only in the answer for a worker that the area does not have.</summary>
    public bool IsNull;
    public List<WorkerUpgradeData> workerUpgrades = [];
}
