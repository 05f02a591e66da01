namespace Moltra.Tests;

// A save as play leaves it, read back by the next start.
public sealed class HealthySaveTests
{
    [Fact]
    public void A_save_that_play_made_loads_whole_with_nothing_set_aside_or_brought_into_range()
    {
        using var game = TestGame.Start(money: "90000000", area: 3);
        BusyWorld.Fill();
        game.Advance(90);
        game.Underground(ropeRows: 12);
        game.Digger.Work(items: 30, seconds: 60);
        game.Digger.GoUp();
        game.Advance(30);

        // As the quit leaves it: the periodic save may be seconds behind the workers, who carry on between.
        foreach (var area in game.World.GetAreas()) area.SaveWithBalance();
        var played = Progress(game);

        game.Restart();

        Assert.Equal(played, Progress(game));
        var line = game.Record(2);
        var top = line.processMachineDataList.Max(stages => stages.upgradePrices.Count);
        Assert.Contains(Processed(line), group => group.level == top);
        Assert.Contains(1, game.Data.UndergroundData.smallOreStatusList);
        Assert.DoesNotContain(game.Logged, entry => entry.Channel is LogChannel.Warning or LogChannel.Error);
        Assert.DoesNotContain(game.Store.Values.Keys, key => key.Contains(SettingsStore.UnreadableSuffix, StringComparison.Ordinal));
    }

    /// <summary>What each area has built, what the newest holds in its yard, and how far the dig site has gone.</summary>
    static string Progress(TestGame game)
    {
        var areas = Enumerable.Range(1, game.Data.PlayerData.levelId).Select(area => game.Record(area)).Select(record =>
            $"lines {string.Join(',', record.processMachineDataList.Select(line => line.level))}"
            + $" machine {record.processMachineLevelData.level}"
            + $" workers {string.Join(',', record.workerLevelAndUnlockSaves.Select(worker => worker.Level))}"
            + $" tools {record.excavatorLevel},{record.vacuumLevel},{record.drillLevel},{record.ropeLevel}");
        var site = game.Data.UndergroundData;
        var taken = site.smallOreStatusList.Concat(site.largeOreStatusList).Concat(site.largeStoneStatusList).Sum();
        return string.Join(" | ", areas)
            + $" | yard {game.Record().GetCollectAreaSave().Sum(group => group.count)}"
            + $" | site {site.lastChunkId} {site.lastInteractedChunkId} {taken}";
    }

    /// <summary>The items on the lines and at their sale points.</summary>
    static IEnumerable<ItemSaveInformation> Processed(AreaData record) =>
        Enumerable.Range(0, record.processMachineDataList.Count)
            .SelectMany(place => (record.GetSellAreaSave(place) ?? []).Concat(record.GetProcessMachineOutputSave(place) ?? []));
}
