namespace Moltra.Platform;

/// <summary>A local stand-in for an outside service. Like the real thing it answers later, and it can be told to be slow or to fail.</summary>
public abstract class StandIn
{
    /// <summary>Seconds of real time until an answer.</summary>
    public float Latency { get; set; } = 0.2f;

    /// <summary>While set, whatever can fail does.</summary>
    public bool Fails { get; set; }

    protected void Later(Action answer) => Engine.Current.PostAfter(Latency, answer);
}
