namespace Moltra.Platform;

/// <summary>A state-variable band-pass that stays stable while its centre sweeps, and whose output is about as loud at any setting.</summary>
struct BandFilter
{
    float first, second;
    float tuning, feedback, loudness;

    public void Tune(float hertz, float sharpness)
    {
        tuning = MathF.Tan(MathF.PI * Math.Min(hertz, 16000) / AudioClip.SampleRate);
        feedback = 1 / (1 + tuning * (tuning + 1 / sharpness));
        loudness = 0.5f / MathF.Sqrt(tuning * sharpness);
    }

    public float Pass(float input)
    {
        var band = feedback * (first + tuning * (input - second));
        first = 2 * band - first;
        second += 2 * tuning * band;
        return band * loudness;
    }
}
