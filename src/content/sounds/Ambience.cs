/*
 * Composes one 24 s loop from bird calls at fixed times over three beds of noise. Chirps, Whistle
 * and Trill differ in pitch and rhythm, and all sound through Call, a sine that glides between two
 * pitches.
 */
namespace Moltra.Content;

/// <summary>The open air: wind that comes and goes, and a few birds.</summary>
static class Ambience
{
    const float Seconds = 24;

    public static readonly Sound Outside = Sounds.Loop(SoundNames.OutsideAmbiance, Seconds, volume: 0.4f, peak: 0.22f, synth =>
    {
        foreach (var at in new[] { 1.2f, 7.9f, 13.1f, 19.6f }) Chirps(synth, at);
        foreach (var at in new[] { 4.6f, 16.4f }) Whistle(synth, at);
        foreach (var at in new[] { 10.3f, 22 }) Trill(synth, at);
        synth.Echo(0.19f, 0.22f, times: 2);
        synth.Bed(260, 0.4f, throbs: 3, depth: 0.6f).Bed(640, 0.2f, sharpness: 2.5f, throbs: 2, depth: 0.85f)
            .Bed(3000, 0.04f, throbs: 5, depth: 0.9f);
    });

    static void Chirps(Synth synth, float at)
    {
        // Pitch and count are drawn once per group, so its chirps match each other while groups
        // differ.
        var hertz = synth.Between(2600, 3400);
        for (int i = 0, count = (int)synth.Between(2, 5); i < count; i++) Call(synth, at + 0.15f * i, 0.08f, hertz, hertz * 1.35f, 0.5f);
    }

    static void Whistle(Synth synth, float at)
    {
        Call(synth, at, 0.24f, Synth.Note(17), Synth.Note(17) * 1.03f, 0.35f);
        Call(synth, at + 0.32f, 0.36f, Synth.Note(15) * 1.03f, Synth.Note(15), 0.35f);
    }

    static void Trill(Synth synth, float at)
    {
        // Nine notes, 0.045 s long and 0.06 s apart, leave short gaps. Each starts 60 Hz lower, so
        // the last glides from 3820 to 2920.
        for (var i = 0; i < 9; i++) Call(synth, at + 0.06f * i, 0.045f, 4300 - 60 * i, 3400 - 60 * i, 0.25f);
    }

    static void Call(Synth synth, float at, float seconds, float from, float to, float gain) =>
        synth.Tone(at, seconds, Wave.Sine, from, gain, Envelope.Swell(seconds), to);
}
