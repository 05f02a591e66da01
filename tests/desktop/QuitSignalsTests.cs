using System.Runtime.InteropServices;
using Moltra.Desktop;

namespace Moltra.Tests;

// Real signals, sent to a process of the test's own that began with them at their defaults, as a game started from a desktop or a
// terminal does. What they would do by default, end it, is called off by the signals under test alone.
public sealed partial class QuitSignalsTests
{
    const int SigHup = 1;
    const int SigInt = 2;
    const int SigTerm = 15;

    /// <summary>Long enough for a signal to arrive on a machine under any load.</summary>
    static readonly TimeSpan Ample = TimeSpan.FromSeconds(20);

    [Fact]
    public void Each_signal_that_ends_the_game_asks_for_the_end_and_leaves_the_process_running() => Apart.Run(EachAsksForTheEnd);

    [Fact]
    public void A_game_that_outlasts_the_grace_is_ended_once_however_many_signals_come() => Apart.Run(EndedOnceAfterTheGrace);

    [Fact]
    public void Once_disposed_it_hears_no_more() => Apart.Run(DeafOnceDisposed);

    static void EachAsksForTheEnd()
    {
        foreach (var signal in new[] { SigInt, SigTerm, SigHup })
        {
            var ends = 0;
            using var quit = new QuitSignals(Ample, () => Interlocked.Increment(ref ends));
            using var witness = new Witness();
            Assert.False(quit.Requested);
            witness.Send(signal);
            Assert.True(SpinWait.SpinUntil(() => quit.Requested, Ample), $"Signal {signal} was not heard.");
            Assert.Equal(0, Volatile.Read(ref ends));
        }
    }

    static void EndedOnceAfterTheGrace()
    {
        var ends = 0;
        var grace = TimeSpan.FromMilliseconds(50);
        using var quit = new QuitSignals(grace, () => Interlocked.Increment(ref ends));
        using var witness = new Witness();
        witness.Send(SigTerm);
        witness.Send(SigInt);
        witness.Send(SigTerm);

        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref ends) > 0, Ample));
        Thread.Sleep(grace * 10);
        Assert.Equal(1, Volatile.Read(ref ends));
    }

    static void DeafOnceDisposed()
    {
        var quit = new QuitSignals(Ample, () => { });
        quit.Dispose();
        using var other = new QuitSignals(Ample, () => { });
        using var witness = new Witness();
        witness.Send(SigTerm);
        Assert.True(SpinWait.SpinUntil(() => other.Requested, Ample));

        // The handlers of one signal run one after another in no set order.
        Assert.False(SpinWait.SpinUntil(() => quit.Requested, TimeSpan.FromSeconds(1)));
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int process, int signal);

    /// <summary>
    /// Hears the signals too, and calls nothing off: a signal sent is awaited until it has been handled, so that none arrives after its
    /// test, with nothing left to call off its end of the process.
    /// </summary>
    sealed class Witness : IDisposable
    {
        readonly PosixSignalRegistration[] registrations;
        int heard;

        public Witness() => registrations =
        [
            .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }
                .Select(signal => PosixSignalRegistration.Create(signal, _ => Interlocked.Increment(ref heard))),
        ];

        public void Send(int signal)
        {
            var before = Volatile.Read(ref heard);
            Assert.Equal(0, Kill(Environment.ProcessId, signal));
            Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref heard) > before, Ample), $"Signal {signal} never arrived.");
        }

        public void Dispose()
        {
            foreach (var registration in registrations) registration.Dispose();
        }
    }
}
