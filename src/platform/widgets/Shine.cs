namespace Moltra.Platform;

/// <summary>A slanted band of light over a widget and all that is inside it.</summary>
public sealed class Shine : Component
{
    /// <summary>Half the band's width, as a share of the way across.</summary>
    const float Reach = 0.16f;

    static readonly Vector2 sweep = Vector2.Normalize(new Vector2(1, -0.45f));

    /// <summary>The band enters at 0 and has left at 1; beyond these nothing shines.</summary>
    public float Location { get; set; }

    internal Plane BandOver(Bounds2 bounds)
    {
        var way = Vector2.Dot(bounds.Size, Vector2.Abs(sweep));
        var middle = Vector2.Dot(bounds.Center, sweep) + (Location - 0.5f) * way * (1 + 2 * Reach);
        var halfWidth = Math.Max(way * Reach, 1e-3f);
        return new Plane(new Vector3(sweep / halfWidth, 0), -middle / halfWidth);
    }
}
