using System.Globalization;
using System.Runtime.InteropServices;

namespace Moltra.Platform;

/// <summary>
/// What this user may do with a file or a folder, and why not: by its owner and its mode only where those forbid it, else by the flag
/// that forbids every change, an access list, or whatever else the system enforces. A read-only disk is told apart, as nothing of
/// the file is to blame there. On Windows every answer is that nothing forbids it.
/// </summary>
public static class Access
{
    const int MayRead = 4, MayWrite = 2;
    const int Denied = 13, NotPermitted = 1, ReadOnlyFileSystem = 30;
    const int Sticky = 0x200;

    /// <summary>
    /// Why this user may not read, or write, what stands at the path, as "belongs to root, mode 644" or "is marked immutable"; null
    /// where it may, where the disk is read-only, and where nothing stands there.
    /// </summary>
    public static string? Forbids(string path, bool write) => WhyNot(path, write)?.Why;

    /// <summary>As <see cref="Forbids"/>, with the command that mends it where one does.</summary>
    public static Refusal? WhyNot(string path, bool write)
    {
        if (OperatingSystem.IsWindows() || Native.Access(path, write ? MayWrite : MayRead) == 0) return null;
        return Marshal.GetLastPInvokeError() is Denied or NotPermitted ? Blame(path, write) : null;
    }

    /// <summary>
    /// Why this user may not put a new file in the place of the file at the path, in words that name what is to blame, as
    /// "settings.db is marked immutable" or "the folder Moltra belongs to root, mode 555"; null where nothing forbids it.
    /// </summary>
    public static Refusal? ForbidsReplacing(string path)
    {
        if (OperatingSystem.IsWindows()) return null;
        var (name, folder) = (Path.GetFileName(path), Path.GetDirectoryName(Path.GetFullPath(path))!);
        var folderName = $"the folder {Path.GetFileName(folder)}";
        if (OnReadOnlyDisk(folder)) return new($"the disk of {folderName} is read-only", null);
        if (WhyNot(folder, write: true) is { } folderWhy) return folderWhy with { Why = $"{folderName} {folderWhy.Why}" };
        if (LinuxFiles.FlagThatForbidsChanges(path) is { } flag) return new($"{name} is marked {flag}", FlagMend(path, flag));
        if (LinuxFiles.Of(folder) is { } facts && (facts.Mode & Sticky) != 0 && LinuxFiles.User is { } user && user != 0
            && user != facts.Owner && FileKinds.OwnerOf(path) is { } owner && owner != user)
        {
            return new(
                $"{name} belongs to {UserName(owner)}, and {folderName} (mode {Octal(facts.Mode)}) lets only a file's owner replace it",
                $"sudo chown {User} \"{path}\"");
        }

        return null;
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
        var owner = FileKinds.OwnerOf(path) is { } id ? UserName(id) : "another user";
        return $"belongs to {owner}, mode {Octal((int)File.GetUnixFileMode(path))}";
    }

    /// <summary>
    /// What forbids it, seen in the order in which the system asks: the flag, then the owner and the mode, then an access list; and
    /// the command that lifts it.
    /// </summary>
    static Refusal Blame(string path, bool write)
    {
        var rights = Directory.Exists(path) ? (write ? "rwx" : "rx") : write ? "rw" : "r";
        if (write && LinuxFiles.FlagThatForbidsChanges(path) is { } flag) return new($"is marked {flag}", FlagMend(path, flag));
        if (!LinuxFiles.ModeLets(path, write))
        {
            var mend = FileKinds.OwnerOf(path) == LinuxFiles.User ? $"chmod u+{rights} \"{path}\"" : $"sudo chown {User} \"{path}\"";
            return new(Describe(path), mend);
        }

        if (LinuxFiles.HasAccessList(path)) return new("has an access list that forbids it", $"sudo setfacl -m u:{User}:{rights} \"{path}\"");
        return new("is refused by the system, though its owner, mode and flags allow it", null);
    }

    static string FlagMend(string path, string flag) => $"sudo chattr -{(flag == "immutable" ? 'i' : 'a')} \"{path}\"";

    static string Octal(int mode) => Convert.ToString(mode & 0xFFF, 8).PadLeft(3, '0');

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
