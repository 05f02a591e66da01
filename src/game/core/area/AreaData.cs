using System.Text.Json.Serialization;

namespace Moltra.Core;

/// <summary>
/// The saved progress of one area, and all its prices. The rows of locations, workers, lines and the machine are fixed when the area is
/// first reached; the tool rows are read anew at every load. The order of the fields is the stored order.
/// </summary>
public sealed partial class AreaData : ISaveRecord
{
    /// <summary>The price of something that the area does not have.</summary>
    public const string NoPrice = "-1";

    const int LastAreaAtFullFactor = 7;

    [JsonRequired] public int areaLevelId;
    [JsonRequired] public AreaType areaType;
    [JsonRequired] public List<LocationUnlockSave> locationUnlockSaves = [];
    [JsonRequired] public List<WorkerLevelAndUnlockSave> workerLevelAndUnlockSaves = [];

    /// <summary>The yard as old versions saved it; only the migration reads it.</summary>
    public List<ResourceType> itemsInStorage = [];

    /// <summary>The prices of the bills on the pile, in its order.</summary>
    public List<string> moneyStorage = [];
    public List<string> magnetMoneyStorage = [];
    [JsonRequired] public List<ProcessMachineData> processMachineDataList = [];

    /// <summary>Indexed by <see cref="ResourceType"/>.</summary>
    [JsonRequired] public List<MaterialInfo> unlockedMaterials = [];
    public ProcessMachineLevelData processMachineLevelData = new();
    public MachineUpgrades machineUpgradesInfo = new();
    public List<ItemSaveInformation> collectAreaSave = [];
    public List<IndexBasedItemSaveInformation> sellAreaSave = [];
    public List<IndexBasedItemSaveInformation> processSectionSave = [];
    public List<ItemSaveInformation> processMachineInputSave = [];
    public int excavatorLevel = 1;
    public int vacuumLevel = 1;
    public int ropeLevel = 1;
    public int drillLevel = 1;

    /// <summary>The area mines by itself, and its dig site is closed to the player.</summary>
    public bool locationAutomated;

    /// <summary>Total seconds played when the area was reached.</summary>
    public int areaUnlockPlaytime;
    public bool hasDrillMachine;
    public bool hasProcessMachine;

    public AreaData(AreaType areaType, int areaLevelId, IEnumerable<LocationType> locations, int numberOfWorkers)
    {
        this.areaLevelId = areaLevelId;
        this.areaType = areaType;
        unlockedMaterials = [.. Enum.GetValues<ResourceType>().Select(type => new MaterialInfo { ResourceType = type })];
        LoadMachineInformation();
        CreateLocations(locations);
        CreateWorkers(numberOfWorkers);
        CreateLines();
        areaUnlockPlaytime = Vexo.Existing?.GetTotalPlaytime() ?? 0;
    }

    [JsonConstructor]
    AreaData() { }

    /// <summary>Scales a table price to this area.</summary>
    /// <param name="changeMultiplierAfter7">From area 8 on the price grows only as fast as sales do.</param>
    public string CalculateAdditionalValues(long price, bool changeMultiplierAfter7 = false) => PriceScaling.Scale(price, areaLevelId,
        area => changeMultiplierAfter7 && area > LastAreaAtFullFactor ? PriceScaling.GentleFactor : PriceScaling.CostFactor);

    public int GetAreaUnlockPlaytime() => areaUnlockPlaytime;

    public bool IsMaterialUnlocked(ResourceType type) => unlockedMaterials[(int)type].IsUnlocked;

    /// <param name="lineRecord">The record whose line of that type may be built from now on.</param>
    public void UnlockMaterial(ResourceType type, AreaData? lineRecord, bool raiseAndSave)
    {
        if (IsMaterialUnlocked(type)) return;

        unlockedMaterials[(int)type].IsUnlocked = true;
        lineRecord?.UnlockProcessMachineType(type);
        if (!raiseAndSave) return;

        PlayerEventNotifier.NewMaterialUnlocked(type);
        Save();
    }

    void Save() => DataManager.Instance.SaveAreaData(areaLevelId);

    /// <summary>Changes every entry that matches, and saves when there was one.</summary>
    void ChangeAndSave<T>(List<T> entries, Predicate<T> matches, Action<T> change)
    {
        var found = entries.FindAll(matches);
        found.ForEach(change);
        if (found.Count > 0) Save();
    }
}
