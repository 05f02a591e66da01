using System.Runtime.InteropServices;

namespace Moltra.Desktop;

/// <summary>
/// SIGINT, SIGTERM and SIGHUP ask for the end, from the first moment of a start to the last. The game loop sees the request at its next
/// frame, a start that has not reached it yet as soon as it does. A step that blocks cannot hold the process past a grace after the
/// first signal: then it ends at once, and keeps what was stored by then, as the store commits on a thread of its own.
/// </summary>
sealed class QuitSignals : IDisposable
{
    static readonly TimeSpan DefaultGrace = TimeSpan.FromSeconds(6);
    static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly PosixSignalRegistration[] registrations;
    readonly TimeSpan grace;
    readonly Action end;
    int requested;

    /// <param name="grace">By default 6 s.</param>
    /// <param name="end">What ends the process once the grace is over; by default an exit with code 0.</param>
    public QuitSignals(TimeSpan? grace = null, Action? end = null)
    {
        (this.grace, this.end) = (grace ?? DefaultGrace, end ?? (() => Environment.Exit(0)));
        registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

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
            Thread.Sleep(grace);
            ErrorStream.WriteLine($"The game had not ended {grace.TotalSeconds:0} s after {signal.Signal}; it ends now.");
            end();
        })
        { Name = "End after a signal", IsBackground = true };
        ending.Start();
    }
}
