namespace Moltra.Platform;

/// <summary>The ear that positional sources are heard from. The one enabled last counts; without one they are silent.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => Mixer.Current.Listener = this;

    protected override void OnDisable()
    {
        if (Mixer.Current.Listener == this) Mixer.Current.Listener = null;
    }
}
