namespace Moltra.Platform;

/// <summary>How the attribution service is started.</summary>
/// <param name="AppSecret">The secret's id and its four numbers, or null for an unsigned application.</param>
public sealed record AttributionSetup(string AppToken, AttributionEnvironment Environment, IReadOnlyList<long>? AppSecret, bool NeedsCost);

/// <summary>The service that ties an install and its revenue to the campaign that brought it.</summary>
public interface IInstallAttribution
{
    /// <param name="changed">Called on the main thread whenever the install's attribution changes.</param>
    void Start(AttributionSetup setup, Action<Attribution> changed);

    /// <param name="parameters">Passed on both to the publisher's callbacks and to the partners.</param>
    void TrackEvent(string token, IReadOnlyList<Parameter> parameters);

    void TrackPurchase(string token, double price, string currency, string transactionId);

    void TrackAdRevenue(string source, double revenue, string currency, string network, string adUnit, string placement);

    void UpdateConversionValue(int value);

    /// <param name="answered">Told the system's authorisation status, from -1 (unavailable) to 3 (authorised).</param>
    void RequestTrackingAuthorization(Action<int> answered);
}
