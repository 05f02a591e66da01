/*
 * Turns the player's two upgrade levels into a walking speed and a back-pack size. The rows are
 * built from the gym's remote parameters and kept in tables, while the levels are asked of
 * DataManager on each call, so a new level counts from the next read. Row lookups clamp the level
 * through AtLevel, but the two top-level checks compare it unclamped with the number of rows.
 */
namespace Moltra.Core;

/// <summary>The player's walking speed and back-pack size by level. These prices are not scaled by the area.</summary>
public static class PlayerDataManager
{
    public const string NoExtraStack = "+0";

    static readonly PerRun<PlayerUpgradesInfo> tables = new(BuildTables);
    static readonly PerRun<string> extraStackOperator = new(() => NoExtraStack);

    /// <summary>Applied to the back-pack's size; a hoverboard ride sets it while it lasts.</summary>
    public static string ExtraStackOperator { get => extraStackOperator.Value; set => extraStackOperator.Value = value; }

    static int SpeedLevel => DataManager.Instance.GetPlayerMoveSpeedLevel();
    static int StackLevel => DataManager.Instance.GetPlayerMaxStackLevel();

    public static PlayerMoveSpeedUpgrade GetPlayerMoveSpeedUpgradeInfo() => tables.Value.PlayerMoveSpeedUpgrades.AtLevel(SpeedLevel);

    public static PlayerStackUpgrade GetPlayerStackUpgradeInfo() => tables.Value.PlayerStackUpgrades.AtLevel(StackLevel);

    public static float GetPlayerMoveSpeed() => GetPlayerMoveSpeedUpgradeInfo().moveSpeed;

    public static int GetPlayerStackAmount()
    {
        var amount = GetPlayerStackUpgradeInfo().stackAmount;
        // The neutral operator returns the table's size without calling DoOperation. For any
        // other, the cast drops a fraction, so a result of 7.5 gives 7.
        return ExtraStackOperator == NoExtraStack ? amount : (int)VexoRemoteParameters.DoOperation(ExtraStackOperator, amount);
    }

    /// <summary>The top level of each upgrade.</summary>
    public static int MoveSpeedLevels => tables.Value.PlayerMoveSpeedUpgrades.Count;

    /// <inheritdoc cref="MoveSpeedLevels"/>
    public static int StackLevels => tables.Value.PlayerStackUpgrades.Count;

    public static bool IsMoveSpeedMaxLevel() => SpeedLevel >= MoveSpeedLevels;

    public static bool IsStackAmountMaxLevel() => StackLevel >= StackLevels;

    /// <summary>
    /// Select counts from 0 and AtLevel from 1, hence index + 1 in both row builders. With fewer
    /// costs than levels the last cost repeats: with 4 costs, the fifth row asks for level 5 and
    /// gets the fourth cost.
    /// </summary>
    static PlayerUpgradesInfo BuildTables()
    {
        var gym = VexoRemoteParameters.GetGymUpgradeRemoteParameters();
        return new PlayerUpgradesInfo([.. gym.charSpeedLevels.Select(SpeedRow)], [.. gym.charStackLimits.Select(StackRow)]);

        PlayerMoveSpeedUpgrade SpeedRow(float speed, int index) =>
            new() { moveSpeed = speed, price = gym.charSpeedCosts.AtLevel(index + 1) };
        PlayerStackUpgrade StackRow(int size, int index) =>
            new() { stackAmount = size, price = gym.charStackLimitCosts.AtLevel(index + 1) };
    }

    sealed record PlayerUpgradesInfo(List<PlayerMoveSpeedUpgrade> PlayerMoveSpeedUpgrades, List<PlayerStackUpgrade> PlayerStackUpgrades);
}
