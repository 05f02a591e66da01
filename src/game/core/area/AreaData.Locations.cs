/*
 * Keeps the area's locations: what each costs, what is still owed and whether it is open. Lookups
 * go through FindLocation, and a missing kind gets a fallback value instead of an exception.
 * CreateLocations fills the list when the record is constructed; UnlockLocation can add to it
 * later.
 */
namespace Moltra.Core;

// Where two locations share a kind, the first answers for it.
public sealed partial class AreaData
{
    public string GetLocationUnlockPrice(LocationType type) => FindLocation(type)?.unlockPrice ?? NoPrice;

    public string GetLocationCurrentPrice(LocationType type) => FindLocation(type)?.currentPrice ?? NoPrice;

    /// <summary>Sets what is still owed, without saving.</summary>
    public void UpdateLocationPrice(LocationType type, string price)
    {
        // Writes to all entries of the kind, although the getters read just the first.
        foreach (var location in locationUnlockSaves)
            if (location.locationType == type) location.currentPrice = price;
    }

    /// <summary>A location that has to be added is always saved.</summary>
    public void UnlockLocation(LocationType type, bool save, bool addIfNotIncluded)
    {
        if (FindLocation(type) is { } location)
        {
            location.unlocked = true;
            if (save) Save();
        }
        else if (addIfNotIncluded)
        {
            // Such an entry gets no prices from the table; it carries just its kind and the open
            // state.
            locationUnlockSaves.Add(new LocationUnlockSave { locationType = type, unlocked = true });
            Save();
        }
    }

    public bool IsLocationUnlocked(LocationType type) => FindLocation(type)?.unlocked ?? false;

    /// <summary>
    /// For a missing kind this is a new object outside the record, so changes to it are not stored.
    /// </summary>
    public LocationUnlockSave GetLocationInfo(LocationType type) => FindLocation(type) ?? new LocationUnlockSave();

    public int GetNumberOfUnlockedDrops() => locationUnlockSaves.Count(location =>
        location is { unlocked: true, locationType: LocationType.SellPoint1 or LocationType.SellPoint2 or LocationType.SellPoint3 });

    LocationUnlockSave? FindLocation(LocationType type)
    {
        foreach (var location in locationUnlockSaves)
            if (location.locationType == type) return location;
        return null;
    }

    /// <summary>
    /// Needs areaType and areaLevelId to be set already: the first picks the table, the second
    /// scales the prices.
    /// </summary>
    void CreateLocations(IEnumerable<LocationType> types)
    {
        var table = Resources.Load<LocationUnlockInfo>(TablePaths.Locations(areaType, VexoRemoteParameters.GetArea1SOPostfix()));
        foreach (var type in types)
        {
            // Stored already scaled, so the getters return it as it is; worker and line prices are
            // stored raw and scaled when read. Nothing is paid yet, so the amount owed starts at
            // the full price.
            var price = CalculateAdditionalValues(table.locationUnlockData.Find(row => row.locationType == type).unlockPrice);
            locationUnlockSaves.Add(new LocationUnlockSave { locationType = type, unlockPrice = price, currentPrice = price });
        }
    }
}
