using System.Runtime.Versioning;

namespace Moltra.Tests;

/// <summary>
/// What root does to a save to forbid its player a write that the mode allows: the immutable flag and access lists. Each needs a file
/// system that keeps them; a test of them is skipped, saying why, where this one does not or where the tests do not run as root.
/// </summary>
[UnsupportedOSPlatform("windows")]
static class FileRights
{
    /// <summary>Why the flags cannot be tried here; null where they can.</summary>
    public static readonly string? NoFlags = Probe("chattr", "+i", "-i");

    /// <summary>Why access lists cannot be tried here; null where they can.</summary>
    public static readonly string? NoAccessLists = Probe("setfacl", "-m", "u:nobody:r", "-b");

    public static void Chattr(string change, string path) => Run("chattr", change, path);

    public static void Setfacl(params string[] arguments) => Run("setfacl", arguments);

    public static void Chown(string owner, string path) => Run("chown", owner, path);

    static void Run(string program, params string[] arguments)
    {
        var (code, errors) = Programs.Run(program, arguments);
        Assert.True(code == 0, $"{program} {string.Join(' ', arguments)} failed: {errors}");
    }

    /// <summary>Sets the first change on a file of the temporary folder and lifts it with the last.</summary>
    static string? Probe(string program, params string[] changes)
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess) return $"only root can try {program}";
        var file = Path.Combine(Path.GetTempPath(), $"moltra-probe-{Guid.NewGuid():N}");
        File.WriteAllText(file, "");
        try
        {
            var set = changes.Length == 2 ? [changes[0]] : changes[..^1];
            var (code, errors) = Programs.Run(program, [.. set, file]);
            if (code != 0) return $"{program} {string.Join(' ', set)} is refused in {Path.GetTempPath()}: {errors}";
            Programs.Run(program, changes[^1], file);
            return null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return $"{program} is not installed (tools/install-packages.sh installs it)";
        }
        finally
        {
            File.Delete(file);
        }
    }
}

/// <summary>A test of the immutable flag, skipped with the reason where the flags cannot be tried.</summary>
public sealed class NeedsFlagsTheoryAttribute : TheoryAttribute
{
    public NeedsFlagsTheoryAttribute() => Skip = OperatingSystem.IsWindows() ? "no flags on Windows" : FileRights.NoFlags;
}

/// <inheritdoc cref="NeedsFlagsTheoryAttribute"/>
public sealed class NeedsFlagsFactAttribute : FactAttribute
{
    public NeedsFlagsFactAttribute() => Skip = OperatingSystem.IsWindows() ? "no flags on Windows" : FileRights.NoFlags;
}

/// <summary>A test of access lists and the immutable flag, skipped with the reason where either cannot be tried.</summary>
public sealed class NeedsFlagsAndListsTheoryAttribute : TheoryAttribute
{
    public NeedsFlagsAndListsTheoryAttribute() =>
        Skip = OperatingSystem.IsWindows() ? "no access lists on Windows" : FileRights.NoFlags ?? FileRights.NoAccessLists;
}

/// <summary>A test that gives files to root, skipped where the tests do not run as root.</summary>
public sealed class AsRootFactAttribute : FactAttribute
{
    public AsRootFactAttribute() => Skip = OperatingSystem.IsWindows() || !Environment.IsPrivilegedProcess ? "only root can give files to root" : null;
}
