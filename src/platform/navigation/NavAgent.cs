namespace Moltra.Platform;

/// <summary>
/// Walks its node to a destination around the obstacles, at the height it stands on. Agents pass through each other.
/// Switching one off forgets its path, so its node can be moved directly.
/// </summary>
public sealed class NavAgent : Component
{
    readonly List<Vector3> corners = [];
    int nextCorner;
    int plannedAtVersion;
    float pace;

    /// <summary>Units per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees per second at which the node turns to face where it goes; at 0 its rotation is left to others.</summary>
    public float AngularSpeed { get; set; } = 120;

    /// <summary>Units per second squared, both to gain speed and to brake for the destination.</summary>
    public float Acceleration { get; init; } = 8;

    /// <summary>The distance kept from obstacles.</summary>
    public float Radius { get; init; } = 0.5f;

    public Vector3 Destination { get; private set; }

    public Vector3 Velocity { get; private set; }

    public bool HasPath => nextCorner < corners.Count;

    /// <summary>The length of the way still to go; 0 without a path.</summary>
    public float RemainingDistance
    {
        get
        {
            var (at, length) = (Node.Position, 0f);
            for (var i = nextCorner; i < corners.Count; at = corners[i++]) length += Vector3.Distance(at, corners[i]);
            return length;
        }
    }

    /// <summary>Plans the way at once. An agent that is switched off ignores it.</summary>
    public void SetDestination(Vector3 point)
    {
        if (!Enabled) return;
        Destination = point;
        Navigation.FindPath(Node.Position, point, Radius, corners);
        nextCorner = 0;
        plannedAtVersion = NavMap.Current.Version;
    }

    /// <summary>Stops where it stands.</summary>
    public void ResetPath()
    {
        corners.Clear();
        pace = 0;
        Velocity = Vector3.Zero;
    }

    protected override void OnEnable() => NavMap.Current.Agents.Add(this);

    protected override void OnDisable()
    {
        NavMap.Current.Agents.Remove(this);
        ResetPath();
    }

    internal void Step(int mapVersion)
    {
        if (!HasPath) return;
        if (plannedAtVersion != mapVersion) SetDestination(Destination);

        var brakingLimit = MathF.Sqrt(2 * Acceleration * RemainingDistance);
        pace = MathF.Min(Maths.MoveTowards(pace, Speed, Acceleration * Clock.DeltaTime), brakingLimit);

        var from = Node.Position;
        var to = Advance(from, pace * Clock.DeltaTime);
        Node.Position = to;
        Velocity = (to - from) / Clock.DeltaTime;
        if (HasPath) Face(corners[nextCorner] - to);
        else ResetPath();
    }

    Vector3 Advance(Vector3 at, float distance)
    {
        for (; HasPath; at = corners[nextCorner++])
        {
            var gap = Vector3.Distance(at, corners[nextCorner]);
            if (gap > distance) return Vector3.Lerp(at, corners[nextCorner], distance / gap);
            distance -= gap;
        }
        return at;
    }

    void Face(Vector3 direction)
    {
        if (AngularSpeed <= 0) return;
        Node.Rotation = Rotations.RotateTowards(Node.Rotation, Rotations.Look(direction), AngularSpeed * Clock.DeltaTime);
    }
}
