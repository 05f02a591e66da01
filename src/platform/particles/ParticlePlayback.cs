/*
 * Turns a start time, a stop age and a seed into particles on demand, so nothing needs updating
 * between Play, Stop and Clear.
 */
namespace Moltra.Platform;

/// <summary>When an effect was started and stopped, which is all the state that it has.</summary>
sealed class ParticlePlayback(ParticleStyle[] styles)
{
    static readonly PerRun<uint> plays = new();

    readonly bool streams = styles.Any(style => style.Streams);
    readonly float longestSeconds = styles.Max(style => style.LongestSeconds);
    double? startedAt;
    double stoppedAtAge;
    uint seed;

    public bool IsPlaying => Age < stoppedAtAge + longestSeconds;

    /// <summary>
    /// Infinite before Play and after Clear, which makes IsPlaying false even when stoppedAtAge is
    /// infinite too.
    /// </summary>
    double Age => Clock.Time - startedAt ?? double.PositiveInfinity;

    public void Play()
    {
        // Only a stream not yet stopped ignores Play; a burst starts over.
        if (IsPlaying && double.IsInfinity(stoppedAtAge)) return;
        (startedAt, stoppedAtAge) = (Clock.Time, streams ? double.PositiveInfinity : 0);
        seed = ++plays.Value * 0x85EBCA6B;
    }

    /// <summary>
    /// The earliest stop holds, and a burst, already at 0, plays out.
    /// </summary>
    public void Stop() => stoppedAtAge = Math.Min(stoppedAtAge, Age);

    public void Clear() => startedAt = null;

    public bool TrySample(int style, int index, out Particle particle) =>
        styles[style].TrySample(seed + (uint)style * 0xC2B2AE35, index, Age, stoppedAtAge, out particle);
}
