namespace Moltra.Sdk;

/// <summary>The weight of a log line; as a threshold, <see cref="None"/> silences everything.</summary>
public enum VexoLogLevel
{
    Debug,
    Info,
    Warning,
    Error,
    None,
}
