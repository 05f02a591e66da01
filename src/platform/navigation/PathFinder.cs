/*
 * Find moves both ends out of any obstacle, then alternates two steps: Search runs A* over the
 * points known so far, and TakeInBlockers tests its path against the map's obstacles and adds
 * those it crosses, with their corners. The loop ends when a path crosses nothing new or when no
 * path is left. The lists and the radius are shared by these steps and reset by each Find, so one
 * search must finish before the next begins.
 */
namespace Moltra.Platform;

/// <summary>
/// Shortest paths over the corners of inflated obstacles. The graph is never stored: a search starts with no obstacle and takes in
/// only those that its best path so far runs into, so its cost depends on what is in the way and not on the size of the world.
/// </summary>
sealed class PathFinder(NavMap map)
{
    const int Start = 0, Goal = 1;

    /// <summary>
    /// Cost is the length of the best way found from the start, and Previous the index of the point
    /// before this one on it, or -1.
    /// </summary>
    record struct Waypoint(Vector2 At, float Cost = float.PositiveInfinity, int Previous = -1, bool Settled = false);

    readonly List<Footprint> inTheWay = [];
    readonly List<Waypoint> points = [];
    float radius;

    public bool Find(Vector3 from, Vector3 to, float clearance, List<Vector3> corners)
    {
        // The radius must be set before NearestFree, which inflates the obstacles by it.
        radius = clearance;
        inTheWay.Clear();
        points.Clear();
        points.Add(new(NearestFree(Footprint.Flat(from))));
        points.Add(new(NearestFree(Footprint.Flat(to))));

        bool found;
        do found = Search();
        while (found && TakeInBlockers());

        corners.Clear();
        // Previous leads back from the goal, hence the Reverse below. After a failed search the
        // goal's Previous is -1, which ends the loop too and leaves the goal as a straight way.
        for (var i = Goal; i > Start; i = points[i].Previous) corners.Add(Lift(i));
        // A start that was pushed out of an obstacle becomes a corner, since the walker has to go
        // there first.
        if (points[Start].At != Footprint.Flat(from)) corners.Add(Lift(Start));
        corners.Reverse();
        return found;

        Vector3 Lift(int index) => new(points[index].At.X, from.Y, points[index].At.Y);
    }

    bool Search()
    {
        // Costs from the last round may run through an obstacle taken in since, so each search
        // starts afresh.
        for (var i = 0; i < points.Count; i++) points[i] = new(points[i].At, i == Start ? 0 : float.PositiveInfinity);
        for (var current = Start; current != Goal; current = MostPromising())
        {
            if (current < 0) return false;
            var here = points[current] = points[current] with { Settled = true };
            for (var i = 0; i < points.Count; i++)
            {
                var cost = here.Cost + Vector2.Distance(here.At, points[i].At);
                if (!points[i].Settled && cost < points[i].Cost && IsClear(here.At, points[i].At))
                    points[i] = new(points[i].At, cost, current);
            }
        }
        return true;
    }

    int MostPromising()
    {
        var (best, lowest) = (-1, float.PositiveInfinity);
        for (var i = 0; i < points.Count; i++)
        {
            // The straight distance never exceeds the real way, so the goal's cost is final once
            // it is picked. Cost 3 with 4 to go (7) beats cost 2 with 6 to go (8). Unreached
            // points stay at infinity, and if only those remain the answer is -1.
            var estimate = points[i].Cost + Vector2.Distance(points[i].At, points[Goal].At);
            if (!points[i].Settled && estimate < lowest) (best, lowest) = (i, estimate);
        }
        return best;
    }

    bool IsClear(Vector2 from, Vector2 to)
    {
        foreach (var obstacle in inTheWay)
            if (obstacle.IsCrossedBy(from, to)) return false;
        return true;
    }

    bool TakeInBlockers()
    {
        var known = inTheWay.Count;
        for (var i = Goal; i != Start; i = points[i].Previous)
        {
            var (from, to) = (points[points[i].Previous].At, points[i].At);
            foreach (var obstacle in map.Obstacles)
            {
                var footprint = obstacle.Footprint.Inflated(radius);
                if (footprint.IsCrossedBy(from, to) && !inTheWay.Contains(footprint)) TakeIn(footprint);
            }
        }
        // Each further round needs a new footprint, so the loop in Find ends after finitely many.
        // Footprints compare by value.
        return inTheWay.Count > known;
    }

    void TakeIn(Footprint footprint)
    {
        inTheWay.Add(footprint);
        for (var corner = 0; corner < 4; corner++)
            if (IsOnSurface(footprint.Corner(corner))) points.Add(new(footprint.Corner(corner)));
    }

    Vector2 NearestFree(Vector2 point)
    {
        if (ObstacleAt(point) is null) return point;
        var (best, nearest) = (point, float.PositiveInfinity);
        for (var side = 0; side < 4; side++)
        {
            // Overlapping obstacles are left one after another in the same direction: with X spans
            // 0 to 4 and 3 to 6, a point at 2 heading right comes out at 4, then at 6. If no exit
            // lies on a surface, the point stays where it is.
            var exit = point;
            while (ObstacleAt(exit) is { } obstacle) exit = obstacle.Exit(exit, side);
            var distance = Vector2.DistanceSquared(point, exit);
            if (distance < nearest && IsOnSurface(exit)) (best, nearest) = (exit, distance);
        }
        return best;
    }

    Footprint? ObstacleAt(Vector2 point)
    {
        foreach (var obstacle in map.Obstacles)
            if (obstacle.Footprint.Inflated(radius).Contains(point)) return obstacle.Footprint.Inflated(radius);
        return null;
    }

    bool IsOnSurface(Vector2 point)
    {
        // Contains leaves out a thin skin at the edges, so a point on the border of two touching
        // surfaces would be on neither. The seam makes them overlap.
        const float Seam = 0.01f;
        foreach (var surface in map.Surfaces)
            if (surface.Footprint.Inflated(Seam).Contains(point)) return true;
        return false;
    }
}
