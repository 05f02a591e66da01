/*
 * Loads the SDK's settings, holds the log threshold, turns versions into comparable numbers and
 * wraps small device services. The threshold lives in memory and in SettingsStore, and
 * UpdateVexoLogLevelInstance copies the stored one into memory. Version checks rest on
 * GetVersionAsInteger, both when the first installed version is saved and when a minimum is given
 * as text. The other parts of this class use the same store for flags, identities and times.
 */
using System.Globalization;
using static Moltra.Sdk.VexoConstants;

namespace Moltra.Sdk;

/// <summary>The SDK's settings, its stored state and its small utilities.</summary>
public static partial class VexoUtilities
{
    public const string ConfigPath = "Vexo/VexoConfig";

    /// <summary>
    /// Info applies until UpdateVexoLogLevelInstance has run, whatever level is stored.
    /// </summary>
    static readonly PerRun<VexoLogLevel> threshold = new(() => VexoLogLevel.Info);

    public static VexoConfig? LoadVexoConfig() => Resources.TryLoad<VexoConfig>(ConfigPath);

    /// <summary>The attribution service's token for an event, or "" when the settings give none.</summary>
    public static string GetAdjustEventToken(string keyName) =>
        RequireVexoConfig().adjustTuples.Find(row => row.eventName == keyName)?.eventToken ?? "";

    public static void SetVexoLogLevel(VexoLogLevel level)
    {
        // The store comes first because the update reads the level back from it; the other way
        // round the old threshold would stay in force.
        SettingsStore.SetInt(PrintsOnKey, (int)level);
        UpdateVexoLogLevelInstance();
    }

    /// <summary>
    /// Levels are stored as numbers, so the order of VexoLogLevel must not change. Without a stored
    /// level the answer is Info.
    /// </summary>
    public static void UpdateVexoLogLevelInstance() =>
        threshold.Value = (VexoLogLevel)SettingsStore.GetInt(PrintsOnKey, (int)VexoLogLevel.Info);

    public static VexoLogLevel GetVexoLogLevel() => threshold.Value;

    /// <summary>The version without its dots, so that 1.08.00 is 10800; 0 when that is no number.</summary>
    public static int GetVersionAsInteger(string version)
    {
        try
        {
            // Parts are joined without padding, so versions compare rightly only while their parts
            // keep their widths: 1.08.00 gives 10800 and 1.10.00 gives 11000, but 1.8.0 gives just
            // 180.
            return int.Parse(version.Replace(".", ""), CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Info(failure.ToString());
            VexoPrinter.Error($"ERROR on app version {version} parsing: {failure.Message}");
            return 0;
        }
    }

    public static void SaveFirstInstallVersionIfNecessary()
    {
        // The first saved version stays, so an update of the game does not move it.
        if (SettingsStore.HasKey(FirstInstallVersionKey)) return;

        var version = GetVersionAsInteger(Device.ApplicationVersion);
        // Nothing is stored for 0, so the key stays absent and the next call tries again.
        if (version == 0) VexoPrinter.Error("ERROR Parsed version integer is 0.");
        else SettingsStore.SetInt(FirstInstallVersionKey, version);
    }

    public static int GetFirstInstallVersion() => SettingsStore.GetInt(FirstInstallVersionKey);

    public static bool IsUserFirstInstallVersionSuitableForAppVersion(int minimum) => GetFirstInstallVersion() >= minimum;

    /// <summary>
    /// A minimum that is no number turns into 0, which an install saved as 10800 passes.
    /// </summary>
    public static bool IsUserFirstInstallVersionSuitableForAppVersion(string minimum) =>
        IsUserFirstInstallVersionSuitableForAppVersion(GetVersionAsInteger(minimum));

    /// <summary>
    /// The version text is itself the key, so each version leaves its own mark.
    /// IsVersionInstalledBefore needs the very same text: "1.8.0" does not find "1.08.0".
    /// </summary>
    public static void SaveVersion() => SettingsStore.SetFlag(Device.ApplicationVersion);

    public static bool IsVersionInstalledBefore(string version) => SettingsStore.GetFlag(version);

    /// <summary>Says nothing of whether any server answers.</summary>
    public static bool IsInternetAvailable() => Device.IsOnline;

    public static void CopyToClipboard(string text) => Device.Clipboard = text;

    /// <summary>Asks for the phone store's page, which a desktop refuses like any address that is not on the web.</summary>
    /// <param name="iosAppId">Names the application only in the other platform's store.</param>
    public static void OpenStore(string iosAppId) => OpenUrl($"market://details?id={Device.ApplicationId}");

    public static void OpenUrl(string url) => Device.OpenUrl(url);

    /// <summary>
    /// A tie goes to the even neighbour: with 0 digits, 2.5 gives 2 and 3.5 gives 4. Math.Round
    /// throws for digits outside 0 to 15.
    /// </summary>
    public static double RoundNumberByMaxDigits(double value, int digits) => Math.Round(value, digits, MidpointRounding.ToEven);

    public static void PrintVexoInfo(VexoConfig config) => PrintInfo(
        config,
        $"{{GaEnabled:{config.enableGameAnalytics}}}, {{FirebaseEnabled:{config.enableFirebase}}}, " +
        $"{{FacebookEnabled:{config.enableFacebook}}}, {{AdjustEnabled:{config.enableAdjust}}}",
        $"{{AdsEnabled:{config.enableAds}}}, {{IapEnabled:{config.enableIap}}} - OnVexoLoading");

    /// <summary>
    /// Asks the running Vexo object, where PrintVexoInfo reads the switches in the settings;
    /// comparing the two lines shows a service that was enabled but is not active.
    /// </summary>
    public static void PrintVexoInfoOnGameStart(VexoConfig config, Vexo vexo) => PrintInfo(
        config,
        $"{{GaActivated:{vexo.IsGameAnalyticsLogging}}}, {{FirebaseActivated:{vexo.IsBackendLogging}}}, " +
        $"{{FacebookActivated:{vexo.IsSocialLogging}}}, {{AdjustActivated:{vexo.IsAttributionLogging}}}",
        $"{{AdsActivated:{vexo.AreAdsOn}}}, {{IapActivated:{vexo.ArePurchasesOn}}} - OnGameSceneStart");

    /// <summary>
    /// For callers that cannot go on without settings: it throws where LoadVexoConfig gives null.
    /// </summary>
    internal static VexoConfig RequireVexoConfig() => LoadVexoConfig() ?? throw new InvalidOperationException(MissingConfigMessage);

    /// <summary>The store has no doubles, so amounts of money are kept as texts. Absent or unreadable is 0.</summary>
    internal static double GetDouble(string key) =>
        double.TryParse(SettingsStore.GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>
    /// Must use the same culture as GetDouble. On a device with decimal commas, 0.99 would
    /// otherwise be stored as "0,99" and read back as 0.
    /// </summary>
    internal static void SetDouble(string key, double value) => SettingsStore.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    static void PrintInfo(VexoConfig config, string analytics, string ending)
    {
        // This part carries its own colour inside the colour that Print puts around the whole
        // line.
        var debug = VexoPrinter.Colorized($"{{VexoIsDebug:{config.isDebug}}}", config.isDebug ? "red" : "green");
        VexoPrinter.Print(
            VexoLogLevel.Info,
            $"{{AppVersion:{Device.ApplicationVersion}}}, {{VexoVersion:{Vexo.VexoVersion}}}, {debug}, " +
            $"{{VexoLogLevel:{GetVexoLogLevel()}}}, {analytics}, {{AdjustEnvironment:{config.adjustEnvironment}}}, {ending}");
    }
}
