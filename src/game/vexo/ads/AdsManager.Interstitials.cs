namespace Moltra.Sdk;

public sealed partial class AdsManager
{
    InterstitialCallback? interstitialCallback;
    bool skipInterstitialOnce;

    public void SetSkipInterstitialOnce(bool skip) => skipInterstitialOnce = skip;

    public bool IsInterstitialLoaded() => !skipInterstitialOnce && !Vexo.IsAdFree() && adsApi?.IsInterstitialReady() == true;

    public bool CanShowInterstitial(bool showImmediately) =>
        (showImmediately || !AdPacing.DoesViolateInterstitialFrequencyLimit()) && IsInterstitialLoaded();

    /// <summary>True when an interstitial is being shown. Otherwise none of the request's actions is called.</summary>
    public bool ShowInterstitialIfNecessary(InterstitialCallback request)
    {
        if (skipInterstitialOnce)
        {
            skipInterstitialOnce = false;
            return false;
        }

        if (!request.ShowImmediately && AdPacing.DoesViolateInterstitialFrequencyLimit()) return false;
        interstitialCallback = request;
        if (Vexo.IsAdFree()) return false;
        if (adsApi?.IsInterstitialReady() == true)
        {
            adsApi.ShowInterstitial();
            return true;
        }

        adsApi?.StopInterstitialWaitingCoroutine();
        if (isPlacementInitialized) LoadInterstitial();
        return false;
    }

    public void InterstitialDisplayed() => interstitialCallback?.DisplayedAction?.Invoke();

    public void OnInterstitialLoadedEvent(AdsSdkType type)
    {
        VexoPrinter.Info("Interstitial Loaded");
        Vexo.EventPublisher.InterstitialLoaded(type);
    }

    public void OnInterstitialFailedEvent(string error) => VexoPrinter.Info("Interstitial Failed");

    public void OnInterstitialFailedToDisplayEvent(string error)
    {
        VexoPrinter.Info("Interstitial Failed to Display");
        LoadInterstitial();
        interstitialCallback?.FailedToDisplayAction?.Invoke();
        Game?.AdFailedToPlay(isInterstitial: true);
    }

    public void OnInterstitialDisplayedEvent()
    {
        VexoPrinter.Info("Interstitial Displayed");
        InterstitialDisplayed();
        Game?.AdStartsPlaying(isInterstitial: true);
    }

    public void OnInterstitialDismissedEvent()
    {
        VexoPrinter.Info("Interstitial Dismissed");
        LoadInterstitial();
        WatchedAds.CountInterstitial();
        AdPacing.Stamp();
        interstitialCallback?.CallbackAction?.Invoke();
        Game?.AdCompletedPlaying(isInterstitial: true);
    }

    void LoadInterstitial()
    {
        VexoPrinter.Info("[AdsManager] Load Interstitial");
        adsApi?.LoadInterstitial();
    }
}
