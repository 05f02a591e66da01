namespace Moltra.Core;

/// <summary>The saved state of one production line. Its prices are not yet scaled by the area.</summary>
public sealed class ProcessMachineData
{
    public ResourceType resourceType;
    public long buildPrice;

    /// <summary>0 until the line is built.</summary>
    public int level;

    /// <summary>The line may be built.</summary>
    public bool isUnlocked;
    public List<long> upgradePrices = [];
}
