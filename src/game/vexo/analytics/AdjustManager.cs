/*
 * Sends purchases, custom events and ad revenue to the attribution service, and takes in the
 * install's attribution. Initialize starts the service with a callback that only stores what
 * arrives; the next OnTick picks it up and UseAttribution does the work. That work saves the ids,
 * tells the listeners, stores a full copy as JSON and finally asks the facade to log it.
 */
using System.Globalization;

namespace Moltra.Sdk;

/// <summary>The SDK's door to install attribution: token events and revenue go out, the install's origin comes in.</summary>
public sealed class AdjustManager : Component
{
    const int AppSecretLength = 5;
    const string AdRevenueSource = "applovin_max_sdk";

    IAttributionTaken? attributionTakenListener;
    /// <summary>
    /// Holds one attribution between the callback and the next tick. If two arrive before a tick,
    /// the later one replaces the earlier.
    /// </summary>
    Attribution? receivedAttribution;

    static IInstallAttribution Service => Services.Get<IInstallAttribution>();

    public void Initialize(
        AttributionEnvironment environment, string appToken, IReadOnlyList<long>? secretKeys, IAttributionTaken? listener)
    {
        attributionTakenListener = listener;
        // Only a list of exactly five numbers is passed on. With null or any other count, such as
        // four, the service starts without a secret.
        var secret = secretKeys?.Count == AppSecretLength ? secretKeys : null;
        Service.Start(new(appToken, environment, secret, NeedsCost: true), attribution =>
        {
            VexoPrinter.Info("Attribution changed");
            receivedAttribution = attribution;
        });
    }

    public void LogIap(string token, double price, string currencyCode, string transactionId) =>
        Service.TrackPurchase(token, price, currencyCode, transactionId);

    /// <summary>
    /// Each value is sent as text. The invariant culture keeps 0.5 as "0.5" on a device whose
    /// language would write "0,5". Null parameters become an empty list.
    /// </summary>
    public void LogCustomEvent(string token, IReadOnlyDictionary<string, object>? parameters = null) => Service.TrackEvent(
        token,
        [.. parameters?.Select(pair => new Parameter(pair.Key, Convert.ToString(pair.Value, CultureInfo.InvariantCulture))) ?? []]);

    public void LogAdjustAdRevenueFromMax(double revenue, string currency, string network, string adUnit, string placement)
    {
        Service.TrackAdRevenue(AdRevenueSource, revenue, currency, network, adUnit, placement);
        Printer.Print(FormattableString.Invariant(
            $"{VexoConstants.VexoTag}LogAdjustAdRevenueFromMax - {revenue} {currency}, from {network}, {adUnit}, {placement}"));
    }

    public void UpdateConversionValue(int value) => Service.UpdateConversionValue(value);

    protected override void OnTick()
    {
        if (receivedAttribution is not { } attribution) return;

        // Cleared before use, so that an exception in the handling does not repeat the same
        // attribution at every tick.
        receivedAttribution = null;
        UseAttribution(attribution);
    }

    void UseAttribution(Attribution attribution)
    {
        var adId = attribution.AdvertisingId ?? "";
        var trackerToken = attribution.TrackerToken ?? "";
        // The ids are saved before the publisher and the listener are called, so that code
        // reacting to them finds the stored values already new.
        VexoUtilities.SaveAdjustAdId(adId);
        VexoUtilities.SaveAdjustTrackerToken(trackerToken);
        VexoUtilities.SaveMaxCustomDataWithTrackerToken();
        Vexo.Instance.EventPublisher.AdIdAttributionReady(adId);
        attributionTakenListener?.AttributionTaken(adId, trackerToken);
        // The stored copy has to be written before the facade is asked to log the attribution.
        PopulateAndSaveCustomAttribution(attribution);
        Vexo.Instance.LogAttributionIfNecessary();
    }

    /// <summary>
    /// Missing texts become empty strings and a missing cost becomes 0, so the stored copy has no
    /// nulls. A failure is logged and goes no further, which lets UseAttribution carry on with its
    /// last step.
    /// </summary>
    static void PopulateAndSaveCustomAttribution(Attribution attribution)
    {
        try
        {
            var json = Json.Write(new VexoCustomAttribution
            {
                trackerToken = attribution.TrackerToken ?? "",
                trackerName = attribution.TrackerName ?? "",
                network = attribution.Network ?? "",
                campaign = attribution.Campaign ?? "",
                adgroup = attribution.AdGroup ?? "",
                creative = attribution.Creative ?? "",
                clickLabel = attribution.ClickLabel ?? "",
                adid = attribution.AdvertisingId ?? "",
                costType = attribution.CostType ?? "",
                costAmount = attribution.CostAmount ?? 0,
                costCurrency = attribution.CostCurrency ?? "",
                fbInstallReferrer = attribution.InstallReferrer ?? "",
            });
            VexoUtilities.SaveAdjustAttribution(json);
            VexoPrinter.Debug($"Adjust attribution serialized: {json}");
        }
        catch (Exception)
        {
            VexoPrinter.Error("Couldn't map or serialize Adjust attribution.");
        }
    }
}
