using System.Diagnostics;

namespace Moltra.Tests;

/// <summary>The system's own programs that tests use to set a scene: a pipe, a device, a small disk, a flag or an access list.</summary>
static class Programs
{
    /// <summary>Runs the program to its end, and answers its exit code and what it said on standard error.</summary>
    public static (int Code, string Errors) Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errors.Trim());
    }
}
