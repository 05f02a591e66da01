/*
 * Drives the game to the far ends of its progress and restarts it, to show that such a save is
 * read back as it was and not set aside or cut down. The cases cover a huge yard, the last area's
 * gate, and a rope and dig site at full depth. States that would take too long to play are written
 * straight into the live records, then saved, so the restart has them to load.
 */
namespace Moltra.Tests;

// What play can grow without end, or up to where play ends, read back after a restart.
public sealed class PlayReachTests
{
    [Fact]
    public void A_yard_of_a_hundred_thousand_items_comes_back_whole()
    {
        using var game = TestGame.Start(area: 3);
        game.Yard.AddMultipleItems(ResourceType.Dirt1, 60_000);
        game.Yard.AddMultipleItems(ResourceType.Dirt2, 40_000);

        game.Restart();

        Assert.Equal(100_000, game.Yard.ItemsInStorage.Count);
        Assert.Equal(40_000, game.Yard.ItemsInStorage.Count(item => item.GetResourceType() == ResourceType.Dirt2));
        // A copy under this suffix would mean that the area record had been refused on loading.
        Assert.False(SettingsStore.HasKey(DataManager.AreaKey(3) + SettingsStore.UnreadableSuffix));
    }

    [Fact]
    public void The_last_gate_says_so_takes_no_money_and_the_last_area_comes_back()
    {
        // With 1 followed by sixty zeros in the purse, lack of money cannot be what holds the gate
        // shut.
        using var game = TestGame.Start(money: "1" + new string('0', 60), area: PlayerData.MostAreas);
        var gate = game.Location<NextArea>(LocationType.NextArea);
        gate.ManuallyEnable(relocated: false);
        var money = game.Money;

        game.StandOn(LocationType.NextArea, until: () => gate.SpeechBubble.Node.ActiveSelf);
        // The extra seconds on the spot give a payment time to show, should one still be taken
        // after the bubble appears.
        game.Advance(5);

        Assert.Equal((money, "Last area"), (game.Money, gate.PriceText.Text));
        game.Restart();
        Assert.Equal((PlayerData.MostAreas, PlayerData.MostAreas), (game.Data.PlayerData.levelId, game.World.GetAreas().Count));
        Assert.False(SettingsStore.HasKey("AnalyticUserId1" + SettingsStore.UnreadableSuffix));
    }

    [Fact]
    public void The_rope_is_sold_down_to_the_floor_of_the_shaft_and_no_further()
    {
        using var game = TestGame.Start().Underground();
        var area = game.Record();
        while (!area.IsRopeLevelMaxed() && area.ropeLevel < 100_000) area.ropeLevel++;
        // The loop's cap of 100,000 ends the climb even if the rope never reports itself as maxed;
        // the length check below then has to judge the result.
        var top = area.ropeLevel;

        game.Site.TryToUpgradeRope();
        game.Restart();

        Assert.Equal(top, game.Record().ropeLevel);
        Assert.InRange(game.Record().GetRopeLength(), AreaData.FloorDepth, AreaData.FloorDepth + 10);
        Assert.False(game.HasLogged("out of range"));
    }

    // The shaft's floor ends the chain of rope levels: a maxed rope must take the tool down past the last row, onto bedrock that shows.
    [Fact]
    public void A_maxed_rope_takes_the_tool_down_to_the_floor_which_shows()
    {
        using var game = TestGame.Start().Underground();
        var site = game.Data.UndergroundData;
        site.lastChunkId = site.lastMonsterExcavatorDepth = UndergroundData.DeepestChunks;
        // Two chunks short of the deepest, which is one row, as a row holds two chunks.
        site.lastInteractedChunkId = UndergroundData.DeepestChunks - 2;
        // Each chunk gets its 48 blocks as Collected, so no dirt stands between the tool and the
        // floor.
        site.dirtBlockChunkStatusList = [.. Enumerable.Range(0, UndergroundData.DeepestChunks).Select(_ => DugOut())];
        (site.toolPositionX, site.toolPositionY) = (0, -AreaData.FloorDepth + 20);
        game.Data.SaveUndergroundData();
        var area = game.Record();
        while (!area.IsRopeLevelMaxed()) area.ropeLevel++;
        game.Data.SaveAreaData(area.areaLevelId);

        game.Restart();
        game.Underground();
        Assert.True(game.Site.Shaft.Floor.ActiveSelf);
        game.SteerTool(0, -1, seconds: 10);

        // Rows are centred on multiples of the height, starting at zero, so the last bottom lies
        // half a height below the last centre. Eighteen chunks would make nine rows, ending 8.5
        // heights down.
        var lastRowBottom = -(UndergroundData.DeepestChunks / 2 - 0.5f) * DirtBlockChunk.Height;
        Assert.InRange(game.Site.ActiveTool.Node.Position.Y, lastRowBottom, lastRowBottom + DirtBlockChunk.Height);
        // Digging at the very bottom must not add chunks beyond the deepest.
        Assert.Equal(UndergroundData.DeepestChunks, game.Data.UndergroundData.lastChunkId);

        static DirtBlockChunkStatus DugOut() => new() { dirtBlockStatusList = [.. Enumerable.Repeat(DirtBlockChunkStatus.Collected, 48)] };
    }
}
