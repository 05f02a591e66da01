using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text;

namespace Moltra.Desktop;

/// <summary>
/// A connection to the desktop's session bus that makes method calls and waits a bounded time for their answers. What the bus
/// holds for a caller, it holds while this connection is open.
/// </summary>
/// <remarks>Every failure, of the socket, the bus or a service, is thrown as <see cref="BusException"/>.</remarks>
sealed unsafe class SessionBus : IDisposable
{
    const string Bus = "org.freedesktop.DBus";

    readonly Socket socket;
    readonly TimeSpan patience;
    uint serial;

    SessionBus(Socket socket, TimeSpan patience) => (this.socket, this.patience) = (socket, patience);

    /// <summary>Connects, signs in as this process's user and says hello, as every client must before its first call.</summary>
    /// <param name="address">In the bus's own form, such as "unix:path=/run/user/1000/bus"; null for the session's.</param>
    public static SessionBus Connect(string? address, TimeSpan patience)
    {
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
        {
            ReceiveTimeout = (int)patience.TotalMilliseconds,
            SendTimeout = (int)patience.TotalMilliseconds,
        };
        var bus = new SessionBus(socket, patience);
        try
        {
            bus.Guarded(() =>
            {
                socket.Connect(BusAddress.EndPoint(address ?? BusAddress.OfSession()));
                bus.SignIn();
            });
            bus.Call(Bus, "/org/freedesktop/DBus", "Hello");
            return bus;
        }
        catch
        {
            bus.Dispose();
            throw;
        }
    }

    /// <summary>Answers the call's first argument where that is a number, else 0.</summary>
    public uint Call(string destination, string path, string member, params object[] arguments)
    {
        var call = ++serial;
        Send(BusMessage.Call(call, destination, path, member, 0, arguments));
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < patience)
        {
            var answer = Guarded(() => BusMessage.Read(Receive()));
            if (answer.ReplyTo != call) continue;
            if (answer.Kind == BusMessage.Error) throw new BusException($"{destination} answered {answer.Name}");
            if (answer.Kind == BusMessage.MethodReturn) return answer.FirstNumber;
        }

        throw new BusException($"{destination} did not answer {member}");
    }

    /// <summary>Sends a call without waiting for anything.</summary>
    public void Tell(string destination, string path, string member, params object[] arguments) =>
        Send(BusMessage.Call(++serial, destination, path, member, BusMessage.NoReplyExpected, arguments));

    public void Dispose() => socket.Dispose();

    void Send(byte[] message) => Guarded(() => socket.Send(message));

    byte[] Receive()
    {
        var header = new byte[BusMessage.FixedHeaderLength];
        ReceiveExactly(header);
        var message = new byte[BusMessage.LengthOf(header)];
        header.CopyTo(message, 0);
        ReceiveExactly(message.AsSpan(header.Length));
        return message;
    }

    void ReceiveExactly(Span<byte> into)
    {
        while (into.Length > 0)
        {
            var count = socket.Receive(into);
            if (count == 0) throw new IOException("the bus hung up");
            into = into[count..];
        }
    }

    /// <summary>The one way of signing in that every bus on a Unix system takes: the user that the socket reports.</summary>
    void SignIn()
    {
        var user = Convert.ToHexString(Encoding.ASCII.GetBytes(UserId().ToString(System.Globalization.CultureInfo.InvariantCulture)));
        socket.Send(Encoding.ASCII.GetBytes($"\0AUTH EXTERNAL {user}\r\n"));
        var answer = ReadLine();
        if (!answer.StartsWith("OK ", StringComparison.Ordinal)) throw new IOException($"the bus refused to sign in: {answer}");
        socket.Send("BEGIN\r\n"u8);
    }

    string ReadLine()
    {
        const int LongestLine = 512;
        var line = new StringBuilder();
        Span<byte> next = stackalloc byte[1];
        while (line.Length < LongestLine)
        {
            ReceiveExactly(next);
            if (next[0] == '\n') return line.ToString().TrimEnd('\r');
            line.Append((char)next[0]);
        }

        throw new IOException("the bus sent a line too long");
    }

    static T Guarded<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception error) when (error is SocketException or IOException or InvalidDataException or ObjectDisposedException)
        {
            throw new BusException(error.Message, error);
        }
    }

    void Guarded(Action step) => Guarded(() =>
    {
        step();
        return 0;
    });

    static uint UserId() =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "geteuid", out var export)
            ? ((delegate* unmanaged<uint>)export)()
            : throw new IOException("this system does not say who its user is");
}

/// <summary>A session bus or a service on it that cannot be reached or that refuses.</summary>
sealed class BusException(string message, Exception? inner = null) : Exception(message, inner);
