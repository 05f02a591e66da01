/*
 * Accumulates advert revenue, assigns each revenue stream to a cluster and publishes the combined
 * conversion value. AdCompleted and OnIapCompleted each update only their own cluster in the
 * settings store, then call Send, which reads both clusters back. An advert therefore keeps the
 * last purchase cluster, and the reverse. Purchase revenue itself is owned by CurrencyConverter,
 * which calls OnIapCompleted with a total already in dollars.
 */
using System.Globalization;

namespace Moltra.Sdk;

/// <summary>
/// Turns the first day's advert and purchase revenue into one small conversion value for the attribution service.
/// Only the other mobile platform has a use for it; on this one every call returns at once.
/// </summary>
public sealed class PredictionManager : Component
{
    public const int PredictionVersion = 4;
    public const int MaxFractionDigits = 4;
    public const string IapClusterIdKey = "vexoIapClusterId";
    public const string AdsRevenueUsdKey = "vexoAdsRevenueUsd";
    public const string AdsClusterIdKey = "vexoAdsClusterId";

    static double AdsRevenueUsd => VexoUtilities.GetDouble(AdsRevenueUsdKey);

    /// <summary>
    /// Both conditions gate every update here, and CurrencyConverter asks the same question before
    /// it records a purchase.
    /// </summary>
    public bool IsIosUserAndIsInPredictionPeriod() => VexoExtensions.IsIos() && VexoUtilities.IsInFirst24Hour();

    public double GetIapRevenueUsd() => Vexo.Instance.CurrencyConverter.GetIapRevenueUsd();

    /// <param name="revenue">In US dollars.</param>
    public void AdCompleted(double revenue, string countryCode, string adType)
    {
        if (!IsIosUserAndIsInPredictionPeriod()) return;

        VexoUtilities.UpdateLastFocussedTime();
        // The total is stored unrounded and rounded only when used, so rounding errors don't build
        // up from one advert to the next.
        VexoUtilities.SetDouble(AdsRevenueUsdKey, AdsRevenueUsd + revenue);
        // Reads the total just written above, so the cluster takes this advert into account.
        SettingsStore.SetInt(AdsClusterIdKey, PredictionClusterData.GetAdsClusterId(Rounded(AdsRevenueUsd)));
        Send(Rounded(GetIapRevenueUsd()));
    }

    /// <summary>
    /// Expects the sum of the purchases so far, not the price of the latest one, because the
    /// cluster is replaced, not advanced.
    /// </summary>
    public void OnIapCompleted(double cumulativeIapRevenueInUsd)
    {
        if (!IsIosUserAndIsInPredictionPeriod()) return;

        VexoUtilities.UpdateLastFocussedTime();
        var revenue = Rounded(cumulativeIapRevenueInUsd);
        SettingsStore.SetInt(IapClusterIdKey, PredictionClusterData.GetIapClusterId(revenue));
        Send(revenue);
    }

    static double Rounded(double usd) => VexoUtilities.RoundNumberByMaxDigits(usd, MaxFractionDigits);

    static void Send(double iapRevenueUsd)
    {
        // Until a stream has had its first event its cluster falls back to the lowest id. With
        // neither stored, ids 1 and 0 select the table's first cell, value 1.
        var adsCluster = SettingsStore.GetInt(AdsClusterIdKey, PredictionClusterData.FirstAdsClusterId);
        var iapCluster = SettingsStore.GetInt(IapClusterIdKey, PredictionClusterData.FirstIapClusterId);
        // The invariant culture keeps a decimal point in the logged amounts whatever the device's
        // language.
        var adsUsd = Rounded(AdsRevenueUsd).ToString(CultureInfo.InvariantCulture);
        var iapUsd = iapRevenueUsd.ToString(CultureInfo.InvariantCulture);
        var value = PredictionClusterData.GetConversionValue(adsCluster, iapCluster);

        Vexo.Instance.LogCustomFirebaseEvent(
            "SKConversionValue",
            [new("iap_usd", iapUsd), new("iaa_usd", adsUsd), new("conversion_value", value), new("version", PredictionVersion)]);
        Vexo.Instance.UpdateConversionValue(value);
        VexoPrinter.Print(
            VexoLogLevel.Debug,
            $"PREDICTION adsClusterId:{adsCluster}, adsRevenueUsd:{adsUsd}, "
            + $"iapClusterId:{iapCluster}, iapRevenueUsd:{iapUsd} -- ClusterId:{value}",
            VexoPrinter.PrintColor.Yellow);
    }
}
