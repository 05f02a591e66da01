using System.Buffers.Binary;
using System.Text;

namespace Moltra.Desktop;

/// <summary>
/// The few messages of the desktop's message bus that keeping the display awake needs: method calls with string and
/// unsigned arguments, and what answers them. Written little-endian; read in either order.
/// </summary>
static class BusMessage
{
    public const byte MethodCall = 1;
    public const byte MethodReturn = 2;
    public const byte Error = 3;
    public const byte NoReplyExpected = 1;

    /// <summary>Every answer that we wait for is a few dozen bytes; a bus that sends more is not believed.</summary>
    public const int LargestAccepted = 64 << 10;

    /// <summary>The part of a message that tells its whole length.</summary>
    public const int FixedHeaderLength = 16;

    const byte PathField = 1;
    const byte InterfaceField = 2;
    const byte MemberField = 3;
    const byte ErrorNameField = 4;
    const byte ReplySerialField = 5;
    const byte DestinationField = 6;
    const byte SignatureField = 8;

    /// <summary>A call whose arguments are strings or unsigned integers, in that order of <paramref name="arguments"/>.</summary>
    public static byte[] Call(uint serial, string destination, string path, string member, byte flags = 0, params object[] arguments)
    {
        var signature = string.Concat(arguments.Select(argument => argument is uint ? 'u' : 's'));
        var body = new Writer();
        foreach (var argument in arguments)
        {
            if (argument is uint number) body.UInt32(number);
            else body.String((string)argument);
        }

        var message = new Writer();
        message.Byte((byte)'l').Byte(MethodCall).Byte(flags).Byte(1).UInt32((uint)body.Length).UInt32(serial);
        // Every service called here names its interface as it names itself.
        var fields = new Writer(startsAt: FixedHeaderLength);
        fields.Field(PathField, 'o', path).Field(InterfaceField, 's', destination)
            .Field(MemberField, 's', member).Field(DestinationField, 's', destination);
        if (signature.Length > 0) fields.Field(SignatureField, 'g', signature);
        message.UInt32((uint)fields.Length).Bytes(fields.ToArray()).Pad(8).Bytes(body.ToArray());
        return message.ToArray();
    }

    /// <summary>The length of the whole message that begins with this fixed header.</summary>
    /// <exception cref="InvalidDataException">The header is not one of a message, or promises one too large.</exception>
    public static int LengthOf(ReadOnlySpan<byte> header)
    {
        var bigEndian = IsBigEndian(header);
        var body = ReadUInt32(header[4..], bigEndian);
        var fields = ReadUInt32(header[12..], bigEndian);
        var length = FixedHeaderLength + Align(fields, 8) + (long)body;
        return length <= LargestAccepted ? (int)length : throw new InvalidDataException("a message too large");
    }

    /// <summary>What kind of message this is, which call it is or answers, and its first argument where that is a number.</summary>
    /// <exception cref="InvalidDataException">The message is not well formed.</exception>
    public static Summary Read(ReadOnlySpan<byte> message)
    {
        try
        {
            return ReadWellFormed(message);
        }
        catch (Exception error) when (error is ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            throw new InvalidDataException("a message cut short");
        }
    }

    static Summary ReadWellFormed(ReadOnlySpan<byte> message)
    {
        var bigEndian = IsBigEndian(message);
        var fieldsEnd = FixedHeaderLength + (int)ReadUInt32(message[12..], bigEndian);
        var (replyTo, name, signature) = (0u, "", "");
        for (var at = FixedHeaderLength; at < fieldsEnd;)
        {
            at = Align(at, 8);
            var code = message[at];
            var type = ReadSignature(message, at + 1, out at);
            switch (type)
            {
                case "u":
                    at = Align(at, 4);
                    if (code == ReplySerialField) replyTo = ReadUInt32(message[at..], bigEndian);
                    at += 4;
                    break;
                case "s" or "o":
                    at = Align(at, 4);
                    var length = (int)ReadUInt32(message[at..], bigEndian);
                    if (code is ErrorNameField or MemberField) name = Encoding.UTF8.GetString(message.Slice(at + 4, length));
                    at += 4 + length + 1;
                    break;
                case "g":
                    var value = ReadSignature(message, at, out at);
                    if (code == SignatureField) signature = value;
                    break;
                default:
                    throw new InvalidDataException($"a header field of type {type}");
            }
        }

        var bodyAt = Align(fieldsEnd, 8);
        var number = signature.StartsWith('u') ? ReadUInt32(message[bodyAt..], bigEndian) : 0;
        return new Summary(message[1], ReadUInt32(message[8..], bigEndian), replyTo, name, number);
    }

    static string ReadSignature(ReadOnlySpan<byte> message, int at, out int end)
    {
        var length = message[at];
        end = at + 1 + length + 1;
        return Encoding.ASCII.GetString(message.Slice(at + 1, length));
    }

    static bool IsBigEndian(ReadOnlySpan<byte> header) => header[0] switch
    {
        (byte)'l' => false,
        (byte)'B' => true,
        _ => throw new InvalidDataException("a message in no known byte order"),
    };

    static uint ReadUInt32(ReadOnlySpan<byte> bytes, bool bigEndian) =>
        bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(bytes) : BinaryPrimitives.ReadUInt32LittleEndian(bytes);

    static int Align(int at, int boundary) => (at + boundary - 1) / boundary * boundary;

    static long Align(uint at, int boundary) => (at + boundary - 1L) / boundary * boundary;

    /// <summary>A message read: its kind and serial, the serial of the call that it answers, and the name of its error or method.</summary>
    public readonly record struct Summary(byte Kind, uint Serial, uint ReplyTo, string Name, uint FirstNumber);

    /// <summary>Aligns to boundaries counted from the message's start, of which this part begins <c>startsAt</c> bytes in.</summary>
    sealed class Writer(int startsAt = 0)
    {
        readonly MemoryStream bytes = new();

        public int Length => (int)bytes.Length;

        public byte[] ToArray() => bytes.ToArray();

        public Writer Byte(byte value)
        {
            bytes.WriteByte(value);
            return this;
        }

        public Writer Bytes(byte[] values)
        {
            bytes.Write(values);
            return this;
        }

        public Writer Pad(int boundary)
        {
            while ((startsAt + bytes.Length) % boundary != 0) bytes.WriteByte(0);
            return this;
        }

        public Writer UInt32(uint value)
        {
            Span<byte> little = stackalloc byte[4];
            BinaryPrimitives.WriteUInt32LittleEndian(little, value);
            Pad(4).bytes.Write(little);
            return this;
        }

        public Writer String(string value)
        {
            var text = Encoding.UTF8.GetBytes(value);
            return UInt32((uint)text.Length).Bytes(text).Byte(0);
        }

        public Writer Field(byte code, char type, string value)
        {
            Pad(8).Byte(code).Byte(1).Byte((byte)type).Byte(0);
            return type == 'g' ? Byte((byte)value.Length).Bytes(Encoding.ASCII.GetBytes(value)).Byte(0) : String(value);
        }
    }
}
