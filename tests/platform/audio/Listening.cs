namespace Moltra.Tests;

/// <summary>Stands in for the sound device.</summary>
static class Listening
{
    const int SamplesPerTick = 2 * AudioClip.SampleRate / Clock.TicksPerSecond;

    /// <summary>Advances the run, and answers what was heard: left and right interleaved.</summary>
    public static float[] Listen(this TestRun run, float seconds)
    {
        var heard = new float[Clock.TicksIn(seconds) * SamplesPerTick];
        for (var at = 0; at < heard.Length; at += SamplesPerTick)
        {
            run.Tick();
            Mixer.Current.Render(heard.AsSpan(at, SamplesPerTick), waitsForClips: true);
        }

        return heard;
    }

    public static float Peak(this IEnumerable<float> samples) => samples.Max(Math.Abs);

    public static float[] Channel(this float[] stereo, int side) => [.. stereo.Where((_, index) => index % 2 == side)];

    /// <summary>The largest change from one sample to the next: a click shows as a large one.</summary>
    public static float SteepestStep(this float[] mono) => mono.Zip(mono.Skip(1), (a, b) => a - b).Peak();
}
