/*
 * Keeps three mute flags in the settings store and shows them as switches, next to the user ID and
 * the app version. A tap goes through Switch: the stored flag is flipped, the haptic or audio side
 * is told, and the switches are redrawn from the store. The panel holds no copy of the flags, so
 * each redraw follows what is stored.
 */
using System.Text;

namespace Moltra.Ui;

/// <summary>The settings panel, shown by activating its node, and the stored switches behind it.</summary>
public sealed class SettingsUi : Component
{
    public const string MuteHapticKey = "muteHaptic";
    public const string MuteSoundsKey = "muteSounds";
    public const string MuteMusicsKey = "muteMusics";

    public required Widget SettingsRectTransform { get; init; }
    public required SettingUiElement Sound { get; init; }
    public required SettingUiElement Ambience { get; init; }
    public required SettingUiElement Haptic { get; init; }
    public required SettingUiElement Discord { get; init; }
    public required SettingUiElement CopyUserId { get; init; }
    public required Label UserIdText { get; init; }
    public required Label AppVersionInfoText { get; init; }

    static CanvasManager Root => CanvasManager.Instance;

    public static bool IsHapticMuted() => SettingsStore.GetFlag(MuteHapticKey);

    public static bool IsSoundsMuted() => SettingsStore.GetFlag(MuteSoundsKey);

    public static bool IsMusicsMuted() => SettingsStore.GetFlag(MuteMusicsKey);

    public static void ChangeHapticMuteStatus()
    {
        Flip(MuteHapticKey);
        // SetHaptics is handed no value, unlike the audio calls below, so the new flag is stored
        // before it runs.
        Root.SetHaptics();
    }

    /// <summary>
    /// Flip runs first as the argument, so the audio manager receives the new state, true meaning
    /// muted.
    /// </summary>
    public static void ChangeSoundsMuteStatus() => AudioManager.Instance.SoundStatusChanged(Flip(MuteSoundsKey));

    public static void ChangeMusicsMuteStatus() => AudioManager.Instance.MusicStatusChanged(Flip(MuteMusicsKey));

    public void MuteHapticButtonTapped() => Switch(ChangeHapticMuteStatus);

    public void MuteSoundsButtonTapped() => Switch(ChangeSoundsMuteStatus);

    public void MuteMusicsButtonTapped() => Switch(ChangeMusicsMuteStatus);

    public void PrivacyPolicyButtonTapped() => Device.OpenUrl(WebAddresses.Join(WebAddresses.Current.publisherHost, "/privacy.html"));

    public void DiscordButtonTapped()
    {
        Device.OpenUrl(WebAddresses.Current.communityInvitation);
        Root.UiClick();
    }

    public void CopyUserIdClicked()
    {
        Device.Clipboard = GetBase64UserId();
        Vexo.Instance.ShowToast("User ID copied.", duration: 1.5f);
        Root.UiClick();
    }

    public void ExitButtonTapped()
    {
        Root.HideSettingsUi();
        Root.UiClick();
    }

    /// <summary>
    /// The ID's UTF-8 bytes in Base64: an ID of "ab" gives "YWI=", and one with no characters gives
    /// empty text.
    /// </summary>
    public string GetBase64UserId() => Convert.ToBase64String(Encoding.UTF8.GetBytes(Vexo.Instance.GetUserId()));

    protected override void OnEnable()
    {
        SettingsRectTransform.Node.PopIn(from: 1.2f, seconds: 0.3f).With(Ease.InOutBack);
        AppVersionInfoText.Text = "v" + Device.ApplicationVersion;
        UserIdText.Text = GetBase64UserId();
        if (UserIdText.Text == "") CopyUserId.Node.SetActive(false);
        DrawSwitches();
        // The haptic button is hidden at each opening, although DrawSwitches has just set its
        // look.
        Haptic.Node.SetActive(false);
    }

    /// <returns>Whether it is muted now.</returns>
    static bool Flip(string key)
    {
        // From unmuted, this stores 1 and returns true; the next call stores 0 and returns false.
        var muted = !SettingsStore.GetFlag(key);
        SettingsStore.SetInt(key, muted ? 1 : 0);
        return muted;
    }

    // The click comes last, so that sound which was just switched on is heard.
    void Switch(Action change)
    {
        change();
        DrawSwitches();
        Root.UiClick();
    }

    /// <summary>
    /// The flags say "muted" while the buttons show "on", hence the negations.
    /// </summary>
    void DrawSwitches()
    {
        Sound.SetActive(!IsSoundsMuted());
        Ambience.SetActive(!IsMusicsMuted());
        Haptic.SetActive(!IsHapticMuted());
    }
}
