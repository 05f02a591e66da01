/*
 * Plays the desktop's screen saver service on a test's message bus, so a test can see which
 * requests reach it and choose how they end. Register connects, installs the handler and takes the
 * service name; the bus then brings each call to HandleMethodAsync, which records it in Heard
 * before it answers as the chosen Conduct says. The queues are concurrent because calls arrive
 * apart from the test that reads them. Dispose ends a call that is still left waiting.
 */
using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Moltra.Tests;

/// <summary>A screen saver on a real bus that records what it is asked, and answers, refuses or never answers.</summary>
public sealed class StandInScreenSaver : IPathMethodHandler, IDisposable
{
    public const string Refusal = "org.freedesktop.DBus.Error.NotSupported";

    const string Service = "org.freedesktop.ScreenSaver";

    readonly DBusConnection bus;
    readonly Conduct conduct;
    readonly CancellationTokenSource ending = new();
    /// <summary>
    /// Raised before use, so the first inhibition that is answered gets cookie 1; refused and
    /// unanswered ones use up no number.
    /// </summary>
    uint lastCookie;

    StandInScreenSaver(DBusConnection bus, Conduct conduct) => (this.bus, this.conduct) = (bus, conduct);

    public enum Conduct { Answers, Refuses, NeverAnswers }

    public string Path => "/org/freedesktop/ScreenSaver";

    public bool HandlesChildPaths => false;

    /// <summary>Each call as "Inhibit APPLICATION REASON" or "UnInhibit COOKIE", in order.</summary>
    public ConcurrentQueue<string> Heard { get; } = new();

    /// <summary>The connections that asked for an inhibition, by their names on the bus.</summary>
    public ConcurrentQueue<string> Callers { get; } = new();

    public static StandInScreenSaver Register(BusDaemon daemon, Conduct conduct = Conduct.Answers)
    {
        var bus = new DBusConnection(daemon.Address);
        var saver = new StandInScreenSaver(bus, conduct);
        bus.ConnectAsync().AsTask().Wait();
        // The handler goes in before the name is requested, so a caller that finds the name on the
        // bus also finds someone to answer.
        bus.AddMethodHandler(saver);
        bus.RequestNameAsync(Service, RequestNameOptions.None).Wait();
        return saver;
    }

    /// <summary>Whether the bus still has a connection of this name.</summary>
    public bool IsConnected(string caller) => bus.ListServicesAsync().Result.Contains(caller);

    public async ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        if (request.InterfaceAsString != Service)
        {
            context.ReplyUnknownMethodError();
            return;
        }

        var body = request.GetBodyReader();
        switch (request.MemberAsString, request.SignatureAsString)
        {
            case ("Inhibit", "ss"):
                Heard.Enqueue($"Inhibit {body.ReadString()} {body.ReadString()}");
                Callers.Enqueue(request.SenderAsString ?? "");
                // The wait lasts until Dispose cancels it; the empty continuation absorbs the
                // cancellation, so the handler ends without an exception and without a reply.
                if (conduct == Conduct.NeverAnswers) await Task.Delay(Timeout.Infinite, ending.Token).ContinueWith(_ => { });
                else if (conduct == Conduct.Refuses) context.ReplyError(Refusal, "Inhibition is switched off");
                else context.Reply(Cookie(context, ++lastCookie));
                break;
            case ("UnInhibit", "u"):
                Heard.Enqueue($"UnInhibit {body.ReadUInt32()}");
                using (var writer = context.CreateReplyWriter(null)) context.Reply(writer.CreateMessage());
                break;
            default:
                context.ReplyUnknownMethodError();
                break;
        }
    }

    public void Dispose()
    {
        // Cancelling comes first so that a handler held in NeverAnswers can finish; the token
        // source itself goes last.
        ending.Cancel();
        bus.Dispose();
        ending.Dispose();
    }

    static MessageBuffer Cookie(MethodContext context, uint cookie)
    {
        using var writer = context.CreateReplyWriter("u");
        writer.WriteUInt32(cookie);
        return writer.CreateMessage();
    }
}
