namespace Moltra.Platform;

/// <summary>The surfaces, obstacles and walking agents of one run.</summary>
sealed class NavMap
{
    static readonly PerRun<NavMap> perRun = new(() => new());

    NavMap()
    {
        Finder = new(this);
        Engine.Current.Schedule(TickPhase.Navigation, Step);
    }

    public static NavMap Current => perRun.Value;

    public List<NavRegion> Surfaces { get; } = [];
    public List<NavRegion> Obstacles { get; } = [];
    public List<NavAgent> Agents { get; } = [];
    public PathFinder Finder { get; }

    /// <summary>Rises with every change to the ground; a path planned at an older version is planned again.</summary>
    public int Version { get; set; }

    void Step()
    {
        for (var i = 0; i < Agents.Count; i++) Agents[i].Step(Version);
    }
}
