namespace Moltra.Platform;

/// <summary>
/// A state-variable band-pass that stays stable while its centre sweeps, and whose output is about as loud at any setting.
/// </summary>
struct BandFilter
{
    /// <summary>From this multiple of the centre upwards it cuts more steeply, which takes the hiss out of low noises.</summary>
    const float SoftFrom = 3;

    float first, second, softened;
    float tuning, feedback, loudness, softening;

    public void Tune(float hertz, float sharpness)
    {
        tuning = MathF.Tan(MathF.PI * Math.Min(hertz, 16000) / AudioClip.SampleRate);
        feedback = 1 / (1 + tuning * (tuning + 1 / sharpness));
        loudness = 0.5f / MathF.Sqrt(tuning * sharpness);
        softening = 1 - MathF.Exp(-MathF.Tau * SoftFrom * hertz / AudioClip.SampleRate);
    }

    public float Pass(float input)
    {
        var band = feedback * (first + tuning * (input - second));
        first = 2 * band - first;
        second += 2 * tuning * band;
        softened += (band - softened) * softening;
        return softened * loudness;
    }
}
