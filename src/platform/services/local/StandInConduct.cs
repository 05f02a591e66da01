using System.Text.Json;
using System.Text.Json.Serialization;

namespace Moltra.Platform;

/// <summary>One entry of Settings/StandIns.json, by the name of the stand-in.</summary>
public sealed class StandInConduct : IJsonOnDeserialized
{
    public const string Path = "Settings/StandIns";

    /// <summary>An hour, which is as good as never.</summary>
    const float MaxLatency = 3600;

    /// <summary>Seconds of real time until an answer.</summary>
    public float latency;

    public bool fails;

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (latency is not (>= 0 and <= MaxLatency))
            throw new JsonException($"A latency of {latency} s is not between 0 and {MaxLatency} s.");
    }
}
