using System.Text.Json.Serialization;

namespace Moltra.Core;

/// <summary>The saved progress of the player. Some members are only carried along, to keep the stored form.</summary>
public sealed class PlayerData : ISaveRecord
{
    /// <summary>
    /// The last area: its gate stands shut, so play ends here and no record beyond it can be made. No one plays this far: from one pair
    /// of areas to the next, costs grow by 20² and sales only by 18², so each pair takes about a quarter longer to earn than the one
    /// before, and this area takes some twenty thousand times as long as area 4. A start builds all of them in about a second more than
    /// a start at area 3, where a million areas would never start.
    /// </summary>
    public const int MostAreas = 100;

    /// <summary>The newest area reached, from 1.</summary>
    [JsonRequired] public int levelId = 1;

    /// <summary>The balance of versions before 1.08.00; 0 once migrated.</summary>
    public long gemCount;
    public int playerMaxStackLevel = 1;
    public int playerMoveSpeedLevel = 1;
    public int targetPrice;
    public int completedOrderCount;
    public bool locationDataInitialized;
    public bool firstSixOrderRuleCompleted;

    /// <summary>Tool upgrades are blocked until the first worker is hired.</summary>
    public bool blockMachineUpgrade = true;
    [JsonRequired] public List<MaterialInfo> unlockedMaterials = [];

    public void LevelPassed() => levelId++;

    public void UpgradePlayerMoveSpeedLevel() => playerMoveSpeedLevel++;

    public void UpgradePlayerMaxStackLevel() => playerMaxStackLevel++;

    public int GetPlayerMoveSpeedLevel() => playerMoveSpeedLevel;

    public int GetPlayerMaxStackLevel() => playerMaxStackLevel;

    void ISaveRecord.Check(RecordCheck check)
    {
        check.Require(levelId is >= 1 and <= MostAreas, "the area is beyond reach");
        check.Require(playerMaxStackLevel >= 1 && playerMoveSpeedLevel >= 1, "a level is below 1");

        // The gym sells no level past the top of its table: a level above it is only a changed table's, and plays as its top.
        playerMaxStackLevel = check.Within(playerMaxStackLevel, 1, PlayerDataManager.StackLevels, "the back-pack's level");
        playerMoveSpeedLevel = check.Within(playerMoveSpeedLevel, 1, PlayerDataManager.MoveSpeedLevels, "the speed's level");
    }
}
