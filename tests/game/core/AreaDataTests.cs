/*
 * Pins down the figures and the saved form of AreaData, the record of one area. Each test builds a
 * record by hand inside a TestRun and asks it for prices, rope values, its JSON or answers about
 * things it does not have. Prices are strings and are compared digit by digit. The JSON test
 * guards saves: a renamed, moved or lost member breaks the expected text.
 */
using System.Text.Json.Nodes;

namespace Moltra.Tests;

public sealed class AreaDataTests
{
    /// <summary>
    /// The factor multiplies once per pair of areas from area 4 on, costs by 400 and sales by 324,
    /// so area 7 costs 400 × 400 = 160000. The gentle cost swaps a 400 for 360 from area 8: 400 ×
    /// 400 × 360 = 57600000, then 400 × 360 × 360 = 51840000 in area 9.
    /// </summary>
    [Theory]
    [InlineData(3, "1", "1", "1")]
    [InlineData(4, "400", "400", "324")]
    [InlineData(7, "160000", "160000", "104976")]
    [InlineData(8, "64000000", "57600000", "34012224")]
    [InlineData(9, "64000000", "51840000", "34012224")]
    public void Prices_grow_with_each_pair_of_areas(int area, string cost, string gentleCost, string sale)
    {
        using var run = new TestRun();
        var record = new AreaData(AreaType.Area2, area, [], 0);
        Assert.Equal((cost, gentleCost, "0"), (Scale(1, false), Scale(1, true), Scale(0, false)));

        var tablePrice = MaterialPriceManager.GetMaterialPrice(ResourceType.Gold, level: 1, areaLevel: 2);
        Assert.Equal(
            StringMathOperations.MultiplyStrings(tablePrice, sale), MaterialPriceManager.GetMaterialPrice(ResourceType.Gold, 0, area));

        string Scale(long price, bool after7) => record.CalculateAdditionalValues(price, after7);
    }

    /// <summary>
    /// The table covers levels 1 and 2; each later level adds 3 to the length and 50 to the price.
    /// Level 45 is 43 steps on: 14 + 43 × 3 = 143 and 200 + 43 × 50 = 2350. At level 60 the price
    /// is still 2350.
    /// </summary>
    [Theory]
    [InlineData(2, 14, "200")]
    [InlineData(3, 17, "250")]
    [InlineData(45, 143, "2350")]
    [InlineData(60, 188, "2350")]
    public void The_rope_grows_for_ever_but_its_price_stops(int level, float length, string price)
    {
        using var run = new TestRun();
        var record = new AreaData(AreaType.Area1, 1, [], 0)
        {
            ropeLevel = level,
            machineUpgradesInfo = new()
            {
                ropeUpgrades = [new() { length = 10, price = 100 }, new() { length = 14, price = 200 }],
                addToRope = 3,
                addToPrice = 50,
            },
        };
        Assert.Equal((length, price), (record.GetRopeLength(), record.GetRopePrice()));
    }

    [Fact]
    public void The_stored_form_keeps_its_members_in_order_and_reads_back_whole()
    {
        using var run = new TestRun();
        var record = new AreaData(AreaType.Area2, 2, [LocationType.NextArea, LocationType.Gym], 3);
        record.SellAreaNewSave([new(ResourceType.Gold, 1, 4)], index: 2);
        // A second save for the same index replaces the first, so the JSON below holds one entry
        // for id 2.
        record.SellAreaNewSave([new(ResourceType.Gold, 2, 5)], index: 2);
        var json = Json.Write(record);

        Assert.Equal(
            "areaLevelId areaType locationUnlockSaves workerLevelAndUnlockSaves itemsInStorage moneyStorage magnetMoneyStorage "
            + "processMachineDataList unlockedMaterials processMachineLevelData machineUpgradesInfo collectAreaSave sellAreaSave "
            + "processSectionSave processMachineInputSave excavatorLevel vacuumLevel ropeLevel drillLevel locationAutomated "
            + "areaUnlockPlaytime hasDrillMachine hasProcessMachine",
            string.Join(' ', JsonNode.Parse(json)!.AsObject().Select(member => member.Key)));
        Assert.Contains("""[{"id":2,"itemSaveInformation":[{"resourceType":10,"level":2,"count":5}]}]""", json, StringComparison.Ordinal);
        Assert.Equal(json, Json.Write(Json.ReadStrict<AreaData>(json)));
    }

    [Fact]
    public void What_an_area_lacks_is_answered_neutrally()
    {
        using var run = new TestRun();
        var record = new AreaData(AreaType.Area1, 1, [LocationType.CollectArea], numberOfWorkers: 5);

        Assert.Equal(
            ("0", "-1"), (record.GetLocationUnlockPrice(LocationType.CollectArea), record.GetLocationCurrentPrice(LocationType.Gym)));
        Assert.Equal(("-1", -1), (record.GetProcessMachineBuildPriceForType(
            ResourceType.Gold), record.GetProcessMachineLevelForType(ResourceType.Gold)));
        Assert.Equal((0, 0, false), (record.GetProcessMachineLevel(), record.GetDrillLevel(), record.IsDrillLevelMaxed()));
        // Five workers were asked for but three are kept, and number 3 is answered with a null
        // worker instead of an exception.
        Assert.Equal(3, record.workerLevelAndUnlockSaves.Count);
        Assert.True(record.GetWorkerInformation(3).IsNull);
    }
}
