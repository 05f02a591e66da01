/*
 * Reports advert views, purchases and conversion values through the gates BackendLog,
 * GameAnalyticsLog and AttributionLog, so nothing is sent while a gate is closed. Advert views get
 * the mediation adapter added on the way, and a purchase goes to two services in different shapes.
 * The conversion value is also stored, and GetSkConversionValue reads it back, or -1 if there is
 * none.
 */
namespace Moltra.Sdk;

// What the services hear of adverts and purchases.
public sealed partial class Vexo
{
    public const string SkConversionValueKey = "vexoSkConversionValue";

    /// <summary>
    /// Built anew at each use, so it names the adapter of the moment, or "" when there is no ads
    /// manager.
    /// </summary>
    Parameter Mediation => new("mediation", AdsManager?.GetAdapterType() ?? "");

    public void LogAdsAdapterType(string type) => BackendLog?.LogAdsAdapterType(type);

    public void LogImpressionTracked(string json) => BackendLog?.LogImpressionTracked(json);

    public void LogRewardedSource(RewardedSource source) => GameAnalyticsLog?.LogRewardedSource(source.ToString());

    public void LogAdFrequency(float frequency)
    {
        BackendLog?.LogAdFrequency(frequency);
        GameAnalyticsLog?.LogAdFrequency(frequency);
    }

    public void LogAdViewRewarded(Parameter[] parameters) => BackendLog?.LogAdViewRewarded([.. parameters, Mediation]);

    public void LogAdViewInterstitial(Parameter[] parameters) => BackendLog?.LogAdViewInterstitial([.. parameters, Mediation]);

    /// <summary>No service takes this event; the revenue of an advert is reported on its own.</summary>
    public void LogAdShown(string adType, string network, string adUnitId, string adsAdapterType) { }

    public void LogIapItemPurchased(string productId, decimal localizedPrice, string isoCurrencyCode, string transactionId)
    {
        GameAnalyticsLog?.LogNewBusinessEvent(isoCurrencyCode, localizedPrice, productId, productId);
        // Attribution hears of the purchase only if the settings hold a token under "Purchase";
        // the analytics call above needs none.
        if (TokenOf("Purchase") is { } token) AttributionLog?.LogIap(token, (double)localizedPrice, isoCurrencyCode, transactionId);
    }

    public void LogIapStep(string purchaseStep, string message, string adId, string transactionUuid)
    {
        LogCustomFirebaseEvent("PurchaseStep",
        [
            new("purchase_step", purchaseStep),
            new("step_message", message),
            new("adjust_ad_id", adId),
            new("transaction_uuid", transactionUuid),
        ]);
        VexoPrinter.Debug($"PurchaseStep: {purchaseStep} - Message: {message} - AdId: {adId} - TransactionUuid: {transactionUuid}");
    }

    public void UpdateConversionValue(int value)
    {
        // Stored before the gate is tried, so the value is kept even when attribution is off.
        SettingsStore.SetInt(SkConversionValueKey, value);
        VexoUtilities.SaveMaxCustomDataWithTrackerToken();
        AttributionLog?.UpdateConversionValue(value);
    }

    public int GetSkConversionValue() => SettingsStore.GetInt(SkConversionValueKey, -1);

    /// <summary>A count of adverts on a logarithmic scale from 0 to 16.</summary>
    public int GetConversionValue(int adCount)
    {
        const int MaxCount = 1000, Steps = 16, Base = 64;
        // The result is 16 times the base-64 logarithm of adCount / 16. Counts from 0 to 16 are
        // held at 1 and give 0; 100 gives 6.25 and so 7; 1000 gives 62.5 and so 16, as do larger
        // counts because of the cap.
        var scaled = Math.Max(1, Math.Abs(Math.Min(adCount, MaxCount) / (float)Steps));
        return (int)MathF.Round((float)Math.Log(Math.Pow(scaled, Steps), Base), MidpointRounding.ToEven);
    }
}
