using System.Runtime.InteropServices;

namespace Moltra.Desktop;

/// <summary>How many files the system lets the game hold open at once: its libraries, its files, the display and the sound.</summary>
static class OpenFiles
{
    /// <summary>The game holds about 140 in play; the rest is room for what opens later, such as a connection to a server.</summary>
    public const int Needed = 256;

    /// <summary>Enough for any game, and few enough that nothing slows down that walks through all that could be open.</summary>
    const ulong Plenty = 1 << 16;

    /// <summary>
    /// Raises the limit that the process may raise by itself towards the one that it may not, as far as <see cref="Plenty"/>, and
    /// answers the limit; null where the system sets none.
    /// </summary>
    public static long? Raise()
    {
        if (OperatingSystem.IsWindows()) return null;
        var resource = OperatingSystem.IsMacOS() ? MacOpenFiles : LinuxOpenFiles;
        if (Native.GetLimit(resource, out var limit) != 0) return null;
        var wanted = Math.Min(limit.Hard, Plenty);
        if (limit.Soft < wanted && Native.SetLimit(resource, limit with { Soft = wanted }) == 0) limit = limit with { Soft = wanted };
        return (long)Math.Min(limit.Soft, long.MaxValue);
    }

    const int LinuxOpenFiles = 7, MacOpenFiles = 8;

    [StructLayout(LayoutKind.Sequential)]
    record struct Limit(ulong Soft, ulong Hard);

    static class Native
    {
        [DllImport("libc", EntryPoint = "getrlimit", SetLastError = true)]
        public static extern int GetLimit(int resource, out Limit limit);

        [DllImport("libc", EntryPoint = "setrlimit", SetLastError = true)]
        public static extern int SetLimit(int resource, in Limit limit);
    }
}
