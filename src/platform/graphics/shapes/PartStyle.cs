namespace Moltra.Platform;

/// <summary>The placement and finish that the steps of a <see cref="Shape"/> have built up for one of its parts.</summary>
readonly record struct PartStyle(Matrix4x4 Transform, Color? Paint, float Shade, float Gloss, float Emission)
{
    public static readonly PartStyle Plain = new(Matrix4x4.Identity, null, 1, 0, 0);
}
