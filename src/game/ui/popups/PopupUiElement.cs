/*
 * Fills and animates a single message box. ActivatePopUp stores the texts and the action and pops
 * the box in; a tap on the button reaches CloseUi, which pops it out and then invokes the stored
 * action.
 */
namespace Moltra.Ui;

/// <summary>One box of the message popup.</summary>
public sealed class PopupUiElement : Component
{
    /// <summary>Seconds before the button appears, so that a stray tap cannot dismiss the message unread.</summary>
    public const float ButtonDelay = 0.5f;

    Action? extraButtonAction;

    public required OpacityGroup Container { get; init; }
    public required Label TitleText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Button Button { get; init; }
    public required Label ButtonText { get; init; }

    public void ActivatePopUp(string title, string message, Action? buttonAction, string buttonText)
    {
        Node.SetActive(true);
        (TitleText.Text, DescriptionText.Text, ButtonText.Text) = (title, message, buttonText);
        // Assigned rather than added, so an earlier message's action does not run with this one.
        extraButtonAction = buttonAction;
        ActivatePanel(true);
    }

    public void ActivatePanel(bool active)
    {
        // Takes effect at once in both directions, ahead of the animations.
        Container.BlocksPointer = active;
        if (!active)
        {
            Container.Node.PopOut();
            return;
        }

        AudioManager.Instance.PlaySound(SoundNames.DialogShow);
        // The box takes no input until its own pop-in completes; the button's appearance is
        // delayed separately.
        Container.Interactable = false;
        Container.Node.PopIn().OnComplete(() => Container.Interactable = true);
        Button.Node.PopIn().After(ButtonDelay);
    }

    public void CloseUi()
    {
        ActivatePanel(false);
        CanvasManager.Instance.UiClick();
        extraButtonAction?.Invoke();
    }

    protected override void OnStart() => Button.Clicked += CloseUi;
}
