using System.Text.Json.Serialization;

namespace Moltra.Core;

/// <summary>The saved progress of the player. Some members are only carried along, to keep the stored form.</summary>
public sealed class PlayerData : ISaveRecord
{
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

    string? ISaveRecord.FindFault() => levelId < 1 || playerMaxStackLevel < 1 || playerMoveSpeedLevel < 1 ? "a level is below 1" : null;
}
