namespace Moltra.Platform;

/// <summary>
/// A vehicle's engine: an idling and a driving loop, blended by speed and raised in pitch together. Disable it to mute it.
/// </summary>
public sealed class EngineSound : Component
{
    /// <summary>Seconds in which the engine covers most of a change of speed: it spools, however abruptly it is driven.</summary>
    const float SpoolSeconds = 0.18f;

    float load;
    float pitch = 1;

    public required AudioSource Idle { get; init; }

    public required AudioSource Drive { get; init; }

    /// <summary>The speed from which only the driving loop is heard.</summary>
    public float TopSpeed { get; init; } = 20;

    public float Volume { get; init; } = 0.3f;

    public float Speed { get; set; }

    public float PitchMultiplier { get; set; } = 1;

    protected override void OnEnable() => load = 0;

    protected override void OnDisable()
    {
        Idle.Stop();
        Drive.Stop();
    }

    protected override void OnTick()
    {
        var follow = Clock.DeltaTime / SpoolSeconds;
        load = float.Lerp(load, Math.Clamp(Speed / TopSpeed, 0, 1), follow);
        pitch = float.Lerp(pitch, PitchMultiplier, follow);
        Feed(Idle, 1 - load);
        Feed(Drive, load);
    }

    void Feed(AudioSource source, float share)
    {
        (source.Volume, source.Pitch, source.Loop) = (Volume * MathF.Sqrt(share), pitch, true);
        if (!source.IsPlaying) source.Play();
    }
}
