/*
 * Gives the game one object through which to reach its screens, whose references are set at
 * construction and do not change afterwards. Its methods pass calls on to a panel or to the sound
 * and haptic managers and keep no state here. On start it hooks up the settings button, copies the
 * mute setting into the haptics and lets the start of an ad release the joystick.
 */
namespace Moltra.Ui;

/// <summary>The root of the game's screen: the way to every panel, and the few services that they share.</summary>
[ScriptOrder(-10)]
public sealed class CanvasManager : Manager<CanvasManager>
{
    public required UndergroundUi UndergroundUi { get; init; }

    public required TransitionUi TransitionUi { get; init; }

    public required Joystick Joystick { get; init; }

    /// <summary>While active, presses do not reach the joystick.</summary>
    public required Node Cover { get; init; }

    public required ArcadeIdleUi ArcadeIdleUil { get; init; }

    public required SettingsUi SettingsUi { get; init; }
    public required Button SettingsBtn { get; init; }

    public required CustomToastMessageUi CustomToastMessageUi { get; init; }

    public required TicketUi TicketUi { get; init; }
    public required StoreUi StoreUi { get; init; }
    public required TicketCurrencyControllerUi TicketCurrencyControllerUi { get; init; }

    public required PopupUi PopupUi { get; init; }
    public required DebugStatsPanel DebugStatsPanel { get; init; }
    public required InterstitialBreakDialogUi InterstitialBreakDialog { get; init; }

    public required RewardedOfferCanvas RewardedOfferCanvas { get; init; }

    /// <summary>The sound and the haptic of a pressed button.</summary>
    public void UiClick()
    {
        AudioManager.Instance.PlaySound(SoundNames.UiClick);
        HapticManager.Instance.UiClick();
    }

    /// <summary>
    /// The click feedback is part of opening, so a call from code clicks too; hiding is silent.
    /// </summary>
    public void EnableSettingsUi()
    {
        SettingsUi.Node.SetActive(true);
        UiClick();
    }

    public void HideSettingsUi() => SettingsUi.Node.SetActive(false);

    /// <summary>
    /// Copies the setting, inverted, at the moment of the call: after the mute setting changes,
    /// this has to run again to take effect.
    /// </summary>
    public void SetHaptics() => HapticManager.Instance.SetCanVibrate(!SettingsUi.IsHapticMuted());

    /// <summary>
    /// The parameter only fits the ad event's signature; the joystick is let go whatever its value.
    /// </summary>
    public void ResetJoystick(bool isInterstitial) => Joystick.Release();

    public void InitArcadeIdleUi() => ArcadeIdleUil.Init();

    public void EnableDebugStatsPanel() => DebugStatsPanel.Init();

    public void FadeIn(Action? action) => TransitionUi.FadeIn(action);

    /// <summary>
    /// The action waits until the cover is opaque, 0.4 seconds later, whereas FadeIn runs it before
    /// returning.
    /// </summary>
    public void FadeOutAndFadeIn(Action? action) => TransitionUi.FadeOutAndFadeIn(action);

    protected override void OnStart()
    {
        SettingsBtn.Clicked += EnableSettingsUi;
        SetHaptics();
        PlayerEventNotifier.AdStartedEvent += ResetJoystick;
    }
}
