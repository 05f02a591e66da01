namespace Moltra.Platform;

/// <summary>One HTTP request.</summary>
/// <param name="Json">The body, sent as "application/json"; null for none.</param>
public sealed record WebRequest(string Method, string Url, string? Json = null, (string Name, string Value)? Header = null);

/// <summary>How a request ended.</summary>
/// <param name="Status">0 when no answer came.</param>
/// <param name="Error">Empty on success. It never quotes the address, which may hold a key.</param>
public sealed record WebResponse(int Status, string Error, string Body)
{
    public bool IsSuccess => Error.Length == 0;
}

/// <summary>HTTP in the background.</summary>
public interface IWebClient
{
    /// <summary>Returns at once and never throws. The function answers null until the exchange has ended, which it always does.</summary>
    Func<WebResponse?> Send(WebRequest request);
}
