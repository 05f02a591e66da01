namespace Moltra.Sdk;

public sealed partial class Vexo
{
    AdmobUmpManager? admobUmpManager;
    bool gdprUiInstantiated;

    public bool IsInGdprDistrict() => admobUmpManager?.GetGdprApplies() == 1;

    /// <summary>The consent platform's form when it has one, else the SDK's own dialog.</summary>
    public void OpenGdprConsentUi(IGdpr listener)
    {
        if (!AreAdsOn) return;

        if (admobUmpManager?.CanShow() == true) OpenAdmobGdprUi(listener);
        else OpenCustomGdprUi(listener);
    }

    public void OpenAdmobGdprUi(IGdpr listener) => admobUmpManager?.ShowForm(listener);

    /// <summary>Opens once a run.</summary>
    public void OpenCustomGdprUi(IGdpr listener)
    {
        if (gdprUiInstantiated) return;

        gdprUiInstantiated = true;
        Templates.CustomConsentDialog.Spawn().Initialize(listener);
    }

    public void UserGdprConsentChanged(bool result) =>
        GameManagerApi?.UserGdprConsentChanged(result, admobUmpManager?.GetGdprTcString() ?? "");

    public bool IsGameStateAvailableForGdpr() => GameManagerApi?.IsGameStateAvailableForGdpr() ?? false;

    void StartConsent()
    {
        admobUmpManager = FindOrCreate<AdmobUmpManager>("@AdmobUmpManager");
        if (Config.enableAds) admobUmpManager.Initialize();
        else admobUmpManager.ConfigureForAdsDisabled();
    }
}
