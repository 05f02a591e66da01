namespace Moltra.Platform;

/// <summary>
/// A local stand-in for an outside service. Like the real thing it answers later.
/// Its entry in Settings/StandIns.json, or a test, makes it slow or failing.
/// </summary>
public abstract class StandIn
{
    protected StandIn(string name)
    {
        Name = name;
        (Latency, Fails) = Resources.TryLoad<Dictionary<string, Conduct?>>("Settings/StandIns")?.GetValueOrDefault(name) ?? new();
    }

    /// <summary>Seconds of real time until an answer.</summary>
    public float Latency { get; set; }

    /// <summary>While set, whatever can fail does.</summary>
    public bool Fails { get; set; }

    protected string Name { get; }

    protected void Later(Action answer) => Engine.Current.PostAfter(Latency, answer);

    sealed record Conduct(float Latency = 0, bool Fails = false);
}
