/*
 * Sends the one-off and per-start reports, most of them called in sequence by GameStarted. Several
 * are limited by marks kept through VexoUtilities: some marks are spent whether or not a service
 * listens, while a stored attribution is cleared only after the back-end has been given it.
 * LogUserId and LogTrackerToken are also called from AttributionTaken, and
 * LogAttributionIfNecessary from LogLevelStarted, so these must stand repeated calls.
 */
namespace Moltra.Sdk;

// What the services hear when the game scene starts.
public sealed partial class Vexo
{
    public void LogUserId(string userId)
    {
        // The id is "" until an attribution has arrived; AttributionTaken reports it when it
        // comes.
        if (userId != "") BackendLog?.LogUserId(userId);
    }

    public void LogTrackerToken(string token)
    {
        if (token != "") BackendLog?.LogUserProperty("TrackerToken", token);
    }

    public void LogAbTestingVariants()
    {
        const string Group = VexoRemoteParameters.GroupName;
        if (Config.enableRemoteConfig) BackendLog?.LogUserProperty(Group, VexoRemoteParameters.GetStringValue(Group));
    }

    /// <summary>Once an install: it is used up even when no service listens.</summary>
    public void LogInitialGameStart()
    {
        if (VexoUtilities.IsInitialGameStartSent()) return;

        VexoUtilities.SetInitialGameStartSent();
        var online = VexoUtilities.IsInternetAvailable();
        GameAnalyticsLog?.LogInitialGameStart(online);
        BackendLog?.LogInitialGameStart(online);
    }

    public void LogGameStart()
    {
        var online = VexoUtilities.IsInternetAvailable();
        var loadSeconds = VexoUtilities.GetGameLoadTimeInSeconds();
        VexoPrinter.Debug("LogGameStart()");
        GameAnalyticsLog?.LogGameStart(online);
        GameAnalyticsLog?.LogGameLoadTime(loadSeconds);
        BackendLog?.LogGameStart(online, loadSeconds);
        BackendLog?.LogGameOpen();
        LogCustomAdjustEvent(VexoConstants.GameStartEvent);
    }

    /// <summary>Reports how the first launch's fetch of the remote values went.</summary>
    public void LogFirebaseInitialLaunchEvents()
    {
        if (!VexoUtilities.CouldRemoteConfigBeFetched())
        {
            VexoPrinter.Debug(" RemoteConfig did not fetched.");
            return;
        }

        // Reset whichever way the rest goes, so the next call stops at the test above unless the
        // mark has been set again.
        VexoUtilities.ResetCanRemoteConfigBeFetched();
        if (VexoUtilities.AreFirebaseRemoteEventsSent())
        {
            VexoPrinter.Debug("RemoteConfig event already sent.");
            return;
        }

        VexoUtilities.SetFirebaseRemoteEventsSent();
        var requested = VexoUtilities.IsFirebaseRemoteRequested();
        LogRemoteStep("Requested", requested);
        // Activation means something only for a fetch that was requested: if it was not, one
        // FirebaseConfigRequested event with 0 goes out and no FirebaseConfigActivated.
        if (requested) LogRemoteStep("Activated", VexoUtilities.IsFirebaseRemoteActivated());
    }

    /// <summary>A stored attribution waits until the back-end can hear of it.</summary>
    public void LogAttributionIfNecessary()
    {
        if (BackendLog is not { } log || VexoUtilities.GetAdjustAttribution() is not { } stored) return;

        log.LogAttributionChanged(stored);
        // Reached only with an open gate, so an attribution stays stored while the back-end is
        // closed and is not sent again once handed over.
        VexoUtilities.ResetAdjustAttribution();
    }

    public void LogAdminPanelOpenedIfNecessary()
    {
        if (!VexoUtilities.ShouldSendVexoAdminPanelOpenedEvent()) return;

        LogCustomGameAnalyticsEvent(VexoConstants.AdminPanelOpenedEvent);
        LogCustomFirebaseEvent(VexoConstants.AdminPanelOpenedEvent);
        // Reset even when both gates were closed, so an opening in debug mode is not reported
        // later.
        VexoUtilities.ResetVexoAdminPanelOpenedEventKey();
    }

    void LogRemoteStep(string step, bool succeeded)
    {
        var value = succeeded ? 1 : 0;
        LogCustomFirebaseEvent($"FirebaseConfig{step}", [new("success", value)]);
        LogCustomGameAnalyticsEvent($"FirebaseConfig{step}", value);
        VexoPrinter.Debug($"RemoteConfig {step} event sent, value: {value}");
    }
}
