namespace Moltra.Platform;

/// <summary>A stand-in that writes what it is sent to the journal, under its name.</summary>
public abstract class JournalStandIn(string name) : StandIn(name)
{
    protected void Record(string eventName, params IReadOnlyList<Parameter> parameters) => EventJournal.Append(Name, eventName, parameters);
}
