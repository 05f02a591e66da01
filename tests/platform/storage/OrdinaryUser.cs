using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Moltra.Tests;

/// <summary>
/// Runs a step as an ordinary user, for whom modes and owners count: as root every permission is granted. The kernel keeps the
/// credentials of each thread apart, so the step gets a thread of its own whose credentials the kernel is asked to change directly:
/// the C library's own calls would change them for every thread of the process. A process that is not root runs the step as itself.
/// </summary>
[UnsupportedOSPlatform("windows")]
static class OrdinaryUser
{
    /// <summary>The user and group nobody, whom every Linux system has.</summary>
    const uint Nobody = 65534;

    public static void Run(Action step) => Obstacles.Within(() =>
    {
        if (Environment.IsPrivilegedProcess) Become(Nobody);
        step();
    });

    /// <summary>A folder that the step's user may use, under a fresh one of the system's temporary folder.</summary>
    public static DirectoryInfo Folder()
    {
        var folder = Directory.CreateTempSubdirectory("moltra-");
        File.SetUnixFileMode(folder.FullName, (UnixFileMode)0x1FF);
        return folder;
    }

    /// <summary>Gives the folder and all in it back to whoever may delete it, and deletes it.</summary>
    public static void Delete(DirectoryInfo folder)
    {
        foreach (var entry in folder.EnumerateFileSystemInfos("*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0 })
            .Prepend(folder).Where(entry => entry.LinkTarget is null))
            File.SetUnixFileMode(entry.FullName, entry is DirectoryInfo ? (UnixFileMode)0x1C0 : (UnixFileMode)0x180);
        folder.Delete(recursive: true);
    }

    static void Become(uint user)
    {
        var (groups, setGroup, setUser) = RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 => (116L, 119L, 117L),
            Architecture.Arm64 => (159L, 149L, 147L),
            var other => throw new PlatformNotSupportedException($"No system call numbers for {other}."),
        };
        Assert.Equal(0, Syscall(groups, 0, 0, 0));
        Assert.Equal(0, Syscall(setGroup, user, user, user));
        Assert.Equal(0, Syscall(setUser, user, user, user));
    }

    [DllImport("libc", EntryPoint = "syscall", SetLastError = true)]
    static extern long Syscall(long number, long first, long second, long third);
}
