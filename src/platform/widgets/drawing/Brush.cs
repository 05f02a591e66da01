namespace Moltra.Platform;

/// <summary>What a widget inherits from those around it when it is drawn.</summary>
/// <param name="Transform">From the widget's units to screen pixels, or to the world.</param>
public record struct Brush(Matrix4x4 Transform)
{
    public float Alpha { get; set; } = 1;

    /// <summary>In screen pixels.</summary>
    public Bounds2 Clip { get; set; } = Bounds2.Everywhere;

    /// <summary>Points less than 1 from this plane lie in the band of a shine.</summary>
    public Plane Shine { get; set; } = new(Vector3.Zero, 2);

    public readonly Vector3 Place(Vector2 point) => Vector3.Transform(new Vector3(point, 0), Transform);
}
