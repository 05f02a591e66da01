/*
 * Buys levels in the player's upgrade dialog, where the first row is speed and the second is
 * stack, and reads the effect from the labels, the backpack, the money and, after a killed
 * restart, the save.
 */
namespace Moltra.Tests;

public sealed class GymDialogTests
{
    [Fact]
    public void A_level_reaches_the_player_at_once_and_short_money_only_warns()
    {
        using var game = TestGame.Start(money: "449");
        var dialog = game.Open<PlayerUpgradeUi>();
        var (speed, stack) = (dialog.UiList[0], dialog.UiList[1]);
        game.Tap(speed.UpgradeButton);
        game.Tap(stack.UpgradeButton);
        Assert.Equal(("Speed:7.15", "Stack:11", 11), (speed.CurrentStatText.Text, stack.CurrentStatText.Text, game.BackPack.GetCapacity()));

        // The two levels took 150 each from 449. The 149 left are too little for the next one, so
        // the price only changes colour for a while.
        game.Tap(stack.UpgradeButton);
        Assert.NotEqual(Color.White, stack.Price.MoneyText.Color);
        game.Advance(1);
        Assert.Equal(Color.White, stack.Price.MoneyText.Color);

        game.Restart(killed: true);
        Assert.Equal(("149", 2, 2), (game.Money, game.Data.GetPlayerMoveSpeedLevel(), game.Data.GetPlayerMaxStackLevel()));
    }

    [Fact]
    public void A_closing_dialog_sells_nothing_and_can_be_opened_again_at_once()
    {
        using var game = TestGame.Start();
        var dialog = game.Open<PlayerUpgradeUi>();
        game.Tap(dialog.Frame.CloseButton);
        // Without patience the tap lands while the dialog is still closing.
        game.Tap(dialog.UiList[0].UpgradeButton, patience: 0);
        Assert.Equal("1250", game.Money);

        game.Open<PlayerUpgradeUi>();
        game.Tap(dialog.UiList[0].UpgradeButton);
        Assert.Equal("1100", game.Money);
    }
}
