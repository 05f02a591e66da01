namespace Moltra.Sdk;

public sealed partial class AdsManager
{
    RewardedCallback? rewardedCallback;
    bool showRewardedVideoWhenReady;

    public bool IsRewardedVideoLoaded() => adsApi?.IsRewardedReady() == true;

    /// <summary>Shows the advert now or as soon as it has loaded. While one request waits, others are ignored.</summary>
    public void ShowRewardedVideo(RewardedCallback request)
    {
        if (showRewardedVideoWhenReady) return;
        if (!VexoUtilities.IsInternetAvailable())
        {
            Vexo.ShowNoInternetToast();
            return;
        }

        rewardedCallback = request;
        ShowLoading(true);
        if (IsRewardedVideoLoaded())
        {
            adsApi?.ShowRewarded();
            return;
        }

        // Nothing is asked for before consent is settled; the start of the placements then loads for this request too.
        adsApi?.StopRewardedWaitingCoroutine();
        if (isPlacementInitialized) adsApi?.LoadRewarded();
        showRewardedVideoWhenReady = true;
    }

    /// <summary>Drops a request that is still waiting for its advert.</summary>
    public void BlockRewardedWhenReady()
    {
        showRewardedVideoWhenReady = false;
        ShowLoading(false);
    }

    public void OnRewardedAdLoadedEvent(AdsSdkType type)
    {
        VexoPrinter.Info("Rewarded Ad Loaded");
        if (showRewardedVideoWhenReady && IsRewardedVideoLoaded())
        {
            adsApi?.ShowRewarded();
            showRewardedVideoWhenReady = false;
        }

        Vexo.EventPublisher.RewardedVideoLoaded(type);
    }

    public void OnRewardedAdFailedEvent(string error) => VexoPrinter.Info("Rewarded Ad Failed");

    public void OnRewardedAdFailedToDisplayEvent(string error)
    {
        VexoPrinter.Info("Rewarded Ad Failed to Display");
        adsApi?.LoadRewarded();
        ShowLoading(false);
        Game?.AdFailedToPlay(isInterstitial: false);
        rewardedCallback?.FailedToDisplayCallback?.Invoke();
    }

    public void OnRewardedAdDisplayedEvent()
    {
        VexoPrinter.Info("Rewarded Ad Displayed");
        rewardedCallback?.OpenedCallback?.Invoke();
        ShowLoading(false);
        Game?.AdStartsPlaying(isInterstitial: false);
    }

    public void OnRewardedAdClickedEvent() => VexoPrinter.Info("Rewarded Ad Clicked");

    public void OnRewardedAdReceivedRewardEvent()
    {
        VexoPrinter.Info("Rewarded Ad Rewarded");
        var request = rewardedCallback;
        WatchedAds.CountRewarded();
        VexoPrinter.Info($"Rewarded source: {request?.RewardedSource}");
        if (request is not null) Vexo.LogRewardedSource(request.RewardedSource);
        AdPacing.Stamp();
        showRewardedVideoWhenReady = false;
        ShowLoading(false);
        request?.CompletedCallback?.Invoke(request.RewardedSource);
        skipInterstitialOnce = request?.SkipInterstitial ?? false;
    }

    public void OnRewardedAdDismissedEvent()
    {
        VexoPrinter.Info("Rewarded Ad Dismissed");
        adsApi?.LoadRewarded();
        rewardedCallback?.ClosedCallback?.Invoke();
        Game?.AdCompletedPlaying(isInterstitial: false);
    }

    void ShowLoading(bool shown) => rewardedCallback?.LoadingIndicatorCallback?.Invoke(shown);
}
