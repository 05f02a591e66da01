using Moltra.Desktop;

namespace Moltra.Tests;

public sealed class SessionBusWakeLockTests
{
    const string Asked = "Inhibit Moltra Playing";

    /// <summary>For a bus that answers: long enough for a machine under any load.</summary>
    static readonly TimeSpan Ample = TimeSpan.FromSeconds(20);

    /// <summary>For one that never will.</summary>
    static readonly TimeSpan Short = TimeSpan.FromSeconds(0.5);

    [NeedsBusDaemonFact]
    public void The_screen_saver_is_asked_to_wait_while_held_and_given_its_cookie_back_on_letting_go_and_at_the_end()
    {
        using var daemon = new BusDaemon();
        using var saver = StandInScreenSaver.Register(daemon);
        var way = new SessionBusWakeLock(daemon.Address, Ample);

        way.Hold();
        Eventually(() => saver.Heard.Contains(Asked));
        saver.Callers.TryPeek(out var first);
        way.Release();
        // The first connection must be gone before the second hold. The count of distinct callers
        // below then shows that each hold uses a connection of its own.
        Eventually(() => !saver.IsConnected(first!));
        way.Hold();
        Eventually(() => saver.Heard.Count(heard => heard == Asked) == 2);
        way.Dispose();
        // Two requests and two returned cookies make four; the last comes from `Dispose`, as the
        // second hold is never released.
        Eventually(() => saver.Heard.Count == 4);

        Assert.Equal([Asked, "UnInhibit 1", Asked, "UnInhibit 2"], saver.Heard);
        Assert.Equal(2, saver.Callers.Distinct().Count());
        Assert.Null(way.TakeReport());
    }

    /// <summary>
    /// With null no screen saver is registered, and the daemon itself answers that the service is
    /// unknown.
    /// </summary>
    [NeedsBusDaemonTheory]
    [InlineData(null, "org.freedesktop.DBus.Error.ServiceUnknown")]
    [InlineData(StandInScreenSaver.Conduct.Refuses, StandInScreenSaver.Refusal)]
    [InlineData(StandInScreenSaver.Conduct.NeverAnswers, "org.freedesktop.ScreenSaver on Inhibit did not answer within 0.5 s")]
    public void A_screen_saver_that_is_missing_refuses_or_never_answers_is_reported_once_and_not_asked_again(
        StandInScreenSaver.Conduct? conduct, string why)
    {
        using var daemon = new BusDaemon();
        using var saver = conduct is { } some ? StandInScreenSaver.Register(daemon, some) : null;

        // Only a saver that never answers makes the test sit out the whole wait, and the expected
        // text names that half second. The others get the ample limit, so that a slow machine does
        // not turn a refusal into a timeout.
        var patience = conduct == StandInScreenSaver.Conduct.NeverAnswers ? Short : Ample;
        AssertGivenUp(new SessionBusWakeLock(daemon.Address, patience), why);
        Assert.True(saver is null || saver.Heard.Count == 1);
    }

    /// <summary>
    /// The word `silent` is swapped for the real address inside the test, because attribute
    /// arguments must be constants and the socket's folder is created at run time. The second case
    /// lists two addresses, but only the first has to appear in the report.
    /// </summary>
    [Theory]
    [InlineData("", "there is no session bus")]
    [InlineData("unix:path=/nowhere/bus;tcp:host=localhost,port=1", "no session bus can be reached at unix:path=/nowhere/bus")]
    [InlineData("silent", "the session bus did not answer within 0.5 s")]
    public void A_bus_that_is_missing_or_never_answers_is_reported_once_and_not_asked_again(string address, string why)
    {
        using var silent = new SilentSessionBus();

        AssertGivenUp(new SessionBusWakeLock(address == "silent" ? silent.Address : address, Short), why);
        // The first two cases never reach this socket and leave the count at zero; the silent one
        // may connect once, though it holds twice.
        Assert.True(silent.Connections <= 1);
    }

    /// <summary>Holds, lets go and holds again, and expects one report, whatever happened meanwhile.</summary>
    static void AssertGivenUp(SessionBusWakeLock way, string why)
    {
        way.Hold();
        string? report = null;
        // Taking a report also clears it, so the polling has to keep the one it gets. The check
        // for null at the end relies on this too: anything found there would be a second report.
        Eventually(() => (report = way.TakeReport()) is not null);
        way.Release();
        way.Hold();
        way.Dispose();

        Assert.StartsWith("The desktop's screen saver cannot be asked to wait: ", report);
        Assert.True(report!.Contains(why, StringComparison.Ordinal), report);
        Assert.EndsWith(".", report);
        Assert.Null(way.TakeReport());
    }

    /// <summary>
    /// Returns as soon as the condition holds, so the long limit costs time only when a test fails.
    /// </summary>
    static void Eventually(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(20)));
}
