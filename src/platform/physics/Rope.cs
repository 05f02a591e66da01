namespace Moltra.Platform;

/// <summary>
/// A Verlet chain that hangs from its first spawn point and follows a <see cref="Connection"/> with its other end.
/// It is only for the eye: it pulls on nothing and touches nothing.
/// </summary>
public sealed class Rope : Component
{
    const int PointCount = 32;
    const int Iterations = 2;

    /// <summary>Each link is this much longer than the one below it, so a rope of any length stays supple at its lower end.</summary>
    const float LinkGrowth = 1.07f;

    const float KeptSpeed = 0.955f;
    const float SlackStiffness = 0.24f;

    /// <summary>The share of the rope's length that lies above each point.</summary>
    static readonly float[] ShareAbove =
    [
        .. Enumerable.Range(0, PointCount)
            .Select(i => 1 - (MathF.Pow(LinkGrowth, PointCount - 1 - i) - 1) / (MathF.Pow(LinkGrowth, PointCount - 1) - 1)),
    ];

    readonly Vector3[] points = new Vector3[PointCount];
    readonly Vector3[] previous = new Vector3[PointCount];
    float restLength;

    /// <summary>The upper and the lower end as <see cref="Rebuild"/> lays the rope out, in the node's own space.</summary>
    public required Vector3[] SpawnPoints { get; init; }

    /// <summary>The rest length over the spawned length. A rope is elastic: with a small value it is always under tension.</summary>
    public float SimulationLengthMultiplier { get; set; } = 1;

    /// <summary>From 0, at which it sags and swings, to 1, at which it is pulled straight.</summary>
    public float Tautness { get; set; }

    /// <summary>What the lower end is tied to, and where in that node's own space.</summary>
    public (Node Target, Vector3 LocalPoint)? Connection
    {
        get;
        set
        {
            var wasLoose = field == null;
            field = value;
            if (wasLoose) Straighten();
        }
    }

    /// <summary>Moves the whole rope in the world, ends and all.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The chain in the world, from the upper end down.</summary>
    public IReadOnlyList<Vector3> Points => points;

    Vector3 Top => Node.TransformPoint(SpawnPoints[0]) + Offset;

    Vector3 Bottom => (Connection is var (target, point) ? target.TransformPoint(point) : Node.TransformPoint(SpawnPoints[1])) + Offset;

    public void Rebuild()
    {
        restLength = Vector3.Distance(SpawnPoints[0], SpawnPoints[1]) * SimulationLengthMultiplier;
        Straighten();
    }

    protected override void OnEnable() => Rebuild();

    protected override void OnLateTick()
    {
        var fall = Physics.Gravity * (Clock.DeltaTime * Clock.DeltaTime);
        for (var i = 1; i < PointCount - 1; i++)
            (points[i], previous[i]) = (points[i] + (points[i] - previous[i]) * KeptSpeed + fall, points[i]);

        points[0] = Top;
        points[^1] = Bottom;
        for (var pass = 0; pass < Iterations; pass++)
            for (var i = PointCount - 2; i > 0; i--) Tighten(i);
    }

    void Tighten(int i)
    {
        var (above, below) = (points[i - 1], points[i + 1]);
        var span = Vector3.Distance(above, points[i]) + Vector3.Distance(points[i], below);
        var rest = restLength * (ShareAbove[i + 1] - ShareAbove[i - 1]);
        if (span <= rest) return;

        var straight = Vector3.Lerp(below, above, 1 / (1 + LinkGrowth));
        points[i] = Vector3.Lerp(points[i], straight, (1 - rest / span) * Maths.Lerp(SlackStiffness, 1, Tautness));
    }

    void Straighten()
    {
        var (top, bottom) = (Top, Bottom);
        for (var i = 0; i < PointCount; i++) points[i] = previous[i] = Vector3.Lerp(top, bottom, ShareAbove[i]);
    }
}
