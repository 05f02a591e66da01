/*
 * Holds what lies in the area between sessions: items as groups of type, level and count, and
 * bills as price strings. Callers turn live items into groups with PrepareSaveList and hand them
 * to the setter of a place; the getters give them back when the area is rebuilt. Sell points and
 * machine outputs are several, so their groups are kept by index through Store and FindPlace.
 */
namespace Moltra.Core;

// The items and bills that lie in the area. None of these saves the record.
public sealed partial class AreaData
{
    /// <summary>Groups like items, in the order in which each kind first appears.</summary>
    public static List<ItemSaveInformation> PrepareSaveList(IEnumerable<Item> items) =>
        Group(items.Select(item => (item.GetResourceType(), item.GetLevel())));

    /// <summary>The same for raw items that are known only by their type.</summary>
    public static List<ItemSaveInformation> PrepareSaveList(IEnumerable<ResourceType> types) => Group(types.Select(type => (type, 0)));

    /// <summary>
    /// Empties the four grouped stores but leaves itemsInStorage, which the migration reads, and
    /// the bills as they are.
    /// </summary>
    public void PrepareForMigration() => (collectAreaSave, sellAreaSave, processSectionSave, processMachineInputSave) = ([], [], [], []);

    /// <summary>Writes the yard in the form of old versions.</summary>
    public void SaveCollected(IReadOnlyDictionary<ResourceType, int>? counts)
    {
        // Writes one entry per item: counts of 2 and 1 become a list of three. Null leaves the
        // stored yard unchanged, whereas null bills empty their pile.
        if (counts is not null) itemsInStorage = [.. counts.SelectMany(entry => Enumerable.Repeat(entry.Key, entry.Value))];
    }

    /// <summary>
    /// Keeps the caller's list itself, so later changes to that list also change the record.
    /// </summary>
    public void CollectAreaNewSave(List<ItemSaveInformation> groups) => collectAreaSave = groups;

    public List<ItemSaveInformation> GetCollectAreaSave() => collectAreaSave;

    /// <param name="index">0 for the first sell point.</param>
    public void SellAreaNewSave(List<ItemSaveInformation> groups, int index) => Store(sellAreaSave, groups, index);

    /// <summary>
    /// Null means that nothing was ever stored for this index; a place stored as empty returns an
    /// empty list.
    /// </summary>
    public List<ItemSaveInformation>? GetSellAreaSave(int index) => FindPlace(sellAreaSave, index)?.itemSaveInformation;

    public void ProcessMachineInputSave(List<ItemSaveInformation> groups) => processMachineInputSave = groups;

    public List<ItemSaveInformation> GetProcessMachineInputSave() => processMachineInputSave;

    public void ProcessMachineOutputSave(List<ItemSaveInformation> groups, int index) => Store(processSectionSave, groups, index);

    public List<ItemSaveInformation>? GetProcessMachineOutputSave(int index) => FindPlace(processSectionSave, index)?.itemSaveInformation;

    public void SaveMoneyCollectArea(IEnumerable<Money>? bills) => moneyStorage = PricesOf(bills);

    public void SaveMagnetMoneyCollectArea(IEnumerable<Money>? bills) => magnetMoneyStorage = PricesOf(bills);

    static List<string> PricesOf(IEnumerable<Money>? bills) => [.. bills?.Select(bill => bill.GetPrice()) ?? []];

    /// <summary>
    /// Type and level together form the key: two raw items and one processed item of the same type
    /// give two groups, with counts 2 and 1.
    /// </summary>
    static List<ItemSaveInformation> Group(IEnumerable<(ResourceType Type, int Level)> kinds) =>
        [.. kinds.CountBy(kind => kind).Select(group => new ItemSaveInformation(group.Key.Type, group.Key.Level, group.Value))];

    /// <summary>
    /// Matches the stored id, not the position in the list, so places may be saved in any order and
    /// with gaps.
    /// </summary>
    static IndexBasedItemSaveInformation? FindPlace(List<IndexBasedItemSaveInformation> places, int index) =>
        places.Find(place => place.id == index);

    static void Store(List<IndexBasedItemSaveInformation> places, List<ItemSaveInformation> groups, int index)
    {
        // Replaces the groups of a known place instead of adding a second entry, since FindPlace
        // would go on returning the first.
        if (FindPlace(places, index) is { } place) place.itemSaveInformation = groups;
        else places.Add(new IndexBasedItemSaveInformation { id = index, itemSaveInformation = groups });
    }

    /// <summary>
    /// Evaluated anew at each enumeration, so the check sees the current lists. The yard in its old
    /// form is not included.
    /// </summary>
    IEnumerable<ItemSaveInformation> AllItemGroups() =>
        sellAreaSave.Concat(processSectionSave).SelectMany(place => place.itemSaveInformation).Concat(collectAreaSave)
            .Concat(processMachineInputSave);
}
