/*
 * Gives the game's events their names and parameters for the analytics back-end. The event methods
 * build a parameter list and pass it to LogCustomEvent, which goes through Guarded, as the user
 * properties do. An exception from the back-end therefore ends as an error in the log and does not
 * disturb the game. A new event should take the same way to get the same protection.
 */
namespace Moltra.Sdk;

public sealed partial class FirebaseManager
{
    public void LogUserProperty(string key, string value) => Guarded(backend => backend.SetUserProperty(key, value));

    public void LogUserId(string userId) => Guarded(backend => backend.SetUserId(userId));

    /// <summary>
    /// Calls the back-end without Guarded, so an exception from it reaches the caller.
    /// </summary>
    public void SetCrashlyticsUserId(string userId) => Backend.SetCrashReportUserId(userId);

    public void LogInitialGameStart(bool online) => LogCustomEvent("InitialGameStart", [new("online", online)]);

    public void LogGameOpen() => LogCustomEvent(StandardAnalytics.AppOpenEvent);

    public void LogGameStart(bool online, float loadSeconds) =>
        LogCustomEvent(VexoConstants.GameStartEvent, [new("online", online), new("loadTime", loadSeconds)]);

    public void LogTotalPlayTime(int seconds) => LogCustomEvent("TotalPlayTime", [new("playTime", seconds)]);

    /// <summary>
    /// The level number goes under the same key as in LogLevelCompleted, so that the start and the
    /// end of a level can be matched.
    /// </summary>
    public void LogLevelStart(int level) => LogCustomEvent(StandardAnalytics.LevelStartEvent, [new(StandardAnalytics.LevelName, level)]);

    public void LogLevelCompleted(int level, bool success, float score) => LogCustomEvent(
        StandardAnalytics.LevelEndEvent,
        [new(StandardAnalytics.LevelName, level), new(StandardAnalytics.Success, success), new("score", score)]);

    public void LogLevelPlayTime(int level, float seconds) =>
        LogCustomEvent("LevelTime", [new("levelId", level), new("playTime", seconds)]);

    public void LogTutorialStarted() => LogCustomEvent(StandardAnalytics.TutorialBeginEvent);

    public void LogTutorialCompleted() => LogCustomEvent(StandardAnalytics.TutorialCompleteEvent);

    /// <summary>
    /// Set as a user property and not logged as an event, so it describes the player instead of a
    /// moment.
    /// </summary>
    public void LogAdsAdapterType(string type) => LogUserProperty("mediation", type);

    public void LogImpressionTracked(string json) => LogCustomEvent("ImpressionTracked", [new("json", json)]);

    public void LogAdViewRewarded(Parameter[] parameters) => LogCustomEvent("AdViewRewarded", parameters);

    public void LogAdViewInterstitial(Parameter[] parameters) => LogCustomEvent("AdViewInterstitial", parameters);

    public void LogAdFrequency(float frequency) => LogCustomEvent("AdFrequency", [new("frequency", frequency)]);

    public void LogAtt(string status) => LogCustomEvent("ATTDialog", [new("attType", status)]);

    /// <summary>
    /// Null fields are replaced, texts by an empty string and the cost by 0, so the event carries
    /// the same twelve keys whatever the attribution lacks.
    /// </summary>
    public void LogAttributionChanged(VexoCustomAttribution attribution) => LogCustomEvent("AttributionChanged",
    [
        new("trackerToken", attribution.trackerToken ?? ""),
        new("trackerName", attribution.trackerName ?? ""),
        new("network", attribution.network ?? ""),
        new("campaign", attribution.campaign ?? ""),
        new("adgroup", attribution.adgroup ?? ""),
        new("creative", attribution.creative ?? ""),
        new("clickLabel", attribution.clickLabel ?? ""),
        new("adid", attribution.adid ?? ""),
        new("costType", attribution.costType ?? ""),
        new("costAmount", attribution.costAmount ?? 0),
        new("costCurrency", attribution.costCurrency ?? ""),
        new("fbInstallReferrer", attribution.fbInstallReferrer ?? ""),
    ]);

    /// <summary>
    /// Null parameters become an empty array, so the back-end gets a list even for events that
    /// carry nothing but a name.
    /// </summary>
    public void LogCustomEvent(string name, Parameter[]? parameters = null) => Guarded(backend => backend.LogEvent(name, parameters ?? []));

    /// <summary>
    /// The back-end is looked up inside the try block, so a failed lookup is caught as well. The
    /// arguments of the call are built by the caller, outside this protection.
    /// </summary>
    static void Guarded(Action<IAnalyticsBackend> call)
    {
        try
        {
            call(Backend);
        }
        catch (Exception failure)
        {
            VexoPrinter.Error($"Firebase log error: {failure.Message}");
        }
    }
}
