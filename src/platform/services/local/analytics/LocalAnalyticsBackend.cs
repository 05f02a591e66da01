/*
 * Turns the calls into journal lines: events, user properties and user ids all pass through
 * LogEvent, which throws while Fails is set and silently drops the event while collection is off.
 */
namespace Moltra.Platform;

/// <summary>Writes the back-end's events to the journal. Told to fail, it is unavailable and refuses them.</summary>
public sealed class LocalAnalyticsBackend() : JournalStandIn("backend"), IAnalyticsBackend
{
    bool isCollecting = true;

    public void CheckDependencies(Action<DependencyStatus> done) =>
        Later(() => done(Fails ? DependencyStatus.Unavailable : DependencyStatus.Available));

    public void SetCollectionEnabled(bool enabled) => isCollecting = enabled;

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters)
    {
        if (Fails) throw new InvalidOperationException("The stand-in was told to fail.");
        if (isCollecting) Record(name, parameters);
    }

    public void SetUserProperty(string key, string value) => LogEvent("user_property", [new(key, value)]);

    public void SetUserId(string userId) => LogEvent("user_id", [new("id", userId)]);

    public void SetCrashReportUserId(string userId)
    {
        // LogEvent would throw here, so the test comes first and the id is dropped without an
        // exception.
        if (!Fails) LogEvent("crash_report_user_id", [new("id", userId)]);
    }
}
