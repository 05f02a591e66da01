/*
 * Plays the surface game in simulated time and checks that money piles neither lose nor double
 * what they hold. A test starts its own game, fills a pile through Pay or by writing bills into a
 * record, then moves the player, lets time run and often restarts. Amounts are strings, so sums
 * and comparisons go through the string math helpers. Where the balance starts at "0", whatever it
 * shows later has come out of a pile, and can be compared with the worth that was paid in.
 */
using static Moltra.Core.StringMathOperations;

namespace Moltra.Tests;

/// <summary>The piles, and the magnet that gathers them.</summary>
public sealed class MoneyPileTests
{
    [Fact]
    public void Beyond_its_last_bill_a_pile_adds_to_that_bill_and_pays_out_everything()
    {
        using var game = SurfaceGame.Start(money: "0");
        var worth = Pay(game.Pile, 430);
        // The 430 items make only 420 bills. The worth of the other ten must sit in an existing
        // bill, which the comparison with the full worth below brings out.
        Assert.Equal(420, game.Pile.GetMoneyCount());

        game.JumpTo(LocationType.MoneyCollect);
        // A worker passes over the spot while the player is being paid, and the payout still has
        // to run down to zero.
        game.WorkerCrosses(Walker.Position);
        game.WaitUntil(() => game.Pile.GetMoneyCount() == 0, seconds: 7.1f);
        Assert.Equal(worth, game.Money);

        // The count can reach zero while bill nodes are still about, so a further second passes
        // before the pile is searched for them.
        game.Advance(1);
        Assert.Empty(game.Pile.Node.GetAllInChildren<Money>());
    }

    [Fact]
    public void Stepping_off_stores_the_balance_together_with_the_pile()
    {
        using var game = SurfaceGame.Start(money: "0");
        var worth = Pay(game.Pile, 50);
        game.JumpTo(LocationType.MoneyCollect);
        // Twenty ticks pay out only a part: of 50 bills, 25 to 35 must be left after the restart.
        // The count may vary, but balance and pile together must equal the worth exactly.
        game.Tick(20);
        game.JumpOff();

        game.Restart(killed: true);
        game.Advance(1);
        Assert.InRange(game.Pile.GetMoneyCount(), 25, 35);
        Assert.Equal(worth, Sum(game.Money, game.Pile.GetCurrentMoneyBagWorth()));
    }

    [Fact]
    public void A_kill_while_the_player_rests_on_an_emptied_pile_does_not_pay_it_twice()
    {
        using var game = SurfaceGame.Start(money: "0");
        var worth = Pay(game.Pile, 10);
        // The record now holds a full pile beside a balance of 0. The player then empties the pile
        // and is killed without stepping off, so unless the payout itself is stored, the restart
        // brings back bills already paid.
        game.Area().SaveWithBalance();
        game.JumpTo(LocationType.MoneyCollect);
        game.Advance(3);

        game.Restart(killed: true);
        Assert.Equal((worth, "0"), (game.Money, game.Pile.GetCurrentMoneyBagWorth()));
    }

    [Fact]
    public void An_empty_pile_has_to_be_entered_again()
    {
        using var game = SurfaceGame.Start(money: "0");
        // The player has to stand there before the bills arrive. Jumping on after Pay would be a
        // fresh entry and would pay out.
        game.JumpTo(LocationType.MoneyCollect);
        Pay(game.Pile, 5);
        game.Advance(1);
        Assert.Equal("0", game.Money);
    }

    [Fact]
    public void Quitting_before_the_bills_are_back_keeps_them()
    {
        using var game = SurfaceGame.Start();
        var worth = Pay(game.Pile, 12);
        // Just after this restart the pile still counts 0, and the next restart quits in that
        // state. Saving the empty pile then would wipe the twelve stored bills.
        game.Restart();
        Assert.Equal(0, game.Pile.GetMoneyCount());

        game.Restart();
        game.Advance(1);
        Assert.Equal(worth, game.Pile.GetCurrentMoneyBagWorth());
    }

    [Fact]
    public void A_yard_that_is_still_closed_leaves_its_items_in_the_record()
    {
        using var game = SurfaceGame.Start();
        game.Record().CollectAreaNewSave([new(ResourceType.Dirt1, 0, 9)]);
        var closed = Locations.Yard(Theme.Meadow).Location;
        // The yard gets its area but is not unlocked, so it has not taken the nine items over. Its
        // save must leave the record's entry as it is.
        closed.SetArea(game.Area(), 1);
        closed.SaveData();
        Assert.Equal(9, Assert.Single(game.Record().GetCollectAreaSave()).count);
    }

    [Fact]
    public void An_old_pile_stops_short_of_a_quarter_of_the_gate_price()
    {
        using var game = SurfaceGame.Start();
        var limit = SimpleDivideStrings(game.Record().GetLocationUnlockPrice(LocationType.NextArea), "4");
        game.Pile.BecomeOld();
        Pay(game.Pile, 5000);

        var worth = game.Pile.GetCurrentMoneyBagWorth();
        Assert.True(IsLessThan(worth, limit));
        // Together the two checks pin the stop to within one bill. With a bill of 10 and a limit
        // of 100, a worth of 90 to 99 passes, and one more bill would reach the limit.
        Assert.True(IsLessThanAndEqual(limit, Sum(worth, BillPrice)));
    }

