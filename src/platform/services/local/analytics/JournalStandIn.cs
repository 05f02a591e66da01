namespace Moltra.Platform;

/// <summary>A stand-in that writes what it is sent to the journal. Its entry in Settings/StandIns.json makes it slow or failing.</summary>
public abstract class JournalStandIn : StandIn
{
    readonly string name;

    /// <param name="name">Its name in the settings and in the journal.</param>
    protected JournalStandIn(string name)
    {
        this.name = name;
        (Latency, Fails) = Resources.TryLoad<Dictionary<string, Conduct?>>("Settings/StandIns")?.GetValueOrDefault(name) ?? new();
    }

    protected void Record(string eventName, params IReadOnlyList<Parameter> parameters) => EventJournal.Append(name, eventName, parameters);

    sealed record Conduct(float Latency = 0, bool Fails = false);
}
