/*
 * Composes the cues for carrying, money and building into an array that Sounds.All spreads into
 * the AudioManager's list. The entries are one-shot clips made by Once, apart from
 * MoneyCountingBit, a loop whose recipe is CountBills. They do not set ExcludeFromMixer, so an
 * open dialog muffles them, unlike the cues in ScreenSounds.
 */
using static Moltra.Content.Sounds;
using static Moltra.Core.SoundNames;

namespace Moltra.Content;

/// <summary>Carrying, money and building on the surface.</summary>
static class YardSounds
{
    /// <summary>
    /// MoneyInvestingStartBit and MoneyInvestingEndBit are a pair: the same two plucks, 3 then 5 at
    /// the start and 5 then 3 at the end. Change them together, or the end no longer answers the
    /// start.
    /// </summary>
    public static readonly Sound[] All =
    [
        Once(StackBit, 0.18f, 0.5f, synth => synth.Pluck(0, 3, seconds: 0.18f).Pop(0, 1, 0.3f)),
        Once(DropBit, 0.14f, 0.5f, synth => synth.Pluck(0, 0, seconds: 0.13f).Thump(0, 240, 0.08f, 0.5f)),
        Once(MoneyEngaged, 0.55f, 0.5f, synth => synth.Gravel(0, 0.1f, 4, 4200, 0.3f).Chimes(0, 0.06f, 8, 10)),
        Loop(MoneyCountingBit, 0.56f, 0.4f, peak: 0.5f, CountBills),
        Once(MoneyCountingEndBit, 0.7f, 0.45f, synth => synth
            .Clang(0, 7, 0.35f, 0.08f).Chime(0.05f, 10, 0.6f).Chime(0.11f, 13, seconds: 0.58f)),
        Once(MoneyInvestingStartBit, 0.3f, 0.5f, synth => synth.Plucks(0, 0.06f, 3, 5)),
        Once(MoneyInvestingBit, 0.12f, 0.38f, synth => synth.Chime(0, 7, seconds: 0.12f).Noise(0, 0.04f, 3800, 0.3f)),
        Once(MoneyInvestingEndBit, 0.3f, 0.45f, synth => synth.Plucks(0, 0.06f, 5, 3)),
        Once(NewBuilding, 1.2f, 0.6f, synth => synth
            .Thump(0, gain: 1.4f).Whoosh(0, 0.3f, 2200, 500).Chimes(0.1f, 0.08f, 5, 7, 8, 10).Glitter(0.45f, 0.4f, 5)),
        Once(NewZone, 1.5f, 0.55f, synth => synth
            .Horns(0, 0.13f, 0).Horns(0.14f, 0.13f, 2).Horns(0.28f, 0.13f, 3).Horns(0.42f, 0.7f, 0, 2, 5).Glitter(0.5f, 0.7f, 8)),
        Once(NewAreaUnlocked, 2.4f, 0.65f, synth => synth
            .Horns(0, 0.12f, -2, 3).Horns(0.15f, 0.12f, -2, 3).Horns(0.3f, 0.12f, -2, 3).Horns(0.45f, 0.4f, 0, 2, 5)
            .Horns(0.9f, 0.17f, 1, 3, 6).Horns(1.1f, 1, -5, 3, 5, 7)
            .Thump(0.45f, 131, 0.35f).Thump(1.1f, 131, 0.5f).Glitter(1.1f, 1, 12)),
        Once(BuildingRelocated, 0.7f, 0.55f, synth => synth
            .Whoosh(0, 0.2f, 1800, 400).Thump(0.12f, 150, 0.3f, 1.3f).Gravel(0.14f, 0.3f, 7, 1100, 0.3f).Pluck(0.2f, 5, 0.5f)),
        Once(WallExplosion, 1.5f, 0.8f, synth => synth
            .Thump(0, 110, 0.8f, 1.5f).Noise(0, 1.1f, 900, 1.2f, to: 90, sharpness: 0.7f).Gravel(0.08f, 1.2f, 30, 1200, 0.4f)),
        Once(ChatAlert, 0.6f, 0.35f, synth => synth.Pop(0, 6, 0.6f).Chimes(0.02f, 0.08f, 8, 12)),
        Once(WorkerPopup, 0.4f, 0.45f, synth => synth.Pop(0, 3).Pop(0.08f, 5).Pluck(0.16f, 8, 0.7f)),
        Once(TicketClaimedOnground, 0.9f, 0.45f, synth => synth.Pop(0, 5).Chimes(0.04f, 0.06f, 8, 10, 12).Glitter(0.25f, 0.3f, 4)),
        Once(SuperworkerHired, 1.3f, 0.55f, synth => synth
            .Horns(0, 0.12f, -2, 0).Horns(0.14f, 0.6f, 0, 3, 5).Thump(0.14f).Glitter(0.25f, 0.7f, 8)),
        Once(VespaDisappear, 0.5f, 0.45f, synth => synth
            .Whoosh(0, 0.35f, 3000, 400, 0.7f).Tone(0, 0.3f, Wave.Triangle, Synth.Note(8), 0.6f, to: Synth.Note(-2)).Pop(0.25f, 3, 0.6f)),
    ];

    /// <summary>
    /// Sounds.Loop appends a step that sets synth.Peak after this method has run, so the loop's
    /// level is decided by the peak argument of the entry, and a Peak set here would be
    /// overwritten.
    /// </summary>
    static void CountBills(Synth synth)
    {
        // The last note, 9, lies one step under the first, 10, and so leads back into the next
        // pass.
        int[] tune = [10, 8, 12, 10, 13, 10, 12, 9];
        for (var i = 0; i < tune.Length; i++)
        {
            // Spreads the notes evenly over the clip: 0.56 seconds and eight notes give a step of
            // 0.07. The last starts at 0.49, one step before the end, so the beat runs on across
            // the seam of the loop. More notes in the tune make it faster, not longer.
            var at = synth.Seconds * i / tune.Length;
            synth.Noise(at, 0.05f, 3400, 0.5f, sharpness: 1.5f).Chime(at, tune[i], 0.5f, seconds: 0.12f);
        }
    }
}
