using System.Runtime.InteropServices;

namespace Moltra.Platform;

/// <summary>
/// What Linux tells of a file beyond its owner and mode: where it lies, its flags and whether it carries an access list, and who
/// this thread is. Each call answers null, or nothing, elsewhere and where the system cannot tell.
/// </summary>
static class LinuxFiles
{
    const int AtCurrentFolder = -100;
    const uint BasicFacts = 0x7FF;
    const ulong Immutable = 0x10, AppendOnly = 0x20;
    const int OwnerCanRead = 0x100;

    /// <summary>The facts of what stands at the path, after following links.</summary>
    public static Facts? Of(string path)
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            return Native.Statx(AtCurrentFolder, path, 0, BasicFacts, out var facts) == 0 ? facts : null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>"immutable" or "append-only" where such a flag forbids every change, as chattr +i or +a sets it; else null.</summary>
    public static string? FlagThatForbidsChanges(string path) => Of(path) is not { } facts ? null
        : (facts.Attributes & facts.AttributesKnown & Immutable) != 0 ? "immutable"
        : (facts.Attributes & facts.AttributesKnown & AppendOnly) != 0 ? "append-only"
        : null;

    /// <summary>Whether the path carries an access list beyond its mode.</summary>
    public static bool HasAccessList(string path)
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            return Native.GetXattr(path, "system.posix_acl_access", 0, 0) > 0;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Whether the mode alone lets this thread's user read, or write, the path; root is let whatever the mode. Where the system cannot
    /// tell, it does not, so that the owner and the mode are named, as they are most often to blame.
    /// </summary>
    public static bool ModeLets(string path, bool write)
    {
        if (!OperatingSystem.IsLinux() || Of(path) is not { } facts) return false;
        var user = Native.GetEffectiveUser();
        if (user == 0) return true;
        var shift = facts.Owner == user ? 0 : InGroup(facts.Group) ? 3 : 6;
        return (facts.Mode & ((write ? OwnerCanRead >> 1 : OwnerCanRead) >> shift)) != 0;
    }

    /// <summary>The user whom this thread acts for.</summary>
    public static uint? User => OperatingSystem.IsLinux() ? Native.GetEffectiveUser() : null;

    static bool InGroup(uint group)
    {
        if (Native.GetEffectiveGroup() == group) return true;
        var groups = new uint[Math.Max(0, Native.GetGroups(0, null))];
        var count = Native.GetGroups(groups.Length, groups);
        return groups.Take(Math.Max(0, count)).Contains(group);
    }

    /// <summary>The system's answer of statx, whose layout is the same on every architecture.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    public struct Facts
    {
        [FieldOffset(8)] public ulong Attributes;
        [FieldOffset(20)] public uint Owner;
        [FieldOffset(24)] public uint Group;
        [FieldOffset(28)] public ushort Mode;
        [FieldOffset(32)] public ulong Inode;
        [FieldOffset(40)] public long Size;
        [FieldOffset(56)] public ulong AttributesKnown;
        [FieldOffset(112)] public long ModifiedSeconds;
        [FieldOffset(120)] public uint ModifiedNanoseconds;
        [FieldOffset(136)] public uint DeviceMajor;
        [FieldOffset(140)] public uint DeviceMinor;
    }

    static class Native
    {
        [DllImport("libc", EntryPoint = "statx", CharSet = CharSet.Ansi, SetLastError = true)]
        public static extern int Statx(int folder, string path, int flags, uint mask, out Facts facts);

        [DllImport("libc", EntryPoint = "getxattr", CharSet = CharSet.Ansi, SetLastError = true)]
        public static extern nint GetXattr(string path, string name, nint value, nint size);

        [DllImport("libc", EntryPoint = "geteuid")]
        public static extern uint GetEffectiveUser();

        [DllImport("libc", EntryPoint = "getegid")]
        public static extern uint GetEffectiveGroup();

        [DllImport("libc", EntryPoint = "getgroups")]
        public static extern int GetGroups(int size, uint[]? list);
    }
}
