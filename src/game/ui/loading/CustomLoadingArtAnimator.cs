/*
 * Runs the loading screen in two stages. Show resets the bar, starts the excavation and hands its
 * end action to the listener, which calls it when the animation is over. StartFilling then moves
 * the blade and fills the bar, and its own end action hangs on the fill. Both methods add their
 * tweens to one list, which OnDisable kills and empties.
 */
namespace Moltra.Ui;

/// <summary>The game's loading art: an excavation plays first, then a spinning blade rides along the filling bar.</summary>
public sealed class CustomLoadingArtAnimator : LoadingArtBaseClass
{
    const float SecondsPerTurn = 1;

    readonly List<Tween> tweens = [];

    public required OpacityGroup LoadingUiCanvasGroup { get; init; }
    public required Image LoadingSlider { get; init; }
    public required Widget LoadingSliderBackgroundRt { get; init; }
    public required Widget LoadingIndicatorRt { get; init; }
    public required Animator ExcavationAnimator { get; init; }
    public required Widget SlidingContainer { get; init; }
    public required CustomLoadingArtAnimationListener ExcavationAnimationListener { get; init; }

    public override void Show(Action endAction)
    {
        LoadingSlider.FillAmount = 0;
        SlidingContainer.Node.SetActive(true);
        LoadingUiCanvasGroup.Node.SetActive(true);
        // Set before the animator's node is activated, so that the listener has its action by the
        // time the animation ends.
        ExcavationAnimationListener.Initialize(endAction);
        ExcavationAnimator.Node.SetActive(true);
        // A full turn each second at even speed, so the repeats join without a jerk; it has no end
        // of its own and runs until OnDisable.
        tweens.Add(LoadingIndicatorRt.Node.SpinBy(new Vector3(0, 0, -360), SecondsPerTurn).With(Ease.Linear).Forever());
    }

    public override void StartFilling(Action endAction, float fillDuration)
    {
        // Same duration and easing as the fill below, which keeps the blade level with the bar's
        // moving edge.
        tweens.Add(LoadingIndicatorRt.AnchorXTo(LoadingSliderBackgroundRt.Size.X, fillDuration).With(Ease.InSine));
        tweens.Add(LoadingSlider.FillTo(1, fillDuration).With(Ease.InSine).OnComplete(endAction));
    }

    public override float GetBrandingFadeOutDelay() => 0.2f;

    public override float GetBrandingFadeOutDuration() => 0.35f;

    protected override void OnDisable()
    {
        // Killing comes before clearing, as the list holds the only references kept here to the
        // running tweens.
        foreach (var tween in tweens) tween.Kill();
        tweens.Clear();
    }
}
