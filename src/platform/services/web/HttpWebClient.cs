/*
 * Runs each request as a background task and returns a function that polls it, giving null until
 * the task has ended and the same response from then on. Exchange turns failures of the request
 * into a response with status 0, so the caller reads an error instead of catching one.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Moltra.Platform;

/// <summary>Real HTTP, on the thread pool, bounded in time and in the size of the answer.</summary>
public sealed class HttpWebClient : IWebClient
{
    const int MaxAnswerBytes = 1 << 20;
    const int FirstErrorStatus = 400;

    /// <summary>
    /// One client serves all requests. Its own timeout is off, as Exchange sets a deadline for each
    /// request from Timeout.
    /// </summary>
    static readonly Lazy<HttpClient> Client = new(() => new()
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxAnswerBytes,
    });

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(15);

    public Func<WebResponse?> Send(WebRequest request)
    {
        // A relative address or a scheme such as ftp is answered at once, without touching the
        // network.
        var exchange = Uri.TryCreate(request.Url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? Task.Run(() => Exchange(request, address))
            : Task.FromResult(new WebResponse(0, "Malformed URL", ""));
        // Result is read only after completion, so the poll does not block.
        return () => exchange.IsCompleted ? exchange.Result : null;
    }

    async Task<WebResponse> Exchange(WebRequest request, Uri address)
    {
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            using var message = new HttpRequestMessage(new HttpMethod(request.Method), address);
            if (request.Header is var (name, value)) message.Headers.Add(name, value);
            if (request.Json is { } json) message.Content = new StringContent(json, new MediaTypeHeaderValue("application/json"));

            // The one deadline covers both the sending and the reading of the body.
            using var answer = await Client.Value.SendAsync(message, deadline.Token);
            var status = (int)answer.StatusCode;
            var body = Encoding.UTF8.GetString(await answer.Content.ReadAsByteArrayAsync(deadline.Token));
            // A 404 gives an error such as "HTTP/1.1 404 Not Found" and keeps its body; a status
            // below 400 leaves the error empty.
            return new(status, status < FirstErrorStatus ? "" : $"HTTP/{answer.Version} {status} {answer.ReasonPhrase}", body);
        }
        catch (Exception failure)
        {
            // The exception's message is left out, as it could quote the address. An answer above
            // MaxAnswerBytes ends here too, since the client throws while buffering it.
            return new(0, failure switch
            {
                OperationCanceledException => "Request timeout",
                HttpRequestException { HttpRequestError: var error } => error.ToString(),
                _ => failure.GetType().Name,
            }, "");
        }
    }
}
