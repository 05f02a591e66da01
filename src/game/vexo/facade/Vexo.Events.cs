/*
 * Spreads each game event over the services that should hear it, shaping names and values for each
 * one. The gates GameAnalyticsLog, BackendLog and AttributionLog are evaluated anew at each call,
 * so an event that meets a closed gate is dropped, not queued, and the same call can get through
 * later. Config.isDebug closes them all. Level events also depend on stored state: the level's
 * start timestamp and the GameInterruptedDuringLevelKey flag that OnPause sets.
 */
namespace Moltra.Sdk;

// The analytics pass-throughs. Each reaches a service only through its gate, which is null while that service must hear nothing.
public sealed partial class Vexo
{
    public const string IsCrossPromoEngagedLogSentKey = "vexoIsCrossPromoEngagedLogSent";

    public bool IsGameAnalyticsLogging => GameAnalyticsLog is not null;
    public bool IsBackendLogging => BackendLog is not null;
    public bool IsAttributionLogging => AttributionLog is not null;
    public bool IsSocialLogging => !Config.isDebug && social is { IsInitialized: true };

    GameAnalyticsManager? GameAnalyticsLog => Config.isDebug ? null : gameAnalytics;
    /// <summary>
    /// Unlike the other two gates, this one also waits for IsInitialized, so back-end events logged
    /// while it is still starting are lost.
    /// </summary>
    FirebaseManager? BackendLog => !Config.isDebug && backend is { IsInitialized: true } ? backend : null;
    AdjustManager? AttributionLog => Config.isDebug ? null : attribution;

    public void LogCustomFirebaseEvent(string name, Parameter[]? parameters = null) => BackendLog?.LogCustomEvent(name, parameters);

    public void LogCustomGameAnalyticsEvent(string name, float? value = null) => GameAnalyticsLog?.LogCustomEvent(name, value);

    /// <summary>Sent only if the settings give a token for that name.</summary>
    public void LogCustomAdjustEvent(string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        if (TokenOf(name) is { } token) AttributionLog?.LogCustomEvent(token, parameters);
    }

    public void SetFirebaseUserProperty(string key, string value)
    {
        if (BackendLog is not { } log) return;

        log.LogUserProperty(key, value);
        VexoPrinter.Debug($"LogFirebaseUserProperty, key:{key} , value:{value}");
    }

    public void LogLevelStarted(int levelId)
    {
        GameAnalyticsLog?.LogLevelStarted(levelId);
        BackendLog?.LogLevelStart(levelId);
        VexoUtilities.SaveLevelStartTimestamp();
        // Another chance for an attribution that was stored, or could not be sent, when
        // GameStarted made its own attempt.
        LogAttributionIfNecessary();
    }

    /// <param name="success">1 for a level that was won.</param>
    public void LogLevelCompleted(int levelId, int success, int score)
    {
        var won = success == 1;
        GameAnalyticsLog?.LogLevelCompleted(levelId, won, score);
        BackendLog?.LogLevelCompleted(levelId, won, score);
        // The flag must be read before the next line deletes it. A pause during the level would
        // count the time away as play, so an interrupted win reports no level play time; a lost
        // level reports none either.
        if (won && !SettingsStore.GetFlag(GameInterruptedDuringLevelKey)) LogLevelPlayTime(levelId, VexoUtilities.GetLevelTimeInSeconds());
        // Cleared after a loss too, so the interruption does not spoil the timing of the next win.
        SettingsStore.DeleteKey(GameInterruptedDuringLevelKey);
        playtime?.LogTotalPlayTimeIfNecessary();
    }

    public void LogLevelPlayTime(int levelId, float seconds)
    {
        GameAnalyticsLog?.LogLevelPlayTime(levelId, seconds);
        BackendLog?.LogLevelPlayTime(levelId, seconds);
    }

    public void LogTotalPlayTime(int threshold)
    {
        GameAnalyticsLog?.LogTotalPlayTime(threshold);
        BackendLog?.LogTotalPlayTime(threshold);
    }

    public void LogTutorialStarted() => BackendLog?.LogTutorialStarted();

    public void LogTutorialCompleted(int levelId)
    {
        BackendLog?.LogTutorialCompleted();
        LogCustomAdjustEvent("TutorialCompleted");
    }

    public void LogEarnResourceEvent(ResourceCurrency currency, int amount, ResourceItemType itemType, ResourceItemId itemId) =>
        GameAnalyticsLog?.LogEarnResourceEvent(currency, amount, itemType, itemId);

    public void LogSpendResourceEvent(ResourceCurrency currency, int amount, ResourceItemType itemType, ResourceItemId itemId) =>
        GameAnalyticsLog?.LogSpendResourceEvent(currency, amount, itemType, itemId);

    public void LogGdprConsentStatus(int status) => GameAnalyticsLog?.LogGdprStatus(status);

    public void LogGdprShownBeforePlaying(int shown) => GameAnalyticsLog?.LogGdprShownBeforePlaying(shown);

    public void LogReviewRate(int rate) => GameAnalyticsLog?.LogReviewRate(rate);

    public void LogAtt(string status)
    {
        VexoPrinter.Debug($"LOG EVENT ATT: {status}");
        GameAnalyticsLog?.LogAtt($"ATTDialog:{status}");
        // Lowercased by invariant rules, so the value does not vary with the device's language.
        BackendLog?.LogAtt(status.ToLowerInvariant());
    }

    public void LogCrossPromoClicked(string type)
    {
        GameAnalyticsLog?.LogCrossPromo(type);
        LogCustomFirebaseEvent(VexoConstants.CrossPromoClickedEvent, [new("type", type)]);
    }

    /// <summary>Once an install, whatever the type.</summary>
    public void LogCrossPromoEngaged(string type)
    {
        if (SettingsStore.GetFlag(IsCrossPromoEngagedLogSentKey)) return;

        // The mark is set whether or not a gate is open, so an engagement in debug mode uses up
        // the one event.
        SettingsStore.SetFlag(IsCrossPromoEngagedLogSentKey);
        LogCustomGameAnalyticsEvent(VexoConstants.CrossPromoEngagedEvent, 1);
        LogCustomFirebaseEvent(VexoConstants.CrossPromoEngagedEvent);
    }

    /// <summary>
    /// Turns an empty token into null, so that callers can test and unwrap it in one pattern.
    /// </summary>
    static string? TokenOf(string eventName) => VexoUtilities.GetAdjustEventToken(eventName) is not "" and var token ? token : null;
}
