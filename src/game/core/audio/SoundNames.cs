/*
 * Holds the keys under which AudioManager files its sources when it is created and finds them
 * again on each play. The match is exact and case-sensitive, so a key and the Name of its Sound
 * entry must change together. A key without an entry plays nothing and, when played, logs a
 * warning. The two lists hold variants from which one key is picked per hit.
 */
namespace Moltra.Core;

/// <summary>The names by which the rules play sounds. The sound list holds every one.</summary>
public static class SoundNames
{
    /// <summary>
    /// Played as overlapping one-shots whose pitch climbs with the item's place in the stack, so
    /// quick pickups do not cut each other off.
    /// </summary>
    public const string StackBit = "stack_bit";
    public const string DropBit = "drop_bit";
    public const string DialogOpen = "dialog_open";
    public const string Upgrade = "upgrade";
    public const string HireOrBuild = "hire_or_build";
    /// <summary>
    /// PlayHireWorkerSound starts it together with HireOrBuild, so the two are heard as one cue.
    /// </summary>
    public const string HireOrBuild2 = "hire_or_build2";
    public const string NewZone = "new_zone";
    public const string NewBuilding = "new_building";
    /// <summary>
    /// Goes through the music fades and not PlaySound, so it loops, obeys the music switch and is
    /// remembered as the music last asked for.
    /// </summary>
    public const string OutsideAmbiance = "outside_ambiance";

    public const string MoneyEngaged = "money_engaged";
    public const string MoneyCountingBit = "money_counting_bit";
    public const string MoneyCountingEndBit = "money_counting_end_bit";
    public const string MoneyInvestingStartBit = "money_investing_start_bit";
    public const string MoneyInvestingBit = "money_investing_bit";
    public const string MoneyInvestingEndBit = "money_investing_end_bit";
    public const string VespaDisappear = "vespa_disappear";

    public const string BuildingRelocated = "building_relocated";
    public const string NewAreaUnlocked = "new_area_unlocked";
    public const string WallExplosion = "wall_explosion";
    public const string ChatAlert = "chat_alert";
    public const string WorkerPopup = "worker_popup";
    public const string TicketClaimedOnground = "ticket_claimed_onground";
    public const string SuperworkerHired = "superworker_hired";
    public const string NotEnoughMoney = "not_enough_money";

    public const string OreEngaged2 = "ore_engaged2";
    /// <summary>
    /// The digit is part of the key. Each numbered key needs an entry of its own and gets a source
    /// of its own.
    /// </summary>
    public const string RockDestroyed1 = "rock_destroyed1";
    public const string RockDestroyed2 = "rock_destroyed2";
    /// <summary>
    /// The key does not make a sound loop; PlaySound repeats it only when the caller passes loop,
    /// and it then runs until it is stopped or muted.
    /// </summary>
    public const string HammerdrillLoop = "hammerdrill_loop";
    public const string HammerdrillDirtEngaged = "hammerdrill_dirt_engaged";
    public const string HammerdrillRockEngaged = "hammerdrill_rock_engaged";
    public const string ExcavatorLoop = "excavator_loop";
    public const string Digging = "digging";
    public const string ExcavatorRockEngaged = "excavator_rock_engaged";
    public const string MonsterTransform = "monster_transform";
    public const string MonsterExcavator = "monster_excavator";
    public const string VacuumStart = "vacuum_start";
    public const string VacuumLoop = "vacuum_loop";
    public const string VacuumEnd = "vacuum_end";

    /// <summary>One of these, at random, is heard for each blow of the excavator.</summary>
    public static IReadOnlyList<string> ExcavatorHits { get; } =
        ["excavator_hit1", "excavator_hit2", "excavator_hit3", "excavator_hit4", "excavator_hit5"];

    /// <summary>One of these, at random, is heard for each piece that the vacuum takes.</summary>
    public static IReadOnlyList<string> VacuumHits { get; } = ["vacuum_hit1", "vacuum_hit2", "vacuum_hit3", "vacuum_hit4", "vacuum_hit5"];

    /// <summary>
    /// Only the sound of a click; HapticManager.UiClick gives the touch and plays no sound.
    /// </summary>
    public const string UiClick = "ui_click";
    public const string DialogShow = "dialog_show";
    public const string TicketsAfterPurchase = "tickets_after_purchase";
    public const string TicketClaimed = "ticket_claimed";
    public const string StarterPackShown = "starter_pack_shown";
    public const string ProcessLineUnlocked1 = "process_line_unlocked1";
    public const string ProcessLineUnlocked2 = "process_line_unlocked2";
    public const string NewPolishStage = "new_polish_stage";
    public const string HoverboardAchieved = "hoverboard_achieved";
    public const string HoverShown = "hover_shown";
    public const string MagnetAchieved = "magnet_achieved";
    /// <summary>
    /// Being the start of another key does no harm, since keys are compared whole.
    /// </summary>
    public const string Magnet = "magnet";
    public const string SuperWorkerFanfare = "super_worker_fanfare";
    public const string SuperWorkerLanding = "super_worker_landing";
}
