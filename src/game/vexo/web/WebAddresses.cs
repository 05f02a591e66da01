using System.Text.Json;
using System.Text.Json.Serialization;

namespace Moltra.Sdk;

/// <summary>Where the SDK's web services live. With a host left empty its requests fail at once, and nothing leaves the machine.</summary>
public sealed class WebAddresses : IJsonOnDeserialized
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

    void IJsonOnDeserialized.OnDeserialized()
    {
        string[] addresses = [collectorHost, feedbackHost, exchangeRateHost, publisherHost, communityInvitation];
        if (addresses.FirstOrDefault(address => address != "" && !IsWebAddress(address)) is { } wrong)
            throw new JsonException($"\"{wrong}\" is no web address.");
    }

    static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
