/*
 * Moves the mixer's cutoff and pitch and the volumes of single sources over time by tweens. The
 * muffle and its release share two flags, so that a release can be swallowed while a second
 * request still holds. Cutoff glides and volume eases each keep their running tween and kill it
 * before starting the next. Eases write through SetSoundVolume and so obey the mute at every step,
 * while FadeInSound and FadeOutSound tween the source itself.
 */
namespace Moltra.Core;

// What changes gradually: the muffle, the mixer's pitch and the volumes of single sounds.
public sealed partial class AudioManager
{
    const float MuffledCutoff = 1000;
    const float MuffleSeconds = 0.5f;
    const float UnmuffleSeconds = 1;
    const float LoweredPitch = 0.98f;
    const float PitchSeconds = 0.05f;
    const float VolumeEaseSeconds = 1;
    const float NormalEasedVolume = 0.25f;

    Tween? frequencyTween;
    Tween? volumeTween;
    bool effectActive;

    /// <summary>A second muffle was asked for while one was on, so the first release leaves it on.</summary>
    bool effectActiveConflict;

    public void ParamCutoffFreqLowerFrequencyGain(bool animate = true)
    {
        // Must read effectActive before the next line sets it. Muffling twice sets the conflict:
        // the first release only clears it, and the second opens the cutoff.
        effectActiveConflict |= effectActive;
        effectActive = true;
        GlideCutoff(MuffledCutoff, animate ? MuffleSeconds : 0);
    }

    public void ResetParamCutoffFreqFrequencyGain(bool animate = true)
    {
        effectActive = false;
        if (!TakeConflict()) GlideCutoff(Mixer.OpenCutoff, animate ? UnmuffleSeconds : 0);
    }

    public void LowerPitch() => GlidePitch(LoweredPitch);

    public void ResetPitch()
    {
        if (!TakeConflict()) GlidePitch(1);
    }

    public float GetSoundCurrentVolume(string name) => Find(name)?.Source.Volume ?? 0;

    public void SetSoundVolume(string name, float volume) => Find(name)?.Source.Volume = CanPlaySound() ? volume : 0;

    public void EaseInVolume(string name, float volume, bool animate = true) => EaseVolume(name, volume, animate);

    /// <param name="callback">Gets <paramref name="text"/> and <paramref name="number"/> once the sound is silent.</param>
    public void EaseOutVolume(
        string name, Action<string, float>? callback = null, string text = "", float number = 0, bool resetToNormal = false,
        bool animate = true)
    {
        // The callback runs before the optional return to 0.25, so it finds the sound still
        // silent.
        EaseVolume(name, 0, animate).OnComplete(() =>
        {
            callback?.Invoke(text, number);
            if (resetToNormal) EaseInVolume(name, NormalEasedVolume);
        });
    }

    /// <summary>Plays whatever the mute switches say.</summary>
    public void FadeInSound(string name, float volume, bool loop, bool playOneShot, float pitch, bool restart, float duration, float delay)
    {
        if (Find(name) is not var (sound, source)) return;
        (source.Volume, source.Pitch, source.Loop) = (0, pitch, loop && !playOneShot);
        // Without a restart, a source that is already playing keeps its place in the clip, and
        // only its volume climbs again from 0.
        if (restart || !source.IsPlaying) source.Play();
        source.FadeTo(volume < 0 ? sound.Volume : volume, duration).After(delay);
    }

    public void FadeOutSound(string name, float duration, float delay = 0) => SourceOf(name)?.FadeTo(0, duration).After(delay);

    /// <summary>
    /// Reads and clears in one step, so a conflict holds back a single release.
    /// </summary>
    bool TakeConflict()
    {
        var conflict = effectActiveConflict;
        effectActiveConflict = false;
        return conflict;
    }

    void GlideCutoff(float hertz, float seconds)
    {
        frequencyTween?.Kill();
        var mixer = Mixer.Current;
        // Starts from the present cutoff, so a glide that interrupts another goes on without a
        // jump.
        frequencyTween = Tweens.Value(Node, mixer.CutoffFreq, hertz, seconds, value => mixer.CutoffFreq = value).With(Ease.Linear);
    }

    void GlidePitch(float pitch) =>
        Tweens.Value(Node, Mixer.Current.Pitch, pitch, PitchSeconds, value => Mixer.Current.Pitch = value).With(Ease.Linear);

    Tween EaseVolume(string name, float volume, bool animate)
    {
        // One tween serves all names, so a new ease ends the one in progress, even that of another
        // sound.
        volumeTween?.Kill();
        var seconds = animate ? VolumeEaseSeconds : 0;
        return volumeTween = Tweens.Value(Node, GetSoundCurrentVolume(name), volume, seconds, value => SetSoundVolume(name, value))
            .With(Ease.Linear);
    }
}
