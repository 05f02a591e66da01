namespace Moltra.Platform;

/// <summary>How a note's loudness runs. It always starts and ends at nothing, so that no note clicks.</summary>
/// <param name="Attack">Seconds to full strength.</param>
/// <param name="Decay">How steeply it then dies away: 0 holds, 5 is a pluck.</param>
/// <param name="Release">Seconds of the closing fade.</param>
public readonly record struct Envelope(float Attack, float Decay, float Release = 0.02f)
{
    public static readonly Envelope Hit = new(0.0015f, 7);
    public static readonly Envelope Pluck = new(0.004f, 5);
    public static readonly Envelope Held = new(0.015f, 0.6f, 0.05f);

    /// <summary>Rises over this share of a note of these seconds, and falls over the rest.</summary>
    public static Envelope Swell(float seconds, float peak = 0.4f) => new(seconds * peak, 0, seconds * (1 - peak));

    internal float Edges(float time, float seconds) => Smooth(time / Attack) * Smooth((seconds - time) / Release);

    static float Smooth(float t) => t >= 1 ? 1 : t * t * (3 - 2 * t);
}
