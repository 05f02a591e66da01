/*
 * Starts a SurfaceGame in a chosen area and compares the world it builds with fixed layouts,
 * positions and unlocked places. The last test steers the player with a Thumb and measures speed
 * as the distance covered in one second, with and without the hoverboard.
 */
namespace Moltra.Tests;

/// <summary>How areas are laid out, and what each starts with.</summary>
public sealed class AreaChainTests
{
    [Fact]
    public void The_layouts_take_turns_and_the_player_starts_in_the_newest()
    {
        using var game = SurfaceGame.Start(area: 5);
        var areas = game.World.GetAreas();

        // The first layout is used once, then the second and third alternate.
        Assert.Equal([1, 2, 3, 2, 3], areas.Select(area => (int)area.GetAreaType()));
        // The first step is 41.5 wide and each later one here is 60: 41.5 + 60 = 101.5.
        Assert.Equal([0, 41.5f, 101.5f, 161.5f, 221.5f], areas.Select(area => area.Node.Position.X));
        Assert.Equal([-1, 0, -1, 1, -1], areas.Select(area => area.MyAreaData.GetProcessMachineLevelForType(ResourceType.Gold)));
        Assert.Equal(
            [false, false, true, true, true], areas.Select(area => area.MyAreaData.IsLocationUnlocked(LocationType.ProcessMachine)));
        Assert.Same(areas[^1], Assert.Single(areas, area => area.Layout.NextFakeEnvironment.IsActive));
        Assert.Same(game.Location<MoneyCollect>(LocationType.MoneyCollect, area: 4), game.World.GetPreviousMoneyArea());
        Assert.InRange(Vector3.Distance(areas[^1].GetPlayerSpawnPosition().Position, Walker.Position), 0, 0.05f);
    }

    [Fact]
    public void Every_layout_comes_in_the_order_of_levels() =>
        Assert.Equal(
            Enum.GetValues<AreaType>().Order(), Enumerable.Range(1, 100).Select(AreaSpawnLoopLogic.GetArcadeAreaForLevel).Distinct().Order());

    /// <summary>
    /// A tilt of 0.3 gives the same speed as a full one.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false, 0)]
    [InlineData(1, false, 0)]
    [InlineData(1, true, 3)]
    public void The_stick_gives_the_direction_and_the_board_adds_to_speed_and_stack(float tilt, bool riding, float bonus)
    {
        using var game = SurfaceGame.Start();
        var capacity = game.BackPack.GetCapacity();
        game.Player.ControlHoverboard(riding);
        var thumb = new Thumb(() => game.Tick());
        thumb.Steer(Vector2.UnitY * tilt);
        var start = Walker.Position;

        game.Advance(1);
        Assert.Equal(PlayerDataManager.GetPlayerMoveSpeed() + bonus, Walker.Position.Z - start.Z, precision: 2);
        Assert.Equal(capacity + (riding ? 5 : 0), game.BackPack.GetCapacity());

        // Leaving the board must take back both bonuses, 3 in speed and 5 in capacity.
        game.Player.ControlHoverboard(false);
        Assert.Equal((capacity, PlayerDataManager.GetPlayerMoveSpeed()), (game.BackPack.GetCapacity(), game.Player.CurrentSpeed));
    }
}
