/*
 * Boxes grow from Empty by componentwise minimum and maximum, and are carried through matrices as
 * new axis-aligned boxes.
 */
namespace Moltra.Platform;

/// <summary>The axis-aligned box around something drawn.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inverted, so the first point included becomes both corners.
    /// </summary>
    public static readonly Extent Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Extent Around(Vector3 center, Vector3 halfSize) => new(center - halfSize, center + halfSize);

    public Extent Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Extent Including(Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Extent Transformed(in Matrix4x4 matrix)
    {
        // Empty's size overflows to minus infinity, which times a zero matrix entry would give
        // NaN.
        if (IsEmpty) return this;
        var half = Size / 2;
        // Absolute values add up each axis's worst case: half sizes of 1, turned 45° about Y,
        // reach 1.41 along X.
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return Around(Vector3.Transform(Center, matrix), reach.AsVector3());
    }
}
