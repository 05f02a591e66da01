namespace Moltra.Sdk;

/// <summary>The replaceable art of the loading screen. The loading flow waits for both end actions.</summary>
public class LoadingArtBaseClass : Component
{
    /// <summary>Must call <paramref name="endAction"/> once the art is visible.</summary>
    public virtual void Show(Action endAction) { }

    /// <summary>Must call <paramref name="endAction"/> once the bar is full.</summary>
    public virtual void StartFilling(Action endAction, float fillDuration) { }

    public virtual float GetBrandingFadeOutDelay() => 0;

    public virtual float GetBrandingFadeOutDuration() => 0.3f;
}
