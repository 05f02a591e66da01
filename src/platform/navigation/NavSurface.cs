namespace Moltra.Platform;

/// <summary>
/// Ground on which paths may turn: <c>floor.With(new NavSurface(width: 60, depth: 40))</c>. Surfaces that touch are one;
/// a wall between them is an obstacle like any other.
/// </summary>
public sealed class NavSurface(float width, float depth) : NavRegion(width, depth)
{
    private protected override List<NavRegion> Registry => NavMap.Current.Surfaces;
}
