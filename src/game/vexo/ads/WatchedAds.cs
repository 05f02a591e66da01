namespace Moltra.Sdk;

/// <summary>Counts the adverts watched to their end, and reports each conversion threshold once an install.</summary>
static class WatchedAds
{
    const string InterstitialCountKey = "vexoInterstitialCount";
    const string RewardedCountKey = "vexoRewardedCount";

    public static int Interstitials => SettingsStore.GetInt(InterstitialCountKey);
    public static int Rewarded => SettingsStore.GetInt(RewardedCountKey);

    public static void CountInterstitial() => Count(InterstitialCountKey);

    public static void CountRewarded() => Count(RewardedCountKey);

    static void Count(string key)
    {
        SettingsStore.CountUp(key);
        var interstitialThreshold = Vexo.Instance.Config.interstitialConversionLogEventThreshold;
        var rewardedThreshold = Vexo.Instance.Config.rewardedConversionLogEventThreshold;
        if (interstitialThreshold == 0 || rewardedThreshold == 0) return;

        var (enoughRewarded, enoughInterstitials) = (Rewarded >= rewardedThreshold, Interstitials >= interstitialThreshold);
        if (enoughRewarded) SendOnce("vexoRewConvEventSent", $"Rewarded{rewardedThreshold}Conv");
        if (enoughInterstitials) SendOnce("vexoIntConvEventSent", $"Interstitial{interstitialThreshold}Conv");
        if (enoughRewarded && enoughInterstitials) SendOnce("vexoBothIntAndRewConvEventSent", "BothIntAndRewConv");
    }

    static void SendOnce(string sentKey, string eventName)
    {
        if (SettingsStore.HasKey(sentKey)) return;
        VexoPrinter.Debug($"{eventName} event sent");
        Vexo.Instance.LogCustomFirebaseEvent(eventName);
        SettingsStore.SetFlag(sentKey);
    }
}
