/*
 * Accepts connections in a background loop and serves each on its own task, which records the
 * request and then sends the reply chosen by the answer function. A connection carries one
 * request. Dispose cancels the shared token, which ends the accept loop and any reply left
 * hanging.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Moltra.Tests;

/// <summary>An HTTP server on a bare socket, so that a test sees requests exactly as they were sent and may answer with anything.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so the address can be read only after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly Func<Request, string?> answer;

    /// <param name="answer">Gives the raw reply, or null to hang.</param>
    public LoopbackServer(Func<Request, string?>? answer = null)
    {
        this.answer = answer ?? (_ => Reply(200, "{}"));
        listener.Start();
        Host = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    public string Host { get; }
    /// <summary>
    /// Filled on pool threads while a test reads it, hence the concurrent queue.
    /// </summary>
    public ConcurrentQueue<Request> Requests { get; } = new();

    /// <summary>
    /// The length counts UTF-8 bytes, not characters: "é" counts as 2.
    /// </summary>
    public static string Reply(int status, string body) =>
        $"HTTP/1.1 {status} Status\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    /// <summary>
    /// Serve is not awaited, so a hanging request does not hold up the next.
    /// </summary>
    async Task Listen()
    {
        while (true) _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    async Task Serve(TcpClient client)
    {
        using var stream = client.GetStream();
        // Latin-1 turns each byte into one character, so Content-Length can be counted in
        // characters and the bytes recovered for UTF-8 decoding.
        using var reader = new StreamReader(stream, Encoding.Latin1);
        var line = await reader.ReadLineAsync() ?? "";
        // The blank line after the headers splits into one piece, which fails the pattern and ends
        // the loop.
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value]) headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0) await reader.ReadBlockAsync(body);

        var request = new Request(line.Replace(" HTTP/1.1", ""), headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
        // Queued before the reply, so a client that has its answer finds the request recorded.
        Requests.Enqueue(request);
        if (answer(request) is { } reply) await stream.WriteAsync(Encoding.UTF8.GetBytes(reply));
        else await Task.Delay(Timeout.Infinite, closing.Token);
    }

    /// <param name="Line">The method and the target.</param>
    public sealed record Request(string Line, Dictionary<string, string> Headers, string Body);
}
