/*
 * Feeds frame durations to a fresh TickPacer and checks how many ticks of a sixtieth of a second
 * come back.
 */
namespace Moltra.Tests;

public sealed class TickPacerTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    public void The_game_keeps_its_speed_at_any_frame_rate(double framesPerSecond)
    {
        var pacer = new TickPacer();
        var ticks =
            Enumerable.Range(0, (int)(100 * framesPerSecond)).Sum(_ => pacer.Advance(TimeSpan.FromSeconds(1 / framesPerSecond)).Ticks);

        // 100 seconds make 6000 ticks; the range leaves room for the part of a frame that the cast
        // to int cuts off and for rounding.
        Assert.InRange(ticks, 5998, 6001);
    }

    [Fact]
    public void Jitter_does_not_make_frames_skip_or_double_a_tick()
    {
        var pacer = new TickPacer();
        for (var frame = 0; frame < 100; frame++)
            Assert.Equal(1, pacer.Advance(TimeSpan.FromSeconds((frame % 2 == 0 ? 0.8 : 1.2) / 60)).Ticks);
    }

    [Fact]
    public void A_stall_is_dropped_rather_than_caught_up()
    {
        var pacer = new TickPacer();
        var (ticks, dropped) = pacer.Advance(TimeSpan.FromSeconds(2));

        Assert.Equal(5, ticks);
        // 5 ticks use up 0.083 s, so about 1.917 s are dropped, and the next frame owes one tick,
        // not a backlog.
        Assert.Equal(2 - 5 / 60.0, dropped.TotalSeconds, tolerance: 0.001);
        Assert.Equal(1, pacer.Advance(TimeSpan.FromSeconds(1 / 60.0)).Ticks);
    }
}
