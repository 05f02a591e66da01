/*
 * Covers the screen for one purchase, from the fade-in to the outcome. Show dims the background,
 * runs the given action and starts the spinner. While enabled, the component listens to the
 * purchase events, and each outcome leads to Hide, which fades out and destroys the node. An
 * instance therefore can't be shown again after Hide has finished.
 */
namespace Moltra.Sdk;

/// <summary>Dims the screen and spins while a purchase runs. One is made for each purchase, and goes with its outcome.</summary>
public sealed class IapBackgroundUi : Component
{
    const float FadeInDuration = 0.2f;
    const float FadeOutDuration = 0.2f;
    const Ease FadeInEase = Ease.OutSine;
    const Ease FadeOutEase = Ease.OutSine;
    /// <summary>
    /// About 0.71, so the game stays faintly visible behind the overlay.
    /// </summary>
    const float FadeRatio = 180f / 255;
    const float RotateDuration = 0.1f;

    static readonly Vector3 RotateSpeed = new(0, 0, -8);

    Tween? loadingRotateTween;

    public required Image BackgroundImage { get; init; }
    public required Image LoadingImage { get; init; }

    /// <summary>Runs the action once the screen is dimmed.</summary>
    public void Show(Action action)
    {
        LoadingImage.Node.SetActive(false);
        BackgroundImage.Alpha = 0;
        // The action waits for the end of the fade, so the purchase doesn't begin until the screen
        // is covered.
        BackgroundImage.FadeTo(FadeRatio, FadeInDuration).With(FadeInEase).OnComplete(() =>
        {
            action();
            LoadingImage.Node.SetActive(true);
            // The incremental loop continues from the angle the last round reached, so each round
            // adds another -8 on z; restarting from the first angle would make the spinner jitter.
            loadingRotateTween = LoadingImage.Node.SpinBy(RotateSpeed, RotateDuration).With(Ease.Linear).Forever(LoopKind.Incremental);
        });
    }

    public void Show<T>(Action<T> action, T argument) => Show(() => action(argument));

    public void Hide() => BackgroundImage.FadeTo(0, FadeOutDuration).With(FadeOutEase).OnComplete(Node.Destroy);

    protected override void OnCreate() => BackgroundImage.Alpha = 0;

    /// <summary>
    /// Each handler added here is removed in OnDisable. The publisher is reached through the shared
    /// Vexo instance, so a handler left behind would go on being called for an overlay that is
    /// gone.
    /// </summary>
    protected override void OnEnable()
    {
        var events = Vexo.Instance.EventPublisher;
        events.NotifyOnCustomPurchasingCompletedObservers += OnCompleted;
        events.NotifyOnCustomRemoveAdsPurchasingCompletedObservers += Hide;
        events.NotifyOnCustomPurchasingFailedObservers += OnFailed;
        events.NotifyOnCustomPurchasingCancelledObservers += OnCancelled;
    }

    protected override void OnDisable()
    {
        // The spin loops forever and has to be killed. The tween is still null if the overlay is
        // disabled before the fade-in ends.
        loadingRotateTween?.Kill();
        LoadingImage.Node.SetActive(false);
        var events = Vexo.Instance.EventPublisher;
        events.NotifyOnCustomPurchasingCompletedObservers -= OnCompleted;
        events.NotifyOnCustomRemoveAdsPurchasingCompletedObservers -= Hide;
        events.NotifyOnCustomPurchasingFailedObservers -= OnFailed;
        events.NotifyOnCustomPurchasingCancelledObservers -= OnCancelled;
    }

    /// <summary>
    /// The item isn't compared with anything, so an outcome for any product closes the overlay.
    /// </summary>
    void OnCompleted(IapItemType item, bool fromRestorePurchase) => Hide();

    void OnFailed(IapItemType item, string errorMessage) => Hide();

    void OnCancelled(IapItemType item) => Hide();
}