    /// <summary>Area 4, with 400 bills of 10 on each of the three piles before it.</summary>
    static TestGame InAreaFourWithEarlierPiles()
    {
        var game = SurfaceGame.Start(money: "0", area: 4);
        // Three piles of 400 bills at 10 make the 12000 that the tests look for. The bills go
        // straight into the records, so the game must restart from these before the piles hold
        // them.
        for (var area = 1; area <= 3; area++) game.Record(area).moneyStorage = [.. Enumerable.Repeat("10", 400)];
        game.RestartFromRecords();
        game.Advance(1);
        return game;
    }

    [Fact]
    public void The_magnet_gathers_the_earlier_piles_without_loss_and_each_of_its_bills_pays_once()
    {
        using var game = InAreaFourWithEarlierPiles();
        SpecialAbilityManager.Instance.ActivateSpecialAbility(SpecialAbilityType.MoneyMagnet, null);
        // Half a second breaks the gathering off midway; after the restart the earlier piles must
        // still add up to 12000.
        game.Advance(0.5f);
        game.Restart();
        game.Advance(1);
        Assert.Equal("12000", LevelManager.Instance.GetAllMoneyValuesAtCollectAreas(4));

        var ended = false;
        SpecialAbilityManager.Instance.ActivateSpecialAbility(SpecialAbilityType.MoneyMagnet, () => ended = true);
        game.WaitUntil(() => ended, seconds: 3.6f);
        var magnetPile = game.Location<MoneyCollectForMagnet>(LocationType.MoneyCollectMagnet);
        // 1200 bills were gathered but the pile counts 1000, so some bills must be worth more than
        // 10 for the total to stay 12000.
        Assert.Equal((1000, "12000"), (magnetPile.GetMoneyCount(), magnetPile.GetCurrentMoneyBagWorth()));
        Assert.Equal("0", LevelManager.Instance.GetAllMoneyValuesAtCollectAreas(4));

        game.JumpTo(LocationType.MoneyCollectMagnet);
        game.Advance(8);
        Assert.Equal((0, "12000"), (magnetPile.GetMoneyCount(), game.Money));
    }

    [Fact]
    public void A_second_gathering_before_the_player_collects_stacks_and_the_pile_comes_back_whole()
    {
        using var game = InAreaFourWithEarlierPiles();
        Gather(game);
        // The 48 new bills come on top of the 1000 from the first gathering. The expected 1048
        // shows that 1000 is no ceiling for the pile as a whole.
        game.Location<MoneyCollect>(LocationType.MoneyCollect, area: 3).AdminPanelMoneySpawnRequest(48);
        game.Advance(1.5f);
        Gather(game);

        var (bills, worth) = Held(game);
        Assert.Equal(1048, bills);
        game.Restart(killed: true);
        game.Advance(2);
        Assert.Equal((bills, worth), Held(game));
        Assert.False(game.HasLogged("was out of range"));

        static (int, string) Held(TestGame game)
        {
            var pile = game.Location<MoneyCollectForMagnet>(LocationType.MoneyCollectMagnet);
            return (pile.GetMoneyCount(), pile.GetCurrentMoneyBagWorth());
        }

        static void Gather(TestGame game)
        {
            var ended = false;
            SpecialAbilityManager.Instance.ActivateSpecialAbility(SpecialAbilityType.MoneyMagnet, () => ended = true);
            game.WaitUntil(() => ended, seconds: 4);
        }
    }

    [Fact]
    public void A_doubled_magnet_pile_that_is_left_half_collected_stores_every_bill_once()
    {
        using var game = SurfaceGame.Start(money: "0", area: 3);
        SettingsStore.SetString(VexoRemoteParameters.StoreKey(VexoRemoteParameters.MoneyMagnetExp), "B");
        game.Record().magnetMoneyStorage = [.. Enumerable.Repeat("5", 480)];
        game.RestartFromRecords();
        game.Advance(1);

        // The first column, of 80 bills, goes on paying after the player has left.
        game.JumpTo(LocationType.MoneyCollectMagnet);
        game.Tick(5);
        game.JumpOff();
        game.Advance(4);

        game.Restart(killed: true);
        // Of 480 bills 400 are left, so 80 were paid. They brought 800, which is 10 for each
        // stored "5".
        Assert.Equal(("800", 400), (game.Money, game.Record().magnetMoneyStorage.Count));
    }

    static string BillPrice => MaterialPriceManager.GetMaterialPrice(ResourceType.Dirt1, 0, 1);

    /// <summary>
    /// Returns the worth worked out from the price, not read from the pile, so that a test can hold
    /// the pile against it.
    /// </summary>
    static string Pay(MoneyCollect pile, int items)
    {
        pile.AddMoney(Enumerable.Repeat(new ItemInfoForTruck(ResourceType.Dirt1, 0), items));
        return MultiplyStrings(BillPrice, items.ToAmount());
    }
}
