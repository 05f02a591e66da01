/*
 * Walks the parameter table, asks the remote service for each key and writes the answer under the
 * prefixed key from which the getters of VexoRemoteParameters read.
 */
namespace Moltra.Sdk;

/// <summary>Copies the activated remote values into the settings store, where they stay for the install's life.</summary>
public static class RemoteConfigManager
{
    public static void SaveRemoteConfigsToSettingsStore()
    {
        VexoPrinter.Debug("FIREBASE Saving remote configuration values to the settings store.");
        var remote = Services.Get<IRemoteValues>();
        var summary = "FIREBASE RemoteConfigs: ";
        foreach (var (key, byDefault) in VexoRemoteParameters.Parameters)
        {
            var storeKey = VexoRemoteParameters.StoreKey(key);
            // The type of the default picks the type that is stored, and it must match the getter:
            // 5f for the car speed leads to SetFloat and is read by GetFloatValue.
            if (byDefault is string)
            {
                var text = remote.GetText(key);
                SettingsStore.SetString(storeKey, text);
                summary += $"{{{key},\"{text}\"}}, ";
            }
            else
            {
                var number = remote.GetNumber(key);
                SettingsStore.SetFloat(storeKey, (float)number);
                // The invariant format keeps the decimal point a point in the log, whatever the
                // device's language.
                summary += FormattableString.Invariant($"{{{key},{number}}}, ");
            }
        }
        VexoPrinter.Print(VexoLogLevel.Info, summary, VexoPrinter.PrintColor.Orange);
    }
}
