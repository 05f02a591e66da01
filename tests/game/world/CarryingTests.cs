/*
 * Follows items from a yard into a back-pack and on to a sell point, the pool or the border
 * between areas. Many tests copy a list with ToList before they act, because the pack and the yard
 * change while items move. Items are mostly compared as objects, so a swapped item or a changed
 * order fails even when the types match. AssertInSlot checks that a carried item has really
 * landed.
 */
namespace Moltra.Tests;

/// <summary>Items, back-packs, the yards and the border between areas.</summary>
public sealed class CarryingTests
{
    /// <summary>
    /// Cells count from 1 and fill a column along z first. In a grid of 4 columns and 5 rows, cell
    /// 6 opens the second column (x -2, z 0), cell 20 ends the layer, and cell 21 starts the next
    /// one at y 1.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 9, -3, 0, 2)]
    [InlineData(3, 3, 10, -1, 1, 0)]
    [InlineData(4, 5, 6, -2, 0, 0)]
    [InlineData(4, 5, 20, -4, 0, 4)]
    [InlineData(4, 5, 21, -1, 1, 0)]
    public void A_grid_fills_by_column_and_then_by_layer(int columns, int rows, int cell, float x, float y, float z)
    {
        var grid = new ItemGrid { Origin = new Node(), LayoutSize = (columns, rows), XOffset = 1, YOffset = 1, ZOffset = 1 };
        Assert.Equal(new Vector3(x, y, z), grid.GetLocalPosition(cell));
    }

    [Fact]
    public void The_yard_gives_one_batch_of_its_newest_items_which_land_on_a_running_carrier()
    {
        using var game = SurfaceGame.Start();
        game.Yard.AddMultipleItems(ResourceType.Dirt1, 25);
        var stock = game.Yard.ItemsInStorage.ToList();
        var batches = new List<int>();
        PlayerEventNotifier.MaterialCollectedFromInteractableEvent += (_, count) => batches.Add(count);

        game.JumpTo(LocationType.CollectArea);
        // The carrier moves 0.25 each tick and turns every ten ticks, so the items have to land on
        // a moving target.
        for (var tick = 0; tick < 70; tick++) game.JumpTo(Walker.Position + new Vector3(tick / 10 % 2 == 0 ? -0.25f : 0.25f, 0, 0));

        var pack = game.BackPack;
        Assert.Equal([pack.GetCapacity()], batches);
        // The newest item leaves the yard first, so the pack holds the end of the stock in
        // reverse.
        Assert.Equal(stock.TakeLast(pack.GetCapacity()).Reverse(), pack.GetItemList());
        Assert.All(pack.GetItemList(), (item, index) => AssertInSlot(item, pack, index));
        game.WaitUntil(() => pack.WarningMessage.IsActive, seconds: 1);
    }

    [Fact]
    public void An_item_that_is_handed_on_before_its_flight_is_not_flown_back()
    {
        using var game = SurfaceGame.Start();
        game.Yard.AddMultipleItems(ResourceType.Dirt1, 10);
        game.JumpTo(LocationType.CollectArea);
        // He goes on to the sell point without a pause, so items are handed over while their
        // flight to the pack is still due.
        game.JumpTo(LocationType.SellPoint2);
        game.WaitUntil(() => !game.BackPack.HasItem());

        // The pack is checked after each of 120 ticks, because a late flight could attach an item
        // for only a moment.
        for (var tick = 0; tick < 120; tick++)
        {
            game.Tick();
            Assert.Empty(game.BackPack.BagTransform.GetAllInChildren<Item>());
        }
    }

    [Fact]
    public void A_pooled_model_that_was_recoloured_has_its_own_colour_in_the_first_area_again()
    {
        using var game = SurfaceGame.Start();
        var item = ObjectPooler.Instance.SpawnItemFromPool(ResourceType.Dirt1, AreaType.Area1, Vector3.Zero, Quaternion.Identity);
        var renderer = item.GetChildModel().Require<MeshRenderer>();
        // The material is kept by reference: going back to the first area must restore this very
        // object, not one that looks like it.
        var own = renderer.Material;

        item.SetModel(ResourceType.SmallRubyOre, AreaType.Area3);
        Assert.NotSame(own, renderer.Material);
        Assert.True(item.IsLargeOre());

        item.SetModel(ResourceType.Dirt1, AreaType.Area1);
        Assert.Same(own, renderer.Material);
        Assert.False(item.IsLargeOre());
    }

    [Fact]
    public void What_a_worker_drops_for_good_goes_back_to_the_pool_and_off_the_tally()
    {
        using var game = SurfaceGame.Start();
        game.Yard.AddMultipleItems(ResourceType.Dirt1, 30);
        game.Data.UnlockWorker(0, 1);
        game.Area().GetWorkerManager().AddNewActiveWorker(0);
        var pack = game.Area().GetWorkerManager().GetActiveWorker().BackpackManager;
        game.WaitUntil(pack.HasItem);
        var carried = pack.GetItemList().ToList();

        pack.DestroyAllItems();
        game.Advance(0.5f);
        // Dropped items no longer count in the tally, so 30 falls by the number carried. Each must
        // also be inactive and hang under the pooler again.
        Assert.Equal(30 - carried.Count, game.Tally());
        Assert.All(carried, item => Assert.True(item.Node is { ActiveSelf: false } && item.Node.Parent == ObjectPooler.Instance.Node));
    }

