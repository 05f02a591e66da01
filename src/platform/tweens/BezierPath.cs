namespace Moltra.Platform;

/// <summary>A chain of cubic Bézier segments, measured so that it can be walked at an even speed.</summary>
public sealed class BezierPath
{
    const int SamplesPerSegment = 10;

    readonly Vector3[] points;
    readonly float[] lengths;

    /// <param name="points">The start, then for each segment its two control points and its end.</param>
    public BezierPath(params Vector3[] points)
    {
        if (points.Length < 4 || points.Length % 3 != 1) throw new ArgumentException("Give a start and three points a segment.");
        this.points = points;
        lengths = new float[points.Length / 3 * SamplesPerSegment + 1];
        for (var i = 1; i < lengths.Length; i++) lengths[i] = lengths[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    /// <summary>The point at this share of the path's length.</summary>
    public Vector3 At(float share)
    {
        var distance = Math.Max(0, share) * lengths[^1];
        for (var i = 1; i < lengths.Length; i++)
            if (distance < lengths[i]) return AtSample(i - 1 + (distance - lengths[i - 1]) / (lengths[i] - lengths[i - 1]));
        return points[^1];
    }

    Vector3 AtSample(float sample)
    {
        var segment = Math.Min((int)(sample / SamplesPerSegment), points.Length / 3 - 1);
        var t = sample / SamplesPerSegment - segment;
        var u = 1 - t;
        var p = points.AsSpan(segment * 3, 4);
        return u * u * u * p[0] + 3 * u * u * t * p[1] + 3 * u * t * t * p[2] + t * t * t * p[3];
    }
}
