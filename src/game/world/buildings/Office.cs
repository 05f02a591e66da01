/*
 * Opens the worker upgrade dialog and stores, with one key per area, whether a worker was hired or
 * upgraded there.
 */
namespace Moltra.World;

/// <summary>Hires and upgrades workers, and keeps the marks by which analytics follows its use.</summary>
public sealed class Office : ServiceBuilding
{
    const string HiredKey = "Worker_StatusHired";
    const string UpgradeKey = "Worker_StatusUpgrade";

    protected override UpgradeUiType Dialog => UpgradeUiType.WorkerUpgradeUi;
    protected override ResourceItemId UnlockItemId => ResourceItemId.UnlockOffice;
    /// <summary>
    /// Drops the CanInteract condition of the base class; OnTriggerEnter still demands that the
    /// building is unlocked and that the player is the one entering.
    /// </summary>
    protected override bool IsOpen => true;

    public static bool IsWorkerHired(int areaId) => SettingsStore.HasKey(HiredKey + areaId);

    public static bool IsWorkerUpgraded(int areaId) => SettingsStore.HasKey(UpgradeKey + areaId);

    public static void SaveAsWorkerHired(int areaId) => SettingsStore.SetFlag(HiredKey + areaId);

    public static void SaveAsWorkerUpgrade(int areaId) => SettingsStore.SetFlag(UpgradeKey + areaId);
}
