namespace Moltra.Sdk;

/// <summary>Repeats a failed load after a wait that grows with each failure in a row. Each format has its own count.</summary>
sealed class AdRequestHelper(IAdsApi adsApi, Component taskHost)
{
    const float ExtraSeconds = 5;
    const float LongestWaitSeconds = 60;

    readonly BackOff interstitial = new(taskHost, adsApi.LoadInterstitial);
    readonly BackOff rewarded = new(taskHost, adsApi.LoadRewarded);

    public static float GetWaitDuration(int failures) => MathF.Min(MathF.Pow(2, failures + 1) + ExtraSeconds, LongestWaitSeconds);

    public void InterstitialAdRequestFailed() => interstitial.Retry();

    public void InterstitialAdRequestSucceeded() => interstitial.Reset();

    public void StopInterstitialWaitingCoroutine() => interstitial.Reset();

    public void RewardedAdRequestFailed() => rewarded.Retry();

    public void RewardedAdRequestSucceeded() => rewarded.Reset();

    public void StopRewardedWaitingCoroutine() => rewarded.Reset();

    sealed class BackOff(Component taskHost, Action load)
    {
        TaskHandle? wait;
        int failures;

        public void Retry()
        {
            wait?.Stop();
            wait = taskHost.RunAfter(GetWaitDuration(++failures), load);
        }

        public void Reset()
        {
            wait?.Stop();
            failures = 0;
        }
    }
}
