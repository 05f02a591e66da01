/*
 * Puts a toast above its own node on a click; the lift of 100 is multiplied by the screen scale,
 * so the gap follows the canvas.
 */
namespace Moltra.Underground;

/// <summary>Answers a tap on the locked drill.</summary>
public sealed class ToastMessageButton : Component
{
    const float Lift = 100;

    public required Button Button { get; init; }

    public void ShowMessage()
    {
        CanvasManager.Instance.CustomToastMessageUi.ToastMessage(
            "KEEP EXPLORING", Node.Position + new Vector3(0, Lift * Canvas.ScreenScale, 0));
        CanvasManager.Instance.UiClick();
    }

    protected override void OnStart() => Button.Clicked += ShowMessage;
}
