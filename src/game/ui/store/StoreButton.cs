/*
 * Opens the store panel when the HUD button is clicked, and lets other code block its pointer
 * input or fade its background.
 */
namespace Moltra.Ui;

/// <summary>The HUD's way into the store.</summary>
public sealed class StoreButton : CustomUiPanel
{
    public required Button Button { get; init; }
    public required OpacityGroup BackgroundGroup { get; init; }

    public void SetClickable(bool clickable) => MainCanvasGroup.BlocksPointer = clickable;

    public void AnimateBackgroundGroup(float alpha, float duration) => BackgroundGroup.FadeTo(alpha, duration).With(Ease.InExpo);

    protected override void OnStart() => Button.Clicked += () =>
    {
        // The panel is looked up at the click, not when the handler is attached.
        CanvasManager.Instance.StoreUi.EnableUi();
        HapticManager.Instance.UiClick();
    };
}
