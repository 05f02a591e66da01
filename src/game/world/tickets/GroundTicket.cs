/*
 * Steers the ticket with two stored flags. When it is due, CheckConditionsAndSpawnTicket marks it
 * as given out; a ticket that was laid but not collected is placed again on a later call.
 * TicketCollected clears the active flag, and since the first flag stays set, no further ticket
 * comes due.
 */
namespace Moltra.World;

/// <summary>The one free ticket of an install. Until it is collected it follows the player to the newest area.</summary>
public static class GroundTicket
{
    const string FirstTicketSpawnKey = "FirstTicketSpawn";
    const string ThereIsAnActiveTicketKey = "ThereIsAnActiveTicket";

    public static bool IsFirstTicketSpawned => SettingsStore.GetFlag(FirstTicketSpawnKey);
    public static bool IsThereAnActiveTicket => SettingsStore.GetFlag(ThereIsAnActiveTicketKey);

    static bool IsDue =>
        !IsFirstTicketSpawned && (Vexo.Instance.IsAdFree() || RemoveAdsUi.IsDialogShown()) && !StoreUi.IsAnyTicketPurchased();

    public static void CheckConditionsAndSpawnTicket(IReadOnlyList<ArcadeIdleArea> areas)
    {
        if (!VexoRemoteParameters.IsSurfacePickableTicketTester()) return;
        if (IsDue) FirstTicketSpawned();
        else if (!IsThereAnActiveTicket) return;
        SpawnTicketAtLastArea(areas);
    }

    public static void FirstTicketSpawned() => SettingsStore.SetFlag(FirstTicketSpawnKey);

    public static void TicketSpawned() => SettingsStore.SetFlag(ThereIsAnActiveTicketKey);

    public static void TicketCollected() => SettingsStore.SetFlag(ThereIsAnActiveTicketKey, false);

    static void SpawnTicketAtLastArea(IReadOnlyList<ArcadeIdleArea> areas)
    {
        TicketSpawned();
        // Tickets in the earlier areas are switched off, so that the last one alone shows it. The
        // list must hold at least one area, since areas[^1] throws on an empty list.
        foreach (var area in areas.SkipLast(1)) area.ActivateTicket(false);
        areas[^1].SpawnTicket();
    }
}
