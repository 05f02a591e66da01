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
        var conduct = Resources.TryLoad<Dictionary<string, StandInConduct?>>(StandInConduct.Path)?.GetValueOrDefault(name) ?? new();
        (Latency, Fails) = (conduct.latency, conduct.fails);
    }

    /// <summary>Seconds of real time until an answer.</summary>
    public float Latency { get; set; }

    /// <summary>While set, whatever can fail does.</summary>
    public bool Fails { get; set; }

    protected string Name { get; }

    protected void Later(Action answer) => Engine.Current.PostAfter(Latency, answer);
}
