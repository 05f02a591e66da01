/*
 * Opens the gym's dialog with freshly drawn rows, and records each opening with the gym and with
 * analytics.
 */
namespace Moltra.Ui;

/// <summary>The gym's dialog: the player's speed and back-pack.</summary>
public sealed class PlayerUpgradeUi : UpgradeUi
{
    const string FirstOpenKey = "FirstOpenGymUiUpgrade";

    public required IReadOnlyList<PlayerUpgradeSingleUi> UiList { get; init; }

    public override UpgradeUiType GetUiType() => UpgradeUiType.PlayerUpgradeUi;

    public override void EnableUi(int areaId, AreaType areaType)
    {
        // This runs before the base class sets AreaId, so drawing a row must not depend on the
        // dialog's area.
        UpdateInfo();
        base.EnableUi(areaId, areaType);
        Gym.SaveAsGymOpened(areaId);
        CustomEventManager.Instance.LogGymFeatureEngamentEvent(areaId, "Opened", 2);
        SettingsStore.SetFlag(FirstOpenKey);
    }

    public override void UpdateInfo()
    {
        foreach (var row in UiList) row.UpdateInfo();
    }
}
