namespace Moltra.Underground;

/// <summary>The monster's growl, muffled while it idles.</summary>
sealed class MonsterSound
{
    const string Growl = SoundNames.MonsterExcavator;
    const float Volume = 0.25f;

    bool monsterExcavatorMode;

    static AudioManager Audio => AudioManager.Instance;

    public static void EnableSpecialSoundEffect(bool animate) => Audio.ParamCutoffFreqLowerFrequencyGain(animate);

    public static void DisableSpecialSoundEffect(bool animate) => Audio.ResetParamCutoffFreqFrequencyGain(animate);

    public void PlayMonsterExcavatorSound()
    {
        if (!monsterExcavatorMode) AudioManager.SoundStatusChangedNotifier += SoundStatusChanged;
        monsterExcavatorMode = true;
        StartGrowl();
        Audio.EaseOutVolume(Growl, resetToNormal: true, animate: false);
    }

    public void StopMonsterExcavatorSound()
    {
        if (!monsterExcavatorMode) return;

        monsterExcavatorMode = false;
        AudioManager.SoundStatusChangedNotifier -= SoundStatusChanged;
        DisableSpecialSoundEffect(animate: true);
        Audio.EaseOutVolume(Growl, Audio.StopSound, Growl);
    }

    static void StartGrowl()
    {
        Audio.PlaySound(Growl, Volume, loop: true);
        DisableSpecialSoundEffect(animate: false);
        EnableSpecialSoundEffect(animate: false);
    }

    static void SoundStatusChanged(bool isMuted)
    {
        if (isMuted)
        {
            Audio.StopSound(Growl);
            DisableSpecialSoundEffect(animate: false);
        }
        else
        {
            StartGrowl();
        }
    }
}
