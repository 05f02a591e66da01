/*
 * Defines the sounds of digging and vacuuming as recipes that a synth plays. All lists them,
 * mixing single shots, loops and numbered families of hits; the families come from Variants and
 * the hammer drill's pattern from Hammer. Voices such as Thump, Clang and Gravel are the shared
 * instruments.
 */
using static Moltra.Content.Sounds;
using static Moltra.Core.SoundNames;

namespace Moltra.Content;

/// <summary>The tools underground, and what they bite into.</summary>
static class DigSounds
{
    const int HitVariants = 5;

    /// <summary>
    /// Throbs count over the whole sound, but Motor takes firings a second and multiplies by the
    /// length: 18 firings in the 2 s excavator loop make 36 throbs. Keep that product whole, since
    /// it is cut to an integer.
    /// </summary>
    public static readonly Sound[] All =
    [
        Once(OreEngaged2, 0.8f, 0.4f, synth => synth.Clang(0, 5, 0.5f).Chimes(0.02f, 0.05f, 9, 12, 14)),
        Once(RockDestroyed1, 0.7f, 0.6f, synth => synth
            .Thump(0, 160, 0.25f).Noise(0, 0.25f, 1500, 0.8f, to: 400).Gravel(0.03f, 0.55f, 14, 1500)),
        Once(RockDestroyed2, 1.2f, 0.75f, synth => synth
            .Thump(0, 115, 0.55f, 1.4f).Noise(0, 0.6f, 1100, to: 150).Gravel(0.04f, 1, 28, 1100)),

        Loop(HammerdrillLoop, 1, 0.4f, peak: 0.4f, Hammer),
        Once(HammerdrillDirtEngaged, 0.22f, 0.35f, synth => synth.Thump(0, 170, 0.1f, 0.6f).Gravel(0, 0.13f, 6, 900)),
        Once(HammerdrillRockEngaged, 0.22f, 0.4f, synth => synth.Clang(0, 2).Thump(0, 180, 0.1f, 0.7f)),

        Loop(ExcavatorLoop, 2, 0.2f, peak: 0.26f, synth => synth
            .Motor(Synth.Note(-7), firings: 18).Drone(Wave.Sine, Synth.Note(3), 0.06f, 12, 0.6f)),
        Loop(Digging, 2, 0, peak: 0.5f, synth => synth.Bed(320, 0.3f, throbs: 18, depth: 0.6f).Gravel(0, 2, 80, 950, even: true)),
        Once(ExcavatorRockEngaged, 0.35f, 0.4f, synth => synth
            .Clang(0, 4).Clang(0.06f, 6, 0.5f).Noise(0, 0.25f, 2800, 0.4f, sharpness: 6).Thump(0, gain: 0.6f)),
        .. Variants("excavator_hit", 0.2f, 0.3f, (synth, n) => synth
            .Thump(0, 130 + 14 * n, 0.11f, 0.7f).Gravel(0, 0.11f, 5, 700 + 130 * n)),

        Clear(MonsterTransform, 1.6f, 0.65f, synth => synth
            .Clang(0, -2).Clang(0.14f, 0).Clang(0.28f, 2).Clang(0.42f, 3)
            .Tone(0.1f, 0.9f, Wave.Saw, 55, 0.8f, Envelope.Swell(0.9f, peak: 0.7f), to: 220)
            .Thump(0.75f, 120, 0.6f, 1.4f).Horns(0.75f, 0.7f, -6, -3, -1)),
        Loop(MonsterExcavator, 2, 0.25f, peak: 0.8f, synth => synth
            .Motor(Synth.Note(-11), firings: 11).Motor(Synth.Note(-8), 22, 0.5f).Bed(1300, 0.12f, throbs: 6, depth: 0.5f))
            with { ExcludeFromMixer = true },

        Once(VacuumStart, 0.5f, 0.25f, synth => synth
            .Whoosh(0, 0.5f, 250, 1300, 0.8f).Tone(0, 0.5f, Wave.Triangle, 110, 0.4f, Envelope.Swell(0.5f, 0.6f), to: 392)),
        Loop(VacuumLoop, 2, 0.3f, peak: 0.3f, synth => synth
            .Bed(1000, 0.7f, 1.6f, throbs: 4, depth: 0.15f).Bed(260, 0.4f).Drone(Wave.Triangle, Synth.Note(3), 0.13f)),
        Once(VacuumEnd, 0.6f, 0.3f, synth => synth
            .Noise(0, 0.6f, 1000, 0.7f, Envelope.Pluck, to: 200, sharpness: 1.6f).Tone(0, 0.6f, Wave.Triangle, 392, 0.3f, to: 80)
            .Peak = 0.35f),
        .. Variants("vacuum_hit", 0.12f, 0.4f, (synth, n) => synth.Pop(0, 2 + n).Pluck(0.02f, 2 + n, 0.4f, seconds: 0.1f)),
    ];

    /// <summary>
    /// The number is both the suffix of the name and the input to the recipe, so excavator_hit1
    /// thumps at 144 Hz and excavator_hit5 at 200. Numbers start at 1, and the names must match
    /// those that are looked up.
    /// </summary>
    static IEnumerable<Sound> Variants(string name, float seconds, float volume, Action<Synth, int> compose) =>
        Enumerable.Range(1, HitVariants).Select(number => Once($"{name}{number}", seconds, volume, synth => compose(synth, number)));

    /// <summary>
    /// Written for a loop of 1 s: blow i falls at i / 14, the last at 0.929, so the gap to the next
    /// round's first blow equals the others. The motor gets the same 14 and throbs in step. The
    /// cast to float matters, as integer division would put the blows at 0.
    /// </summary>
    static void Hammer(Synth synth)
    {
        const int Blows = 14;
        synth.Motor(Synth.Note(-8), Blows, gain: 0.35f);
        for (var i = 0; i < Blows; i++)
            synth.Thump((float)i / Blows, 190, 0.06f, synth.Between(0.7f, 1)).Clang((float)i / Blows, 3, 0.15f, 0.05f);
    }
}
