namespace Moltra.Platform;

/// <summary>Plays a clip, flat or from its node's place. It falls silent with its object.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;
    Tween? fade;

    public required AudioClip Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; init; }

    /// <summary>The distance from the listener at which it has faded to nothing; 0 for a flat sound.</summary>
    public float Range { get; init; }

    /// <summary>The mixer's low-pass and pitch leave it alone.</summary>
    public bool BypassEffects { get; init; }

    /// <summary>Also true while a start delay runs. Follows the game's clock, so that it is the same without a sound device.</summary>
    public bool IsPlaying => voice is { IsSounding: true };

    /// <summary>Starts the clip anew, or goes on with it after <see cref="Pause"/>.</summary>
    public void Play(float delaySeconds = 0)
    {
        if (!IsLive) return;
        var position = voice is { IsPaused: true } ? voice.Position : 0;
        voice?.Release();
        voice = Mixer.Current.Start(this, Clip, delaySeconds, Loop, position);
    }

    /// <summary>Plays once on top of whatever sounds already, at the volume and pitch of this moment.</summary>
    public void PlayOneShot(AudioClip? clip = null)
    {
        if (IsLive) Mixer.Current.StartOneShot(this, clip ?? Clip);
    }

    public void Pause() => voice?.Release(pause: IsPlaying);

    /// <summary>Stops its one-shots too.</summary>
    public void Stop()
    {
        voice = null;
        Mixer.Current.Release(this);
    }

    /// <summary>Replaces an earlier fade, whose completion could otherwise silence a sound that has just been brought back.</summary>
    public Tween FadeTo(float volume, float seconds)
    {
        fade?.Kill();
        return fade = Tweens.To(Node, () => Volume, value => Volume = value, volume, seconds);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();
}
