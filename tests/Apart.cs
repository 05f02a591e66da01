using System.Diagnostics;
using System.Reflection;

namespace Moltra.Tests;

/// <summary>
/// Runs a step of a test in a process of its own, begun with the signals that ask a program to end at their defaults. The tests may
/// themselves have begun with some of them ignored, as under nohup or as a background job of a shell without job control, and
/// every process started by the class library's own means inherits that: in one the game rightly keeps them ignored.
/// </summary>
static class Apart
{
    const string Signals = "HUP,INT,TERM";

    /// <summary>Long enough for any step on a machine under any load; a step that outlasts it is ended.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>Runs a static method of this assembly there, and fails with what it threw or how the process ended.</summary>
    public static void Run(Action step)
    {
        var method = step.Method;
        Assert.True(method.IsStatic, "Only a static method can be run in a process of its own.");
        var assembly = typeof(Apart).Assembly.Location;
        var start = new ProcessStartInfo("env", [$"--default-signal={Signals}", Host, "exec", assembly, method.DeclaringType!.FullName!, method.Name])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var said = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            Assert.Fail($"{method.Name} had not ended after {Patience.TotalMinutes} minutes in a process of its own.");
        }

        process.WaitForExit();
        Assert.True(
            process.ExitCode == 0,
            $"{method.Name} failed in a process of its own, which ended with code {process.ExitCode}:\n{said.Result}{output.Result}");
    }

    /// <summary>The entry of this assembly in a process of its own: the type and the name of the step to run.</summary>
    public static int Main(string[] args)
    {
        var step = typeof(Apart).Assembly.GetType(args[0], throwOnError: true)!
            .GetMethod(args[1], BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)!;
        try
        {
            step.Invoke(null, null);
            return 0;
        }
        catch (TargetInvocationException error)
        {
            Console.Error.WriteLine(error.InnerException);
            return 1;
        }
    }

    /// <summary>The host that runs these tests, where it is the dotnet command; else the one on the path.</summary>
    static string Host => Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
}
