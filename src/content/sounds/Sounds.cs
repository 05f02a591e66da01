namespace Moltra.Content;

/// <summary>The sound list. A clip that is played from a place in the world is in <see cref="PlacedSounds"/> instead.</summary>
public static class Sounds
{
    public static IEnumerable<Sound> All =>
        [.. ScreenSounds.All, .. YardSounds.All, .. DigSounds.All, .. OfferSounds.All, Ambience.Outside];

    public static Node Managers() => Node.Group("Audio").With(new AudioManager { Sounds = [.. All] }, new HapticManager());

    internal static Sound Once(string name, float seconds, float volume, Action<Synth> compose) =>
        new(name, AudioClip.Once(name, seconds, compose), volume);

    /// <summary>A cue that stays clear while a dialog muffles the world.</summary>
    internal static Sound Clear(string name, float seconds, float volume, Action<Synth> compose) =>
        Once(name, seconds, volume, compose) with { ExcludeFromMixer = true };

    /// <param name="peak">The rules set the volumes of most loops, so a loop's place in the mix is composed into it.</param>
    internal static Sound Loop(string name, float seconds, float volume, float peak, Action<Synth> compose) =>
        new(name, AudioClip.Loop(name, seconds, compose + (synth => synth.Peak = peak)), volume);
}
