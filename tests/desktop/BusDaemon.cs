using System.Diagnostics;

namespace Moltra.Tests;

/// <summary>
/// A session bus of the system's own daemon, private to one test: it listens in a folder of its own, lets every client own any
/// name and starts no service by itself, so that only what a test registers answers on it.
/// </summary>
public sealed class BusDaemon : IDisposable
{
    const string Program = "dbus-daemon";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("moltra-bus-");
    readonly Process daemon;

    public BusDaemon()
    {
        var config = Path.Combine(folder.FullName, "bus.conf");
        File.WriteAllText(config, $"""
            <!DOCTYPE busconfig PUBLIC "-//freedesktop//DTD D-Bus Bus Configuration 1.0//EN"
              "http://www.freedesktop.org/standards/dbus/1.0/busconfig.dtd">
            <busconfig>
              <type>session</type>
              <listen>unix:dir={folder.FullName}</listen>
              <auth>EXTERNAL</auth>
              <policy context="default">
                <allow send_destination="*" eavesdrop="true"/>
                <allow eavesdrop="true"/>
                <allow own="*"/>
              </policy>
            </busconfig>
            """);
        var start = new ProcessStartInfo(Program, ["--nofork", "--print-address", $"--config-file={config}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        daemon = Process.Start(start) ?? throw new InvalidOperationException($"{Program} did not start");
        // It says nothing but its address, and only once it listens; a daemon that ends first says why on standard error.
        Address = daemon.StandardOutput.ReadLine() is { Length: > 0 } address
            ? address
            : throw new InvalidOperationException($"{Program} ended: {daemon.StandardError.ReadToEnd()}");
        daemon.BeginErrorReadLine();
    }

    /// <summary>Null where the daemon can be run; else why not, for a test to say that it was skipped.</summary>
    public static string? Missing { get; } = FoundOnPath()
        ? null
        : $"{Program} is not installed (the Debian package dbus-daemon; tools/install-packages.sh installs it)";

    public string Address { get; }

    public void Dispose()
    {
        daemon.Kill();
        daemon.WaitForExit();
        daemon.Dispose();
        folder.Delete(recursive: true);
    }

    static bool FoundOnPath() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Any(directory => File.Exists(Path.Combine(directory, Program)));
}

/// <summary>A test that needs <see cref="BusDaemon"/>, skipped with the reason where the machine lacks it.</summary>
public sealed class NeedsBusDaemonFactAttribute : FactAttribute
{
    public NeedsBusDaemonFactAttribute() => Skip = BusDaemon.Missing;
}

/// <inheritdoc cref="NeedsBusDaemonFactAttribute"/>
public sealed class NeedsBusDaemonTheoryAttribute : TheoryAttribute
{
    public NeedsBusDaemonTheoryAttribute() => Skip = BusDaemon.Missing;
}
