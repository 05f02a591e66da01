/*
 * Composes the cues of buttons, dialogs and purchases into an array that Sounds.All puts first in
 * the AudioManager's list. Each entry goes through Clear, which builds the clip with Once and then
 * sets ExcludeFromMixer. A cue added here with plain Once would be muffled along with the world
 * while a dialog is open.
 */
using static Moltra.Content.Sounds;
using static Moltra.Core.SoundNames;

namespace Moltra.Content;

/// <summary>Buttons, dialogs and what is bought in them.</summary>
static class ScreenSounds
{
    /// <summary>
    /// The two numbers after a name are the clip's length and its volume; times in a recipe count
    /// from the clip's start. In Upgrade the plucks step by 0.055, so the chime at 0.165 lands
    /// where a fourth pluck would and ends at 0.615 of 0.65.
    /// </summary>
    public static readonly Sound[] All =
    [
        Clear(UiClick, 0.1f, 0.4f, synth => synth.Pluck(0, 8, seconds: 0.07f).Pop(0, 5, gain: 0.5f)),
        Clear(DialogOpen, 0.36f, 0.4f, synth => synth.Whoosh(0, 0.16f, 600, 2200, 0.25f).Plucks(0.05f, 0.07f, 3, 5)),
        Clear(DialogShow, 0.45f, 0.4f, synth => synth.Whoosh(0, 0.2f, 500, 2600, 0.25f).Plucks(0.06f, 0.06f, 2, 3, 7)),
        Clear(Upgrade, 0.65f, 0.5f, synth => synth.Clang(0, 3, 0.4f).Plucks(0, 0.055f, 0, 2, 3).Chime(0.165f, 5, seconds: 0.45f)),
        Clear(HireOrBuild, 0.5f, 0.45f, synth => synth.Thump(0, 190).Thump(0.11f, 230).Pop(0.22f, 5)),
        Clear(HireOrBuild2, 1, 0.4f, synth => synth.Chimes(0.1f, 0.09f, 3, 5, 7, 10).Glitter(0.4f, 0.3f, 4)),
        Clear(NotEnoughMoney, 0.4f, 0.35f, synth => synth
            .Tone(0, 0.13f, Wave.Square, Synth.Note(-1), shape: Envelope.Held)
            .Tone(0.15f, 0.22f, Wave.Square, Synth.Note(-3), shape: Envelope.Held)),
        Clear(TicketClaimed, 0.4f, 0.3f, synth => synth.Chime(0, 9, 0.6f, 0.12f).Chime(0.05f, 12, seconds: 0.33f)),
        Clear(TicketsAfterPurchase, 1.5f, 0.5f, synth => synth
            .Chimes(0, 0.07f, 5, 7, 8, 10, 12, 13).Horns(0.4f, 0.6f, 0, 3, 7).Glitter(0.5f, 0.7f, 9)),
        Clear(StarterPackShown, 1.3f, 0.45f, synth => synth
            .Whoosh(0, 0.4f, 400, 4000).Chimes(0.2f, 0.11f, 5, 8, 7, 10).Glitter(0.55f, 0.5f, 6)),
        Clear(ProcessLineUnlocked1, 0.8f, 0.5f, synth => synth
            .Clang(0, 0).Clang(0.12f, 3, 0.7f).Thump(0.24f)
            .Tone(0.24f, 0.5f, Wave.Saw, 65, 0.5f, Envelope.Swell(0.5f), to: 196)),
        Clear(ProcessLineUnlocked2, 1.3f, 0.45f, synth => synth
            .Horns(0.1f, 0.14f, 0, 3).Horns(0.26f, 0.6f, 2, 5, 8).Glitter(0.35f, 0.6f, 7)),
        Clear(NewPolishStage, 1.1f, 0.45f, synth => synth
            .Whoosh(0, 0.35f, 1500, 7000, 0.25f).Chimes(0.05f, 0.05f, 7, 8, 9, 10, 12).Echo(0.14f, 0.3f)),
    ];
}
