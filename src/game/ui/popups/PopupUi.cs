/*
 * Switches one panel between a blue box, a red box and a loading indicator. OpenPopup fills one
 * box and hides the other; the box's button runs the caller's action and then PopupButtonsClicked,
 * which closes the panel. OpenLoadingIndicator hides both boxes.
 */
namespace Moltra.Ui;

/// <summary>A message with one button, in blue or in red, or a loading indicator alone.</summary>
public sealed class PopupUi : CustomUiPanel
{
    public required PopupUiElement BluePopup { get; init; }
    public required PopupUiElement RedPopup { get; init; }
    public required OpacityGroup LoadingIndicatorContainer { get; init; }

    public void OpenPopup(bool blue, string title, string message, Action? extraButtonAction, string buttonText, bool closeLoadingIfOpened)
    {
        ActivatePanel(true, animate: true, resetBeforeStart: false);
        var (shown, other) = blue ? (BluePopup, RedPopup) : (RedPopup, BluePopup);
        other.Node.SetActive(false);
        // Combined delegates run in order, the caller's first; a null extra action leaves just the
        // closing.
        shown.ActivatePopUp(title, message, extraButtonAction + PopupButtonsClicked, buttonText);
        if (closeLoadingIfOpened) CloseLoadingIndicator();
    }

    public void OpenLoadingIndicator()
    {
        LoadingIndicatorContainer.Node.SetActive(true);
        ActivatePanel(true, animate: true, resetBeforeStart: true);
        BluePopup.Node.SetActive(false);
        RedPopup.Node.SetActive(false);
    }

    /// <summary>
    /// Hides the indicator alone; the panel stays open, as OpenPopup needs when it replaces loading
    /// with a message.
    /// </summary>
    public void CloseLoadingIndicator() => LoadingIndicatorContainer.Node.SetActive(false);

    public void PopupButtonsClicked() => ActivatePanel(false, animate: true, resetBeforeStart: true);
}
