/*
 * Resets and fades in the loading art with Show, then fills the bar with StartFilling, which
 * counts on Show having emptied it. Each takes an action to run when its tween completes.
 */
namespace Moltra.Sdk;

/// <summary>The SDK's plain loading art, for a game that brings none: it fades in and fills a bar.</summary>
public sealed class VexoLoadingArtAnimatorDefault : LoadingArtBaseClass
{
    const float FadeInSeconds = 0.3f;

    Tween? fillAmountTween;

    public required OpacityGroup LoadingUiCanvasGroup { get; init; }
    public required Image LoadingSlider { get; init; }

    public override void Show(Action endAction)
    {
        LoadingSlider.FillAmount = 0;
        LoadingUiCanvasGroup.Alpha = 0;
        LoadingUiCanvasGroup.Node.SetActive(true);
        // Waits 0.2 s before the 0.3 s fade, so endAction comes about 0.5 s after the call.
        LoadingUiCanvasGroup.FadeTo(1, FadeInSeconds).With(Ease.InSine).After(GetBrandingFadeOutDuration()).OnComplete(endAction);
    }

    public override void StartFilling(Action endAction, float fillDuration) =>
        fillAmountTween = LoadingSlider.FillTo(1, fillDuration).With(Ease.InSine).OnComplete(endAction);

    public override float GetBrandingFadeOutDuration() => 0.2f;

    /// <summary>
    /// Stops a fill that is still running when the art is disabled; the field is null if filling
    /// never began.
    /// </summary>
    protected override void OnDisable() => fillAmountTween?.Kill();
}
