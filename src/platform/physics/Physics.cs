using Jitter2.Collision;

namespace Moltra.Platform;

/// <summary>Questions about the solid colliders of the run, as their nodes stand now. Triggers are never part of an answer.</summary>
public static class Physics
{
    public const int SolverIterations = 6;

    static readonly PerRun<List<IDynamicTreeProxy>> Candidates = new(() => []);

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Wall-clock seconds that the solver took in the latest tick; for measurements only.</summary>
    public static double SolverSeconds => PhysicsWorld.Current.SolverSeconds;

    /// <summary>Fills <paramref name="found"/> with the colliders that touch a sphere, oldest first.</summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> found, Layers layers = Layers.All)
    {
        found.Clear();
        var sphere = Volume.Sphere(center, radius);
        foreach (var proxy in Near(sphere))
            if (Touching(proxy, sphere, layers) is { } fixture) found.Add(fixture.Collider);
        found.Sort(static (a, b) => Nullable.Compare(a.Fixture?.Serial, b.Fixture?.Serial));
    }

    public static bool CheckSphere(Vector3 center, float radius, Layers layers)
    {
        var sphere = Volume.Sphere(center, radius);
        foreach (var proxy in Near(sphere))
            if (Touching(proxy, sphere, layers) != null) return true;
        return false;
    }

    static List<IDynamicTreeProxy> Near(in Volume sphere)
    {
        var world = PhysicsWorld.Current;
        world.Settle();
        var candidates = Candidates.Value;
        candidates.Clear();
        world.Solver.DynamicTree.Query(candidates, sphere.Bounds);
        return candidates;
    }

    static Fixture? Touching(IDynamicTreeProxy proxy, in Volume sphere, Layers layers)
    {
        var fixture = Fixture.Of(proxy);
        return (fixture.Collider.Layer & layers) != 0 && fixture.Volume.Overlaps(sphere) ? fixture : null;
    }
}
