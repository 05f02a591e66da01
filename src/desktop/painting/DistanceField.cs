using SkiaSharp;

namespace Moltra.Desktop;

/// <summary>How far each texel of a square lies inside a letter. One field gives sharp edges and outlines at every size.</summary>
sealed class DistanceField
{
    public const int Side = 96;
    public const int TexelsPerEm = 60;

    /// <summary>The distance, in ems, that the darkest and the brightest texel stand for.</summary>
    public const float Reach = 0.2f;

    const float ReachInTexels = Reach * TexelsPerEm;
    const float SegmentTexels = 0.7f;

    readonly float[] squaredDistances = new float[Side * Side];

    /// <param name="outline">With Y down from the baseline, and <paramref name="em"/> units to the em.</param>
    public DistanceField(SKPath outline, float em)
    {
        var box = outline.TightBounds;
        Ink = new Bounds2(new Vector2(box.Left, -box.Bottom) / em, new Vector2(box.Right, -box.Top) / em);
        Origin = new Vector2(Side / 2f) - Ink.Center * TexelsPerEm;

        using var shape = outline.Simplify() ?? new SKPath(outline);
        shape.Transform(SKMatrix.CreateScaleTranslation(TexelsPerEm / em, -TexelsPerEm / em, Origin.X, Origin.Y));
        Array.Fill(squaredDistances, ReachInTexels * ReachInTexels);
        Trace(shape);
        for (var index = 0; index < Texels.Length; index++)
        {
            var sign = shape.Contains(index % Side + 0.5f, index / Side + 0.5f) ? 1 : -1;
            Texels[index] = (byte)MathF.Round(127.5f * (1 + sign * MathF.Sqrt(squaredDistances[index]) / ReachInTexels));
        }
    }

    /// <summary>The box around the letter, in ems.</summary>
    public Bounds2 Ink { get; }

    /// <summary>The left end of the baseline, in texels.</summary>
    public Vector2 Origin { get; }

    /// <summary>Row by row from the bottom.</summary>
    public byte[] Texels { get; } = new byte[Side * Side];

    void Trace(SKPath shape)
    {
        using var measure = new SKPathMeasure(shape, forceClosed: true, resScale: 8);
        do
        {
            var steps = (int)MathF.Ceiling(measure.Length / SegmentTexels);
            for (var step = 0; step < steps; step++)
            {
                var from = measure.GetPosition(measure.Length * step / steps);
                var to = measure.GetPosition(measure.Length * (step + 1) / steps);
                Approach(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y));
            }
        }
        while (measure.NextContour());
    }

    void Approach(Vector2 from, Vector2 to)
    {
        var along = to - from;
        var inverse = along / Math.Max(along.LengthSquared(), 1e-6f);
        var low = Vector2.Max(from - new Vector2(ReachInTexels + 1), Vector2.Zero);
        var high = Vector2.Min(from + new Vector2(ReachInTexels + 1), new Vector2(Side));
        for (var y = (int)low.Y; y < high.Y; y++)
            for (var x = (int)low.X; x < high.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                var away = offset - along * Math.Clamp(Vector2.Dot(offset, inverse), 0, 1);
                squaredDistances[y * Side + x] = Math.Min(squaredDistances[y * Side + x], away.LengthSquared());
            }
    }
}
