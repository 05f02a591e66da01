/*
 * Runs as a task from the player's Init: it disables the controller, waits half a second, then
 * moves a player who stands nearer to the first area's spawn point than to the newest one's.
 * Mismatches in the level id are only reported.
 */
namespace Moltra.World;

/// <summary>Holds the player still for a moment after the start, and makes sure that they stand in the newest area.</summary>
static class SpawnCheck
{
    const float HoldSeconds = 0.5f;

    public static IEnumerable<Wait> Steps(CharacterController controller)
    {
        var areas = LevelManager.Instance.GetCustomLevel().GetAreas();
        var record = DataManager.Instance.PlayerData;
        var levelId = record.levelId;

        controller.Enabled = false;
        try
        {
            if (levelId != areas.Count) Report("PlayerPositionBug:LevelIdIsNotSame", levelId);
            yield return Wait.Seconds(HoldSeconds);
        }
        finally
        {
            // In a finally block, so disposing the steps during the wait still gives the
            // controller back.
            controller.Enabled = true;
        }

        if (record.levelId != levelId) Report("PlayerPositionBug:LevelIdChangedAfterWait", record.levelId);

        var player = controller.Node;
        var (first, newest) = (areas[0].GetPlayerSpawnPosition().Position, areas[^1].GetPlayerSpawnPosition().Position);
        // A tie leaves the player alone, which covers a single area, where both points are the
        // same.
        if (Vector3.Distance(player.Position, newest) <= Vector3.Distance(player.Position, first)) yield break;
        player.Position = newest;
        Report("PlayerPositionBug:StartAtFirstArea", areas.Count);
    }

    static void Report(string problem, int value) => Vexo.Instance.LogCustomGameAnalyticsEvent(problem, value);
}
