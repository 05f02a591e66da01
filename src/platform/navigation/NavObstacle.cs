namespace Moltra.Platform;

/// <summary>Ground that paths lead around: <c>shed.With(new NavObstacle(width: 4, depth: 3))</c>.</summary>
public sealed class NavObstacle(float width, float depth) : NavRegion(width, depth)
{
    private protected override List<NavRegion> Registry => NavMap.Current.Obstacles;
}
