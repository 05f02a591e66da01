namespace Moltra.Platform;

/// <summary>Whether the analytics back-end can run on this device.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The analytics back-end with its crash reporter. Answers come on the main thread.</summary>
public interface IAnalyticsBackend
{
    void CheckDependencies(Action<DependencyStatus> done);

    /// <summary>Switches the collection of both events and crash reports.</summary>
    void SetCollectionEnabled(bool enabled);

    void LogEvent(string name, IReadOnlyList<Parameter> parameters);

    void SetUserProperty(string key, string value);

    void SetUserId(string userId);

    void SetCrashReportUserId(string userId);
}
