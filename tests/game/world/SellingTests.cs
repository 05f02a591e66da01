/*
 * Follows goods from the yard or the player's pack over the sell deck into a truck and on to the
 * bills in the pile. Most tests first wait until GetTruck returns a truck, which marks one as
 * parked, and then bring goods and let time run. Carry loads the player and Hire gets a worker to
 * do the carrying. Two tests turn to SellStalls, which watches for sales that stand still, and one
 * to the range of order sizes.
 */
using Moltra.Playtest;

namespace Moltra.Tests;

/// <summary>Sell points, their trucks and the sizes of orders.</summary>
public sealed class SellingTests
{
    [Fact]
    public void A_sell_point_orders_one_truck_however_often_it_is_activated()
    {
        using var game = SurfaceGame.Start();
        game.Yard.AddMultipleItems(ResourceType.Dirt1, 5);
        game.SellPoint().UnlockSection();
        game.Advance(10);
        // Trucks that are switched off do not count; the one active truck must also be the one the
        // sell point knows.
        Assert.Same(game.SellPoint().GetTruck(), Assert.Single(Scenes.FindAll<Truck>(), truck => truck.Node.IsActive));
    }

    [Fact]
    public void With_nothing_to_sell_only_the_first_truck_comes_until_an_item_arrives()
    {
        using var game = SurfaceGame.Start();
        game.WaitUntil(() => game.SellPoint().GetTruck() is not null);

        // The first truck came to an empty yard. After a restart ten seconds bring none, until a
        // single item arrives.
        game.Restart();
        game.Advance(10);
        Assert.Null(game.SellPoint().GetTruck());

        game.Yard.AddNewItem(ResourceType.Dirt1, animate: true);
        game.WaitUntil(() => game.SellPoint().GetTruck() is not null);
    }

    [Fact]
    public void A_stored_stack_calls_its_truck_and_a_save_never_holds_what_was_loaded()
    {
        using var game = SurfaceGame.Start();
        game.Record().SellAreaNewSave([new(ResourceType.Dirt2, 0, 13)], index: 1);
        game.RestartFromRecords();
        // The order turns out to be for ten of the 13 items, so three stay. They must be the first
        // in the list, which means that loading takes from its end.
        var oldest = game.SellPoint().MyItems.Take(3).ToList();

        game.WaitUntil(() => game.Tally() == 8);
        game.SellPoint().SaveData();
        // Five of the 13 are loaded by now, and the save holds only the other eight. Five out of
        // ten is also why the truck's blend shape stands at 50.
        Assert.Equal(8, Assert.Single(game.Record().GetSellAreaSave(1) ?? []).count);
        Assert.Equal(50, game.SellPoint().GetTruck()?.SkinnedMeshRenderer?.BlendShapeWeight);

        game.WaitUntil(() => game.Pile.GetMoneyCount() == 10);
        Assert.Equal(oldest, game.SellPoint().MyItems);
        Assert.Equal(1, SettingsStore.GetInt("Area1OrderPlayerPrefKeySellPoint21"));
        Assert.True(ArcadeIdleArea.IsAnyOrderSuccCompleted(1));
    }

    [Fact]
    public void Tippers_keep_to_the_roads_and_park_beside_the_deck()
    {
        using var game = SurfaceGame.Start();
        // 40 items leave enough after one load to call the next truck.
        game.Yard.AddMultipleItems(ResourceType.Dirt1, 40);
        game.SellOneLoad();
        while (game.SellPoint().GetTruck() is null)
        {
            game.Tick();
            // Checked at each tick until the next truck has parked. A truck must be within 2 of
            // the road's Z or within 2.2 of X 5.4: at X 7 it may be at any Z, at X 8 only near the
            // road.
            Assert.All(Scenes.FindAll<Truck>().Where(truck => truck.Node.IsActive), truck =>
                Assert.True(MathF.Abs(truck.Node.Position.Z - Grounds.RoadZ) < 2 || MathF.Abs(truck.Node.Position.X - 5.4f) < 2.2f));
        }

        game.Advance(2);
        var parked = game.SellPoint().GetTruck()!.Node;
        Assert.InRange(Vector3.Distance(parked.Position, game.SellPoint().GetTruckPosition().Position), 0, 0.05f);
        Assert.Equal(-1, parked.Forward.X, precision: 3);
    }

    /// <summary>Where the feet are, from the middle of the deck as drawn: seen from the camera, he stands on it at each.</summary>
    public static TheoryData<string, float, float> Spots => new()
    {
        { "player", 0, -1.1f },
        { "player", 0, -Deck.Y / 2 - 0.9f },
        { "player", -Deck.X / 2, -Deck.Y / 2 - 0.5f },
        { "player", Deck.X / 2, Deck.Y / 2 },
        { "worker", 0, 0 },
    };

