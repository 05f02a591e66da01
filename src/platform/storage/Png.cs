/*
 * Reads the width from a PNG file's first bytes, and builds a one-colour PNG in memory. For the
 * latter, identical rows are compressed into one block, and each chunk is framed with its length
 * and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Moltra.Platform;

/// <summary>The little of the PNG format that code without a window needs.</summary>
public static class Png
{
    /// <summary>
    /// The signature takes 8 bytes, then the first chunk's length and type 4 each, so the width
    /// starts at 8 + 4 + 4 = 16.
    /// </summary>
    const int WidthOffset = 16;
    const byte BitDepth = 8, TrueColor = 2, NoFilter = 0;

    static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Null for bytes that are no PNG file.</summary>
    public static int? WidthOf(ReadOnlySpan<byte> file) =>
        file.StartsWith(Signature) && file.Length >= WidthOffset + sizeof(int)
            ? BinaryPrimitives.ReadInt32BigEndian(file[WidthOffset..])
            : null;

    /// <summary>A square of one colour.</summary>
    public static byte[] Filled(int side, byte red, byte green, byte blue)
    {
        // Each row leads with its filter byte: a side of 2 gives 1 + 2 * 3 = 7 bytes.
        byte[] row = [NoFilter, .. Enumerable.Repeat<byte[]>([red, green, blue], side).SelectMany(pixel => pixel)];
        using var pixels = new MemoryStream();
        // Disposing the packer writes the stream's end, so this must close before the pixels are
        // taken.
        using (var packer = new ZLibStream(pixels, CompressionLevel.Fastest, leaveOpen: true))
            for (var y = 0; y < side; y++) packer.Write(row);

        byte[] header = [.. BigEndian((uint)side), .. BigEndian((uint)side), BitDepth, TrueColor, 0, 0, 0];
        return [.. Signature, .. Chunk("IHDR", header), .. Chunk("IDAT", pixels.ToArray()), .. Chunk("IEND", [])];
    }

    static byte[] Chunk(string type, byte[] data)
    {
        // The checksum covers type and data, but the length counts data alone.
        byte[] body = [.. Encoding.ASCII.GetBytes(type), .. data];
        return [.. BigEndian((uint)data.Length), .. body, .. BigEndian(Crc32(body))];
    }

    static byte[] BigEndian(uint value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];

    static uint Crc32(byte[] bytes)
    {
        const uint Polynomial = 0xEDB88320;
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            // The polynomial is mixed in only when the bit shifted out is 1; otherwise the product
            // is 0.
            for (var bit = 0; bit < 8; bit++) crc = (crc >> 1) ^ (Polynomial * (crc & 1));
        }

        return ~crc;
    }
}
