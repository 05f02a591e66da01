/*
 * Registers itself as the game when it starts, and passes each consent action on to the SDK's
 * consent manager. Its answers to the SDK are fixed, and the notices it receives are dropped.
 */
namespace Moltra.Sdk;

/// <summary>Stands in for the game, so that the consent flow can be tried in a scene of its own.</summary>
public sealed class AdmobUmpMockScript : Component, IGameManager
{
    /// <summary>
    /// Looked up anew at each use. While there is no manager, the actions below do nothing.
    /// </summary>
    static AdmobUmpManager? Consent => Vexo.Instance.AdmobUmpManager;

    public void Initialize() => Consent?.Initialize();

    /// <summary>
    /// No listener is given, so the form's answer is not reported back here.
    /// </summary>
    public void ShowForm() => Consent?.ShowForm(null);

    public void GetGdprStatus() => Consent?.RetrieveGdprStatus();

    public void PrintFromGameSide() => Consent?.PrintFromGameSide();

    public void ResetConsentData() => Consent?.ResetConsentData();

    public void DebugLogAllSharedPrefs() => Consent?.DebugLogAllSharedPrefsAndroid();

    public bool IsGameStateAvailableForGdpr() => true;

    public bool IsDebug() => false;

    public void AdStartsPlaying(bool isInterstitial) { }

    public void AdFailedToPlay(bool isInterstitial) { }

    public void AdCompletedPlaying(bool isInterstitial) { }

    public void UserGdprConsentChanged(bool result, string tcString) { }

    public bool DoesViolateInterstitialFrequencyLimit(long elapsedTime) => false;

    public bool CanShowBanner() => true;

    protected override void OnStart() => Vexo.Instance.GameStarted(this);
}
