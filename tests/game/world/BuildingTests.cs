/*
 * Puts the player on service buildings and on the excavation site, and checks what his arrival,
 * stopping or leaving sets off. JumpTo and JumpOff move him for the moment, while StandOn goes on
 * until a condition holds. Dialogs are looked up on the shared canvas through OpenDialog, which
 * gives null while none is open.
 */
namespace Moltra.Tests;

/// <summary>The service buildings and the way underground.</summary>
public sealed class BuildingTests
{
    [Theory]
    [InlineData(LocationType.Factory, UpgradeUiType.MachineUpgradeUi)]
    [InlineData(LocationType.Gym, UpgradeUiType.PlayerUpgradeUi)]
    [InlineData(LocationType.Office, UpgradeUiType.WorkerUpgradeUi)]
    public void A_building_that_has_just_been_paid_for_opens_its_dialog(LocationType building, UpgradeUiType dialog)
    {
        using var game = SurfaceGame.Start(money: "5000");
        game.StandOn(building, until: () => OpenDialog() is not null);
        Assert.Equal(dialog, OpenDialog()?.GetUiType());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dialog_waits_for_the_player_to_stop_and_only_his_own_leaving_calls_it_off(bool stays)
    {
        using var game = SurfaceGame.Start(area: 3);
        var thumb = new Thumb(() => game.Tick());
        // The thumb stays down, so the player counts as moving and the dialog has to wait. The
        // worker then crosses the same spot, and his leaving must not cancel it.
        thumb.Steer(Vector2.UnitY);
        game.JumpTo(LocationType.Gym);
        game.WorkerCrosses(Walker.Position);
        Assert.Null(OpenDialog());

        // The jump comes before the thumb is lifted, since stopping on the spot would open the
        // dialog.
        if (!stays) game.JumpOff();
        thumb.Lift();
        game.Advance(1);
        Assert.Equal(stays, OpenDialog() is not null);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_the_entrance_calls_the_countdown_off(bool canInteract)
    {
        using var game = SurfaceGame.Start();
        var site = game.Location<ExcavationSite>(LocationType.ExcavationSite);
        site.ControlInteractable(canInteract);
        game.JumpTo(LocationType.ExcavationSite);
        game.Advance(1.2f);
        Assert.Equal("1", site.CounterText.Text);

        game.JumpOff();
        // After 1.2 seconds the counter stood at 1, so two more would have finished the countdown
        // had it gone on.
        game.Advance(2);
        Assert.Equal(GameMode.ArcadeIdle, GameManager.Instance.GameMode);
        Assert.Equal(Vector3.One, site.DefaultText.LocalScale);
    }

    [Fact]
    public void The_miner_sits_while_he_digs_and_climbs_out_clear_of_the_entrance()
    {
        using var game = SurfaceGame.Start();
        var site = game.Location<ExcavationSite>(LocationType.ExcavationSite);
        game.StandOn(LocationType.ExcavationSite, until: () => GameManager.Instance.GameMode == GameMode.Underground);
        game.HoldKey(Key.Down, seconds: 1);
        // Even after a second of digging, the player has to be exactly on the seat.
        Assert.Equal(site.DrillSitPos.Position, Walker.Position);

        GameManager.Instance.SetGameMode(GameMode.ArcadeIdle);
        // The climb gets three seconds; afterwards he must stand at the exit position and be under
        // control again.
        game.Advance(3);
        Assert.Equal(GameMode.ArcadeIdle, GameManager.Instance.GameMode);
        Assert.InRange(Vector3.Distance(site.DrillStandPos.Position, Walker.Position), 0, 0.05f);
        Assert.True(game.Player.IsActive);
    }

    static UpgradeUi? OpenDialog() => CanvasManager.Instance.ArcadeIdleUil.UpgradeUis.FirstOrDefault(dialog => dialog.IsOpen);
}
