namespace Moltra.Core;

/// <summary>The location table of a layout.</summary>
public sealed class LocationUnlockInfo
{
    public int areaId;
    public List<LocationUnlockData> locationUnlockData = [];
}
