namespace Moltra.Sdk;

/// <summary>One HTTP exchange at a time, run as a task. It never throws: ask <see cref="IsResponseSuccessful"/> afterwards.</summary>
public sealed class HTTPRequest
{
    (string Name, string Value)? header;
    WebResponse? response;

    public HTTPRequest(string? authorizationToken = null)
    {
        if (authorizationToken is not null) SetAuthorizationToken(authorizationToken);
    }

    /// <summary>Takes the secrets out of an answer before it is logged; a server may echo what it was sent.</summary>
    public Func<string, string> Redact { get; init; } = text => text;

    public void SetAuthorizationToken(string token) => header = ("authorization", $"BEARER {token}");

    public IEnumerable<Wait> GET(string url) => Exchange("GET", url, "", line => VexoPrinter.Info(line));

    public IEnumerable<Wait> POST(string url, string json) => Exchange("POST", url, json, Log.Info);

    public IEnumerable<Wait> PUT(string url, string json) => Exchange("PUT", url, json, Log.Info);

    public bool IsRequestResponded() => response is not null;

    public bool IsResponseSuccessful() => response is { IsSuccess: true };

    public string GetBody() => response?.Body ?? "";

    IEnumerable<Wait> Exchange(string method, string url, string json, Action<string> report)
    {
        var poll = Services.Get<IWebClient>().Send(new(method, url, json == "" ? null : json, header));
        while ((response = poll()) is null) yield return Wait.NextTick;

        report($"{method} request code: {response.Status} error: {Redact(response.Error)}");
        VexoPrinter.Info($"HTTP istek sonucu: \t{Redact(response.Body)}");
    }
}
