using System.Net.Sockets;

namespace Moltra.Tests;

/// <summary>
/// A socket where a session bus should be, that takes every connection and every byte and never answers: what no real bus can be
/// made to do.
/// </summary>
public sealed class SilentSessionBus : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("moltra-bus-");
    readonly Socket listener = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
    readonly List<Socket> clients = [];
    readonly Task serving;

    public SilentSessionBus()
    {
        listener.Bind(new UnixDomainSocketEndPoint(Path.Combine(folder.FullName, "bus")));
        listener.Listen();
        serving = Task.Run(Serve);
    }

    public string Address => "unix:path=" + Path.Combine(folder.FullName, "bus");

    /// <summary>How many connections it has taken.</summary>
    public int Connections
    {
        get
        {
            lock (clients) return clients.Count;
        }
    }

    public void Dispose()
    {
        listener.Dispose();
        serving.Wait();
        lock (clients) clients.ForEach(client => client.Dispose());
        folder.Delete(recursive: true);
    }

    async Task Serve()
    {
        try
        {
            while (true)
            {
                var client = await listener.AcceptAsync();
                lock (clients) clients.Add(client);
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The listener was closed.
        }
    }
}
