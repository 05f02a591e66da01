namespace Moltra.Platform;

/// <summary>Paths for whoever steers without a <see cref="NavAgent"/>.</summary>
public static class Navigation
{
    /// <summary>
    /// Fills <paramref name="corners"/> with the shortest way that keeps <paramref name="radius"/> clear of every obstacle. The start
    /// is left out, and the last corner is the goal or, for a goal inside an obstacle, the nearest free point. When there is no way,
    /// the answer is false and the corners lead straight there.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, float radius, List<Vector3> corners) =>
        NavMap.Current.Finder.Find(from, to, radius, corners);
}
