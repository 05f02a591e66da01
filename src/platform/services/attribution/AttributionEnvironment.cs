namespace Moltra.Platform;

/// <summary>Whether the attribution service counts this build's traffic as real.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}
