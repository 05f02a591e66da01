namespace Moltra.Platform;

/// <summary>A rectangle on the ground, along the world's axes. Its vectors hold world X and Z.</summary>
readonly record struct Footprint(Vector2 Min, Vector2 Max)
{
    /// <summary>Points this close to an edge count as outside, so that a path may run along it and turn at its corners.</summary>
    const float Skin = 0.001f;

    public static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    /// <summary>The bounds of a rectangle that turns with a node. Scale is ignored: what pops in is in the way at once.</summary>
    public static Footprint Of(Node node, Vector2 center, Vector2 size)
    {
        var (right, forward) = (Flat(node.Right), Flat(node.Forward));
        var middle = Flat(node.Position) + right * center.X + forward * center.Y;
        var reach = (Vector2.Abs(right) * size.X + Vector2.Abs(forward) * size.Y) / 2;
        return new(middle - reach, middle + reach);
    }

    public Footprint Inflated(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Vector2 Corner(int index) => new((index & 1) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y);

    /// <summary>Where a point inside comes out when it heads straight for one of the four sides.</summary>
    public Vector2 Exit(Vector2 point, int side) => side switch
    {
        0 => point with { X = Min.X },
        1 => point with { X = Max.X },
        2 => point with { Y = Min.Y },
        _ => point with { Y = Max.Y },
    };

    public bool Contains(Vector2 point) =>
        point.X > Min.X + Skin && point.X < Max.X - Skin && point.Y > Min.Y + Skin && point.Y < Max.Y - Skin;

    public bool IsCrossedBy(Vector2 from, Vector2 to)
    {
        var (enter, leave) = (0f, 1f);
        return Clip(from.X, to.X - from.X, Min.X + Skin, Max.X - Skin, ref enter, ref leave)
            && Clip(from.Y, to.Y - from.Y, Min.Y + Skin, Max.Y - Skin, ref enter, ref leave);
    }

    static bool Clip(float start, float delta, float min, float max, ref float enter, ref float leave)
    {
        if (delta == 0) return start > min && start < max;
        var (first, second) = ((min - start) / delta, (max - start) / delta);
        enter = MathF.Max(enter, MathF.Min(first, second));
        leave = MathF.Min(leave, MathF.Max(first, second));
        return enter < leave;
    }
}
