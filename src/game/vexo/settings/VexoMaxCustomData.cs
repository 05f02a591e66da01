namespace Moltra.Sdk;

/// <summary>What the mediation service attaches to every advert that it reports.</summary>
public sealed class VexoMaxCustomData
{
    public string? tracker_token;
}
