/*
 * Journals each tracking call through Send, under the caller's token or a fixed name. Start also
 * reports an attribution from a Later callback, and a flag in SettingsStore keeps further starts
 * from reporting another. The question about tracking is answered even while Fails is set, with -1
 * in place of 3.
 */
namespace Moltra.Platform;

/// <summary>
/// Attributes the install once, to no campaign and with an identifier made here, and writes its events to the journal by token.
/// Told to fail, it never answers and loses them.
/// </summary>
public sealed class LocalAttribution() : JournalStandIn("attribution"), IInstallAttribution
{
    const string AttributedKey = "standInAttributed";
    const int Unavailable = -1, Authorized = 3;

    public void Start(AttributionSetup setup, Action<Attribution> changed)
    {
        // Only the presence of a secret is written, so its text stays out of the journal.
        Send("start", [new("environment", setup.Environment.ToString()), new("signed", setup.AppSecret is not null)]);
        Later(() =>
        {
            // Fails is read when the callback runs. A failing start leaves the flag unset, so a
            // later one can still attribute.
            if (Fails || SettingsStore.GetFlag(AttributedKey)) return;

            // Set before the listener is called, so an exception there cannot lead to a second
            // attribution.
            SettingsStore.SetFlag(AttributedKey);
            changed(new()
            {
                AdvertisingId = $"local-{Rng.NextGuid():N}",
                TrackerToken = "local",
                TrackerName = "Organic",
                Network = "Organic",
            });
        });
    }

    public void TrackEvent(string token, IReadOnlyList<Parameter> parameters) => Send(token, parameters);

    public void TrackPurchase(string token, double price, string currency, string transactionId) =>
        Send(token, [new("revenue", price), new("currency", currency), new("transactionId", transactionId)]);

    public void TrackAdRevenue(string source, double revenue, string currency, string network, string adUnit, string placement) => Send(
        "ad_revenue",
        [
            new("source", source), new("revenue", revenue), new("currency", currency),
            new("network", network), new("adUnit", adUnit), new("placement", placement),
        ]);

    public void UpdateConversionValue(int value) => Send("conversion_value", [new("value", value)]);

    public void RequestTrackingAuthorization(Action<int> answered) => Later(() => answered(Fails ? Unavailable : Authorized));

    void Send(string name, IReadOnlyList<Parameter> parameters)
    {
        if (!Fails) Record(name, parameters);
    }
}
