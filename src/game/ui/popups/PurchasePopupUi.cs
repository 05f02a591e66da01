/*
 * Shows one of three illustrations with a message and an OK button. OnStart hooks the button and
 * the purchase event; the three opening methods all go through Open, which picks the art, and
 * AnimatePanel, which sets the text and plays the entrance.
 */
namespace Moltra.Ui;

/// <summary>An illustrated dialog about a purchase that did not happen. It opens by itself on a purchase without a connection.</summary>
public sealed class PurchasePopupUi : CustomUiPanel
{
    public const string NoConnectionMessage = "Please make sure that you have an internet connection to make a purchase";

    public required OpacityGroup MainDialogContainer { get; init; }
    public required OpacityGroup CancelDialogContainer { get; init; }
    public required OpacityGroup FailDialogContainer { get; init; }
    public required OpacityGroup NoConnectionContainer { get; init; }
    public required Button OkButton { get; init; }
    public required Label MessageText { get; init; }

    /// <summary>
    /// Reacts to the connection alone: the item type is not used, and nothing opens while the
    /// internet is available.
    /// </summary>
    public void PurchaseButtonClicked(IapItemType iapItemType)
    {
        if (!YoltExtensions.IsInternetAvailable()) OpenNoConnectionUi();
    }

    public void OpenNoConnectionUi() => Open(NoConnectionContainer, NoConnectionMessage);

    public void OpenCancelUi(string message) => Open(CancelDialogContainer, message);

    public void OpenFailUi(string message) => Open(FailDialogContainer, message);

    public void CloseUi()
    {
        ActivatePanel(false, animate: true, resetBeforeStart: true);
        CanvasManager.Instance.UiClick();
    }

    protected override void OnStart()
    {
        OkButton.Clicked += CloseUi;
        PlayerEventNotifier.PurchaseButtonClickedEvent += PurchaseButtonClicked;
    }

    void Open(OpacityGroup art, string message)
    {
        // Every illustration is set on each opening, so the one from the previous dialog is
        // switched off: after a cancel, a failure turns the cancel art off and the fail art on.
        foreach (var each in (OpacityGroup[])[CancelDialogContainer, FailDialogContainer, NoConnectionContainer])
            each.Node.SetActive(each == art);
        AnimatePanel(message);
    }

    void AnimatePanel(string message)
    {
        AudioManager.Instance.PlaySound(SoundNames.DialogShow);
        MessageText.Text = message;
        ActivatePanel(true, animate: true, resetBeforeStart: true);
        MainDialogContainer.Node.PopIn();
        // Uses the message popup's delay, so the button starts to appear half a second after the
        // dialog does.
        OkButton.Node.PopIn().After(PopupUiElement.ButtonDelay);
    }
}
