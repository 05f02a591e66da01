namespace Moltra.Sdk;

/// <summary>One row of the table that turns an event name into the attribution service's token.</summary>
public sealed class AdjustEventTuple
{
    public string eventName = "";
    public string eventToken = "";
}
