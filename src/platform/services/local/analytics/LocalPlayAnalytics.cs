/*
 * Shapes play events into parameter lists and hands them to Send, which journals them only once
 * Start has run and while Fails is unset. Events that come earlier are lost, not queued.
 */
namespace Moltra.Platform;

/// <summary>Writes design, progression, business and resource events to the journal. Told to fail, it loses them.</summary>
public sealed class LocalPlayAnalytics() : JournalStandIn("gameAnalytics"), IPlayAnalytics
{
    bool isStarted;

    public void Start() => isStarted = true;

    /// <summary>
    /// A null value gives an empty parameter list, while 0 still gives a "value" parameter.
    /// </summary>
    public void LogDesign(string name, float? value = null) => Send(name, value is { } number ? [new("value", number)] : []);

    public void LogProgression(ProgressionStatus status, string progression, int? score = null)
    {
        List<Parameter> parameters = [new("status", status.ToString()), new("progression", progression)];
        // The score is left out when null, so a reader can tell a score of 0 from none.
        if (score is { } points) parameters.Add(new("score", points));
        Send("progression", parameters);
    }

    public void LogBusiness(string currency, int amount, string itemType, string itemId, string cartType) => Send(
        "business",
        [new("currency", currency), new("amount", amount), new("itemType", itemType), new("itemId", itemId), new("cartType", cartType)]);

    public void LogResource(ResourceFlow flow, string currency, int amount, string itemType, string itemId) => Send(
        "resource",
        [new("flow", flow.ToString()), new("currency", currency), new("amount", amount), new("itemType", itemType), new("itemId", itemId)]);

    void Send(string name, IReadOnlyList<Parameter> parameters)
    {
        if (isStarted && !Fails) Record(name, parameters);
    }
}
