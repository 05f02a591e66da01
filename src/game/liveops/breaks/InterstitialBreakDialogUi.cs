/*
 * Shows a break message for a moment, then asks the caller's delegate for the advert and hides the
 * panel on whichever callback comes first. OnStart picks the small or the full-screen dialog from
 * a remote parameter and prepares only that one. The timed steps run as one stored task, and the
 * static DialogOpened tells other code whether the panel is up.
 */
namespace Moltra.LiveOps;

/// <param name="delay">Seconds.</param>
public delegate void ShowAdAction(
    Action? dismissed, Action? failed, Action? displayed, Parameter[]? parameters, float delay, bool showImmediately);

/// <summary>Announces an interstitial with a light-hearted message, and closes when the advert is up or has failed.</summary>
public sealed class InterstitialBreakDialogUi : CustomUiPanel
{
    const float LeadSeconds = 0.1f;
    const float ReadingSeconds = 1.5f;

    static readonly PerRun<bool> dialogOpened = new();

    TaskHandle? sequence;
    bool showFullScreenDialog;

    public required BraakDialog SmallPopupDialog { get; init; }
    public required BraakDialog FullscreenDialog { get; init; }

    public static bool DialogOpened { get => dialogOpened.Value; private set => dialogOpened.Value = value; }

    BraakDialog ActiveBreakDialog => showFullScreenDialog ? FullscreenDialog : SmallPopupDialog;

    public void ShowInterstitialDialogAndShowAd(ShowAdAction? showAd)
    {
        // A second request replaces the first, so two sequences can't both reach the advert call.
        sequence?.Stop();
        sequence = Run(Announce(showAd));
        DialogOpened = true;
    }

    public void InterstitialDisplayed() => CloseDialog();

    public void InterstitialFailed() => CloseDialog();

    public void InterstitialDismissed() => CloseDialog();

    public void CloseDialog()
    {
        // Closing within the first 1.6 s (0.1 + 1.5) also cancels the advert, as the stopped
        // sequence never gets to invoke showAd.
        sequence?.Stop();
        ActivatePanel(false, animate: true, resetBeforeStart: false);
        DialogOpened = false;
    }

    protected override void OnStart()
    {
        showFullScreenDialog =
            VexoRemoteParameters.GetInterstitialBreakDialogExpType() == VexoRemoteParameters.InterstitialBreakDialogExpType.VariantC;
        SmallPopupDialog.Dialog.SetActive(!showFullScreenDialog);
        FullscreenDialog.Dialog.SetActive(showFullScreenDialog);
        ActiveBreakDialog.InitDialog();
    }

    IEnumerable<Wait> Announce(ShowAdAction? showAd)
    {
        if (showFullScreenDialog) CanvasManager.Instance.ResetJoystick(isInterstitial: true);
        // The reset and the new text come before the panel is activated, so the previous message
        // isn't seen in place.
        ActiveBreakDialog.ResetDialog();
        ActiveBreakDialog.ChangeMessage(GameManager.Instance.IsPlayerAtSite());
        ActivatePanel(true, animate: false, resetBeforeStart: true);
        yield return Wait.Seconds(LeadSeconds);

        ActiveBreakDialog.SlideIn();
        AudioManager.Instance.PlaySound(SoundNames.WorkerPopup);
        yield return Wait.Seconds(ReadingSeconds);

        showAd?.Invoke(InterstitialDismissed, InterstitialFailed, InterstitialDisplayed, null, 0, false);
    }
}
