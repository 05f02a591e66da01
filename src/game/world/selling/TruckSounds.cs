namespace Moltra.World;

/// <summary>A truck's engine, cross-faded between arriving, idling and leaving, and the chime of a full load.</summary>
public sealed class TruckSounds
{
    const float Volume = 0.5f;
    const float QuickFade = 0.2f;

    public required AudioSource Coming { get; init; }
    public required AudioSource Idle { get; init; }
    public required AudioSource Leaving { get; init; }
    public required AudioSource VehicleFull { get; init; }

    static bool Muted => !AudioManager.CanPlaySound();

    public void PlayTruckComingSound(float delay, bool withIdleSound)
    {
        if (Muted) return;
        FadeIn(Coming, delay);
        if (withIdleSound) FadeIn(Idle, delay);
        else Idle.Stop();
        Leaving.Stop();
    }

    public void PlayTruckIdleSound(float fadeDuration)
    {
        if (!Muted && !Idle.IsPlaying) StartSilently(Idle, 0);
        CrossFadeTo(Idle, fadeDuration);
    }

    public void PlayTruckLeavingSound()
    {
        if (!Muted) StartSilently(Leaving, 0);
        CrossFadeTo(Leaving, QuickFade);
    }

    public void PlayVehicleFullSound()
    {
        if (!Muted) VehicleFull.Play();
    }

    static void StartSilently(AudioSource source, float delay)
    {
        source.Volume = 0;
        source.Play(delay);
    }

    static void FadeIn(AudioSource source, float delay)
    {
        StartSilently(source, delay);
        source.FadeTo(Volume, QuickFade).After(delay);
    }

    // The others fade even when muted: a loop that began before the switch must not run on for ever.
    void CrossFadeTo(AudioSource heard, float seconds)
    {
        foreach (var source in (ReadOnlySpan<AudioSource>)[Coming, Idle, Leaving])
            source.FadeTo(source == heard && !Muted ? Volume : 0, seconds);
    }
}
