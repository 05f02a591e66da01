namespace Moltra.Playtest;

/// <summary>Steers the miner with a finger on the joystick, along the paths that workers would take. The tests share this file.</summary>
/// <param name="tick">Advances the game by one tick.</param>
public sealed class Walker(Action tick)
{
    /// <summary>A little more than the miner's own radius, so that he does not rub along walls.</summary>
    const float Clearance = 0.6f;
    const float Arrived = 0.25f;
    const int TicksPerPlan = 20;

    readonly Thumb thumb = new(tick);
    readonly List<Vector3> corners = [];

    public static Vector3 Position => PlayerMovement.Instance.Node.Position;

    /// <summary>Where one stands to use a location of that area, or of the newest.</summary>
    public static Vector3 PlaceOf(LocationType type, int? area = null)
    {
        var world = LevelManager.Instance.GetCustomLevel();
        return (area is { } id ? world.GetArea(id) : world.GetLastArea())?.GetLocationTransform(type)?.Position
            ?? throw new InvalidOperationException($"There is no {type} to walk to.");
    }

    /// <summary>Answers whether he arrived, or <paramref name="until"/> came true, in time. The joystick is let go either way.</summary>
    public bool WalkTo(Vector3 goal, Func<bool>? until = null, float seconds = 30)
    {
        var done = false;
        for (var (step, steps) = (0, Clock.TicksIn(seconds)); step < steps; step++)
        {
            if (step % TicksPerPlan == 0) Navigation.FindPath(Position, goal, Clearance, corners);
            while (corners.Count > 0 && Towards(corners[0]).Length() < Arrived) corners.RemoveAt(0);
            done = corners.Count == 0 || until?.Invoke() == true;
            if (done) break;
            if (!thumb.Steer(Towards(corners[0]).Normalized())) tick();
        }

        thumb.Lift();
        return done;
    }

    /// <summary>Walks onto a location and stays there until the condition holds.</summary>
    public bool StandOn(Vector3 place, Func<bool> until, float seconds = 30)
    {
        if (!WalkTo(place, until, seconds)) return false;
        for (var left = Clock.TicksIn(seconds); left > 0 && !until(); left--) tick();
        return until();
    }

    static Vector2 Towards(Vector3 point) => new(point.X - Position.X, point.Z - Position.Z);
}
