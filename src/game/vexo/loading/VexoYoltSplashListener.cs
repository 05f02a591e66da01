/*
 * Passes the end of the splash animation on through an event, which VexoLoadingController answers
 * by showing the loading art and calling back to fade this image out.
 */
namespace Moltra.Sdk;

/// <summary>The publisher's splash. Its animation calls the sound cue and the end.</summary>
public sealed class VexoYoltSplashListener : Component
{
    public event Action? SplashAnimationCompleted;

    public required Animator SplashAnimator { get; init; }
    public required OpacityGroup SplashImage { get; init; }
    public required AudioSource BrandingAudioSource { get; init; }

    public void PlaySound() => BrandingAudioSource.PlayOneShot();

    public void OnSplashAnimationCompleted() => SplashAnimationCompleted?.Invoke();

    public void FadeOutImage(float duration, float delay)
    {
        // The animator stops first so that it can't drive the image while the tween lowers its
        // opacity.
        SplashAnimator.Enabled = false;
        SplashImage.FadeTo(0, duration).After(delay).With(Ease.InSine).OnComplete(() => Node.SetActive(false));
    }
}
