namespace Moltra.Core;

/// <summary>Plays the flat sounds and the music by name, and owns the mute switches and the muffle.</summary>
public sealed partial class AudioManager : Manager<AudioManager>
{
    /// <summary>As a volume: the one that the sound list gives.</summary>
    public const float OwnVolume = -1;

    const float MusicFadeSeconds = 1;
    const float UnmutedMusicVolume = 0.4f;

    static readonly PerRun<bool> soundSettingMuted = new();
    static readonly PerRun<bool> soundOffTester = new(() => true);
    static readonly PerRun<Action<bool>?> soundStatusListeners = new();

    readonly Dictionary<string, (Sound Sound, AudioSource Source)> soundKeySoundPairs = [];

    /// <summary>The sound switch of the settings changed; true is muted. Owners of loops stop and restart them on it.</summary>
    public static event Action<bool> SoundStatusChangedNotifier
    {
        add => soundStatusListeners.Value += value;
        remove => soundStatusListeners.Value -= value;
    }

    /// <summary>The user is in the silent variant of the sound experiment. True until the manager exists.</summary>
    public static bool IsSoundOffTester => soundOffTester.Value;

    public required List<Sound> Sounds { get; init; }

    /// <summary>The music last asked for, muted or not.</summary>
    public string? LastPlayedMusicName { get; private set; }

    public static bool CanPlaySound() => !soundSettingMuted.Value && !IsSoundOffTester;

    public bool CanPlayMusic() => !SettingsUi.IsMusicsMuted() && !IsSoundOffTester;

    public static void ActivateAudioListening(bool active) => Mixer.Current.ListenerVolume = active ? 1 : 0;

    /// <param name="playOneShot">Overlaps earlier plays of the sound instead of restarting it.</param>
    public void PlaySound(
        string name, float volume = OwnVolume, float delayDuration = 0, bool loop = false, bool playOneShot = false, float? pitch = null)
    {
        if (!CanPlaySound()) return;
        if (delayDuration > 0) PlayLater(delayDuration, name, volume, loop, playOneShot, pitch);
        else PlayNow(name, volume, loop, playOneShot, pitch);
    }

    /// <summary>Without a delay it stops on the next tick.</summary>
    public void StopSound(string name, float delayDuration = 0) => RunAfter(delayDuration, () => SourceOf(name)?.Stop());

    public bool IsPlaying(string name) => SourceOf(name) is { IsPlaying: true };

    public void FadeInMusic(string name, float volume = OwnVolume, bool restart = false)
    {
        LastPlayedMusicName = name;
        if (name.Length == 0 || !CanPlayMusic() || Find(name, "music") is not var (sound, source)) return;

        source.Loop = true;
        if (restart)
        {
            source.Volume = 0;
            source.Stop();
        }

        source.FadeTo(volume < 0 ? sound.Volume : volume, MusicFadeSeconds).With(Ease.InExpo);
        if (!source.IsPlaying) source.Play();
    }

    public void FadeOutMusic(string name)
    {
        if (CanPlayMusic() && SourceOf(name) is { } source) source.FadeTo(0, MusicFadeSeconds).With(Ease.OutExpo).OnComplete(source.Pause);
    }

    public void MusicStatusChanged(bool isMuted)
    {
        if (string.IsNullOrEmpty(LastPlayedMusicName)) return;
        if (isMuted) StopSound(LastPlayedMusicName);
        else FadeInMusic(LastPlayedMusicName, UnmutedMusicVolume, restart: true);
    }

    public void SoundStatusChanged(bool isMuted)
    {
        soundSettingMuted.Value = isMuted;
        soundStatusListeners.Value?.Invoke(isMuted);
    }

    /// <summary>For authoring the list: what is added after the manager's creation gets no source.</summary>
    public void AddTheseSoundsToList(IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips)
            if (!Sounds.Exists(sound => sound.Name == clip.Name)) Sounds.Add(new Sound(clip.Name, clip));
    }

    public void FindDuplicatedNames()
    {
        foreach (var sound in Sounds)
            if (Sounds.Count(other => other.Name == sound.Name) > 1) Log.Info(sound.Name);
    }

    protected override void OnCreateInstance()
    {
        foreach (var sound in Sounds)
        {
            var source = new AudioSource
            {
                Clip = sound.Clip,
                Volume = sound.Volume,
                Pitch = sound.Pitch,
                BypassEffects = sound.ExcludeFromMixer,
            };
            soundKeySoundPairs[sound.Name] = (sound, Node.Add(source));
        }

        ResetParamCutoffFreqFrequencyGain();
        soundOffTester.Value = VexoRemoteParameters.IsSoundOffTester();
        soundSettingMuted.Value = SettingsUi.IsSoundsMuted();
    }

    void PlayLater(float delay, string name, float volume, bool loop, bool oneShot, float? pitch) =>
        RunAfter(delay, () => PlayNow(name, volume, loop, oneShot, pitch));

    void PlayNow(string name, float volume, bool loop, bool oneShot, float? pitch)
    {
        if (Find(name) is not var (sound, source)) return;
        (source.Volume, source.Pitch, source.Loop) = (volume < 0 ? sound.Volume : volume, pitch ?? sound.Pitch, loop);
        if (oneShot) source.PlayOneShot();
        else source.Play();
    }

    (Sound Sound, AudioSource Source)? Find(string name, string kind = "sound")
    {
        if (soundKeySoundPairs.TryGetValue(name, out var pair)) return pair;
        Log.Warning($"can not found {kind}:{name}");
        return null;
    }

    AudioSource? SourceOf(string name) => soundKeySoundPairs.TryGetValue(name, out var pair) ? pair.Source : null;
}
