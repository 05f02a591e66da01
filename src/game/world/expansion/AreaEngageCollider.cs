/*
 * Keeps two saved flags per area: visited, and money fetched. The trigger sets the first through
 * Engage, while the second is set by whoever calls PlayerEngagedWithMoneyArea.
 * ResetAllAreaEngagedData clears both.
 */
namespace Moltra.World;

/// <summary>
/// A trigger over a whole area. It remembers, for the analytics, that the player has been there and has fetched
/// its money.
/// </summary>
public sealed class AreaEngageCollider : Component
{
    const string PlayerEngagedArea_PrefKey = "PlayerEngagedArea";
    const string PlayerMoneyAreaEngaged_PrefKey = "PlayerMoneyAreaEngaged";

    public static bool IsPlayerEngagedThisArea(int areaId) => SettingsStore.GetFlag(PlayerEngagedArea_PrefKey + areaId);

    public static void PlayerEngagedWithMoneyArea(int areaId) => SettingsStore.SetFlag(PlayerMoneyAreaEngaged_PrefKey + areaId);

    public static bool IsPlayerPlayerEngagedWithMoneyArea(int areaId) => SettingsStore.GetFlag(PlayerMoneyAreaEngaged_PrefKey + areaId);

    public static void ResetAllAreaEngagedData(int lastAreaId)
    {
        // Both ends are included: a lastAreaId of 2 clears areas 0, 1 and 2, and a negative one
        // clears nothing.
        for (var areaId = 0; areaId <= lastAreaId; areaId++)
        {
            SettingsStore.SetFlag(PlayerEngagedArea_PrefKey + areaId, false);
            SettingsStore.SetFlag(PlayerMoneyAreaEngaged_PrefKey + areaId, false);
            VexoPrinter.Print(VexoLogLevel.Debug, "Area Engaged Data reset: Area" + areaId);
        }
    }

    protected override void OnTriggerEnter(Collider other) => Engage(other, "Area Engaged: enter : Area");

    /// <summary>
    /// Leaving counts as well, so a player who was inside during a reset is marked again on the way
    /// out.
    /// </summary>
    protected override void OnTriggerExit(Collider other) => Engage(other, "Area Engaged: Exit : Area");

    void Engage(Collider other, string line)
    {
        // The area is found among the node's parents; without one nothing is stored.
        if (!other.HasTag(Tags.Player) || Node.GetInParent<ArcadeIdleArea>() is not { } area) return;
        VexoPrinter.Print(VexoLogLevel.Debug, line + area.AreaLevel);
        SettingsStore.SetFlag(PlayerEngagedArea_PrefKey + area.AreaLevel);
    }
}