    /// <summary>
    /// Taken from the building model, so that the spots above move along if the deck is drawn in
    /// another size. Its Y is the depth, which runs along Z in the world.
    /// </summary>
    static Vector2 Deck => BuildingModels.SellDeck;

    [Theory]
    [MemberData(nameof(Spots))]
    public void Whoever_is_seen_on_the_deck_with_goods_loads_the_parked_truck(string who, float x, float z)
    {
        using var game = SurfaceGame.Start();
        var deck = game.SellPoint();
        // The truck has to be there before the goods are, as the case is about a truck already
        // parked.
        game.WaitUntil(() => deck.GetTruck() is not null);
        game.Yard.AddMultipleItems(ResourceType.Dirt1, 30);
        var carrier = who == "player" ? Carry(game, 6) : Hire(game);
        if (who == "player") game.JumpTo(deck.Node.Position + new Vector3(x, 0, z));
        // The player is at his spot already, so this mostly waits for the worker, who fetches his
        // own goods and walks up. The spot's x and z are not used for him.
        game.WaitUntil(() => Vector3.Distance(carrier.Node.Position, deck.Node.Position) < 4 && carrier.HasItem());

        var before = carrier.GetCurrentSize();
        game.Advance(1);
        Assert.True(carrier.GetCurrentSize() < before, $"The {who} kept all {before} items at {carrier.Node.Position}.");
    }

    [Fact]
    public void Who_stands_still_on_the_deck_with_goods_loads_the_next_truck_as_it_parks()
    {
        using var game = SurfaceGame.Start();
        var deck = game.SellPoint();
        game.WaitUntil(() => deck.GetTruck() is not null);
        game.Yard.AddMultipleItems(ResourceType.Dirt1, 40);
        game.SellOneLoad();
        var pack = Carry(game, 8);

        // Between two trucks, just in front of the deck, where his body and his stack stand over its lower half.
        game.JumpTo(deck.Node.Position - new Vector3(0, 0, Deck.Y / 2 + 0.9f));
        // Makes sure of the gap between the trucks. The player entered before the next one came
        // and does not move again, so loading cannot hang on a new entry.
        Assert.Null(deck.GetTruck());
        game.WaitUntil(() => deck.GetTruck() is not null);
        game.WaitUntil(() => !pack.HasItem() && deck.MyItems.Count == 0, seconds: 5);
    }

    [Fact]
    public void A_worker_with_business_elsewhere_standing_on_the_deck_holds_up_no_sale()
    {
        using var game = SurfaceGame.Start(money: "0", area: 3);
        var deck = game.Location<DropAreaMaterialSpecific>(LocationType.SellPoint1);
        game.Yard.AddMultipleItems(ResourceType.Diamond, 6);
        Carry(game, 6);
        // This sell point takes only processed diamonds, so the items are raised to level 1 first.
        foreach (var item in game.BackPack.GetItemList()) item.UpgradeLevel();

        // A machine worker has business only at his own target, and this deck is not it.
        BusyWorld.Hire(game.Area(), 0);
        var worker = game.Area().WorkerManager.ActiveWorkers[^1];
        // With his agent off the worker stays where he is put and does not walk away to his
        // target.
        worker.Agent.Enabled = false;
        worker.Node.Position = deck.Node.Position;
        game.JumpTo(LocationType.SellPoint1);
        Assert.NotEqual<Interactable?>(deck, worker.Target);

        game.WaitUntil(() => !game.BackPack.HasItem(), seconds: 1);
    }

    [Fact]
    public void The_playtest_counts_a_sale_that_stalls_once()
    {
        using var game = SurfaceGame.Start();
        var stalls = StalledSale(game);
        Watch(game, stalls, seconds: 5);

        Assert.Equal(1, stalls.Count);
        Assert.Contains("SellPoint2 of area 1", Assert.Single(stalls.Cases));
    }

    [Fact]
    public void The_playtest_counts_as_stalled_only_what_it_watched_stand_still()
    {
        using var game = SurfaceGame.Start();
        var stalls = StalledSale(game);

        // The same load before and after a stretch unwatched, as the player's time in the mine, says nothing of what went on.
        Watch(game, stalls, seconds: 1.5f);
        game.Advance(3);
        // Neither the three unwatched seconds nor the two watched stretches of 1.5 may add up to a
        // stall. One more watched second makes 2.5 without a break, and that counts.
        Watch(game, stalls, seconds: 1.5f);
        Assert.Equal(0, stalls.Count);

        Watch(game, stalls, seconds: 1);
        Assert.Equal(1, stalls.Count);
    }

