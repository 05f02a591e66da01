namespace Moltra.Core;

/// <summary>Makes a positional loop follow the sound switch.</summary>
public sealed class Looped3dSound : Component
{
    public required AudioSource AudioSource { get; init; }

    /// <summary>The volume at which it comes back when sounds are switched on again.</summary>
    public required float ReplayVolume { get; init; }

    protected override void OnStart()
    {
        if (AudioSource.Loop) AudioManager.SoundStatusChangedNotifier += SoundStatusChanged;
    }

    protected override void OnDestroy() => AudioManager.SoundStatusChangedNotifier -= SoundStatusChanged;

    void SoundStatusChanged(bool isMuted)
    {
        if (isMuted)
        {
            AudioSource.Stop();
        }
        else if (AudioSource.Node.IsActive)
        {
            AudioSource.Volume = ReplayVolume;
            AudioSource.Play();
        }
    }
}
