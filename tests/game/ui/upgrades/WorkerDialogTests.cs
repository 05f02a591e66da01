/*
 * Drives the worker upgrade dialog inside a started game. The tests seed money, tickets or an
 * area, open the dialog, tap its buttons, and read the outcome from the row texts, the balance,
 * the saved worker level or the tutorial key. The two advert tests change the saved level between
 * the tap and the end of the advert, so that the reward arrives in a state that no longer fits the
 * tap.
 */
namespace Moltra.Tests;

public sealed class WorkerDialogTests
{
    [Fact]
    public void The_tutorial_holds_the_dialog_open_only_while_the_hire_can_be_paid()
    {
        // With 499, one short of the price, the dialog still closes. With 500 its close button is
        // out of reach until the hire, which takes the balance to 0 and closes the dialog itself.
        using var game = TestGame.Start(Tutorials.AsShipped, money: "499");
        var dialog = game.Open<WorkerUpgradeUi>();
        game.Close(dialog);

        game.Money = "500";
        game.Open<WorkerUpgradeUi>();
        Assert.False(Canvases.CanReach(dialog.Frame.CloseButton));
        game.Tap("HIRE");
        Assert.Equal((false, "0", true), (dialog.IsOpen, game.Money, game.Area().WorkerManager.IsThereAnyHiredWorker));
        Assert.Equal(0, SettingsStore.GetInt(WorkerUpgradeUi.TutorialKey));
    }

    [Fact]
    public void A_tutorial_mark_that_was_left_behind_does_not_hide_the_close_buttons()
    {
        using var game = TestGame.Start(money: "100000000", area: 5, prepare: () => SettingsStore.SetFlag(WorkerUpgradeUi.TutorialKey));
        game.Close(game.Open<WorkerUpgradeUi>());
    }

    [Fact]
    public void A_worker_is_hired_and_raised_to_the_top_at_the_prices_of_its_table()
    {
        using var game = TestGame.Start(money: "30000000", area: 3);
        var row = game.Open<WorkerUpgradeUi>().UiList[0];
        game.Tap(row.UpgradeButton);
        Assert.Matches("^Stack:6<.*>7$", row.StackText.Text);

        for (var tap = 0; tap < 12; tap++) game.Tap(row.UpgradeButton);
        // Hire and raises together cost 30000000 - 6300000 = 23700000, so a wrong price at a step
        // taken shows in the balance.
        Assert.Equal(("Mark", "MAX", "Speed:8.5", "6300000"), (row.WorkerNameText.Text, row.Caption.Text, row.SpeedText.Text, game.Money));
    }

    [Fact]
    public void Rows_are_covered_until_the_area_has_work_for_them()
    {
        using var game = TestGame.Start(money: "30000000", area: 2);
        Assert.DoesNotContain(game.Open<WorkerUpgradeUi>().UiList, row => Canvases.CanReach(row.UpgradeButton));
    }

    [Fact]
    public void An_advert_that_completes_after_a_ticket_hired_the_worker_does_nothing()
    {
        using var game = TestGame.Start(tickets: 1, area: 3);
        SettingsStore.SetString("vexo" + VexoRemoteParameters.WorkerRewardedUpgradeExp, "C");
        var row = game.Open<WorkerUpgradeUi>().UiList[0];
        game.Tap(row.RewardedButton);
        game.AwaitAdvert();

        // Writing to the saved data puts no worker into the area. A worker found there afterwards,
        // or a level above 1, could come only from the advert's reward.
        game.Data.UnlockWorker(0, area: 3);
        game.WatchAdvert();
        Assert.Equal((false, 1), (game.Area().WorkerManager.IsThereAnyHiredWorker, game.Data.GetWorkerLevel(0, 3)));
    }

    [Fact]
    public void An_advert_that_completes_late_does_not_pass_the_top_level()
    {
        using var game = TestGame.Start(area: 3);
        SettingsStore.SetString("vexo" + VexoRemoteParameters.WorkerRewardedUpgradeExp, "C");
        game.Data.UnlockWorker(0, area: 3);
        game.Tap(game.Open<WorkerUpgradeUi>().UiList[0].RewardedButton);
        game.AwaitAdvert();

        while (!game.Record().IsWorkerMaxLevel(0)) game.Data.UpgradeWorkerLevel(0, 3);
        // The loop has used up the levels while the advert was still running, so a reward given
        // without a look at the limit would read top + 1.
        var top = game.Data.GetWorkerLevel(0, 3);
        game.WatchAdvert();
        Assert.Equal(top, game.Data.GetWorkerLevel(0, 3));
    }
}
