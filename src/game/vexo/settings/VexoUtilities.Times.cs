using System.Globalization;
using static Moltra.Sdk.VexoConstants;

namespace Moltra.Sdk;

public static partial class VexoUtilities
{
    const float SecondsPerMillisecond = 0.001f;

    /// <summary>Unix milliseconds, the unit of every stored stamp.</summary>
    internal static long NowMs => Clock.UnixMilliseconds;

    /// <summary>True until the game scene has started once.</summary>
    public static bool IsInitialLaunch() => !SettingsStore.HasKey(GameInstallTimeStampKey);

    public static void SaveGameInstallTimeStamp()
    {
        if (IsInitialLaunch()) Stamp(GameInstallTimeStampKey);
    }

    public static long GetGameInstallTimeStampMs() => GetStamp(GameInstallTimeStampKey);

    public static void SaveGameLoadingStartTimestamp() => Stamp(GameLoadingStartTimeStampKey);

    public static long GetGameLoadingStartTimeStamp() => GetStamp(GameLoadingStartTimeStampKey);

    /// <summary>Uses up the loading stamp: until the next loading screen the answer is 0.</summary>
    public static float GetGameLoadTimeInSeconds()
    {
        if (TakeSecondsSince(GameLoadingStartTimeStampKey) is not { } seconds) return 0;

        VexoPrinter.Debug(FormattableString.Invariant($"EVENT Game LoadTime: {seconds}"));
        return seconds;
    }

    public static void SaveLevelStartTimestamp() => Stamp(LevelStartTimestampKey);

    /// <summary>Uses up the level's stamp: until the next level starts the answer is 0.</summary>
    public static float GetLevelTimeInSeconds() => TakeSecondsSince(LevelStartTimestampKey) ?? 0;

    public static bool IsFirstSession() => SettingsStore.GetInt(FirstSessionKey, 1) == 1;

    public static void SetIsFirstSession(bool isFirst) => SettingsStore.SetFlag(FirstSessionKey, isFirst);

    public static void UpdateLastFocussedTime() => Stamp(LastFocussedTimeKey);

    public static long GetMillisecondsPassFromLastFocus() => GetStamp(LastFocussedTimeKey) is not 0 and var stamp ? NowMs - stamp : 0;

    public static bool IsPlayerPassed24HourFromInstall() => SettingsStore.GetFlag(PlayerPassed24HourFromInstallKey);

    public static void SetPlayerPassed24HourFromInstall() => SettingsStore.SetFlag(PlayerPassed24HourFromInstallKey);

    /// <summary>Once false, false for good, so that turning the clock back does not reopen the window.</summary>
    public static bool IsInFirst24Hour()
    {
        if (IsPlayerPassed24HourFromInstall()) return false;
        if (NowMs < GetGameInstallTimeStampMs() + TimeSpan.MillisecondsPerDay) return true;

        SetPlayerPassed24HourFromInstall();
        return false;
    }

    internal static void Stamp(string key) => SettingsStore.SetString(key, NowMs.ToString(CultureInfo.InvariantCulture));

    /// <summary>0 when absent or unreadable.</summary>
    internal static long GetStamp(string key) =>
        long.TryParse(SettingsStore.GetString(key), CultureInfo.InvariantCulture, out var stamp) ? stamp : 0;

    static float? TakeSecondsSince(string key)
    {
        var stamp = GetStamp(key);
        if (stamp == 0) return null;

        SettingsStore.DeleteKey(key);
        return (NowMs - stamp) * SecondsPerMillisecond;
    }
}
