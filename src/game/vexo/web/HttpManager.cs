/*
 * Gives the SDK's web requests a component to run on, and sends feedback as a GET whose query
 * holds the application, platform, user, version and message. SendFeedback does not wait for the
 * request, and no result comes back to its caller.
 */
namespace Moltra.Sdk;

/// <summary>The object on which the SDK's web tasks run. It also sends the player's feedback.</summary>
public sealed class HttpManager : Component
{
    static string BaseFeedbackUrl => WebAddresses.Join(WebAddresses.Current.feedbackHost, "/CollectFeedback?");

    public static string GetPlatform() => Device.Platform switch
    {
        PlatformKind.Android => "Android",
        PlatformKind.Ios => "IOS",
        _ => "Unknown",
    };

    public static string GetUserId() => Vexo.Instance.GetCrashlyticsUserId();

    public void SendFeedback(string message)
    {
        (string Key, string Value)[] query =
        [
            ("package_name", Device.ApplicationId),
            ("platform", GetPlatform()),
            ("userid", GetUserId()),
            ("version", Device.ApplicationVersion),
            ("message", message == "" ? "Empty" : message),
        ];
        // Escaping keeps the player's text inside its own pair: "a&b c" becomes "a%26b%20c".
        var pairs = query.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}");
        Run(new HTTPRequest().GET(BaseFeedbackUrl + string.Join('&', pairs)));
    }
}
