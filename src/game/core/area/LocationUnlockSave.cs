namespace Moltra.Core;

/// <summary>The saved lock of one location.</summary>
public sealed class LocationUnlockSave
{
    public LocationType locationType;
    public bool unlocked;

    /// <summary>The full price, fixed when the area was first reached.</summary>
    public string unlockPrice = "0";

    /// <summary>What is still to be paid in.</summary>
    public string currentPrice = "0";
}
