namespace Moltra.Ui;

/// <summary>A panel that fades in and out. It takes no presses until it has fully appeared.</summary>
public class CustomUiPanel : Component
{
    const float FadeSeconds = 0.2f;

    Tween? fade;

    /// <summary>Inactive while the panel is hidden. The panel's own node stays active, so this belongs on a child.</summary>
    public required OpacityGroup MainCanvasGroup { get; init; }

    /// <param name="resetBeforeStart">Fades from fully hidden or fully shown, instead of from the present opacity.</param>
    public virtual void ActivatePanel(bool active, bool animate, bool resetBeforeStart) =>
        Fade(active, animate ? FadeSeconds : 0, resetBeforeStart);

    protected void Fade(bool active, float seconds, bool resetBeforeStart)
    {
        var group = MainCanvasGroup;
        Node.SetActive(true);
        (group.Interactable, group.BlocksPointer) = (true, false);
        group.Node.SetActive(true);
        if (resetBeforeStart) group.Alpha = active ? 0 : 1;

        // A slower fade that is still running would otherwise have the last word.
        fade?.Kill();
        fade = group.FadeTo(active ? 1 : 0, seconds).OnComplete(() =>
        {
            group.BlocksPointer = active;
            group.Node.SetActive(active);
        });
    }
}
