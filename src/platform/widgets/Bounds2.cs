namespace Moltra.Platform;

/// <summary>An upright rectangle, from its bottom left corner to its top right.</summary>
public readonly record struct Bounds2(Vector2 Min, Vector2 Max)
{
    public static readonly Bounds2 Unit = new(Vector2.Zero, Vector2.One);
    public static readonly Bounds2 Everywhere = new(new Vector2(-1e6f), new Vector2(1e6f));

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    public static Bounds2 Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at a share of the width and of the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Bounds2 Moved(Vector2 by) => new(Min + by, Max + by);

    /// <summary>Whether the two share more than an edge.</summary>
    public bool Overlaps(Bounds2 other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Bounds2 Within(Bounds2 other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The largest rectangle of a shape (width over height) that lies centred in this one.</summary>
    public Bounds2 Fit(float aspect) => Around(Center, new Vector2(aspect, 1) * Math.Min(Size.X / aspect, Size.Y));
}
