/*
 * Sets the message and scales the bubble in or out, with one shared tween handle so that the
 * latest call wins.
 */
namespace Moltra.World;

/// <summary>The bubble over the player that says what to do next.</summary>
public sealed class PlayerWorldCanvas : Component
{
    const float PopSeconds = 0.4f;

    Tween? scaleTween;

    public required Node Canvas { get; init; }
    public required Label Text { get; init; }

    public bool Active => Canvas.ActiveSelf;

    public void Enable(string message)
    {
        Text.Text = message;
        // A closing bubble may still be shrinking, and would work against the growth started
        // below.
        scaleTween?.Kill();
        Canvas.SetActive(true);
        scaleTween = Canvas.ScaleTo(1, PopSeconds).With(Ease.OutBack);
    }

    public void Disable()
    {
        scaleTween?.Kill();
        scaleTween = Canvas.PopOut(PopSeconds);
    }
}
