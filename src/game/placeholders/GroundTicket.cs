namespace Moltra.World;

// TODO
public static class GroundTicket { public static void CheckConditionsAndSpawnTicket(IReadOnlyList<ArcadeIdleArea> areas) { } }
