/*
 * Watches the text field each tick to keep the counter and send button in step with it. Sending
 * passes the words on, thanks the player and closes the review dialog.
 */
namespace Moltra.Sdk;

/// <summary>The review dialog's form for a few words to the developers. A tester's words are not sent.</summary>
public sealed class OpinionUi : Component
{
    const float ToastSeconds = 2;

    /// <summary>
    /// No text has length -1, so the first tick sets up the counter and button even when the field
    /// is empty.
    /// </summary>
    int shownLength = -1;

    public required TextField InputField { get; init; }
    public required Label CharacterLimitText { get; init; }
    public required Button SendButton { get; init; }
    public required Image SendButtonImage { get; init; }
    public required Sprite ActiveSendButtonSkin { get; init; }
    public required Sprite InactiveSendButtonSkin { get; init; }
    public required ReviewUi ReviewUI { get; init; }

    protected override void OnCreate() => SendButton.Clicked += Send;

    protected override void OnTick()
    {
        // Only the length matters to what is drawn, so an edit that keeps it needs no update.
        if (shownLength == InputField.Text.Length) return;

        shownLength = InputField.Text.Length;
        CharacterLimitText.Text = $"{shownLength}/{InputField.MaxLength}";
        SendButton.Interactable = shownLength > 0;
        SendButtonImage.Sprite = shownLength > 0 ? ActiveSendButtonSkin : InactiveSendButtonSkin;
    }

    void Send()
    {
        var vexo = Vexo.Instance;
        // A tester still sees the thanks and the dialog closing.
        if (!vexo.IsDebug()) vexo.SendFeedbackText(InputField.Text);
        vexo.ShowToast("Thanks!", ToastSeconds);
        ReviewUI.SendButtonTapped();
    }
}
