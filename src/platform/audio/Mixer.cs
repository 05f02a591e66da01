using System.Runtime.InteropServices;

namespace Moltra.Platform;

/// <summary>Mixes a run's voices into stereo samples. It has no tick: it works only when samples are asked for.</summary>
public sealed class Mixer
{
    /// <summary>The cutoff, in hertz, at which the low-pass lets everything through.</summary>
    public const float OpenCutoff = 22000;

    const int MostVoices = 96;
    const float Ceiling = 0.95f;
    const float LimiterRecovery = 0.0002f;
    const float VolumeGlide = 0.004f;

    static readonly PerRun<Mixer> current = new(() => new());

    readonly List<Voice> voices = [];
    Vector2 firstPole, secondPole;
    float limit = 1;
    float level = 1;

    public static Mixer Current => current.Value;

    /// <summary>The low-pass, in hertz.</summary>
    public float CutoffFreq { get; set; } = OpenCutoff;

    public float Pitch { get; set; } = 1;

    /// <summary>Scales everything, also what bypasses the effects.</summary>
    public float ListenerVolume { get; set; } = 1;

    internal AudioListener? Listener { get; set; }

    /// <summary>Fills the buffer with the next frames, left and right interleaved, all within ±1. Call it on the run's thread.</summary>
    /// <param name="waitsForClips">
    /// For a recording: a clip that is still being synthesised holds up the mix instead of starting late.
    /// </param>
    public void Render(Span<float> stereo, bool waitsForClips = false)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        frames.Clear();
        DropSpentVoices();
        if (waitsForClips) voices.ForEach(static voice => _ = voice.Clip.Samples);

        foreach (var voice in voices)
            if (!voice.Source.BypassEffects) voice.AddTo(frames, Pitch, Listener);
        LowPass(frames);
        foreach (var voice in voices)
            if (voice.Source.BypassEffects) voice.AddTo(frames, 1, Listener);
        Limit(frames);
    }

    internal Voice Start(AudioSource source, AudioClip clip, float delaySeconds, bool loops, double position)
    {
        DropSpentVoices();
        if (voices.Count >= MostVoices) voices.Find(static voice => voice is { Loops: false, IsSounding: true })?.Release();

        var started = new Voice(source, clip, Clock.Time + delaySeconds, loops, position);
        voices.Add(started);
        return started;
    }

    /// <summary>Twins that began on the same sample would be heard as one sound, only several times as loud: one of them will do.</summary>
    internal void StartOneShot(AudioSource source, AudioClip clip)
    {
        foreach (var voice in voices)
            if (voice.IsWaitingOneShotOf(source, clip)) return;
        Start(source, clip, delaySeconds: 0, loops: false, position: 0).Freeze();
    }

    internal void Release(AudioSource source)
    {
        foreach (var voice in voices)
            if (voice.Source == source) voice.Release();
    }

    void DropSpentVoices() => voices.RemoveAll(static voice => voice.IsSpent);

    void LowPass(Span<Vector2> frames)
    {
        var follow = CutoffFreq >= OpenCutoff ? 1 : 1 - MathF.Exp(-MathF.Tau * CutoffFreq / AudioClip.SampleRate);

        // Keeps the filter out of the denormal numbers, which are slow, as it settles into silence.
        var bias = new Vector2(1e-20f);
        foreach (ref var frame in frames)
        {
            firstPole += (frame + bias - firstPole) * follow;
            secondPole += (firstPole - secondPole) * follow;
            frame = secondPole;
        }
    }

    /// <summary>Turns the whole mix down at once when a peak would pass the ceiling, and slowly up again.</summary>
    void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            level = Math.Abs(ListenerVolume - level) < 1e-4f ? ListenerVolume : level + (ListenerVolume - level) * VolumeGlide;
            frame *= level;
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            limit += (1 - limit) * LimiterRecovery;
            if (peak * limit > Ceiling) limit = Ceiling / peak;
            frame *= limit;
        }
    }
}
