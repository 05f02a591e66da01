/*
 * Drives the scooter with held keys and checks its speed, the fences and the handing back of
 * control. The constructor switches it on through the on-screen menu before each test, and calling
 * SwitchScooter again switches it off. The scooter and the walking player have separate nodes, so
 * a test can tell which of them the keys move.
 */
namespace Moltra.Tests;

public sealed class ScooterTests : IDisposable
{
    readonly TestGame game = TestGame.Start(area: 3, prepare: VexoUtilities.SetVexoAdminModeEnabled);

    public ScooterTests() => SwitchScooter();

    static VespaDrivingController Scooter => Scenes.FindAll<VespaDrivingController>()[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_drives_up_to_its_top_speed_coasts_and_hands_control_back()
    {
        var (walker, start) = (game.Player.Node.Position, Scooter.Node.Position);
        game.HoldKey(Key.Right, 1.5f);
        Assert.InRange(Scooter.MoveForce.Length(), 14, 15);
        game.Advance(0.5f);
        // Half a second without a key brings the force from 14 or 15 down to 7 to 9: it coasts and
        // does not stop dead.
        Assert.InRange(Scooter.MoveForce.X, 7, 9);
        Assert.True(Scooter.Node.Position.X > start.X + 15);
        Assert.Equal(walker, game.Player.Node.Position);

        SwitchScooter();
        game.HoldKey(Key.Right, 0.5f);
        Assert.True(game.Player.Node.Position.X > walker.X + 1);
        Assert.Equal(game.Player.Node, CameraManager.Instance.TargetTransform);
    }

    [Fact]
    public void It_bounces_off_the_fences_and_never_gets_through_them()
    {
        var (dice, bounces, blocked) = (new Dice(3), 0, false);
        Key[] keys = [Key.Up, Key.Down, Key.Right, Key.Left];
        for (var turn = 0; turn < 150; turn++)
        {
            var key = dice.Pick(keys);
            for (var step = dice.Range(5, 40); step > 0; step--)
            {
                game.HoldKey(key, 0.1f);
                // Counts only the change from free to blocked, so a block that lasts over several
                // steps is one bounce.
                if (Scooter.BlockInput && !blocked) bounces++;
                blocked = Scooter.BlockInput;
                Assert.InRange(Scooter.Node.Position.Z, Grounds.SouthFence, Grounds.NorthFence);
            }
        }

        // Without enough bounces the range check would prove little, as the drive might not have
        // reached the fences.
        Assert.True(bounces > 20);
    }

    void SwitchScooter()
    {
        if (game.Shows("STATS")) game.Tap("STATS");
        game.Tap("Scooter");
        game.Tap("HIDE");
    }
}
