/*
 * Keeps three sets of values: the defaults, the last fetched and the active. Fetch fills the
 * second from the settings, and the getters see it only after Activate has made it the active one,
 * which they ask before the defaults.
 */
using System.Globalization;
using System.Text.Json;

namespace Moltra.Platform;

/// <summary>Serves Settings/RemoteConfig.json. A member that is no string is served as its JSON, so a model needs no quoting.</summary>
public sealed class LocalRemoteValues() : JournalStandIn("remoteConfig"), IRemoteValues
{
    Dictionary<string, string> defaults = [];
    Dictionary<string, string> active = [];
    Dictionary<string, string>? fetched;

    public void SetDefaults(IReadOnlyDictionary<string, object> values, Action done)
    {
        defaults = values.ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "");
        Engine.Current.PostAfter(0, done);
    }

    public void Fetch(Action<bool> done) => Later(() =>
    {
        if (!Fails)
        {
            var served = Resources.TryLoad<Dictionary<string, JsonElement>>("Settings/RemoteConfig") ?? [];
            // A JSON null becomes empty text, which GetText then serves in place of the default.
            fetched = served.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
        }

        done(!Fails);
    });

    public void Activate(Action<bool> done) => Engine.Current.PostAfter(0, () =>
    {
        // An earlier fetch can be activated again; without one, the active set stays and the
        // answer is false.
        var activated = Fails ? null : fetched;
        active = activated ?? active;
        done(activated is not null);
    });

    public string GetText(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    /// <summary>
    /// Text that is no finite number is passed over: an active "abc" with a default of "5" gives 5.
    /// </summary>
    public double GetNumber(string key) => Number(active, key) ?? Number(defaults, key) ?? 0;

    static double? Number(Dictionary<string, string> values, string key) =>
        double.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : null;
}
