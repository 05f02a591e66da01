/*
 * Builds the events for depth, completed areas, playtime goals and players who may be stuck.
 * NextAreaUnlocked is the main path: it sends the snapshot, the visits to earlier areas and the
 * completion events in a fixed order. Much of what they carry is read from the newest area's live
 * state and not passed in, so the moment of the call matters. Some events take a once-only turn;
 * others are sent whenever their method is called.
 */
namespace Moltra.LiveOps;

// How far the player has come, and where they get stuck.
public sealed partial class CustomEventManager
{
    /// <summary>
    /// Both limits are inclusive: area 3 still has its own completion event, and area 4 has only
    /// the attribution one.
    /// </summary>
    const int LastAreaWithOwnEvent = 3;
    const int LastAreaWithAttributionEvent = 4;

    /// <summary>Past it, the earlier areas no longer fit into one event's parameters.</summary>
    const int LastAreaWithEngagementEvent = 13;

    const int FirstPlaytimeGoal = 1000, SecondPlaytimeGoal = 3600;

    public void DeepestChunckReached(int areaId, int depthLevel) => LogDepthSnapshotEvent(areaId, depthLevel);

    /// <summary>Called before the new area is built, while the completed one is still the newest.</summary>
    public void NextAreaUnlocked(int completedAreaId)
    {
        // Only the snapshot is guarded by this turn; the steps below run at each call. The
        // engagement event has to read the visit flags before they are reset. Area 1 is left out
        // of it, having no earlier area to report.
        if (TakeOnlyTurn($"AreaSnapshot_area{completedAreaId}")) LogAreaSnapshotEvent(completedAreaId);
        if (completedAreaId is > 1 and <= LastAreaWithEngagementEvent) LogPrevAreaEngagementEvent(completedAreaId);
        AreaEngageCollider.ResetAllAreaEngagedData(completedAreaId);
        LogAdjustAreaCompleteIfNecessary(completedAreaId);
        LogAreaCompleteEvent(completedAreaId);
    }

    public void LogMachineDeadlockEvent(int areaId, string upgradeCost, int upgradeLevel, string deadlockType)
    {
        // One event for each deadlock type, area and upgrade level, however often the same block
        // is met.
        if (!TakeOnlyTurn($"MachineDeadlockEvent_{deadlockType}_area{areaId}{upgradeLevel}")) return;

        LogCustomFirebaseEvent("PossibleDeadlock",
        [
            Area(areaId), Balance, new("upgrade_cost", FormatAsMax99Lenght(upgradeCost)), new("deadlock_type", deadlockType),
            BalanceInfo, new("upgrade_cost_currency_info", GetBiggestTwoCurrencyInJsonFormat(upgradeCost)),
        ]);
    }

    /// <summary>Notes a player who goes digging although they could open the next area.</summary>
    public void UndergroundEnter()
    {
        // The price is checked first, so entering without enough money leaves the area's turn
        // unused for a later visit.
        if (!Data.HasEnoughMoney(NextArea.GetRemainingPrice()) || !TakeOnlyTurn($"MissingOfNextArea{GetLastAreaId()}")) return;

        LogCustomFirebaseEvent(
            "MissingOfNextArea", new("next_area", GetLastAreaId() + 1), NextAreaCost, Balance, DepthLevel, BalanceInfo, NextAreaCostInfo);
    }

    public void TryToLogPlaytimeAchivedEvent()
    {
        var seconds = Vexo.Instance.GetTotalPlaytime();
        if (seconds < FirstPlaytimeGoal) return;

        // Only the highest goal reached is tried. At 1,200 seconds that is PT1000Achieved; a
        // player first checked at 4,000 gets PT3600Achieved and the lower goal is passed over.
        var name = seconds >= SecondPlaytimeGoal ? "PT3600Achieved" : "PT1000Achieved";
        if (TakeOnlyTurn(name)) LogCustomFirebaseEvent(name);
    }

    /// <summary>
    /// Only the area and depth come from the caller; levels, balance and playtime are read as they
    /// stand at the call.
    /// </summary>
    void LogDepthSnapshotEvent(int areaId, int depthLevel) => LogCustomFirebaseEvent("DepthSnapshot",
    [
        Area(areaId), new("depth_level", depthLevel), CharStackLevel, CharSpeedLevel, Balance, NextAreaCost,
        .. ToolLevels(GetLastAreaData()), AreaPlaytime, AlltimePlaytime, BalanceInfo, NextAreaCostInfo,
    ]);

    void LogAdjustAreaCompleteIfNecessary(int areaId)
    {
        if (areaId <= LastAreaWithAttributionEvent) LogCustomAdjustEvent($"{areaId}_AreaCompleted", oneTimeSend: true);
    }

    void LogAreaCompleteEvent(int areaId)
    {
        if (areaId <= LastAreaWithOwnEvent) LogCustomFirebaseEvent($"Area{areaId}Completed");
    }

    void LogAreaSnapshotEvent(int areaId)
    {
        // The newest area's record matches areaId only while the completed area is still the
        // newest. Locked workers and process lines are sent as 0, not left out, so each number
        // keeps pointing at the same row.
        var area = GetLastAreaData();
        LogCustomFirebaseEvent("AreaSnapshot",
        [
            Area(areaId), DepthLevel, Balance, CharSpeedLevel, CharStackLevel, AreaPlaytime, AlltimePlaytime,
            new("total_spent", FormatAsMax99Lenght(CurrencyDataHelper.GetTotalSpent())),
            new("total_earned", FormatAsMax99Lenght(CurrencyDataHelper.GetTotalEarned())),
            new("total_earned_from_pre_areas", FormatAsMax99Lenght(CurrencyDataHelper.GetTotalEarnedAtPreAreas())),
            .. ToolLevels(area), new("active_worker_count", area.NumberOfUnlockedWorker()), BalanceInfo,
            .. area.workerLevelAndUnlockSaves.Select((row, i) => new Parameter($"worker{i + 1}_level", row.Unlocked ? row.Level : 0)),
            .. area.processMachineDataList.Select((row, i) => new Parameter($"process_line{i + 1}_stage", row.isUnlocked ? row.level : 0)),
        ]);
    }

    void LogPrevAreaEngagementEvent(int completedAreaId)
    {
        List<Parameter> parameters = [new("next_area", completedAreaId + 1)];
        // Each earlier area adds two parameters to the one for the next area. Completing area 13
        // reports areas 12 down to 1, which makes 1 + 2 × 12 = 25; area 14 would make 27.
        for (var area = completedAreaId - 1; area >= 1; area--)
        {
            var visited = AreaEngageCollider.IsPlayerEngagedThisArea(area);
            var tookMoney = AreaEngageCollider.IsPlayerPlayerEngagedWithMoneyArea(area);
            // This check and the next only log an unexpected pattern of visits; the event is still
            // sent with the flags as read.
            if (tookMoney && !visited) Log.Error("Bunun olmasi imkansizdi");
            if (area == 2 && !visited && AreaEngageCollider.IsPlayerEngagedThisArea(1))
                Log.Error("Birisi player'i yde asagi cekmis, kim o");
            parameters.Add(new($"area{area}_engaged", visited));
            parameters.Add(new($"area{area}_money_engaged", tookMoney));
        }

        LogCustomFirebaseEvent("PrevAreaEngagement", [.. parameters]);
    }
}
