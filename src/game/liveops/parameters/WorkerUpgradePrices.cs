namespace Moltra.LiveOps;

/// <summary>One worker's price at each level; the first is also the price of hiring.</summary>
public struct WorkerUpgradePrices(List<int> prices)
{
    public List<int> prices = prices;
}
