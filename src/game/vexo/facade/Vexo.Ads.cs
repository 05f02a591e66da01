/*
 * Gives the game one place to ask for adverts, and passes each request to the AdsManager that
 * StartAds creates. While there is none, requests go through AdsOrComplain, which logs the fact,
 * and answer false or do nothing, so callers need no check of their own. Tablet detection and the
 * revenue and prediction calls work without the manager.
 */
namespace Moltra.Sdk;

public sealed partial class Vexo
{
    const float TabletDiagonalInches = 6.5f;
    const int PhoneAspect = 2;

    /// <summary>Null while adverts are off, and until the game has started.</summary>
    public AdsManager? AdsManager { get; private set; }

    public bool AreAdsOn => AdsManager is not null;

    /// <summary>
    /// False also stands for adverts being off, and then none of the actions is called.
    /// </summary>
    public bool ShowInterstitialIfNecessary(
        Action? dismissAction = null,
        Action? failedToDisplayAction = null,
        Action? displayedAction = null,
        Parameter[]? extraParameters = null,
        bool showImmediately = false) =>
        AdsOrComplain()?.ShowInterstitialIfNecessary(
            new(dismissAction, failedToDisplayAction, displayedAction, extraParameters ?? [], showImmediately)) ?? false;

    /// <summary>While adverts are off, none of the actions is ever called.</summary>
    public void ShowRewardedVideo(
        RewardedSource source,
        Action? openedAction = null,
        Action? failedToDisplayAction = null,
        Action? closedAction = null,
        Action<RewardedSource>? completedAction = null,
        Action<bool>? loadingIndicatorAction = null,
        bool skipInterstitial = false,
        Parameter[]? extraParameters = null)
    {
        var parameters = extraParameters ?? [];
        // The source travels twice: by name among the analytics parameters, and as a value in the
        // request. A null array was replaced by an empty one above, so there is always something
        // to add to.
        VexoExtensions.AddItemToParameterArray(ref parameters, new("source", source.ToString()));
        AdsOrComplain()?.ShowRewardedVideo(new(
            source, openedAction, failedToDisplayAction, closedAction, completedAction,
            loadingIndicatorAction, skipInterstitial, parameters));
    }

    public void BlockRewardedWhenReady() => AdsOrComplain()?.BlockRewardedWhenReady();

    public bool CanShowInterstitial(bool showImmediately) => AdsOrComplain()?.CanShowInterstitial(showImmediately) ?? false;

    public bool IsRewardedReady() => AdsOrComplain()?.IsRewardedVideoLoaded() ?? false;

    /// <summary>
    /// Goes to the manager directly, so with adverts off it does nothing and logs nothing.
    /// </summary>
    public void ShowMediationDebugger() => AdsManager?.ShowMediationDebugger();

    public void OpenGdprDialog() => AdsManager?.OpenGdprDialog();

    /// <summary>
    /// Looks at the configuration and the ad-free state only, so it can be true before the manager
    /// exists.
    /// </summary>
    public bool ShouldShowBanner() => Config.enableAds && !IsAdFree();

    public bool IsAdFree() => VexoUtilities.IsAdFree();

    public bool IsTablet()
    {
        // The manager's own answer comes first; the calculation below stands in while adverts are
        // off.
        if (AdsManager is { } ads) return ads.IsTablet();

        VexoPrinter.Info("Ads are disabled");
        return IsTabletCalculateManually();
    }

    public bool IsTabletCalculateManually()
    {
        var size = Display.Size;
        // Both tests are strict. At 2048 by 1536 and 9.7 inches, 2048 is below 3072, so it is a
        // tablet. At 2400 by 1080, 2400 is not below 2160, so it is a phone at any diagonal.
        // Taking the larger and smaller side makes the answer the same in portrait and landscape.
        return PixelDpConverter.DeviceDiagonalSizeInInches() > TabletDiagonalInches
            && Math.Max(size.X, size.Y) < PhoneAspect * Math.Min(size.X, size.Y);
    }

    public void LogAdjustAdRevenueFromMax(double revenue, string currency, string networkName, string adUnitIdentifier, string placement) =>
        attribution?.LogAdjustAdRevenueFromMax(revenue, currency, networkName, adUnitIdentifier, placement);

    public void AdCompletedRunPrediction(double revenue, string countryCode, string adType)
    {
        // Without a predictor the revenue is dropped here, not kept for later.
        if (predictor is null) return;

        VexoPrinter.Debug("Ad completed, prediction will be updated.");
        predictor.AdCompleted(revenue, countryCode, adType);
    }

    void StartAds()
    {
        VexoPrinter.Debug("Initializing AdsManager");
        // Set before Initialize runs, so AreAdsOn is already true for code called during it.
        AdsManager = FindOrCreate<AdsManager>();
        AdsManager.Initialize(Config);
    }

    AdsManager? AdsOrComplain()
    {
        // Logs on every call while adverts are off, so a caller that asks each frame would fill
        // the log.
        if (AdsManager is null) VexoPrinter.Info("Ads are disabled.");
        return AdsManager;
    }
}