    /// <summary>The miner on the deck with goods beside a parked truck, switched off: he left without an exit, unserved.</summary>
    static SellStalls StalledSale(TestGame game)
    {
        var deck = game.SellPoint();
        game.WaitUntil(() => deck.GetTruck() is not null);
        game.Yard.AddMultipleItems(ResourceType.Dirt1, 30);
        // The goods are fetched while the character controller still works. It is switched off
        // before the jump, so the load is still in the pack on the deck.
        Carry(game, 6);
        game.Player.CharacterController.Enabled = false;
        game.JumpTo(LocationType.SellPoint2);
        return new SellStalls();
    }

    static void Watch(TestGame game, SellStalls stalls, float seconds)
    {
        for (var tick = 0; tick < Clock.TicksIn(seconds); tick++)
        {
            game.Tick();
            stalls.Glance();
        }
    }

    /// <summary>
    /// The capacity is set to the wanted number, so the player stops at exactly that many though
    /// the yard holds more. With fewer in the yard the wait could not succeed.
    /// </summary>
    static BackPackManager Carry(TestGame game, int items)
    {
        game.BackPack.SetCapacity(items);
        game.JumpTo(LocationType.CollectArea);
        game.WaitUntil(() => game.BackPack.GetCurrentSize() == items);
        return game.BackPack;
    }

    static BackPackManager Hire(TestGame game)
    {
        BusyWorld.Hire(game.Area(), 0);
        return game.Area().WorkerManager.ActiveWorkers[^1].BackpackManager;
    }

    /// <summary>
    /// The last two numbers are the smallest and largest order. In area 1 after seven orders,
    /// raising the stock from 50 to 400 lifts the largest from 30 to 100 and leaves the smallest at
    /// 15.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 300, 10, 10)]
    [InlineData(1, 3, 3, 6, 6)]
    [InlineData(1, 6, 50, 6, 20)]
    [InlineData(1, 7, 50, 15, 30)]
    [InlineData(1, 7, 400, 15, 100)]
    [InlineData(2, 2, 300, 5, 5)]
    [InlineData(2, 3, 50, 6, 10)]
    [InlineData(3, 7, 100, 10, 40)]
    public void Orders_grow_with_the_orders_completed_and_with_the_stock(int area, int completed, int stock, int least, int most)
    {
        using var game = SurfaceGame.Start(area: area);
        var type = game.Area().GetAreaResourceList()[0];
        game.Yard.AddMultipleItems(type, stock);
        // The key ends in the same name, "Bay", that is passed to the order, followed by the area;
        // that is how the order finds the number completed.
        SettingsStore.SetInt($"Area{area}OrderPlayerPrefKeyBay{area}", completed);

        var tally = game.Area().GetStorageInfoManager();
        // Sizes vary from order to order, so 400 are drawn. The check is exact and needs both the
        // smallest and the largest size to turn up among them.
        var sizes = Enumerable.Range(0, 400).Select(_ => new Order(area, tally, type, "Bay").TotalOrderAmount()).ToList();
        Assert.Equal((least, most), (sizes.Min(), sizes.Max()));
    }

    [Fact]
    public void The_sell_point_of_a_line_picks_its_processed_goods_out_of_the_stack_and_refuses_raw_ones()
    {
        using var game = SurfaceGame.Start(money: "0", area: 3);
        game.Yard.AddMultipleItems(ResourceType.Diamond, 7);
        game.JumpTo(LocationType.CollectArea);
        game.Advance(1);
        // Five of the seven are raised to level 1 and two stay raw, so five bills are due and two
        // items must be refused.
        foreach (var item in game.BackPack.GetItemList().Take(5)) item.UpgradeLevel();

        game.StandOn(LocationType.SellPoint1, until: () => game.Pile.GetMoneyCount() == 5);
        game.WaitUntil(() => game.Shows("Need to be processed first!"));
        Assert.Equal([0, 0], game.BackPack.GetItemList().Select(item => item.GetLevel()));
        // The raw items lay sixth and seventh. With the five below them gone they must close up,
        // which puts the second one a single step high.
        Assert.Equal(game.BackPack.VerticalOffset * Item.ScaleInBag, game.BackPack.GetItemList()[1].Node.LocalPosition.Y, precision: 5);
        Assert.Equal(
            StringMathOperations.MultiplyStrings(MaterialPriceManager.GetMaterialPrice(ResourceType.Diamond, 1, 3), "5"),
            game.Pile.GetCurrentMoneyBagWorth());
    }
}
