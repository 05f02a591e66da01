namespace Moltra.World;

/// <summary>Which layout a level has: the first only once, then the other two by turns, for ever.</summary>
public static class AreaSpawnLoopLogic
{
    public static AreaType GetArcadeAreaForLevel(int levelId) => levelId switch
    {
        1 => AreaType.Area1,
        _ when levelId % 2 == 1 => AreaType.Area3,
        _ => AreaType.Area2,
    };
}
