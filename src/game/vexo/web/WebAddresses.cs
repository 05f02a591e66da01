namespace Moltra.Sdk;

/// <summary>Where the SDK's web services live. With a host left empty its requests fail at once, and nothing leaves the machine.</summary>
public sealed class WebAddresses
{
    /// <summary>A scheme and an authority, as in "https://example.com".</summary>
    public string collectorHost = "";

    public string schemaBucket = "";
    public string feedbackHost = "";
    public string exchangeRateHost = "";
    public string exchangeRateAppId = "";

    /// <summary>Pages that open in the player's browser.</summary>
    public string publisherHost = "";

    public string communityInvitation = "";

    public static WebAddresses Current => Resources.Load<WebAddresses>("Settings/WebAddresses");

    /// <summary>"" without a host.</summary>
    public static string Join(string? host, string path) => string.IsNullOrWhiteSpace(host) ? "" : host.TrimEnd('/') + path;
}
