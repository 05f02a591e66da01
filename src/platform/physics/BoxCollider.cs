namespace Moltra.Platform;

/// <summary>A box, scaled with its node.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public BoxCollider(float width, float height, float depth) : this(new Vector3(width, height, depth)) { }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = size;

    /// <summary>The radius of its edges and corners. Rounded boxes roll and settle more readily than sharp ones.</summary>
    public float Rounding { get; init; }

    private protected override (Vector3 HalfSize, float Radius) Extent(Vector3 scale)
    {
        var half = Size * scale / 2;
        var radius = MathF.Min(Rounding, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        return (half - new Vector3(radius), radius);
    }
}
