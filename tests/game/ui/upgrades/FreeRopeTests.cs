namespace Moltra.Tests;

/// <summary>A player who has bought everything but rope, dug out all that the rope reaches and sold it, and never watches adverts.</summary>
public sealed class FreeRopeTests
{
    const int RopeLevel = 15;

    /// <summary>
    /// Rope level 15 hangs 78 below its anchor, which lies 10 above the top row, and the first vacuum sucks 1.76 beyond its end: it
    /// takes what rows 0 to 47 hold.
    /// </summary>
    const int RowsWithinReach = 48;

    /// <summary>Less than the 2050 that the next level costs.</summary>
    const string Savings = "1698";

    public static TheoryData<string, int, Action<TestGame>> WaysOn => new()
    {
        { "a bill on the pile", RowsWithinReach, game => game.Pile.AdminPanelMoneySpawnRequest(1) },
        { "ore in the yard", RowsWithinReach, game => game.Yard.AddMultipleItems(ResourceType.Dirt4, 3) },
        { "an untouched row within reach", RowsWithinReach - 1, _ => { } },
        { "loose blocks within reach", RowsWithinReach, LeaveTheLastRowLoose },
        { "a ticket to pay with", RowsWithinReach, game => game.Data.EarnTicket(1, ResourceItemType.Empty, ResourceItemId.Purchase) },
        { "a ticket on the ground", RowsWithinReach, game => game.Area().SpawnTicket() },
    };

    [Fact]
    public void A_player_who_can_earn_nothing_more_is_pointed_at_the_factory_and_given_one_rope_level()
    {
        using var game = Stuck(RowsWithinReach);
        game.Advance(6);
        Assert.Same(game.Area().GetLocationTransform(LocationType.Factory), Newcomer.ArrowTarget);

        var dialog = CanvasManager.Instance.ArcadeIdleUil.UpgradeUis.OfType<MachineUpgradeUi>().Single();
        game.WalkTo(LocationType.Factory);
        game.WaitUntil(() => dialog.IsOpen);
        game.Advance(0.65f);
        Assert.Null(Newcomer.ArrowTarget);
        var rope = Rope(dialog);
        Assert.Equal(("FREE", false, null), (rope.Caption.Text, rope.AdObject.IsActive, rope.Price.Amount));

        game.Tap(rope.UpgradeButton);
        Assert.Equal((RopeLevel + 1, Savings), (game.Record().ropeLevel, game.Money));
        game.Advance(1);
        Assert.Null(game.Mediation.OnScreen);

        // The rows that the longer rope reaches pay for the level after.
        Assert.False(rope.IsFree);
        Assert.True(rope.AdObject.IsActive);
    }

    [Fact]
    public void The_hint_goes_once_there_is_a_way_on_and_comes_back_when_another_guide_lets_go_of_the_arrow()
    {
        using var game = Stuck(RowsWithinReach);
        var (factory, bubble) = (game.Area().GetLocationTransform(LocationType.Factory), game.Player.Node.Require<PlayerWorldCanvas>());
        game.Advance(6);
        Assert.Equal((factory, "Your next rope is free at the factory"), (Newcomer.ArrowTarget, bubble.Text.Text));

        var yard = game.Area().GetLocationTransform(LocationType.CollectArea);
        PlayerGuide.Show(yard, "Another way");
        game.Advance(6);
        Assert.Same(yard, Newcomer.ArrowTarget);
        PlayerGuide.Hide();
        game.Advance(6);
        Assert.Same(factory, Newcomer.ArrowTarget);

        game.Pile.AdminPanelMoneySpawnRequest(1);
        game.Advance(6);
        Assert.Equal((null, false), (Newcomer.ArrowTarget, bubble.Active));
    }

    [Fact]
    public void A_truck_that_the_yard_would_fill_counts_with_all_that_it_will_pay_for()
    {
        using var game = Stuck(RowsWithinReach);
        game.Record().SellAreaNewSave([new(ResourceType.Dirt1, 0, 5)], index: 1);
        game.RestartFromRecords();
        game.WaitUntil(() => game.SellPoint().GetTruck() is { MissingItems: 5 });
        game.Yard.AddMultipleItems(ResourceType.Dirt1, 5);
        game.Advance(6);
        Assert.Null(Newcomer.ArrowTarget);
        var dialog = game.Open<MachineUpgradeUi>();
        Assert.False(Rope(dialog).IsFree);

        game.Close(dialog);
        game.SellOneLoad();
        game.StandOn(LocationType.MoneyCollect, until: () => game.Pile.GetMoneyCount() == 0);
        game.WaitUntil(() => game.Money == "2098");
    }

