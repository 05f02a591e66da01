/*
 * Checks the purse through the game's data object: refused spending, the split of the balance into
 * colour groups, and the statistics of what was earned where. Amounts are decimal strings, and the
 * expected sums start from the balance given to TestGame.Start or from the initial 1250.
 */
namespace Moltra.Tests;

public sealed class PurseTests
{
    [Theory]
    [InlineData("101")]
    [InlineData("-1")]
    [InlineData("")]
    [InlineData("1e")]
    public void A_refused_spend_changes_neither_the_balance_nor_the_statistics(string amount)
    {
        using var game = TestGame.Start(money: "100");
        game.Data.SpendGem("30", saveData: false);
        Assert.False(game.Data.HasEnoughMoney(amount));
        // The amounts are too large, negative, empty or malformed, and each must leave 70 in the
        // purse with 30 spent.
        game.Data.SpendGem(amount, saveData: true);
        Assert.Equal(("70", "30"), (game.Money, CurrencyDataHelper.GetTotalSpent()));
    }

    [Fact]
    public void Colour_groups_grow_with_the_balance_and_stay_after_it_falls()
    {
        using var game = TestGame.Start(money: new string('9', 30));
        // Thirty nines plus 8 is 1 followed by thirty zeros, plus 7: one unit of Level3, none of
        // Level2 and seven of Level1.
        game.Data.GemEarned("8", CurrencyLevel.Level1);
        Assert.Equal([(CurrencyLevel.Level3, 1), (CurrencyLevel.Level2, 0), (CurrencyLevel.Level1, 7)], Groups());
        Assert.Equal(new("1.2", Icons.Money(CurrencyLevel.Level2)), CurrencyData.FormatThisForUiUpgrade("1200000000000000", "0.#"));

        // This leaves 8, yet the two higher groups must remain, at zero, even after the restart.
        game.Data.SpendGem(new string('9', 30), saveData: true);
        game.Tick();
        game.Restart(killed: true);
        Assert.Equal([(CurrencyLevel.Level3, 0), (CurrencyLevel.Level2, 0), (CurrencyLevel.Level1, 8)], Groups());

        static (CurrencyLevel, long)[] Groups() => [.. CurrencyData.ActiveCurrencies.Select(group => (group.CurrencyLevel, group.Amount))];
    }

    [Fact]
    public void Earnings_from_earlier_areas_are_counted_apart_until_the_next_area_opens()
    {
        using var game = TestGame.Start(area: 3);
        game.Data.GemEarned("5", CurrencyLevel.Level1, earnedAreaId: 2);
        game.Data.GemEarned("20", CurrencyLevel.Level1, earnedAreaId: 3);
        game.Data.GemEarned("100", CurrencyLevel.Level1);
        game.Data.GemEarned("-1", CurrencyLevel.Level1);
        // 1250 + 5 + 20 + 100 = 1375. Only the 5 from area 2 counts as earlier, and the -1 changes
        // nothing.
        Assert.Equal(
            ("1375", "125", "5"), (game.Money, CurrencyDataHelper.GetTotalEarned(), CurrencyDataHelper.GetTotalEarnedAtPreAreas()));

        // Opening an area clears the current mark but not the lifetime one.
        CurrencyDataHelper.NewAreaUnlocked();
        Assert.False(CurrencyDataHelper.IsPlayerCollectMoneyFromPreviousAreas());
        Assert.True(CurrencyDataHelper.IsPlayerCollectMoneyFromPreviousAreasLifetime());
    }
}
