/*
 * Opens the player upgrade dialog and records in SettingsStore that the gym was unlocked, and in
 * which areas it was opened or used for an upgrade. The static queries read those flags by key, so
 * they need no Gym instance. SaveAsGymOpened has to come before SaveAsGymCharacterUpgrade, which
 * files the upgrade under the area remembered there.
 */
namespace Moltra.World;

/// <summary>Sells upgrades of the player, and keeps the marks by which analytics follows its use.</summary>
public sealed class Gym : ServiceBuilding
{
    const string UnlockedKey = "Gym_StatusUnlocked";
    const string OpenedKey = "Gym_StatusOpened";
    const string UpgradeKey = "Gym_StatusUpgrade";

    /// <summary>
    /// Starts as area 1, so an upgrade saved before any gym was opened is filed under that area.
    /// </summary>
    static readonly PerRun<int> lastAreaIdGymOpened = new(() => 1);

    public static int LastAreaIdGymOpened => lastAreaIdGymOpened.Value;

    protected override UpgradeUiType Dialog => UpgradeUiType.PlayerUpgradeUi;
    protected override ResourceItemId UnlockItemId => ResourceItemId.UnlockGym;

    public static bool IsGymUnlocked() => SettingsStore.HasKey(UnlockedKey);

    /// <summary>
    /// The area id is appended to the key, so area 2 is looked up as Gym_StatusOpened2.
    /// </summary>
    public static bool IsGymOpened(int areaId) => SettingsStore.HasKey(OpenedKey + areaId);

    public static bool IsGymCharacterUpgraded(int areaId) => SettingsStore.HasKey(UpgradeKey + areaId);

    public static void SaveAsGymOpened(int areaId)
    {
        lastAreaIdGymOpened.Value = areaId;
        SettingsStore.SetFlag(OpenedKey + areaId);
    }

    public static void SaveAsGymCharacterUpgrade() => SettingsStore.SetFlag(UpgradeKey + LastAreaIdGymOpened);

    /// <summary>The player can see it, as a pad or as a building.</summary>
    public bool IsGymIntroduced() => UnlockArea?.Node.IsActive == true || Model.IsActive;

    protected override void OnUnlocked()
    {
        SettingsStore.SetFlag(UnlockedKey);
        TutorialManager.Instance.CompleteTutorialState(LocationType.Gym);
        CustomEventManager.Instance.LogGymFeatureEngamentEvent(MyLevelId, "Unlocked", 1);
    }
}
