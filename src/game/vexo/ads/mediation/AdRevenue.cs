/*
 * Sends one paid impression to four places in turn: two analytics events with different key
 * styles, a prediction run and the attribution service. VexoMaxAdapter calls it from the
 * RevenuePaid event of its banner, interstitial and rewarded adverts. The sends all go through
 * Vexo.Instance and use the same revenue figure, so a change of unit or currency must be made for
 * all four together.
 */
namespace Moltra.Sdk;

/// <summary>Reports a paid impression to the analytics back-end, the predictor and the attribution service.</summary>
static class AdRevenue
{
    const string Currency = "USD";

    public static void LogAdRevenuePaidEvent(AdInfo? info, string format, string countryCode)
    {
        if (info is null)
        {
            VexoPrinter.Warning("AdInfo null - LogAdRevenuePaidEvent()");
            return;
        }

        var vexo = Vexo.Instance;
        vexo.LogCustomFirebaseEvent("AdImpressionRevenue",
        [
            new("adPlatform", VexoMaxAdapter.AdapterType),
            new("adFormat", format),
            new("adNetwork", info.NetworkName),
            new("country", countryCode),
            new("currency", Currency),
            new("value", info.Revenue),
            new("placement", info.Placement),
            new("revenuePrecision", info.RevenuePrecision),
        ]);
        // A network name that contains "admob" in any letter case is sent here as "Admob", while
        // the event above keeps the name as it came.
        vexo.LogCustomFirebaseEvent("ad_impression",
        [
            new("ad_platform", VexoMaxAdapter.AdapterType),
            new("ad_source", info.NetworkName.Contains("admob", StringComparison.OrdinalIgnoreCase) ? "Admob" : info.NetworkName),
            new("ad_unit_name", info.AdUnitId),
            new("ad_format", format),
            new("value", info.Revenue),
            new("currency", Currency),
            new("revenue_precision", info.RevenuePrecision),
        ]);
        vexo.AdCompletedRunPrediction(info.Revenue, countryCode, format);
        vexo.LogAdjustAdRevenueFromMax(info.Revenue, Currency, info.NetworkName, info.AdUnitId, info.Placement);
    }
}