    [Fact]
    public void A_yard_with_a_machine_deals_out_the_types_that_have_a_line_and_names_the_missing_one()
    {
        using var game = SurfaceGame.Start(area: 2);
        game.Yard.AddMultipleItems(ResourceType.Gold, 3);
        game.Yard.AddMultipleItems(ResourceType.Amber, 2);
        game.Yard.AddMultipleItems(ResourceType.Amethyst, 2);
        // This gives amethyst its line, while amber stays without one.
        game.Record().LevelUpProcessMachineType(ResourceType.Amethyst);
        Assert.Equal(2, game.Yard.AmountOfItemAvailableForWorkerToCollect());

        game.JumpTo(LocationType.CollectArea);
        game.Advance(1.5f);
        // The two types alternate while both last. With 3 gold and 2 amethyst the fifth item is
        // gold, and the 2 amber stay behind.
        Assert.Equal(
            [ResourceType.Gold, ResourceType.Amethyst, ResourceType.Gold, ResourceType.Amethyst, ResourceType.Gold],
            game.BackPack.GetItemList().Select(item => item.GetResourceType()));
        Assert.True(game.Shows("Build <color=#EA5E20>Amber </color>line to collect items"));
        Assert.True(game.Yard.ThereIsMaterialsButNotAvailableToCollect());
        // The remaining items close up from the first cell. The list counts from 0 and the grid
        // from 1, hence the added 1.
        Assert.All(game.Yard.ItemsInStorage, (item, index) =>
            Assert.Equal(game.Yard.Grid.GetLocalPosition(index + 1), item.Node.LocalPosition));
    }

    [Fact]
    public void A_yard_that_was_left_behind_digs_by_itself_up_to_its_limit()
    {
        using var game = SurfaceGame.Start();
        // Two items below the limit, so six seconds of digging must stop at 500.
        game.Yard.AddMultipleItems(ResourceType.Dirt1, 498);
        game.Yard.EnableAutoDrill();
        game.Advance(6);
        Assert.Equal(500, game.Yard.ItemsInStorage.Count);

        game.Yard.AddMultipleItems(ResourceType.Dirt1, 100);
        game.Restart();
        // A restart brings back 501 items, one more than the limit for digging; the rest of the
        // added hundred is not restored.
        Assert.Equal(501, game.Yard.ItemsInStorage.Count);
    }

    [Fact]
    public void A_load_waits_at_the_border_of_its_area_and_comes_back_in_its_old_order()
    {
        using var game = SurfaceGame.Start(money: "0", area: 2);
        game.Yard.AddMultipleItems(ResourceType.Gold, 7);
        game.Location<ItemCollectArea>(LocationType.CollectArea, area: 1).AddMultipleItems(ResourceType.Dirt1, 4);
        game.StandOn(LocationType.CollectArea, until: game.BackPack.HasItem);
        // The copy keeps the objects and their order for comparison after the trip.
        var gold = game.BackPack.GetItemList().ToList();

        game.WalkTo(LocationType.CollectArea, area: 1);
        // Only dirt may be in the pack here: the gold has to be out of it before the other area's
        // items come in.
        Assert.Equal(Enumerable.Repeat(ResourceType.Dirt1, 4), game.BackPack.GetItemList().Select(item => item.GetResourceType()));

        game.StepOff();
        game.Advance(1);
        Assert.Equal(gold, game.BackPack.GetItemList());
        Assert.All(gold, (item, index) => AssertInSlot(item, game.BackPack, index));
    }

    [Fact]
    public void However_fast_the_border_is_crossed_the_loads_of_two_areas_do_not_mix()
    {
        using var game = SurfaceGame.Start(money: "0", area: 2);
        for (var area = 1; area <= 2; area++)
        {
            // Each area gets its own stock, and the player collects in the first before he jumps
            // to the second. The last jump then brings him back while loads from both exist.
            BusyWorld.Stock(game.Area(area), items: 3);
            game.JumpTo(game.Area(area).GetPlayerSpawnPosition().Position);
            game.Advance(0.5f);
            game.JumpTo(LocationType.CollectArea, area);
            game.Advance(1);
        }

        game.JumpTo(game.Area(1).GetPlayerSpawnPosition().Position);
        game.Advance(1);
        // Assert.All passes on an empty list, so the pack must first be shown to hold something.
        Assert.NotEmpty(game.BackPack.GetItemList());
        Assert.All(game.BackPack.GetItemList(), item => Assert.Contains(item.GetResourceType(), game.Area(1).GetAreaResourceList()));
    }

    /// <summary>
    /// A landed item hangs under the bag, lies within 0.001 of its slot in world space and has its
    /// normal size. The world scale is checked because a parent's scale would alter it.
    /// </summary>
    static void AssertInSlot(Item item, BackPackManager pack, int index)
    {
        Assert.Same(pack.BagTransform, item.Node.Parent);
        Assert.InRange(Vector3.Distance(pack.GetPosition(index).Position, item.Node.Position), 0, 0.001f);
        Assert.Equal(1, item.Node.WorldScale.X, precision: 3);
    }
}
