/*
 * Composes the cues of the timed offers into one array, which Sounds.All spreads into the
 * AudioManager's list. Once turns a synth recipe into a clip for each of them except
 * SuperWorkerLanding, which reuses the ready clip PlacedSounds.HeroLanding at volume 0.7. The
 * recipe for Magnet is the method Attract.
 */
using static Moltra.Content.Sounds;
using static Moltra.Core.SoundNames;

namespace Moltra.Content;

/// <summary>The timed offers.</summary>
static class OfferSounds
{
    public static readonly Sound[] All =
    [
        Once(HoverShown, 1, 0.4f, synth => synth.Whoosh(0, 0.3f, 500, 3000).Pop(0.1f, 5).Chimes(0.16f, 0.09f, 7, 9, 12)),
        Once(HoverboardAchieved, 1.1f, 0.5f, synth => synth
            .Tone(0, 0.5f, Wave.Triangle, Synth.Note(-5), 0.7f, Envelope.Swell(0.5f, 0.6f), to: Synth.Note(5))
            .Whoosh(0, 0.6f, 400, 4000).Chimes(0.35f, 0.07f, 5, 8, 10, 13)),
        Once(MagnetAchieved, 1, 0.5f, synth => synth
            .Clang(0, 0).Horns(0.05f, 0.12f, 1, 3).Horns(0.19f, 0.45f, 2, 5).Glitter(0.25f, 0.5f, 6)),
        Once(Magnet, 2.6f, 0.5f, Attract),
        Once(SuperWorkerFanfare, 2.1f, 0.6f, synth => synth
            .Horns(0, 0.3f, -5, 0).Horns(0.33f, 0.1f, -2).Horns(0.45f, 0.1f, 0).Horns(0.58f, 0.36f, -2, 3).Horns(0.98f, 0.9f, 0, 3, 5, 7)
            .Thump(0, 131, 0.3f).Thump(0.58f, 98, 0.3f).Thump(0.98f, 131, 0.5f).Glitter(1, 0.8f, 9)),
        new(SuperWorkerLanding, PlacedSounds.HeroLanding, Volume: 0.7f),
    ];

    /// <summary>A wavering hum that climbs while the bills fly.</summary>
    static void Attract(Synth synth)
    {
        // Shorter than the 2.6 seconds of the clip, as the chimes are too: the last, i = 23,
        // starts at 2.14 and ends at 2.34. Their notes climb in overlapping threes: 6 7 8, then 7
        // 8 9, up to 13 14 15.
        const float Seconds = 2.3f;
        var swell = Envelope.Swell(Seconds, peak: 0.6f);
        synth.Tone(0, Seconds, Wave.Square, 131, 0.4f, swell, to: 262).Tone(0, Seconds, Wave.Triangle, 137, 0.4f, swell, to: 274);
        for (var i = 0; i < 24; i++) synth.Chime(0.3f + 0.08f * i, 6 + i / 3 + i % 3, 0.3f, seconds: 0.2f);
    }
}
