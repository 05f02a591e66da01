/*
 * Holds the loaded area records by level and passes questions and changes on to the right one. A
 * record comes in through AreaDataExistsFor, from the store, or through CreateNewAreaDataFor;
 * before that, questions get a default answer and changes do nothing. ParseArea stands between the
 * store and the dictionary: it refuses a record that does not fit its area and converts the
 * storage of older installations. SaveAreaData writes a record back.
 */
using System.Text.Json;

namespace Moltra.Core;

// The area records, each stored as plain JSON. An area is named by its level, from 1.
public sealed partial class DataManager
{
    const int FirstVersionWithItemGroups = 10708;

    readonly Dictionary<int, AreaData> areaData = [];

    public static string AreaKey(int area) => $"AreaDataSaveKey{area}";

    /// <summary>Loads the area's record, if a readable one is stored.</summary>
    public bool AreaDataExistsFor(int area)
    {
        if (!SaveLoadSystem.TryRead(AreaKey(area), json => ParseArea(json, area), out var record)) return false;

        // A record that is already loaded stays, so asking again does not replace changes made in
        // play by the stored state.
        areaData.TryAdd(area, record);
        return true;
    }

    public void CreateNewAreaDataFor(AreaType areaType, int area, IEnumerable<InteractableInfo> locations, int numberOfWorkers)
    {
        // Replaces a loaded record of this area, unlike the loading above, and is saved at once so
        // that the next start finds it.
        areaData[area] = new AreaData(areaType, area, locations.Select(info => info.Interactable.LocationType), numberOfWorkers);
        SaveAreaData(area);
    }

    public void SaveAreaData(int area)
    {
        if (GetAreaDataFor(area) is { } record) SettingsStore.SetString(AreaKey(area), Json.Write(record));
        else Printer.Print($"error saving area data for : {area}", PrintColor.Red);
    }

    /// <summary>Null until the area has been built.</summary>
    public AreaData? GetAreaDataFor(int area) => areaData.GetValueOrDefault(area);

    public AreaData? GetLastAreaData() => GetAreaDataFor(PlayerData.levelId);

    public bool IsThisTheLastArea(int area) => area == PlayerData.levelId;

    public bool IsLocationUnlocked(LocationType type, int area) => GetAreaDataFor(area)?.IsLocationUnlocked(type) ?? false;

    /// <summary>
    /// -1 tells that the area has no record.
    /// </summary>
    public int GetWorkerLevel(int workerId, int area) => GetAreaDataFor(area)?.GetWorkerInformation(workerId).Level ?? -1;

    public bool IsWorkerUnlocked(int workerId, int area) => GetAreaDataFor(area)?.IsWorkerUnlocked(workerId) ?? false;

    public void UnlockWorker(int workerId, int area)
    {
        GetAreaDataFor(area)?.UnlockWorker(workerId);
        // Only the first hire gets past this line. The cleared flag changes the loaded player
        // record and reaches the store when that is next saved; without a canvas just the display
        // step is skipped.
        if (!PlayerData.blockMachineUpgrade) return;

        CanvasManager.Existing?.ArcadeIdleUil.RemoveUpgradeBlock();
        PlayerData.blockMachineUpgrade = false;
    }

    public void UpgradeWorkerLevel(int workerId, int area) => GetAreaDataFor(area)?.UpgradeWorkerLevel(workerId);

    public void UnlockProcessMachineSection(ResourceType type, int area)
    {
        // The machine knows which location belongs to the resource, so without a machine neither
        // the record nor the scene changes.
        if (MachineOf(area) is not { } machine) return;
        GetAreaDataFor(area)?.UnlockLocation(machine.GetProcessSectionUnlockTypeByResource(type), save: true, addIfNotIncluded: false);
        machine.BuildProcessSection(type);
    }

    public void LevelUpProcessDataMachineSection(ResourceType type, int area)
    {
        MachineOf(area)?.LevelUpProcessMachineSection(type);
    }

    public void SaveMoneyCollectArea(IEnumerable<Money>? bills, int area) => GetAreaDataFor(area)?.SaveMoneyCollectArea(bills);

    /// <summary>
    /// For an area without a record this is a new list that belongs to no record: what is added to
    /// it is not saved.
    /// </summary>
    public List<string> GetMoneySavedData(int area) => GetAreaDataFor(area)?.moneyStorage ?? [];

    public void SaveMoneyCollectMagnetArea(IEnumerable<Money>? bills, int area) => GetAreaDataFor(area)?.SaveMagnetMoneyCollectArea(bills);

    public List<string> GetMagnetMoneySavedData(int area) => GetAreaDataFor(area)?.magnetMoneyStorage ?? [];

    static ProcessMachine? MachineOf(int area) =>
        LevelManager.Instance.GetCustomLevel().GetArea(area)?.GetInteractable<ProcessMachine>(LocationType.ProcessMachine);

    static AreaData ParseArea(string json, int area)
    {
        var record = Json.ReadStrict<AreaData>(json);
        // A record stored under the key of area 3 that says it is of area 5 is refused, as it
        // would be saved back under the wrong key.
        if (record.areaLevelId != area) throw new JsonException($"The record is that of area {record.areaLevelId}.");
        if (record.areaType != AreaSpawnLoopLogic.GetArcadeAreaForLevel(area)) throw new JsonException($"Area {area} has another layout.");

        record.LoadMachineInformation();
        // The version first installed does not change with updates, so an older installation
        // passes through the steps below at each load. They bear repeating: once the member is
        // stored and the old list is empty, they change nothing.
        if (VexoUtilities.GetFirstInstallVersion() >= FirstVersionWithItemGroups) return record;

        // Asks the JSON text, because in the record a missing member looks the same as one stored
        // with its default value.
        if (!Json.HasMember(json, nameof(AreaData.collectAreaSave))) record.PrepareForMigration();
        if (record.itemsInStorage.Count > 0) record.collectAreaSave = AreaData.PrepareSaveList(record.itemsInStorage);
        // Emptied after the move; otherwise the next load would build the save list from these
        // items again, over what has been collected since.
        record.itemsInStorage.Clear();
        return record;
    }
}
