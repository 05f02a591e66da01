/*
 * Plays a consent flow whose state lives in SettingsStore, so Status is worked out from the stored
 * keys at each read. Initialize stores whether the rules apply, then reports from Later callbacks
 * that a form is loaded or that there is none. ShowForm puts up one form at a time, and a click
 * stores the purposes and the consent string, which takes Status from Required to Obtained.
 */
namespace Moltra.Platform;

/// <summary>A consent helper with a form of two buttons. Whether the rules apply is a setting.</summary>
public sealed class LocalConsent(Template<ConsentForm> formTemplate) : StandIn("consent"), IConsentHelper
{
    const int Purposes = 10;

    readonly ConsentSettings settings = Resources.Load<ConsentSettings>(ConsentSettings.Path);

    /// <summary>While set, the helper starts but has no form.</summary>
    public bool IsEmpty { get; set; }

    /// <summary>The form that is up.</summary>
    public ConsentForm? Form { get; private set; }

    /// <summary>
    /// The order matters: a stored consent string counts only where the rules apply. A refusal
    /// stores one too, so Obtained means that the player answered, not that they agreed.
    /// </summary>
    public ConsentStatus Status => !SettingsStore.HasKey(TcfKeys.GdprApplies) ? ConsentStatus.Unknown
        : !SettingsStore.GetFlag(TcfKeys.GdprApplies) ? ConsentStatus.NotRequired
        : SettingsStore.HasKey(TcfKeys.ConsentString) ? ConsentStatus.Obtained
        : ConsentStatus.Required;

    public void Initialize(IConsentListener listener, string testDeviceId) => Later(() =>
    {
        if (Fails)
        {
            listener.OnInitializeFail("The stand-in was told to fail.");
            return;
        }

        // Stored before Status is read below, as Status depends on it.
        SettingsStore.SetFlag(TcfKeys.GdprApplies, settings.rulesApply);
        if (!settings.rulesApply || IsEmpty)
        {
            listener.OnInitializeSuccessButFormUnavailable(Status);
            return;
        }

        listener.OnInitializeSuccess(Status);
        Later(() =>
        {
            // Fails is read afresh, so loading can fail after a successful start.
            if (Fails) listener.OnLoadFormFail("The stand-in was told to fail.");
            else listener.OnLoadFormSuccess("The form is loaded.");
        });
    });

    public void ShowForm(IConsentListener listener)
    {
        // A second call while a form is up returns without telling its listener anything.
        if (Form is not null) return;
        if (Fails || IsEmpty)
        {
            listener.OnShowFormFail("There is no form to show.");
            return;
        }

        var form = Form = formTemplate.Spawn(Scenes.Kept);
        form.Consent.Clicked += () => Answer(consents: true);
        form.Refuse.Clicked += () => Answer(consents: false);

        void Answer(bool consents)
        {
            form.Node.DestroyNow();
            // Cleared before the listener hears of the answer, so that it can call ShowForm again
            // from there.
            Form = null;
            // One digit for each purpose, all alike: "1111111111" for consent, "0000000000" for a
            // refusal.
            var purposes = new string(consents ? '1' : '0', Purposes);
            SettingsStore.SetString(TcfKeys.PurposeConsents, purposes);
            SettingsStore.SetString(TcfKeys.ConsentString, $"stand-in.{purposes}");
            listener.OnFormDismissed("The player answered.");
        }
    }

    public int GetInt(string key) => SettingsStore.GetInt(key);

    public string GetString(string key) => SettingsStore.GetString(key);

    public void ResetConsentData()
    {
        // GdprApplies stays, so where the rules apply Status falls back to Required, not to
        // Unknown.
        SettingsStore.DeleteKey(TcfKeys.ConsentString);
        SettingsStore.DeleteKey(TcfKeys.PurposeConsents);
    }

    public void LogAllEntries()
    {
        foreach (var (key, value) in SettingsStore.All)
            if (key.StartsWith(TcfKeys.Prefix, StringComparison.Ordinal)) Log.Info($"{key}: {value}");
    }
}
