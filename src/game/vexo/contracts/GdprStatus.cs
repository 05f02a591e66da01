namespace Moltra.Sdk;

/// <summary>The player's stored answer to the consent question.</summary>
public enum GdprStatus
{
    ConsentGranted,
    ConsentRefused,
    ConsentIgnored,
}
