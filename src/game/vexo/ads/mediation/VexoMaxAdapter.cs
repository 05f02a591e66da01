/*
 * Connects the mediation service to the ad manager for banner, interstitial and rewarded adverts.
 * Configure must come first, since it supplies the manager and the ad unit ids that the other
 * methods use. Each Initialize method then subscribes to the events of its format, and from there
 * control runs backwards: the service raises an event, the retry helper or the log hears it, and
 * the manager is told. Paid impressions take a path of their own to AdRevenue.
 */
namespace Moltra.Sdk;

/// <summary>Drives the mediation service, passes its events on to the ad manager and repeats failed loads.</summary>
public sealed class VexoMaxAdapter : VexoAdsAdapterBase, IAdsApi
{
    public const string AdapterType = "max";

    const string BannerFormat = "banner";
    const string InterstitialFormat = "interstitial";
    const string RewardedFormat = "rewarded";

    AdsSdkData adsSdkData = new();
    bool bannerCustomDataAttached;

    static IMediation Mediation => Services.Get<IMediation>();

    /// <summary>
    /// Reading this before Configure throws, which shows a wrong call order at once instead of a
    /// null reference later.
    /// </summary>
    AdsManager Manager { get => field ?? throw new InvalidOperationException("The adapter is not configured."); set; }
    /// <summary>
    /// Made at first use because a field initializer cannot refer to this.
    /// </summary>
    AdRequestHelper Retries => field ??= new(this, this);

    public override IAdsApi Configure(AdsManager adsManager, List<AdsSdkData> adsSdkData, AdsSdkType gdprSource)
    {
        Manager = adsManager;
        // Only the first entry is used, and an empty list throws here. The parameter hides the
        // field of the same name, so the field needs the this prefix.
        this.adsSdkData = adsSdkData[0];
        return this;
    }

    public void InitializeAdsSdk(Action? onGdprSourceReady, Action? onInitialized)
    {
        // Joining the delegates keeps the promised order, GDPR source first. Either may be null,
        // and if both are, nothing is added. Subscribing before Initialize makes sure that a quick
        // start is not missed.
        Mediation.Initialized += onGdprSourceReady + onInitialized;
        Mediation.SdkKey = adsSdkData.adsSdkKey;
        Mediation.Initialize();
        Mediation.VerboseLogging = false;
    }

    public void ShowDebugger() => Mediation.ShowDebugger();

    public void SetHasUserConsent(bool result)
    {
        Mediation.HasUserConsent = result;
        Vexo.Instance.UserGdprConsentChanged(result);
    }

    public void SetUserId(string adId)
    {
        // An id given before the service has started is dropped, not kept for later, so the caller
        // has to give it again after the start.
        if (Mediation.IsInitialized) Mediation.UserId = adId;
    }

    /// <summary>
    /// Call this once, like the other two format set-ups: every call adds the handlers again, and a
    /// second one would double the reports and the logged revenue.
    /// </summary>
    public void InitializeBannerAds()
    {
        if (adsSdkData.BannerId == "")
        {
            VexoPrinter.Warning("Banner ID is empty.");
            return;
        }

        AttachBannerCustomData();
        var banner = Mediation.Banner;
        banner.Loaded += (adUnitId, info) =>
        {
            // Each load is another chance to attach the data, and once it is attached the call
            // returns at once.
            AttachBannerCustomData();
            Manager.OnBannerLoaded();
            // A banner counts as shown when it loads, since no display event is handled for this
            // format.
            ReportShown("MAX Banner Loaded(Shown): ", BannerFormat, adUnitId, info);
        };
        banner.LoadFailed += (_, error) => Manager.OnBannerAdLoadFailed(Describe(error));
        banner.Clicked += (adUnitId, _) => Manager.OnBannerAdClicked(adUnitId);
        ReportRevenue(banner, BannerFormat);
        // Creation comes after the subscriptions, so that the first load result finds its handlers
        // in place.
        banner.Create(adsSdkData.BannerId);
        banner.SetBackgroundColor(adsSdkData.BannerId, new Color(0, 0, 0, 0));
    }

    public void ShowBanner() => Mediation.Banner.Show(adsSdkData.BannerId);

    public void HideBanner() => Mediation.Banner.Hide(adsSdkData.BannerId);

