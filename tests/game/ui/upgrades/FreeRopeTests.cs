namespace Moltra.Tests;

/// <summary>A player who has bought everything but rope, dug out all that the rope reaches and sold it, and never watches adverts.</summary>
public sealed class FreeRopeTests
{
    const int RopeLevel = 15;

    /// <summary>Rope level 15 hangs 78 below its anchor, which lies 10 above the top row: it reaches rows 0 to 46.</summary>
    const int RowsWithinReach = 47;

    /// <summary>Less than the 2050 that the next level costs.</summary>
    const string Savings = "1698";

    public static TheoryData<string, int, Action<TestGame>> WaysOn => new()
    {
        { "a bill on the pile", RowsWithinReach, game => game.Pile.AdminPanelMoneySpawnRequest(1) },
        { "ore in the yard", RowsWithinReach, game => game.Yard.AddMultipleItems(ResourceType.Dirt4, 3) },
        { "an untouched row within reach", RowsWithinReach - 1, _ => { } },
        { "loose blocks within reach", RowsWithinReach, LeaveTheLastRowLoose },
        { "a ticket to pay with", RowsWithinReach, game => game.Data.EarnTicket(1, ResourceItemType.Empty, ResourceItemId.Purchase) },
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
