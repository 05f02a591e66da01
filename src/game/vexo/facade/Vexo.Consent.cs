/*
 * Chooses which consent dialog the player sees and passes the answer on to the game. StartConsent
 * runs from OnStart and must come first: until then AdmobUmpManager is null, so IsInGdprDistrict
 * answers false, the consent string is sent as "" and OpenGdprConsentUi can only fall back to the
 * custom dialog.
 */
namespace Moltra.Sdk;

public sealed partial class Vexo
{
    bool gdprUiInstantiated;

    public AdmobUmpManager? AdmobUmpManager { get; private set; }

    public bool IsInGdprDistrict() => AdmobUmpManager?.GetGdprApplies() == 1;

    /// <summary>The consent platform's form when it has one, else the SDK's own dialog.</summary>
    public void OpenGdprConsentUi(IGdpr listener)
    {
        if (!AreAdsOn) return;

        if (AdmobUmpManager?.CanShow() == true) OpenAdmobGdprUi(listener);
        else OpenCustomGdprUi(listener);
    }

    public void OpenAdmobGdprUi(IGdpr listener) => AdmobUmpManager?.ShowForm(listener);

    /// <summary>Opens once a run.</summary>
    public void OpenCustomGdprUi(IGdpr listener)
    {
        if (gdprUiInstantiated) return;

        // Nothing here clears the flag, so a second call opens no dialog and its listener is
        // dropped.
        gdprUiInstantiated = true;
        Templates.CustomConsentDialog.Spawn().Initialize(listener);
    }

    public void UserGdprConsentChanged(bool result) =>
        GameManagerApi?.UserGdprConsentChanged(result, AdmobUmpManager?.GetGdprTcString() ?? "");

    public bool IsGameStateAvailableForGdpr() => GameManagerApi?.IsGameStateAvailableForGdpr() ?? false;

    void StartConsent()
    {
        AdmobUmpManager = FindOrCreate<AdmobUmpManager>("@AdmobUmpManager");
        if (Config.enableAds) AdmobUmpManager.Initialize();
        else AdmobUmpManager.ConfigureForAdsDisabled();
    }
}
