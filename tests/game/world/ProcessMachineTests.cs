/*
 * Runs the processing machine of area 3 from raw items at the input to finished goods at the
 * output, and checks what it stores on the way. xUnit makes a new instance of the class for each
 * test case, so the game in the field is fresh each time and Dispose ends it. Tests bring items
 * either by hand, through Fetch, or by changing the record and restarting, through Reload. An
 * item's level tells raw from processed: it is 0 until a station has raised it.
 */
using Moltra.Playtest;
using static Moltra.Core.ResourceType;

namespace Moltra.Tests;

public sealed class ProcessMachineTests : IDisposable
{
    readonly TestGame game = TestGame.Start(area: 3, money: "0");

    /// <summary>
    /// Looked up at each use, as are the members built on it, so that a test can restart the game
    /// and go on using them.
    /// </summary>
    ProcessMachine Machine => game.Location<ProcessMachine>(LocationType.ProcessMachine);
    InputSection Input => Machine.InputSection;
    ProcessSection FirstLine => Machine.ProcessSections[0];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Diamond, 1, 1)]
    [InlineData(Diamond, 2, 1)]
    [InlineData(SmallDiamondOre, 1, 2)]
    [InlineData(SmallDiamondOre, 4, 2)]
    public void Each_station_adds_a_level_and_a_large_ore_comes_out_twice(ResourceType raw, int lineLevel, int itemsPerRaw)
    {
        const int Raw = 4;
        BusyWorld.RaiseLine(game.Area(), Diamond, lineLevel);
        Fetch(raw, Raw);
        game.StandOn(LocationType.InputPoint, until: () => !game.BackPack.HasItem());
        game.WaitUntil(() => FirstLine.GetItemCountInOutput() == Raw * itemsPerRaw);

        // Four small ores come out as eight diamonds, so the pack needs more room than it did for
        // the raw load.
        game.BackPack.SetCapacity(20);
        game.StandOn(LocationType.OutputPoint, until: () => FirstLine.GetItemCountInOutput() == 0);
        Assert.Equal(Enumerable.Repeat((Diamond, lineLevel), Raw * itemsPerRaw),
            game.BackPack.GetItemList().Select(item => (item.LineType, item.GetLevel())));

        var price = MaterialPriceManager.GetMaterialPrice(Diamond, lineLevel, 3);
        Assert.Equal(StringMathOperations.MultiplyStrings(price, $"{Raw * itemsPerRaw}"),
            game.Area().Layout.StorageInfomanager.GetAllItemsWorth(3));
    }

    [Fact]
    public void A_crawling_belt_loses_no_item_and_speeds_up_under_them()
    {
        Reload(record => record.ProcessMachineInputSave([new(SmallDiamondOre, 0, 30)]));
        FirstLine.UpdateSpeedInfo(0.4f);
        game.WaitUntil(() => Input.ItemCounter == 0);
        // The input is empty and nothing has come out, so all 30 ores are on the belt at this
        // moment. The level-up that follows must speed up these very items, which arrive as 60.
        Assert.Equal(0, FirstLine.GetItemCountInOutput());

        game.Record().LevelUpProcessMachine();
        Machine.LevelUpProcessMachine();
        game.WaitUntil(() => FirstLine.GetItemCountInOutput() == 60, seconds: 6);
        Assert.Equal($"0/{game.Record().GetProcessMachineInfo().inputSize}", Input.MaxCapacityText.Text);
    }

    [Fact]
    public void The_input_refuses_what_is_processed_and_what_has_no_room()
    {
        Reload(record => record.ProcessMachineOutputSave([new(Diamond, 1, 2)], 0));
        game.StandOn(LocationType.OutputPoint, until: () => game.BackPack.GetCurrentSize() == 2);
        // With no room, the three raw diamonds stay in the pack beside the two processed ones,
        // five in all. Once there is room for ten, only the raw ones go in.
        Input.UpdateCapacity(0);
        Fetch(Diamond, 3);
        game.WalkTo(LocationType.InputPoint);
        game.Advance(1);
        Assert.Equal(5, game.BackPack.GetCurrentSize());

        Input.UpdateCapacity(10);
        game.Advance(1);
        Assert.Equal([1, 1], game.BackPack.GetItemList().Select(item => item.GetLevel()));
    }

    [Fact]
    public void What_was_on_the_belt_comes_back_on_the_output()
    {
        // The three items stored at level 0 were still unprocessed. After loading they count as
        // finished at level 1, while the five at level 2 keep their level.
        Reload(record => record.ProcessMachineOutputSave([new(Diamond, 0, 3), new(Diamond, 2, 5)], 0));
        Machine.SaveData();
        Assert.Equal([(1, 3), (2, 5)], game.Record().GetProcessMachineOutputSave(0)?.Select(group => (group.level, group.count)));
    }

    [Fact]
    public void An_input_that_has_not_restored_its_items_leaves_them_in_the_record()
    {
        game.Record().ProcessMachineInputSave([new(Ruby, 0, 7)]);
        game.Area().SaveAreaData();
        game.Tick();
        game.Relaunch(killed: true);
        game.ShowLoadingScreen();
        game.WaitUntil(() => LevelManager.Existing?.LevelObject is not null);
        // The level exists but the seven rubies are not back yet. Restarting at this point must
        // not store the empty input over them.
        Assert.Equal(0, Input.ItemCounter);

        game.Restart();
        Assert.Equal(7, Input.ItemCounter);
    }

    [Fact]
    public void The_input_follows_the_last_line_and_the_mark_follows_the_money()
    {
        BusyWorld.RaiseLine(game.Area(), Ruby, 2);
        game.Restart();
        Assert.Equal(Machine.InputSectionPoints[2].Position, Input.Node.Position);
        // Raising the ruby line sets the third flag and leaves the second unset, so the input
        // moves to the last point although a line before it is missing.
        Assert.Equal([true, false, true], Enumerable.Range(1, 3).Select(line => Machine.Animator.GetBool($"Level{line}")));
        Assert.Equal("3/12", Machine.BuildText.Text);
        Assert.False(Machine.ExclamationMark.IsActive);

        game.Money = "1000000000";
        game.WaitUntil(() => Machine.ExclamationMark.IsActive, seconds: 1.1f);
        BusyWorld.Fill();
        game.WaitUntil(() => !Machine.ExclamationMark.IsActive, seconds: 1.1f);
    }

    /// <summary>
    /// The wait ends only when the yard is empty, so the pack must have room for the whole count.
    /// </summary>
    void Fetch(ResourceType type, int count)
    {
        game.Yard.AddMultipleItems(type, count);
        game.StandOn(LocationType.CollectArea, until: () => !game.Yard.HasAnyMaterial());
        game.Advance(1);
    }

    /// <summary>
    /// The change has to be made before the save, and the save before the kill, because the restart
    /// reads back only what was stored.
    /// </summary>
    void Reload(Action<AreaData> change)
    {
        change(game.Record());
        game.Area().SaveAreaData();
        game.Tick();
        game.Restart(killed: true);
    }
}
