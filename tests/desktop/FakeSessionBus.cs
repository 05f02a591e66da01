/*
 * Plays the bus's side of the D-Bus conversation on a Unix socket, so that a client can be tested
 * against a chosen `Conduct` without a daemon. A background task accepts one client at a time:
 * `Converse` takes it through the text handshake, then reads binary messages and answers them
 * until it hangs up. What was called is queued in `Heard`, which a test may read while the task
 * still runs. Incoming messages are parsed with `BusMessage`, but replies are built here by hand,
 * so that an error in the program's writer cannot cancel itself out.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Text;
using Moltra.Desktop;

namespace Moltra.Tests;

/// <summary>A session bus on a socket of its own, whose screen saver answers, refuses, or where nothing answers at all.</summary>
public sealed class FakeSessionBus : IDisposable
{
    /// <summary>
    /// Handed out in the answer to `Inhibit`; a client that gives it back is heard as `UnInhibit
    /// 42`.
    /// </summary>
    public const uint Cookie = 42;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("moltra-bus-");
    readonly Socket listener = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
    readonly Conduct conduct;
    readonly Task serving;

    public FakeSessionBus(Conduct conduct)
    {
        this.conduct = conduct;
        // Binding and listening come before the task starts, so a client may connect as soon as
        // the constructor returns, even if nothing accepts yet.
        listener.Bind(new UnixDomainSocketEndPoint(Path.Combine(folder.FullName, "bus")));
        listener.Listen();
        serving = Task.Run(Serve);
    }

    public enum Conduct { Answers, Refuses, Silent }

    public string Address => "unix:path=" + Path.Combine(folder.FullName, "bus");

    /// <summary>The members called, a cookie given back, and each connection's end, in order.</summary>
    public ConcurrentQueue<string> Heard { get; } = new();

    public void Dispose()
    {
        // Closing the listener is what ends the accept loop. A conversation under way ends only
        // when its client hangs up, so the client must be closed first or the wait blocks. The
        // folder goes last, as it holds the socket.
        listener.Dispose();
        serving.Wait();
        folder.Delete(recursive: true);
    }

    void Serve()
    {
        try
        {
            while (true)
            {
                using var client = listener.Accept();
                Converse(client);
                Heard.Enqueue("closed");
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The listener was closed.
        }
    }

    void Converse(Socket client)
    {
        try
        {
            if (conduct == Conduct.Silent)
            {
                // Reads and discards until the client closes, so that the connection stays open
                // without a single byte in reply.
                while (client.Receive(new byte[64]) > 0) { }
                return;
            }

            // The protocol opens with a zero byte before the first command. The comparison is
            // ordinal because a cultural one may ignore that byte.
            if (!ReadLine(client).StartsWith("\0AUTH EXTERNAL ", StringComparison.Ordinal)) return;
            client.Send("OK 0123456789abcdef0123456789abcdef\r\n"u8);
            if (ReadLine(client) != "BEGIN") return;
            while (ReadMessage(client) is { } call)
            {
                // `UnInhibit` is recorded with its cookie and gets no reply.
                Heard.Enqueue(call.Name == "UnInhibit" ? $"UnInhibit {call.FirstNumber}" : call.Name);
                if (call.Name == "Hello")
                {
                    // A bus greets with a signal before it answers, as a real one does.
                    client.Send(Message(kind: 4, replyTo: null));
                    client.Send(Message(kind: BusMessage.MethodReturn, replyTo: call.Serial));
                }
                else if (call.Name == "Inhibit")
                {
                    client.Send(conduct == Conduct.Answers
                        ? Message(BusMessage.MethodReturn, call.Serial, number: Cookie)
                        : Message(BusMessage.Error, call.Serial, error: "org.freedesktop.DBus.Error.ServiceUnknown"));
                }
            }
        }
        catch (SocketException)
        {
            // The client hung up.
        }
    }

    /// <summary>
    /// Takes one byte at a time, because a larger read could swallow the start of the binary
    /// message that follows `BEGIN`. If the client hangs up, what came so far is returned, and the
    /// handshake checks turn it down.
    /// </summary>
    static string ReadLine(Socket client)
    {
        var line = new StringBuilder();
        var next = new byte[1];
        while (client.Receive(next) == 1 && next[0] != '\n') line.Append((char)next[0]);
        return line.ToString().TrimEnd('\r');
    }

    /// <summary>
    /// The fixed header tells the length of the whole message, so it is read first and the rest
    /// after it. Null means that the client hung up, even halfway through a message.
    /// </summary>
    static BusMessage.Summary? ReadMessage(Socket client)
    {
        var header = new byte[BusMessage.FixedHeaderLength];
        if (!ReceiveAll(client, header)) return null;
        var message = new byte[BusMessage.LengthOf(header)];
        header.CopyTo(message, 0);
        return ReceiveAll(client, message.AsMemory(header.Length)) ? BusMessage.Read(message) : null;
    }

    /// <summary>
    /// A stream socket may deliver less than was asked for, so this goes on until the span is full;
    /// a count of zero means the other side closed.
    /// </summary>
    static bool ReceiveAll(Socket client, Memory<byte> into)
    {
        while (into.Length > 0)
        {
            var count = client.Receive(into.Span);
            if (count == 0) return false;
            into = into[count..];
        }

        return true;
    }

    /// <summary>Laid out by hand, byte by byte, apart from the program's own writer.</summary>
    static byte[] Message(byte kind, uint? replyTo, string? error = null, uint? number = null)
    {
        // Little-endian mark, kind, flags and version, then three numbers of four bytes: body
        // length, serial 9 and length of the fields. The two lengths stay zero until the end, when
        // they are known.
        var bytes = new List<byte> { (byte)'l', kind, 0, 1, 0, 0, 0, 0, 9, 0, 0, 0, 0, 0, 0, 0 };
        if (replyTo is { } serial) Field(bytes, 5, 'u', UInt32(serial));
        if (error is not null) Field(bytes, 4, 's', [.. UInt32((uint)error.Length), .. Encoding.ASCII.GetBytes(error), 0]);
        if (number is not null) Field(bytes, 8, 'g', [1, (byte)'u', 0]);
        // Taken before the padding, which the format does not count. A reply with a cookie has
        // fields of 8 and 7 bytes, so the length is 15, the header is padded from 31 to 32, and
        // the body brings the message to 36.
        var fieldsLength = bytes.Count - BusMessage.FixedHeaderLength;
        while (bytes.Count % 8 != 0) bytes.Add(0);
        if (number is { } value) bytes.AddRange(UInt32(value));
        var message = bytes.ToArray();
        BinaryPrimitives.WriteUInt32LittleEndian(message.AsSpan(4), number is null ? 0u : 4u);
        BinaryPrimitives.WriteUInt32LittleEndian(message.AsSpan(12), (uint)fieldsLength);
        return message;
    }

    /// <summary>
    /// Each field starts at a multiple of eight. The code and the type's signature fill four bytes,
    /// which leaves a number or a string's length aligned to four without more padding.
    /// </summary>
    static void Field(List<byte> bytes, byte code, char type, byte[] value)
    {
        while (bytes.Count % 8 != 0) bytes.Add(0);
        bytes.AddRange([code, 1, (byte)type, 0]);
        bytes.AddRange(value);
    }

    static byte[] UInt32(uint value) => BitConverter.GetBytes(value);
}
