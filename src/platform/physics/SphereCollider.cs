namespace Moltra.Platform;

/// <summary>A sphere, scaled by the largest of its node's scales.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    /// <summary>Before the node's scale.</summary>
    public float Radius => radius;

    private protected override (Vector3 HalfSize, float Radius) Extent(Vector3 scale) =>
        (Vector3.Zero, radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
