/*
 * Plays one toast from its placement to its end, which comes when the fade completes, not the
 * rise.
 */
namespace Moltra.Ui;

/// <summary>A short message that rises and fades.</summary>
public sealed class CustomToastMessage : Component
{
    const float Rise = 150;
    const float ExtraFadeSeconds = 0.25f;

    public required OpacityGroup CanvasGroup { get; init; }
    public required Label ToastMessageText { get; init; }

    /// <param name="position">In screen pixels.</param>
    public void ToastMessage(string message, Vector3 position, float duration, bool despawnAtTheEnd)
    {
        Node.SetActive(true);
        Node.Position = position;
        ToastMessageText.Text = message;
        // The target is counted from the present place, so the position has to be set before this.
        this.Widget.AnchorYTo(this.Widget.AnchoredPosition.Y + Rise, duration).With(Ease.OutSine);
        CanvasGroup.Alpha = 1;
        // Outlasts the rise: with a duration of 1, the toast stops rising after 1 second and is
        // gone after 1.25.
        CanvasGroup.FadeTo(0, duration + ExtraFadeSeconds).With(Ease.InSine).OnComplete(() =>
        {
            if (despawnAtTheEnd) Node.Despawn();
            else Node.SetActive(false);
        });
    }
}
