using System.Runtime.Versioning;

namespace Moltra.Tests;

/// <summary>
/// A disk of a few hundred kilobytes of the test's own, mounted in its temporary folder, that can be filled to the byte without
/// touching any other. Only root can mount one; a test of it is skipped, saying why, where it cannot.
/// </summary>
[UnsupportedOSPlatform("windows")]
sealed class SmallDisk : IDisposable
{
    /// <summary>Why no small disk can be mounted here; null where one can.</summary>
    public static readonly string? Refused = Probe();

    readonly string filler;

    public SmallDisk(string folder, int kilobytes)
    {
        Directory.CreateDirectory(folder);
        var (code, errors) = Mount(kilobytes, folder);
        Assert.True(code == 0, $"No small disk could be mounted at {folder}: {errors}");
        Folder = folder;
        filler = Path.Combine(folder, "filler");
    }

    public string Folder { get; }

    /// <summary>Fills the disk but for so many kilobytes, or empties it again where null.</summary>
    public void Leave(int? kilobytes)
    {
        File.Delete(filler);
        if (kilobytes is not { } room) return;
        var free = new DriveInfo(Folder).AvailableFreeSpace - room * 1024L;
        using var file = new FileStream(filler, FileMode.CreateNew);
        file.Write(new byte[Math.Max(0, free)]);
    }

    public void Dispose() => Programs.Run("umount", Folder);

    static (int Code, string Errors) Mount(int kilobytes, string folder) =>
        Programs.Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=1777", "moltra-test", folder);

    static string? Probe()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess) return "only root can mount a small disk";
        var folder = Directory.CreateTempSubdirectory("moltra-disk-");
        try
        {
            var (code, errors) = Mount(64, folder.FullName);
            if (code != 0) return $"no small disk can be mounted in {Path.GetTempPath()}: {errors}";
            Programs.Run("umount", folder.FullName);
            return null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return "mount is not installed";
        }
        finally
        {
            folder.Delete();
        }
    }
}

/// <summary>A test on a small disk of its own, skipped with the reason where none can be mounted.</summary>
public sealed class NeedsSmallDiskFactAttribute : FactAttribute
{
    public NeedsSmallDiskFactAttribute() => Skip = OperatingSystem.IsWindows() ? "no small disks on Windows" : SmallDisk.Refused;
}