    /// <summary>
    /// The ninth vacuum sucks 2.8 beyond the rope's end, further than the wheel of the fourteenth excavator bites: the rows after
    /// the dug ones lie partly within the one and wholly beyond the other.
    /// </summary>
    [Fact]
    public void Ground_that_the_vacuum_could_take_but_the_wheel_cannot_cut_is_no_way_on()
    {
        using var game = Stuck(RowsWithinReach);
        (game.Record().vacuumLevel, game.Record().excavatorLevel) = (9, 14);
        game.Restart();
        Assert.Contains(game.Site.Shaft.DirtBlockChunks.SelectMany(chunk => chunk.DirtBlocks), block => game.Site.Reach.Holds(block.Node.Position));

        game.Underground();
        game.Digger.Dig(blocks: 20, seconds: 10);
        game.SteerTool(-1, -1, seconds: 6);
        game.SteerTool(1, -1, seconds: 10);
        Assert.Empty(game.Site.Shaft.CrackedDirtBlocks);

        game.Digger.GoUp();
        game.Advance(6);
        Assert.Same(game.Area().GetLocationTransform(LocationType.Factory), Newcomer.ArrowTarget);
        Assert.True(Rope(game.Open<MachineUpgradeUi>()).IsFree);
    }

    [Theory]
    [MemberData(nameof(WaysOn))]
    public void Nothing_is_given_while_what_lies_within_reach_would_pay_for_the_rope(string _, int dugRows, Action<TestGame> leave)
    {
        using var game = Stuck(dugRows);
        leave(game);
        game.Advance(6);
        Assert.Null(Newcomer.ArrowTarget);
        Assert.False(Rope(game.Open<MachineUpgradeUi>()).IsFree);
    }

    [Fact]
    public void Beyond_the_first_area_the_passed_yard_fills_by_itself_so_the_rope_is_never_given()
    {
        using var game = TestGame.Start(money: "0", area: 2, prepare: () => DigSetup.SaveDugOut(rows: RowsWithinReach));
        foreach (var ore in game.Site.Shaft.Deposits.LargeOres) ore.GetDestroyed();
        var rope = Rope(game.Open<MachineUpgradeUi>());
        Assert.True(rope.IsFree);

        game.Location<ItemCollectArea>(LocationType.CollectArea, area: 1).EnableAutoDrill();
        Assert.False(rope.IsFree);
    }

    /// <summary>Restarts once, so that the factory and the longer rope come from the save as they would.</summary>
    static TestGame Stuck(int dugRows)
    {
        var game = TestGame.Start(money: Savings, prepare: () =>
        {
            DigSetup.SaveDugOut(dugRows);
            SettingsStore.SetFlag(MachineUpgradeUi.TutorialCompletedKey);
        });
        game.Record().ropeLevel = RopeLevel;
        game.Record().UnlockLocation(LocationType.Factory, save: true, addIfNotIncluded: false);
        game.Restart();
        return game;
    }

    /// <summary>The last row within reach cracked but not taken, as a tool leaves it for the vacuum.</summary>
    static void LeaveTheLastRowLoose(TestGame game)
    {
        var record = game.Data.UndergroundData;
        foreach (var chunk in record.dirtBlockChunkStatusList.Skip(2 * (RowsWithinReach - 1)).Take(2))
            chunk.dirtBlockStatusList = [.. Enumerable.Repeat(DirtBlockChunkStatus.Cracked, DirtBlockChunkStatus.BlockCount)];
        SaveLoadSystem.SaveUndergroundData(record);
        game.Restart();
    }

    static MachineUpgradeSingleUi Rope(MachineUpgradeUi dialog) => dialog.UiList.Single(row => row.UpgradeType == MachineUpgradeUiType.Length);
}
