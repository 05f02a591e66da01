namespace Moltra.Platform;

/// <summary>
/// Composes a clip from notes and noise. Times are seconds and pitches hertz. In a loop, whatever runs past the end comes in again at
/// the start. Gains only balance the layers: the finished clip is scaled to <see cref="Peak"/>.
/// </summary>
public sealed class Synth
{
    const float Rate = AudioClip.SampleRate;
    const int RetuneSamples = 32;
    const float ClosingFadeSeconds = 0.008f;
    const float BedOverlapSeconds = 0.25f;

    /// <summary>How much sooner a partial dies for each multiple of the note, as on a struck bar.</summary>
    const float Dulling = 0.35f;

    readonly float[] samples;
    readonly bool loops;
    readonly Random random;

    Synth(string name, float seconds, bool loops)
    {
        samples = new float[Math.Max(1, (int)(seconds * Rate))];
        this.loops = loops;
        random = new Random(name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter)));
    }

    public float Seconds => samples.Length / Rate;

    /// <summary>The loudest sample of the finished clip.</summary>
    public float Peak { get; set; } = 0.6f;

    /// <summary>A step of the major pentatonic scale to which all sounds are tuned: 0 is middle C, and 5 the C above.</summary>
    public static float Note(int step)
    {
        ReadOnlySpan<int> semitones = [0, 2, 4, 7, 9];
        var octave = (int)MathF.Floor(step / 5f);
        return 261.63f * MathF.Pow(2, octave + semitones[step - octave * 5] / 12f);
    }

    /// <summary>Drawn from the clip's own generator, so that a clip always sounds the same.</summary>
    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    /// <param name="to">The pitch to which it slides over its length.</param>
    public Synth Tone(float at, float seconds, Wave wave, float hertz, float gain = 1, Envelope? shape = null, float? to = null)
    {
        var envelope = shape ?? Envelope.Pluck;
        var (start, count) = ((int)(at * Rate), (int)(seconds * Rate));
        var slide = Math.Pow((to ?? hertz) / hertz, 1.0 / count);
        foreach (var (ratio, strength) in wave.Partials)
        {
            if (Math.Max(hertz, to ?? 0) * ratio > Rate * 0.4f) continue;
            var fall = Math.Exp(-envelope.Decay * (1 + Dulling * (ratio - 1)) / count);
            double phase = 0, step = Math.Tau * hertz * ratio / Rate, level = gain * strength;
            for (var i = 0; i < count; i++, phase += step, step *= slide, level *= fall)
                Add(start + i, (float)(Math.Sin(phase) * level) * envelope.Edges(i / Rate, seconds));
        }

        return this;
    }

    /// <param name="to">The centre to which the band sweeps over its length.</param>
    /// <param name="sharpness">0.5 is a broad hiss, 10 nearly a whistle.</param>
    public Synth Noise(float at, float seconds, float hertz, float gain = 1, Envelope? shape = null, float? to = null, float sharpness = 1)
    {
        var envelope = shape ?? Envelope.Hit;
        var (start, count) = ((int)(at * Rate), (int)(seconds * Rate));
        var (level, fall) = (gain, MathF.Exp(-envelope.Decay / count));
        var filter = new BandFilter();
        for (var i = 0; i < count; i++, level *= fall)
        {
            if (i % RetuneSamples == 0) filter.Tune(hertz * MathF.Pow((to ?? hertz) / hertz, (float)i / count), sharpness);
            Add(start + i, filter.Pass(Between(-1, 1)) * level * envelope.Edges(i / Rate, seconds));
        }

        return this;
    }

    /// <summary>A tone through the whole clip, tuned to the nearest pitch that joins itself.</summary>
    /// <param name="throbs">How often over the clip it swells, by <paramref name="depth"/>.</param>
    public Synth Drone(Wave wave, float hertz, float gain = 1, int throbs = 0, float depth = 0)
    {
        foreach (var (ratio, strength) in wave.Partials)
        {
            var step = Math.Tau * Math.Round(hertz * ratio * Seconds) / samples.Length;
            var phase = Between(0, MathF.Tau);
            for (var i = 0; i < samples.Length; i++)
                samples[i] += (float)Math.Sin(phase + step * i) * gain * strength * Throb(i, throbs, depth);
        }

        return this;
    }

    /// <summary>Noise through the whole clip, whose end is faded into its start.</summary>
    public Synth Bed(float hertz, float gain = 1, float sharpness = 1, int throbs = 0, float depth = 0)
    {
        var overlap = Math.Min(samples.Length, (int)(BedOverlapSeconds * Rate));
        var filter = new BandFilter();
        filter.Tune(hertz, sharpness);
        for (var i = 0; i < samples.Length + overlap; i++)
        {
            var power = Math.Min(1, (float)Math.Min(i, samples.Length + overlap - i) / overlap);
            Add(i, filter.Pass(Between(-1, 1)) * gain * MathF.Sqrt(power) * Throb(i, throbs, depth));
        }

        return this;
    }

    /// <summary>Repeats all that has been composed so far, ever fainter.</summary>
    public Synth Echo(float seconds, float gain, int times = 3)
    {
        float[] dry = [.. samples];
        for (var repeat = 1; repeat <= times; repeat++)
        {
            var (delay, level) = ((int)(seconds * repeat * Rate), MathF.Pow(gain, repeat));
            for (var i = 0; i < dry.Length; i++) Add(delay + i, dry[i] * level);
        }

        return this;
    }

    internal static float[] Render(string name, float seconds, bool loops, Action<Synth> compose)
    {
        var synth = new Synth(name, seconds, loops);
        compose(synth);
        return synth.Finish();
    }

    float[] Finish()
    {
        var closing = loops ? 0 : Math.Min(samples.Length, (int)(ClosingFadeSeconds * Rate));
        for (var i = 0; i < closing; i++) samples[^(i + 1)] *= (float)i / closing;

        var loudest = samples.Max(Math.Abs);
        for (var i = 0; loudest > 0 && i < samples.Length; i++) samples[i] *= Peak / loudest;
        return samples;
    }

    float Throb(int index, int throbs, float depth) =>
        throbs == 0 ? 1 : 1 - depth * (0.5f + 0.5f * (float)Math.Cos(Math.Tau * throbs * index / samples.Length));

    void Add(int index, float value)
    {
        if (index < samples.Length) samples[index] += value;
        else if (loops) samples[index % samples.Length] += value;
    }
}
