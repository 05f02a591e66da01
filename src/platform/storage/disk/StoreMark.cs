using System.Buffers.Binary;

namespace Moltra.Platform;

/// <summary>
/// What tells the settings file that the game last wrote from one that another program has changed or put in its place since: the
/// file's identity on its disk, its length and time of change to the nanosecond, and the change counter that SQLite keeps in its
/// header and counts up with every commit. A program that copies an older save over it, or renames one over it, changes these.
/// </summary>
readonly record struct StoreMark(uint DeviceMajor, uint DeviceMinor, ulong Inode, long Size, long ModifiedSeconds, long ModifiedNanoseconds, uint Changes)
{
    /// <summary>The header's change counter, a big-endian number at this offset.</summary>
    const int CounterOffset = 24;

    /// <summary>The mark of the regular file at the path, after following links; null where none stands there.</summary>
    public static StoreMark? Of(string path)
    {
        if (FileKinds.Of(path) != FileKind.File) return null;
        var changes = Counter(path);
        if (LinuxFiles.Of(path) is { } facts)
            return new(facts.DeviceMajor, facts.DeviceMinor, facts.Inode, facts.Size, facts.ModifiedSeconds, facts.ModifiedNanoseconds, changes);

        var info = new FileInfo(path);
        return new(0, 0, 0, info.Length, 0, info.LastWriteTimeUtc.Ticks, changes);
    }

    /// <summary>The change counter, or 0 where the file may not be read or is too short to hold one.</summary>
    static uint Counter(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            Span<byte> header = stackalloc byte[CounterOffset + 4];
            return stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) == header.Length
                ? BinaryPrimitives.ReadUInt32BigEndian(header[CounterOffset..])
                : 0;
        }
        catch (Exception error) when (DiskErrors.Include(error))
        {
            return 0;
        }
    }
}
