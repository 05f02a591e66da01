using System.Runtime.InteropServices;

namespace Moltra.Platform;

/// <summary>What stands at a path, after following links.</summary>
public enum FileKind
{
    /// <summary>Nothing, not even a link.</summary>
    None,

    /// <summary>A regular file, the only kind that the game ever opens as a file.</summary>
    File,

    Folder,

    /// <summary>A named pipe, a device, a socket or a link that leads nowhere. Opening a pipe waits for a writer, a device may read without end.</summary>
    Other,
}

/// <summary>
/// Tells a regular file from the other things that can stand in its place, which the class library cannot, and moves what stands in
/// the way of a file or a folder aside.
/// </summary>
public static class FileKinds
{
    /// <summary>The way a thing that stands in the way is kept: its name with this ending and a number that nothing there has yet.</summary>
    public const string AsideSuffix = ".damaged-";

    public static FileKind Of(string path) => Of(path, out _);

    /// <param name="size">The length of a regular file in bytes, else 0.</param>
    public static FileKind Of(string path, out long size)
    {
        size = 0;
        if (OperatingSystem.IsWindows())
        {
            if (Directory.Exists(path)) return FileKind.Folder;
            if (!File.Exists(path)) return FileKind.None;
            size = new FileInfo(path).Length;
            return FileKind.File;
        }

        if (Native.Stat(path, out var status) != 0) return Stands(path) ? FileKind.Other : FileKind.None;
        switch (status.Mode & Native.TypeMask)
        {
            case Native.RegularFile:
                size = status.Size;
                return FileKind.File;
            case Native.Directory:
                return FileKind.Folder;
            default:
                return FileKind.Other;
        }
    }

    /// <summary>Whether anything at all stands at the path, a link that leads nowhere among them.</summary>
    public static bool Stands(string path) => File.Exists(path) || Directory.Exists(path);

    /// <summary>
    /// Moves whatever stands at the path but a thing of the wanted kind aside, and answers the name it is kept under; null when the way
    /// is clear. What cannot be moved throws, as any refusal of the disk.
    /// </summary>
    public static string? ClearWay(string path, FileKind wanted = FileKind.File)
    {
        var kind = Of(path);
        if (kind == wanted || (kind == FileKind.None && !Stands(path))) return null;
        return MoveAside(path);
    }

    /// <summary>Moves what stands at the path, whatever it is, to a name that nothing has yet, and answers that name.</summary>
    public static string MoveAside(string path)
    {
        var aside = FreeName(path);
        // Either renames a link itself, never what it leads to.
        if (Directory.Exists(path)) Directory.Move(path, aside);
        else File.Move(path, aside);
        return Path.GetFileName(aside);
    }

    /// <summary>The path with <see cref="AsideSuffix"/> and the first number at which nothing stands.</summary>
    public static string FreeName(string path) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{path}{AsideSuffix}{number}").First(name => !Stands(name));

    /// <summary>
    /// The runtime's own portable status call, which every .NET on Linux and macOS carries: its answer is the same on each system,
    /// where the C library's differs from one to the next.
    /// </summary>
    static class Native
    {
        public const int TypeMask = 0xF000;
        public const int Directory = 0x4000;
        public const int RegularFile = 0x8000;

        [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", CharSet = CharSet.Ansi, SetLastError = true)]
        public static extern int Stat(string path, out Status status);

        /// <summary>Only the first members are read; the room beyond them holds what later versions add.</summary>
        [StructLayout(LayoutKind.Sequential, Size = 256)]
        public struct Status
        {
            public int Flags;
            public int Mode;
            public uint Owner;
            public uint Group;
            public long Size;
        }
    }
}
