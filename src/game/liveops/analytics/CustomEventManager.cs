using System.Globalization;

namespace Moltra.LiveOps;

/// <summary>The game's one gateway to analytics: it builds each event and decides whether it may still be sent.</summary>
/// <remarks>Event and parameter names are what the dashboards know, misspellings included.</remarks>
public sealed partial class CustomEventManager : Manager<CustomEventManager>
{
    public const string EventNameCheckPrefix = "SendBefore";

    static bool IsTracing => VexoPrinter.Prints(VexoLogLevel.Debug);

    public static bool IsThisEventSendBefore(string key) => SettingsStore.HasKey(EventNameCheckPrefix + key);

    public static void SetThisEventAsSend(string key) => SettingsStore.SetFlag(EventNameCheckPrefix + key);

    public void LogCustomFirebaseEvent(string name, params Parameter[] parameters)
    {
        Vexo.Instance.LogCustomFirebaseEvent(name, parameters);
        if (IsTracing) PrintParametersAsLogEvent(name, parameters);
    }

    public void LogCustomGameAnalyticsEvent(string name, int value)
    {
        Vexo.Instance.LogCustomGameAnalyticsEvent(name, value);
        Trace($"Custom GameAnalytics event: {name},{value}");
    }

    /// <summary>A once-only event is used up even when it has no token or the service is off.</summary>
    public void LogCustomAdjustEvent(string name, bool oneTimeSend)
    {
        if (oneTimeSend && !TakeOnlyTurn($"CustomAdjust,{name}")) return;

        Vexo.Instance.LogCustomAdjustEvent(name);
        Trace($"Custom Adjust event: {name}");
    }

    protected override void OnCreateInstance() => PlayerEventNotifier.UndergroundEnterEvent += UndergroundEnter;

    /// <summary>True once an install for each key.</summary>
    static bool TakeOnlyTurn(string key)
    {
        if (IsThisEventSendBefore(key)) return false;

        SetThisEventAsSend(key);
        return true;
    }

    static void PrintParametersAsLogEvent(string name, Parameter[] parameters)
    {
        var values = parameters.Select(parameter => string.Create(CultureInfo.InvariantCulture, $" & {parameter.Name},{parameter.Value}"));
        Trace($"Custom Firebase event: {name}{(parameters is [] ? "" : ", ")}{string.Concat(values)}");
    }

    static void Trace(string text) => VexoPrinter.Debug(text, VexoPrinter.PrintColor.Orange);
}
