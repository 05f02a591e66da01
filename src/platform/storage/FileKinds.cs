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

    /// <summary>A named pipe, a device or a socket. Opening a pipe waits for a writer, a device may read without end.</summary>
    Other,

    /// <summary>
    /// A link, or a chain of links, that leads to nothing: most often to a drive that is not there at the moment. It is never moved,
    /// replaced or written through, as what it leads to may come back.
    /// </summary>
    Nowhere,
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

        if (Native.Stat(path, out var status) != 0) return Stands(path) ? FileKind.Nowhere : FileKind.None;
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

    /// <summary>The number of the user who owns what stands at the path, after following links; null where nothing does, and on Windows.</summary>
    public static uint? OwnerOf(string path) => !OperatingSystem.IsWindows() && Native.Stat(path, out var status) == 0 ? status.Owner : null;

    /// <summary>
    /// What a link of the kind <see cref="FileKind.Nowhere"/> is, in words that name where it leads and why it cannot be followed
    /// there: "a link to /media/usb/Moltra, where nothing is", or one that this user may not reach, or a loop of links.
    /// </summary>
    public static string DescribeNowhere(string path)
    {
        var link = $"a link to {new FileInfo(path).LinkTarget}";
        if (OperatingSystem.IsWindows() || Native.Stat(path, out _) == 0) return link;
        return Marshal.GetLastPInvokeError() switch
        {
            Native.Denied => $"{link}, which this user may not reach",
            Native.LinuxLoop or Native.MacLoop => $"{link}, which leads round in a loop of links",
            _ => $"{link}, where nothing is",
        };
    }

    /// <summary>Whether anything at all stands at the path, a link that leads nowhere among them.</summary>
    public static bool Stands(string path) => File.Exists(path) || Directory.Exists(path);

    /// <summary>
    /// Moves whatever stands at the path but a thing of the wanted kind aside, and answers the name it is kept under; null when the way
    /// is clear. What cannot be moved throws, as any refusal of the disk, and so does a link that leads nowhere, which stays.
    /// </summary>
    public static string? ClearWay(string path, FileKind wanted = FileKind.File)
    {
        var kind = Of(path);
        if (kind == wanted || (kind == FileKind.None && !Stands(path))) return null;
        RefuseNowhere(path, kind);
        return MoveAside(path);
    }

    /// <summary>Throws a <see cref="LinkToNowhereException"/> where a link that leads nowhere stands at the path.</summary>
    public static void RefuseNowhere(string path) => RefuseNowhere(path, Of(path));

    /// <summary>
    /// Where the path is a link to a regular file, that file's full path, so that what is written anew is written beside it and the
    /// link stays; else the path itself.
    /// </summary>
    public static string Target(string path) =>
        Of(path) == FileKind.File && File.ResolveLinkTarget(path, returnFinalTarget: true) is { } target ? target.FullName : path;

    /// <summary>
    /// Where a new version of the file at the path is written before it takes the file's place: path.new, or, where a link that leads
    /// nowhere stands there, the first path.new-N at which none does.
    /// </summary>
    public static string DraftOf(string path) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(number => number == 1 ? $"{path}.new" : $"{path}.new-{number}")
            .First(draft => Of(draft) != FileKind.Nowhere);

    /// <summary>Moves what stands at the path, whatever it is but a link that leads nowhere, to a name that nothing has yet, and answers that name.</summary>
    public static string MoveAside(string path)
    {
        RefuseNowhere(path);
        var aside = FreeName(path);
        // Either renames a link itself, never what it leads to. A file is renamed in one step, over the free name: a move that may
        // not overwrite links and unlinks instead, and where the system refuses the link, as for an immutable file, it copies the
        // file and leaves the copy behind when the unlink is refused too.
        if (Directory.Exists(path)) Directory.Move(path, aside);
        else File.Move(path, aside, overwrite: true);
        return Path.GetFileName(aside);
    }

    static void RefuseNowhere(string path, FileKind kind)
    {
        if (kind == FileKind.Nowhere) throw new LinkToNowhereException(path);
    }

    /// <summary>The path with the suffix, <see cref="AsideSuffix"/> unless told, and the first number at which nothing stands.</summary>
    public static string FreeName(string path, string suffix = AsideSuffix) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{path}{suffix}{number}").First(name => !Stands(name));

    /// <summary>
    /// The runtime's own portable status call, which every .NET on Linux and macOS carries: its answer is the same on each system,
    /// where the C library's differs from one to the next.
    /// </summary>
    static class Native
    {
        public const int Denied = 13, LinuxLoop = 40, MacLoop = 62;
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