    public void InitializeInterstitialAds()
    {
        var ads = Mediation.Interstitial;
        ads.Loaded += (_, _) =>
        {
            // The retry helper learns of the outcome before the manager does, here and in the
            // failure handler, so its state is up to date when the manager reacts.
            Retries.InterstitialAdRequestSucceeded();
            Manager.OnInterstitialLoadedEvent(AdsSdkType.Max);
        };
        ads.LoadFailed += (_, error) =>
        {
            Retries.InterstitialAdRequestFailed();
            Manager.OnInterstitialFailedEvent(Describe(error));
        };
        ads.DisplayFailed += (_, error) => Manager.OnInterstitialFailedToDisplayEvent(Describe(error));
        ads.Displayed += (_, _) => Manager.OnInterstitialDisplayedEvent();
        ads.Hidden += (adUnitId, info) =>
        {
            // An interstitial is logged as shown when it closes, not when it appears, and before
            // the manager hears of the dismissal.
            ReportShown("MAX Interstitial Dismissed: ", InterstitialFormat, adUnitId, info);
            Manager.OnInterstitialDismissedEvent();
        };
        ReportRevenue(ads, InterstitialFormat);
    }

    public void LoadInterstitial()
    {
        // With no ad unit id the request is skipped silently: no event follows, and so no retry
        // either.
        if (adsSdkData.InterstitialId != "") Mediation.Interstitial.Load(adsSdkData.InterstitialId);
    }

    public bool IsInterstitialReady() => Mediation.Interstitial.IsReady(adsSdkData.InterstitialId);

    public void ShowInterstitial() => Mediation.Interstitial.Show(adsSdkData.InterstitialId, null, VexoUtilities.GetMaxCustomData());

    public void StopInterstitialWaitingCoroutine() => Retries.StopInterstitialWaitingCoroutine();

    public void InitializeRewardedAds()
    {
        var ads = Mediation.Rewarded;
        ads.Loaded += (_, _) =>
        {
            Retries.RewardedAdRequestSucceeded();
            Manager.OnRewardedAdLoadedEvent(AdsSdkType.Max);
        };
        ads.LoadFailed += (_, error) =>
        {
            Retries.RewardedAdRequestFailed();
            Manager.OnRewardedAdFailedEvent(Describe(error));
        };
        ads.DisplayFailed += (_, error) => Manager.OnRewardedAdFailedToDisplayEvent(Describe(error));
        ads.Displayed += (_, _) => Manager.OnRewardedAdDisplayedEvent();
        ads.Clicked += (_, _) => Manager.OnRewardedAdClickedEvent();
        ads.Hidden += (_, _) => Manager.OnRewardedAdDismissedEvent();
        ads.RewardReceived += (adUnitId, info) =>
        {
            // A rewarded advert is logged as shown when the reward is granted. One that is closed
            // without a reward reaches the manager through Hidden only, with no report from here.
            ReportShown("MAX Rewarded ReceivedReward: ", RewardedFormat, adUnitId, info);
            Manager.OnRewardedAdReceivedRewardEvent();
        };
        ReportRevenue(ads, RewardedFormat);
    }

    public void LoadRewarded() => Mediation.Rewarded.Load(adsSdkData.RewardedId);

    public bool IsRewardedReady() => Mediation.Rewarded.IsReady(adsSdkData.RewardedId);

    public void ShowRewarded() => Mediation.Rewarded.Show(adsSdkData.RewardedId, null, VexoUtilities.GetMaxCustomData());

    public void StopRewardedWaitingCoroutine() => Retries.StopRewardedWaitingCoroutine();

    public bool IsTablet() => Mediation.IsTablet;

    public string GetAdapterType() => AdapterType;

    static string Describe(AdError error) => $"{error.Message} - {error.LoadFailureInfo}";

    /// <summary>
    /// The country code is read when the payment arrives, not when the handler is added, so a code
    /// that becomes known later is still used.
    /// </summary>
    static void ReportRevenue(IAdFormat ads, string format) =>
        ads.RevenuePaid += (_, info) => AdRevenue.LogAdRevenuePaidEvent(info, format, Mediation.CountryCode);

    /// <summary>
    /// Without ad info the network name is empty, and the advert is still logged.
    /// </summary>
    void ReportShown(string logPrefix, string format, string adUnitId, AdInfo? info)
    {
        var networkName = info?.NetworkName ?? "";
        VexoPrinter.Info(logPrefix + networkName);
        Manager.LogAdShown(format, adUnitId, networkName);
    }

    // The data comes with the attribution, which may arrive after the banner.
    void AttachBannerCustomData()
    {
        // Passes only when nothing is attached yet and the data is neither null nor empty. With
        // empty data the flag stays false, so the next banner load tries again.
        if (bannerCustomDataAttached || VexoUtilities.GetMaxCustomData() is not ({ Length: > 0 } and var data)) return;
        Mediation.Banner.SetCustomData(adsSdkData.BannerId, data);
        bannerCustomDataAttached = true;
    }
}
