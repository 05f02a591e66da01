namespace Moltra.Sdk;

/// <summary>What the ad manager needs of a mediation service.</summary>
public interface IAdsApi
{
    /// <summary>Calls both actions, in this order, once the service has started.</summary>
    void InitializeAdsSdk(Action? onGdprSourceReady, Action? onInitialized);
    void ShowDebugger();
    void SetHasUserConsent(bool result);
    void SetUserId(string adId);

    void InitializeBannerAds();
    void ShowBanner();
    void HideBanner();

    void InitializeInterstitialAds();
    void LoadInterstitial();
    bool IsInterstitialReady();
    void ShowInterstitial();
    void StopInterstitialWaitingCoroutine();

    void InitializeRewardedAds();
    void LoadRewarded();
    bool IsRewardedReady();
    void ShowRewarded();
    void StopRewardedWaitingCoroutine();

    bool IsTablet();
    string GetAdapterType();
}
