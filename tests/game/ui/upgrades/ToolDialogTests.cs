/*
 * Checks the dialog that upgrades the machine's tools: its tutorial, the ways to pay, the top
 * levels and the report of a dead end. The tests open it, tap its rows and compare the levels in
 * the record, some of them again after a killed restart. In the first area the tutorial steers
 * which row can be pressed, so tests about other things pass SkipTutorial as prepare. Those in
 * areas 2 and 3 do without it.
 */
namespace Moltra.Tests;

public sealed class ToolDialogTests
{
    const string Fortune = "1000000000";

    [Fact]
    public void The_tutorial_sells_the_first_three_rows_in_turn_and_resumes_after_a_restart()
    {
        using var game = TestGame.Start();
        var dialog = game.Open<MachineUpgradeUi>();
        // During the tutorial the first row's button is all that can be reached in the dialog, so
        // even the close button is out of reach.
        Assert.Equal([dialog.UiList[0].UpgradeButton], Canvases.Reachable().Where(target => target.Node.IsUnder(dialog.Node)));

        game.Tap(dialog.UiList[0].UpgradeButton);
        // The first row is tapped three times in all, twice here and once after the restart, yet
        // the vacuum must end at level 2: just one of the taps may buy.
        game.Tap(dialog.UiList[0].UpgradeButton);
        game.Restart(killed: true);

        dialog = game.Open<MachineUpgradeUi>();
        game.Tap(dialog.UiList[0].UpgradeButton);
        game.Tap(dialog.UiList[1].UpgradeButton);
        Assert.False(Canvases.CanReach(dialog.Frame.CloseButton));
        game.Tap(dialog.UiList[2].UpgradeButton);
        game.Close(dialog);
        Assert.Equal((2, 2, 2), (game.Record().vacuumLevel, game.Record().excavatorLevel, game.Record().ropeLevel));
        Assert.False(MachineUpgradeUi.HasMachineUiTutorial());
    }

    [Fact]
    public void The_tutorial_lets_go_of_a_player_who_cannot_pay()
    {
        using var game = TestGame.Start();
        // Exactly one vacuum level can be paid, so the tutorial's second step finds an empty purse
        // and has to let the dialog be closed.
        game.Money = game.Record().GetVacuumPrice();
        var dialog = game.Open<MachineUpgradeUi>();
        game.Tap(dialog.UiList[0].UpgradeButton);
        game.Close(dialog);

        game.Money = Fortune;
        // With money again, the tutorial goes on at the second row and holds the player once more.
        game.Open<MachineUpgradeUi>();
        Assert.Same(dialog.UiList[1].TutorialTarget, dialog.TutorialFingerAnimator.Target);
        Assert.False(Canvases.CanReach(dialog.Frame.CloseButton));
    }

    [Fact]
    public void A_level_is_bought_with_money_then_a_ticket_then_an_advert()
    {
        using var game = TestGame.Start(tickets: 1, prepare: SkipTutorial);
        // Exactly the price of one level: the purchase leaves 0, and the advert sign appears for
        // the next.
        game.Money = game.Record().GetRopePrice();
        var rope = Row(game.Open<MachineUpgradeUi>(), MachineUpgradeUiType.Length);
        Assert.False(rope.AdObject.IsActive);

        game.Tap(rope.UpgradeButton);
        Assert.Equal(("0", 2, true), (game.Money, game.Record().ropeLevel, rope.AdObject.IsActive));

        game.Advance(1);
        game.Tap(rope.TicketButtonUi.Button);
        Assert.Equal((0, 3), (game.Tickets, game.Record().ropeLevel));

        // The button that took money before now starts an advert, as money and tickets are both
        // gone.
        game.Tap(rope.UpgradeButton);
        game.WatchAdvert();
        Assert.Equal("LVL 4", rope.Levels.LevelText.Text);

        game.Restart(killed: true);
        Assert.Equal(("0", 0, 4), (game.Money, game.Tickets, game.Record().ropeLevel));
    }

    [Fact]
    public void An_advert_that_completes_late_does_not_pass_the_top_level()
    {
        using var game = TestGame.Start(money: "0", prepare: SkipTutorial);
        var top = game.Record().machineUpgradesInfo.vacuumUpgrades.Count;
        // One below the top, so the advert is asked for the last level. That level is then gained
        // another way while the advert runs, and the late reward must add nothing.
        game.Record().vacuumLevel = top - 1;
        game.Tap(Row(game.Open<MachineUpgradeUi>(), MachineUpgradeUiType.Vacuum).UpgradeButton);

        game.Record().IncrementVacuumLevel();
        game.WatchAdvert();
        Assert.Equal(top, game.Record().vacuumLevel);
    }

    [Fact]
    public void Every_level_of_every_tool_can_be_bought_and_shows_its_stage()
    {
        // The zeros are joined on as text, which makes the purse 10^12.
        using var game = TestGame.Start(money: Fortune + "000", area: 3, prepare: Drill.SetAsDrillMachineIntroduced);
        var dialog = game.Open<MachineUpgradeUi>();
        foreach (var row in dialog.UiList.Where(row => row.UpgradeType != MachineUpgradeUiType.Length))
        {
            // The set keeps each picture once. The starting one goes in before the first purchase,
            // so the final count covers every stage, and a picture used for two stages would make
            // it too small.
            HashSet<Sprite?> pictures = [row.Icon.MachineImage.Sprite];
            // The top must be reached within 40 taps; taps beyond it have to leave the row at MAX.
            for (var tap = 0; tap < 40; tap++)
            {
                game.Tap(row.UpgradeButton);
                game.Advance(0.4f);
                pictures.Add(row.Icon.MachineImage.Sprite);
            }

            Assert.Equal(("MAX", null), (row.Caption.Text, row.Price.Amount));
            Assert.Equal(game.Record().GetVisualLevel(row.UpgradeType), pictures.Count);
        }
    }

    [Fact]
    public void The_machine_and_the_drill_are_shaded_until_they_are_found()
    {
        using var game = TestGame.Start(money: Fortune, area: 2);
        var dialog = game.Open<MachineUpgradeUi>();
        Assert.Equal([true, true, true, false, false], dialog.UiList.Select(row => Canvases.CanReach(row.UpgradeButton)));
        Assert.Equal([false, false, false, true, true], dialog.UiList.Select(row => row.ShadowImage.IsActive));
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(1_000_000_000, true)]
    public void A_dead_end_is_reported_only_when_all_within_reach_cannot_pay_for_the_rope(long price, bool isDeadEnd)
    {
        using var game = TestGame.Start(money: "0", prepare: SkipTutorial);
        var ropes = game.Record().machineUpgradesInfo.ropeUpgrades;
        // Only the price of the first entry changes, as the copy keeps the rest. At 100 the things
        // within reach can pay for the rope and nothing is reported; at 1,000,000,000 they cannot.
        ropes[0] = ropes[0] with { price = price };
        game.Pile.AdminPanelMoneySpawnRequest(50);
        game.Advance(3);
        game.Open<MachineUpgradeUi>();
        // The report is recognised by its trace in the settings: a key with RopeUpgrade in its
        // name.
        Assert.Equal(isDeadEnd, SettingsStore.All.Keys.Any(key => key.Contains("RopeUpgrade", StringComparison.Ordinal)));
    }

    static void SkipTutorial() => SettingsStore.SetFlag(MachineUpgradeUi.TutorialCompletedKey);

    static MachineUpgradeSingleUi Row(MachineUpgradeUi dialog, MachineUpgradeUiType type) =>
        dialog.UiList.Single(row => row.UpgradeType == type);
}
