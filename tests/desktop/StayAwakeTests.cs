/*
 * Drives StayAwake with simulated frames and compares the calls that reach a recording IWakeLock,
 * in order, with the expected list.
 */
using Moltra.Desktop;

namespace Moltra.Tests;

public sealed class StayAwakeTests
{
    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    [Fact]
    public void The_display_is_held_once_while_wanted_renewed_each_second_and_let_go_at_a_pause_and_at_the_end()
    {
        using var run = new TestRun();
        var way = new RecordingWay();
        var awake = new StayAwake([way]);

        awake.Keep(false, Frame);
        // Two and a half seconds hold two renewals, and stopping halfway to the third keeps
        // rounding in the frame sum from changing the count.
        Frames(awake, true, seconds: 2.5);
        Frames(awake, false, seconds: 3);
        Frames(awake, true, seconds: 0.5);
        // The display is still held here, so Dispose has to release it before it closes the way.
        awake.Dispose();

        Assert.Equal(["hold", "renew", "renew", "release", "hold", "release", "close"], way.Calls);
        Assert.True(run.HasLogged("The display is kept awake through a recorder."));
    }

    static void Frames(StayAwake awake, bool wanted, double seconds)
    {
        for (var left = seconds; left > 0; left -= Frame.TotalSeconds) awake.Keep(wanted, Frame);
    }

    sealed class RecordingWay : IWakeLock
    {
        public List<string> Calls { get; } = [];

        public string Name => "a recorder";

        public void Hold() => Calls.Add("hold");

        public void Release() => Calls.Add("release");

        public void Renew() => Calls.Add("renew");

        public void Dispose() => Calls.Add("close");
    }
}
