namespace Moltra.Core;

/// <summary>One production line of a layout. Its top level is the number of its upgrade prices.</summary>
public sealed class ProcessMachineUnlockInfo
{
    public ResourceType resourceType;
    public long buildPrice;
    public List<long> upgradePrices = [];

    public List<string> GetUpgradePricesAsStringList() => upgradePrices.ConvertAll(price => price.ToAmount());
}
