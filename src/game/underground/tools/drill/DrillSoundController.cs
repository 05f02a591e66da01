/*
 * Plays the drill's running loop and its one-shot hits; only the dirt hits are held to a cooldown.
 */
namespace Moltra.Underground;

/// <summary>The drill's rattle, and its blows, which rise in pitch as a stone gives.</summary>
sealed class DrillSoundController
{
    const string Loop = SoundNames.HammerdrillLoop;

    readonly Cooldown dirtHit = new(0.15f);

    static AudioManager Audio => AudioManager.Instance;

    public static void ToolActivated(bool active)
    {
        if (active) Audio.PlaySound(Loop, loop: true);
        else Audio.StopSound(Loop);
    }

    /// <summary>
    /// Each hit adds 0.05 to the pitch: 10 hits give 1.5, and from 30 on it stays at 2.5.
    /// </summary>
    public static void PlayHitRockSound(int hitCount) =>
        Audio.PlaySound(SoundNames.HammerdrillRockEngaged, playOneShot: true, pitch: 1 + Math.Clamp(0.05f * hitCount, 0, 1.5f));

    public void PlayHitDirtSound()
    {
        if (dirtHit.TryUse()) Audio.PlaySound(SoundNames.HammerdrillDirtEngaged, playOneShot: true);
    }
}
