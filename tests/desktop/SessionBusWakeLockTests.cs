using Moltra.Desktop;

namespace Moltra.Tests;

public sealed class SessionBusWakeLockTests
{
    [Fact]
    public void The_screen_saver_is_asked_to_wait_while_held_and_given_its_cookie_back_on_letting_go()
    {
        using var bus = new FakeSessionBus(FakeSessionBus.Conduct.Answers);
        using var way = new SessionBusWakeLock(bus.Address);

        way.Hold();
        Eventually(() => bus.Heard.Contains("Inhibit"));
        way.Release();
        Eventually(() => bus.Heard.Contains("closed"));
        way.Hold();
        Eventually(() => bus.Heard.Count(heard => heard == "Inhibit") == 2);

        Assert.Equal(["Hello", "Inhibit", $"UnInhibit {FakeSessionBus.Cookie}", "closed", "Hello", "Inhibit"], bus.Heard);
        Assert.Null(way.TakeReport());
    }

    [Theory]
    [InlineData(FakeSessionBus.Conduct.Refuses, "org.freedesktop.DBus.Error.ServiceUnknown")]
    [InlineData(FakeSessionBus.Conduct.Silent, "")]
    [InlineData(null, "")]
    public void A_bus_that_refuses_is_silent_or_is_missing_is_reported_once_and_not_asked_again(FakeSessionBus.Conduct? conduct, string why)
    {
        using var bus = new FakeSessionBus(conduct ?? FakeSessionBus.Conduct.Answers);
        using var way = new SessionBusWakeLock(conduct is null ? "unix:path=/nowhere/bus;tcp:host=localhost,port=1" : bus.Address);

        way.Hold();
        string? report = null;
        Eventually(() => (report = way.TakeReport()) is not null);
        way.Release();
        way.Hold();
        way.Dispose();

        Assert.StartsWith("The desktop's screen saver cannot be asked to wait: ", report);
        Assert.Contains(why, report);
        Assert.Null(way.TakeReport());
        Assert.True(bus.Heard.Count(heard => heard == "Hello") <= 1);
    }

    static void Eventually(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(20)));
}
