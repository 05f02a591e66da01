using System.Globalization;
using System.Runtime.InteropServices;

namespace Moltra.Platform;

/// <summary>
/// What this user may do with a file or a folder, and why not, by its owner and its mode; a read-only disk is told apart, as no
/// owner or mode is to blame there. On Windows every answer is that nothing forbids it.
/// </summary>
public static class Access
{
    const int MayRead = 4, MayWrite = 2;
    const int Denied = 13, NotPermitted = 1, ReadOnlyFileSystem = 30;

    /// <summary>
    /// Why this user may not read, or write, what stands at the path, as <see cref="Describe"/> tells it; null where it may, where
    /// the disk is read-only, and where nothing stands there.
    /// </summary>
    public static string? Forbids(string path, bool write)
    {
        if (OperatingSystem.IsWindows() || Native.Access(path, write ? MayWrite : MayRead) == 0) return null;
        return Marshal.GetLastPInvokeError() is Denied or NotPermitted ? Describe(path) : null;
    }

    /// <summary>Whether what stands at the path lies on a disk that takes no writes at all.</summary>
    public static bool OnReadOnlyDisk(string path) =>
        !OperatingSystem.IsWindows() && Native.Access(path, MayWrite) != 0 && Marshal.GetLastPInvokeError() == ReadOnlyFileSystem;

    /// <summary>What the log says of a file that this user may not use, as "settings.db may not be read by this user: it belongs to root, mode 600."</summary>
    public static string MayNot(string file, bool write, string why) => $"{file} may not be {(write ? "written" : "read")} by this user: it {why}.";

    /// <summary>Its owner and its mode, as "belongs to root, mode 644".</summary>
    public static string Describe(string path)
    {
        if (OperatingSystem.IsWindows()) return "";
        var mode = (int)File.GetUnixFileMode(path) & 0xFFF;
        var owner = FileKinds.OwnerOf(path) is { } id ? UserName(id) : "another user";
        return $"belongs to {owner}, mode {Convert.ToString(mode, 8).PadLeft(3, '0')}";
    }

    /// <summary>This user's name, as the system knows it.</summary>
    public static string User => Environment.UserName;

    /// <summary>The name of the user of that number, or the number where the system knows no name for it.</summary>
    static string UserName(uint id)
    {
        var buffer = new byte[16 << 10];
        if (Native.GetPwUidR(id, out var entry, buffer, buffer.Length) == 0 && entry.Name != 0)
            return Marshal.PtrToStringUTF8(entry.Name) ?? id.ToString(CultureInfo.InvariantCulture);
        return string.Create(CultureInfo.InvariantCulture, $"the user {id}");
    }

    /// <summary>The runtime's own portable calls, as in <see cref="FileKinds"/>.</summary>
    static class Native
    {
        [DllImport("libSystem.Native", EntryPoint = "SystemNative_Access", CharSet = CharSet.Ansi, SetLastError = true)]
        public static extern int Access(string path, int mode);

        [DllImport("libSystem.Native", EntryPoint = "SystemNative_GetPwUidR")]
        public static extern int GetPwUidR(uint id, out Entry entry, byte[] buffer, int length);

        [StructLayout(LayoutKind.Sequential)]
        public struct Entry
        {
            public nint Name;
            public nint Password;
            public uint Id;
            public uint Group;
            public nint Info;
            public nint Home;
            public nint Shell;
        }
    }
}
