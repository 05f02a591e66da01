/*
 * Shows one of two prepared layouts, the text one or the no-internet one, and then removes its own
 * node. Both Initialize methods end in Play, which activates the chosen group, hides the other and
 * starts the two tweens.
 */
namespace Moltra.Sdk;

/// <summary>A short message that rises, fades and destroys itself.</summary>
public sealed class ToastUi : Component
{
    const float Rise = 100;
    const float ExtraFadeSeconds = 0.1f;

    public required OpacityGroup DefaultToastCanvasGroup { get; init; }
    public required Label DefaultToastMessageText { get; init; }
    public required OpacityGroup InternetToastCanvasGroup { get; init; }

    public void Initialize(string message, float duration)
    {
        DefaultToastMessageText.Text = message;
        Play(DefaultToastCanvasGroup, duration);
    }

    public void InitializeForNoInternet(float duration) => Play(InternetToastCanvasGroup, duration);

    void Play(OpacityGroup shown, float duration)
    {
        DefaultToastCanvasGroup.Node.SetActive(shown == DefaultToastCanvasGroup);
        InternetToastCanvasGroup.Node.SetActive(shown == InternetToastCanvasGroup);
        shown.Widget.AnchorYTo(shown.Widget.AnchoredPosition.Y + Rise, duration).With(Ease.OutSine);
        // The fade outlasts the rise by 0.1 s: for a duration of 1 the rise ends at 1 s and the
        // node is destroyed at 1.1 s.
        shown.FadeTo(0, duration + ExtraFadeSeconds).With(Ease.InQuad).OnComplete(Node.Destroy);
    }
}
