using System.Runtime.InteropServices;

namespace Moltra.Desktop;

/// <summary>
/// SIGINT, SIGTERM and SIGHUP ask for the end, from the first moment of a start to the last. The game loop sees the request at its next
/// frame, a start that has not reached it yet as soon as it does. A step that blocks cannot hold the process past a grace after the
/// first signal: then it ends at once, and keeps what was stored by then, as the store commits on a thread of its own.
/// </summary>
sealed class QuitSignals : IDisposable
{
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(6);

    readonly PosixSignalRegistration[] registrations;
    int requested;

    public QuitSignals() =>
        registrations = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];

    public bool Requested => Volatile.Read(ref requested) == 1;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        if (Interlocked.Exchange(ref requested, 1) == 1) return;
        var ending = new Thread(() =>
        {
            Thread.Sleep(Grace);
            Console.Error.WriteLine($"The game had not ended {Grace.TotalSeconds:0} s after {signal.Signal}; it ends now.");
            Environment.Exit(0);
        })
        { Name = "End after a signal", IsBackground = true };
        ending.Start();
    }
}
