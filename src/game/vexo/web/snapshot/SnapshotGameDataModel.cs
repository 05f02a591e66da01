namespace Moltra.Sdk;

/// <summary>The game's state in a support snapshot.</summary>
public sealed class SnapshotGameDataModel
{
    public required int Area;
    public required int Depth;

    /// <summary>The colour level of the money's leading group.</summary>
    public required int BalanceType;

    /// <summary>The money's leading group.</summary>
    public required string BalanceAmount;
    public required string Money;
    public required bool AdFree;
    public required UserLevelsModel UserLevels;
    public required ToolLevelsModel ToolLevels;
}

/// <summary>The character's upgrade levels.</summary>
public sealed class UserLevelsModel
{
    public int Speed;
    public int Stack;
}

/// <summary>The newest area's upgrade levels. The collector's schema also asks for two coal tools, which this game has not.</summary>
public sealed class ToolLevelsModel
{
    public int Excavator;
    public int Rope;
    public int Vacuum;
    public int HammerDrill;
    public int ProcessMachine;
    public int CoalExcavator;
    public int CoalLength;
    public int NumberOfUnlockedWorkers;
}
