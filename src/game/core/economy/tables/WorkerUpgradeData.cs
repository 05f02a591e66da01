namespace Moltra.Core;

/// <summary>One level of a worker, and the price of reaching it.</summary>
public struct WorkerUpgradeData
{
    public int stackAmount;
    public float speed;
    public long price;
}
