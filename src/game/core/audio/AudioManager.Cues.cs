/*
 * Turns common game moments into one-line calls that pair a key from SoundNames with the right
 * playback method. Mute checks and lookup stay in PlaySound, FadeInMusic and FadeOutMusic.
 */
namespace Moltra.Core;

// Shortcuts for the cues that many callers share.
public sealed partial class AudioManager
{
    /// <summary>The higher the item lands in the stack, the higher it sounds.</summary>
    public void PlayBackbackTakeItemsound(int itemIndex) =>
        PlaySound(SoundNames.StackBit, playOneShot: true, pitch: Math.Clamp(1 + 0.057f * itemIndex, 1, 3));

    public void PlayBackbackDropItemsound() => PlaySound(SoundNames.DropBit, playOneShot: true);

    public void PlayDialogOpenSound() => PlaySound(SoundNames.DialogOpen);

    /// <summary>
    /// Level 4 plays at 1 + 0.05 * 4 = 1.2; from level 20 on the pitch stays at 2.
    /// </summary>
    public void PlayUpgradeSound(int machineLevel) => PlaySound(SoundNames.Upgrade, pitch: Math.Clamp(1 + 0.05f * machineLevel, 1, 2));

    public void PlayHireWorkerSound()
    {
        // Two keys have two sources, so the second sound does not restart the first.
        PlaySound(SoundNames.HireOrBuild);
        PlaySound(SoundNames.HireOrBuild2);
    }

    public void PlayNewZoneSound(float delay = 0) => PlaySound(SoundNames.NewZone, delayDuration: delay);

    public void PlayNewBuildingSound() => PlaySound(SoundNames.NewBuilding);

    public void PlayOutsideAmbienceMusic() => FadeInMusic(SoundNames.OutsideAmbiance);

    public void FadeOutOutsideAmbienceMusic() => FadeOutMusic(SoundNames.OutsideAmbiance);
}
