/*
 * Stores who the install is to the services around it: its own identifier, the attribution
 * service's id, token and attribution, and the custom data for adverts. The custom data is built
 * from the stored tracker token, so the token has to be saved first, and a later token needs the
 * data saved again. Attribution is kept as JSON text and parsed anew at each read.
 */
using System.Text.Json;
using static Moltra.Sdk.VexoConstants;

namespace Moltra.Sdk;

public static partial class VexoUtilities
{
    /// <summary>The install's own identifier, made on first need.</summary>
    public static string GetUuid()
    {
        // The new identifier is stored before it is returned; otherwise each call would answer
        // with a different one.
        if (SettingsStore.GetString(UuidKey) == "") SaveUuid(Rng.NextGuid().ToString());
        return SettingsStore.GetString(UuidKey);
    }

    public static void SaveUuid(string uuid) => SettingsStore.SetString(UuidKey, uuid);

    public static void SaveAdjustAdId(string? adId) => SaveUnlessEmpty(AdjustAdIdKey, adId);

    public static string GetAdjustAdId() => SettingsStore.GetString(AdjustAdIdKey);

    public static void SaveAdjustTrackerToken(string? token) => SaveUnlessEmpty(AdjustTrackerTokenKey, token);

    public static string GetAdjustTrackerToken() => SettingsStore.GetString(AdjustTrackerTokenKey);

    /// <summary>The mediation service takes the JSON between two more quotes, with its inner ones unescaped.</summary>
    public static void SaveMaxCustomDataWithTrackerToken()
    {
        // An empty token becomes null, so the data does not carry "" as if it were a token.
        var data = new VexoMaxCustomData { tracker_token = GetAdjustTrackerToken() is not "" and var token ? token : null };
        SettingsStore.SetString(MaxCustomDataKey, $"\"{Json.Write(data)}\"");
    }

    public static string GetMaxCustomData() => SettingsStore.GetString(MaxCustomDataKey);

    public static void SaveAdjustAttribution(string json) => SettingsStore.SetString(CustomAdjustAttributionKey, json);

    public static VexoCustomAttribution? GetAdjustAttribution()
    {
        var json = SettingsStore.GetString(CustomAdjustAttributionKey);
        if (json == "") return null;

        VexoPrinter.Debug($"Adjust attribution deserialized: {json}");
        try
        {
            return Json.Read<VexoCustomAttribution>(json);
        }
        catch (JsonException failure)
        {
            // The bad text stays in the store, so later reads fail alike until it is overwritten
            // or reset.
            VexoPrinter.Error($"Custom Adjust attribution could not deserialized: {failure.Message}");
            return null;
        }
    }

    public static void ResetAdjustAttribution() => SettingsStore.DeleteKey(CustomAdjustAttributionKey);

    static void SaveUnlessEmpty(string key, string? text)
    {
        // An answer without a value leaves the one saved earlier in place.
        if (!string.IsNullOrEmpty(text)) SettingsStore.SetString(key, text);
    }
}
