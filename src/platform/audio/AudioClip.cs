namespace Moltra.Platform;

/// <summary>A mono sound, synthesised when it is first heard. Immutable, and shared by all runs.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples;
    int requested;

    AudioClip(string name, float seconds, bool loops, Action<Synth> compose)
    {
        (Name, Seconds, Loops) = (name, seconds, loops);
        samples = new(() => Synth.Render(name, seconds, loops, compose));
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>Its end joins its start.</summary>
    public bool Loops { get; }

    /// <summary>Waits for the synthesis if need be.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    public static AudioClip Once(string name, float seconds, Action<Synth> compose) => new(name, seconds, loops: false, compose);

    public static AudioClip Loop(string name, float seconds, Action<Synth> compose) => new(name, seconds, loops: true, compose);

    /// <summary>Answers whether the samples are there; if not, has them made off the main thread, where they would cost a frame.</summary>
    internal bool Prepare()
    {
        if (samples.IsValueCreated) return true;
        if (Interlocked.Exchange(ref requested, 1) == 0) ThreadPool.QueueUserWorkItem(state => _ = samples.Value);
        return false;
    }
}
