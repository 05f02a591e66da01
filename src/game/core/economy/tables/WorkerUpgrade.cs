namespace Moltra.Core;

/// <summary>One worker slot of a layout, with its level rows.</summary>
public sealed class WorkerUpgrade
{
    public int workerId;
    public long hirePrice;
    public List<WorkerUpgradeData> upgradeData = [];
}
