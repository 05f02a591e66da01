namespace Moltra.Platform;

/// <summary>A capsule along its Y axis; the height includes both caps.</summary>
public class CapsuleCollider(float radius, float height) : Collider
{
    private protected override (Vector3 HalfSize, float Radius) Extent(Vector3 scale)
    {
        var scaled = radius * MathF.Max(scale.X, scale.Z);
        return (new Vector3(0, MathF.Max(height * scale.Y / 2 - scaled, 0), 0), scaled);
    }
}
