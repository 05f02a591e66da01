/*
 * Leads from an optional picture to the permission request, and tells the listener when an answer
 * arrives. OpenUi either fades the picture in and waits for the continue button, or goes straight
 * to the request. The answer comes back through CompletionHandler, which tells the listener and
 * then removes the dialog. When the dialog was opened automatically no request is made here, so
 * the dialog waits for an outside call to CompletionHandler.
 */
namespace Moltra.Sdk;

/// <summary>Asks for the tracking permission of the other mobile platform, with an explaining picture first if there is one.</summary>
public sealed class AppTrackingTransparencyUi : Component
{
    public const string LogAttShownKey = "vexoLogAttShown";

    const float FadeSeconds = 0.1f;

    IAppTrackingTransparency? attApi;
    bool isAutomatic;
    bool hasBackground;

    public enum AuthorizationStatus
    {
        /// <summary>
        /// Starting at -1 makes NotDetermined 0 and Authorized 3. CompletionHandler casts raw
        /// numbers to these, so the values must not shift.
        /// </summary>
        Unavailable = -1,
        NotDetermined,
        Restricted,
        Denied,
        Authorized,
    }

    public required OpacityGroup CanvasGroup { get; init; }
    public required Image PanelImage { get; init; }

    public static bool CanAttUiOpenable() => VexoExtensions.IsIos();

    public static int GetCustomAuthorizationStatus() => (int)AuthorizationStatus.NotDetermined;

    /// <param name="isOpenedAutomatically">The system asks by itself, and its answer comes through <see cref="CompletionHandler"/>.</param>
    public void OpenUi(IAppTrackingTransparency listener, bool isOpenedAutomatically, Sprite? customBackground)
    {
        (attApi, isAutomatic, hasBackground) = (listener, isOpenedAutomatically, customBackground is not null);
        // An automatic opening only leaves a stored flag, while the other kind is logged now and
        // again when it is accepted or rejected.
        if (isAutomatic) SettingsStore.SetFlag(LogAttShownKey);
        else Vexo.Instance.LogAtt("Shown");

        // Makes the dialog invisible first, so the fade below starts from zero and the button is
        // dead until the fade ends.
        Vanish();
        PanelImage.Sprite = customBackground;
        if (hasBackground) CanvasGroup.FadeTo(1, FadeSeconds).With(Ease.Linear).OnComplete(() => CanvasGroup.Interactable = true);
        else OpenNativeAuthorizationDialog();
    }

    public void ContinueButtonTapped()
    {
        // Turned off before the request, so a second tap does not ask again.
        CanvasGroup.Interactable = false;
        OpenNativeAuthorizationDialog();
    }

    /// <summary>
    /// A number outside the enum counts as NotDetermined: 7 becomes 0, while 2 stays Denied.
    /// </summary>
    public void CompletionHandler(int status) =>
        AttStatusChanged(Enum.IsDefined((AuthorizationStatus)status) ? (AuthorizationStatus)status : AuthorizationStatus.NotDetermined);

    public void Exit()
    {
        // Hides the dialog at once; the node itself goes 0.1 seconds later.
        Vanish();
        RunAfter(FadeSeconds, Node.Destroy);
    }

    void OpenNativeAuthorizationDialog()
    {
        if (!isAutomatic) Services.Get<IInstallAttribution>().RequestTrackingAuthorization(CompletionHandler);
    }

    void AttStatusChanged(AuthorizationStatus status)
    {
        VexoPrinter.Debug($"ATT status retrieved: {status}");
        if (!isAutomatic && status == AuthorizationStatus.Denied) Vexo.Instance.LogAtt("Rejected");
        if (!isAutomatic && status == AuthorizationStatus.Authorized) Vexo.Instance.LogAtt("Accepted");
        // Told whatever the status is, and before the node is destroyed.
        attApi?.AttAuthorizationRequestDone();
        if (hasBackground) Exit();
        else Node.Destroy();
    }

    void Vanish() => (CanvasGroup.Alpha, CanvasGroup.Interactable) = (0, false);
}
