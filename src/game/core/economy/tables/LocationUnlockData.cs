namespace Moltra.Core;

/// <summary>The price of one kind of location.</summary>
public struct LocationUnlockData
{
    public LocationType locationType;
    public long unlockPrice;
}
