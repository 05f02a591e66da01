namespace Moltra.Sdk;

/// <summary>Starts the banner, the interstitials and the rewarded adverts once consent is settled, and runs the game's requests.</summary>
public sealed partial class AdsManager : Component, IGdpr
{
    const float PlacementDelay = 0.5f;

    IAdsApi? adsApi;
    bool isPlacementInitialized;

    static Vexo Vexo => Vexo.Instance;
    static IGameManager? Game => Vexo.GameManagerApi;

    bool MayOpenGdprDialog => IsInGdprDistrict() && VexoUtilities.GetGdprStatus() == GdprStatus.ConsentIgnored;
    bool MayShowBanner => !Vexo.IsAdFree() && Game?.CanShowBanner() == true;

    public void Initialize(VexoConfig config)
    {
        var adapter = Node.Get<VexoAdsAdapterBase>() ?? Node.Add(VexoAdsAdapterBase.For(config.adsSdks));
        adsApi = adapter.Configure(this, config.adsSdks, config.gdprSource);
        Vexo.LogAdsAdapterType(GetAdapterType());
        AdPacing.Stamp();
        Vexo.EventPublisher.NotifyOnAdIdAttributionReadyObservers += SetUserId;
        Vexo.EventPublisher.NotifyOnCustomRemoveAdsPurchasingCompletedObservers += HideBanner;
        VexoPrinter.Debug("Manually initializing ads adapter.");
        adsApi?.InitializeAdsSdk(OnGdprSourceReady, OnAdsSdkReady);
    }

    public bool IsTablet() => adsApi?.IsTablet() ?? Vexo.IsTabletCalculateManually();

    public string GetAdapterType() => adsApi?.GetAdapterType() ?? "";

    public void ShowMediationDebugger() => adsApi?.ShowDebugger();

    public int GetWatchedInterstitialCount() => WatchedAds.Interstitials;

    public int GetWatchedRewardedCount() => WatchedAds.Rewarded;

    public bool IsInGdprDistrict() => Vexo.IsInGdprDistrict();

    public bool IsValidForOSAndOSVersion() => true;

    public bool IsIosAndAttDenied() => false;

    public void LogImpressionTracked(string json) => Vexo.LogImpressionTracked(json);

    public void LogAdShown(string adType, string adUnitId, string networkName) =>
        Vexo.LogAdShown(adType, networkName, adUnitId, GetAdapterType());

    /// <summary>Asks a player who has to be asked and has not answered yet.</summary>
    public void OpenGdprDialog()
    {
        if (MayOpenGdprDialog) Vexo.OpenGdprConsentUi(this);
    }

    public void OnGdprConsentGranted() => TakeAnswer(granted: true);

    public void OnGdprConsentRefused() => TakeAnswer(granted: false);

    public void OnBannerLoaded()
    {
        VexoPrinter.Debug("Banner Loaded");
        if (MayShowBanner) adsApi?.ShowBanner();
    }

    public void OnBannerAdLoadFailed(string error) => VexoPrinter.Info($"Banner Load Failed: {error}");

    public void OnBannerAdClicked(string adUnitId) => VexoPrinter.Info($"Banner Clicked: {adUnitId}");

    protected override void OnDestroy()
    {
        if (Vexo.Existing?.EventPublisher is not { } events) return;
        events.NotifyOnAdIdAttributionReadyObservers -= SetUserId;
        events.NotifyOnCustomRemoveAdsPurchasingCompletedObservers -= HideBanner;
    }

    void OnGdprSourceReady()
    {
        VexoPrinter.Debug("GDPR Source is ready.");
        if (MayOpenGdprDialog)
        {
            var asksNow = Vexo.IsGameStateAvailableForGdpr();
            if (asksNow) Vexo.OpenGdprConsentUi(this);
            Vexo.LogGdprShownBeforePlaying(asksNow ? 1 : 0);
        }

        var status = VexoUtilities.GetGdprStatus();
        adsApi?.SetHasUserConsent(status == GdprStatus.ConsentIgnored ? !IsInGdprDistrict() : status == GdprStatus.ConsentGranted);
    }

    void OnAdsSdkReady()
    {
        VexoPrinter.Debug("Ads SDK is ready.");
        if (Vexo.IsDebug()) ShowMediationDebugger();
        SetUserId(Vexo.GetUserId());
        if (!Vexo.IsGameStateAvailableForGdpr() || !MayOpenGdprDialog) RunAfter(PlacementDelay, StartPlacements);
    }

    void TakeAnswer(bool granted)
    {
        adsApi?.SetHasUserConsent(granted);
        if (!isPlacementInitialized) RunAfter(PlacementDelay, StartPlacements);
        VexoUtilities.SaveGdprStatus(granted ? GdprStatus.ConsentGranted : GdprStatus.ConsentRefused);
        VexoPrinter.Debug(granted ? "OnConsentGranted" : "OnConsentRefused", VexoPrinter.PrintColor.Cyan);
        Vexo.LogGdprConsentStatus(granted ? 1 : 0);
    }

    void StartPlacements()
    {
        // Two waits can overlap, and handlers that were registered twice would pay every reward twice.
        if (isPlacementInitialized) return;
        isPlacementInitialized = true;
        if (MayShowBanner) adsApi?.InitializeBannerAds();
        if (!Vexo.IsAdFree())
        {
            adsApi?.InitializeInterstitialAds();
            adsApi?.LoadInterstitial();
        }

        adsApi?.InitializeRewardedAds();
        adsApi?.LoadRewarded();
    }

    void SetUserId(string adId)
    {
        if (adId != "") adsApi?.SetUserId(adId);
    }

    void HideBanner()
    {
        VexoPrinter.Info("[AdsManager] Hide Banner");
        adsApi?.HideBanner();
    }
}
