namespace Moltra.Tests;

public sealed class TurningTests
{
    /// <summary>
    /// The miner turns fast from facing up to facing down and to one side, and the stick is let back to that side alone just before he
    /// faces it: he turns on to it and stops there.
    /// </summary>
    [Theory]
    [InlineData(Key.Left, 0.07f)]
    [InlineData(Key.Left, 0.1f)]
    [InlineData(Key.Right, 0.12f)]
    public void A_swing_of_the_stick_is_followed_without_turning_past_it(Key side, float seconds)
    {
        using var game = SurfaceGame.Start();
        var target = side == Key.Right ? 90 : -90;
        float Beyond() => Math.Sign(target) * Maths.DeltaAngle(target, game.Player.Player.Angles.Y);
        game.HoldKey(Key.Up, 0.5f);
        Input.Feed(new InputEvent.KeyDown(Key.Down));
        Input.Feed(new InputEvent.KeyDown(side));
        game.Advance(seconds);
        Assert.InRange(Beyond(), -30, -1);

        Input.Feed(new InputEvent.KeyUp(Key.Down));
        var furthest = float.MinValue;
        for (var tick = 0; tick < 60; tick++, game.Tick()) furthest = MathF.Max(furthest, Beyond());
        Assert.InRange(furthest, -1e-3f, 1e-3f);
        Assert.InRange(Beyond(), -1e-3f, 1e-3f);
    }
}
