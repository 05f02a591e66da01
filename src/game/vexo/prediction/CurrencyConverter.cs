/*
 * Keeps a running total of purchases in local currency, and one exchange rate, in the settings
 * store. OnIapCompleted adds a purchase, then either reports at once with the stored rate or
 * starts FetchExchangeRate, which reports when the answer arrives. Both routes end in
 * OnIapCompletedForPrediction, which hands the whole total in dollars to the predictor.
 * CheckIfExchangeRateNeeded starts the same fetch for revenue that was stored without a rate.
 */
using System.Globalization;
using System.Text.Json;

namespace Moltra.Sdk;

/// <summary>Sums what the player has paid in the store's currency and turns it into US dollars for the predictor.</summary>
/// <remarks>The rate is fetched until one answer has been stored, and never refreshed.</remarks>
public sealed class CurrencyConverter(HttpManager httpManager, PredictionManager? predictor)
{
    public const string CumulativeIapRevenueKey = "vexoCumulativeIapRevenue";
    public const string IapLocalIsoCurrencyKey = "vexoIapLocalIsoCurrency";
    public const string ExchangeRateKey = "vexoExchangeRateToUSD";

    /// <summary>
    /// A stored total of 10 at a rate of 0.5 gives 5 dollars.
    /// </summary>
    public double GetIapRevenueUsd() => GetCumulativeIapRevenue() * GetExchangeRate();

    public double GetCumulativeIapRevenue() => VexoUtilities.GetDouble(CumulativeIapRevenueKey);

    public double GetExchangeRate() => VexoUtilities.GetDouble(ExchangeRateKey);

    public string GetLocalIsoCurrency() => SettingsStore.GetString(IapLocalIsoCurrencyKey);

    public bool HasExchangeRate() => SettingsStore.HasKey(ExchangeRateKey);

    public bool HasLocalIsoCurrency() => SettingsStore.HasKey(IapLocalIsoCurrencyKey);

    public void CheckIfExchangeRateNeeded()
    {
        // Needs the currency code as well as revenue, since the request path is built from both.
        if (GetCumulativeIapRevenue() is > 0 and var revenue && !HasExchangeRate() && HasLocalIsoCurrency())
            httpManager.Run(FetchExchangeRate(GetLocalIsoCurrency(), revenue.ToString(CultureInfo.InvariantCulture)));
    }

    public void OnIapCompleted(IapItemType item, string currencyCode, decimal localizedPrice)
    {
        // Comparing with true also covers a null predictor, so without one nothing is stored or
        // fetched.
        if (predictor?.IsIosUserAndIsInPredictionPeriod() != true) return;

        // The total is saved before any report, because the report reads it back from the store
        // and must include this purchase.
        VexoUtilities.SetDouble(CumulativeIapRevenueKey, GetCumulativeIapRevenue() + (double)localizedPrice);
        SettingsStore.SetString(IapLocalIsoCurrencyKey, currencyCode);
        if (HasExchangeRate()) OnIapCompletedForPrediction();
        else httpManager.Run(FetchExchangeRate(currencyCode, localizedPrice.ToString(CultureInfo.InvariantCulture)));
    }

    static double? ReadRate(string body)
    {
        try
        {
            // A missing meta or rate, zero, a negative number, NaN and infinity all fail this
            // pattern. The exception thrown for them is caught below, so they end like malformed
            // JSON: logged, with null returned.
            return Json.Read<Answer>(body)?.meta?.rate is > 0 and < double.PositiveInfinity and var rate
                ? rate
                : throw new JsonException("It holds no rate.");
        }
        catch (JsonException failure)
        {
            VexoPrinter.Info($"The exchange-rate response after the purchase could not be mapped: {failure.Message}");
            return null;
        }
    }

    IEnumerable<Wait> FetchExchangeRate(string currencyCode, string amount)
    {
        var addresses = WebAddresses.Current;
        var appId = Uri.EscapeDataString(addresses.exchangeRateAppId);
        // The app id is part of the address, so it is masked in text that passes through Redact.
        // The empty case is tested because string.Replace throws on an empty search text.
        var request = new HTTPRequest { Redact = text => appId == "" ? text : text.Replace(appId, "***") };

        // The doubled slash is the service's own form.
        var path = $"/api/convert//{Uri.EscapeDataString(amount)}/{Uri.EscapeDataString(currencyCode)}/USD?app_id={appId}";
        yield return Wait.For(request.GET(WebAddresses.Join(addresses.exchangeRateHost, path)));
        // A failed request or unusable answer stores nothing, so HasExchangeRate stays false and a
        // later purchase or check can fetch again.
        if (!request.IsResponseSuccessful() || ReadRate(request.GetBody()) is not { } rate) yield break;

        // Stored first, since the report below multiplies by the rate it reads from the store.
        VexoUtilities.SetDouble(ExchangeRateKey, rate);
        OnIapCompletedForPrediction();
    }

    void OnIapCompletedForPrediction()
    {
        VexoPrinter.Debug(FormattableString.Invariant($"Exchange rate fetched: {GetExchangeRate()}"));
        predictor?.OnIapCompleted(GetIapRevenueUsd());
    }

    sealed record Answer(Meta? meta);

    sealed record Meta(double? rate);
}
