/*
 * Drives the dialog at the process machine, where each row builds and raises one line. The tests
 * set up money and unlocked types in the record, let OpenAtMachine bring up the dialog, and tap
 * its rows. The camera shows a purchase for a while, and the dialog takes no input until that is
 * over, so the tests wait between purchases.
 */
namespace Moltra.Tests;

public sealed class LineDialogTests
{
    const string Fortune = "1000000000";

    [Fact]
    public void The_dialog_cannot_be_closed_or_bought_from_while_the_camera_shows_a_purchase()
    {
        using var game = TestGame.Start(money: Fortune, area: 3);
        game.Record().UnlockProcessMachineType(ResourceType.Emerald);
        var dialog = OpenAtMachine(game);
        var row = dialog.UiList[1];
        // One build price is all that may be gone in the end, though the button is pressed twice.
        var left = StringMathOperations.Subtract(Fortune, game.Record().GetProcessMachineBuildPriceForType(ResourceType.Emerald));

        game.Tap(row.UpgradeButton);
        // Without patience, this tap and the next fall into the camera's showing and must do
        // nothing.
        game.Tap(dialog.Frame.CloseButton, patience: 0);
        game.Tap(row.UpgradeButton, patience: 0);
        game.WaitUntil(() => !dialog.IsInputBlocked, seconds: 3);

        Assert.Equal((true, left, "1/4"), (dialog.IsOpen, game.Money, row.ButtonBuildLevelText.Text));
        Assert.Equal(2, game.Area().GetOpenedProcessLines().Count);
        Assert.False(CameraManager.CameraUsingForTutorial);
        game.Close(dialog);
        game.StepOff();
    }

    [Fact]
    public void A_line_is_built_stage_by_stage_and_the_third_waits_for_the_second()
    {
        using var game = TestGame.Start(money: Fortune, area: 3);
        game.Record().UnlockProcessMachineType(ResourceType.Ruby);
        var dialog = OpenAtMachine(game);
        // True means locked. Ruby is unlocked in the record, yet its row stays locked until the
        // second line is built.
        Assert.Equal([false, true, true], dialog.UiList.Select(row => row.LockedImage.IsActive));

        var diamond = dialog.UiList[0];
        for (var tap = 0; tap < 5; tap++)
        {
            game.Tap(diamond.UpgradeButton);
            game.Advance(3);
        }

        Assert.Equal(("Level 4", true, null), (diamond.LevelText.Text, diamond.MaxText.IsActive, diamond.Price.Amount));

        game.Record().UnlockProcessMachineType(ResourceType.Emerald);
        // The record was changed behind the dialog's back, so its rows must be refreshed before
        // the second can be tapped.
        dialog.RefreshRows();
        game.Tap(dialog.UiList[1].UpgradeButton);
        game.Advance(3);
        Assert.True(Canvases.CanReach(dialog.UiList[2].UpgradeButton));
    }

    [Fact]
    public void A_free_line_can_be_set_up_with_an_empty_purse()
    {
        using var game = TestGame.Start(money: "0", area: 3);
        game.Record().UnlockProcessMachineType(ResourceType.Emerald);
        // Price and purse are both 0, so a price of 0 must count as payable and not as nothing to
        // buy.
        game.Record().GetProcessMachineInfoForType(ResourceType.Emerald).buildPrice = 0;
        game.Tap(OpenAtMachine(game).UiList[1].UpgradeButton);
        game.WaitUntil(() => game.Area().GetOpenedProcessLines().Count == 2, seconds: 1);
    }

    static ProcessMachineUpgradeUi OpenAtMachine(TestGame game)
    {
        var dialog = CanvasManager.Instance.ArcadeIdleUil.UpgradeUis.OfType<ProcessMachineUpgradeUi>().Single();
        game.StandOn(LocationType.ProcessMachine, until: () => dialog.IsOpen);
        game.Advance(1);
        return dialog;
    }
}
