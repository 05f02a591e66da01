/*
 * Checks the tables that set prices and growth in the game, so that an edit which breaks the
 * progression fails here and not in play. Each test opens a `TestRun`, loads tables through
 * `Resources.Load` by the paths that `TablePaths` builds, and compares columns or counts across
 * them. `AssertRises` is the shared rule for a column, and `SalePrices` finds the price list of
 * one resource. The tables for tools, locations and sales come in the three `Variants`, while
 * those for lines and machine levels depend on the layout alone.
 */
namespace Moltra.Tests;

public sealed class EconomyTableTests
{
    static readonly string[] Variants = ["A", "B", "C"];

    [Fact]
    public void Every_tool_level_costs_more_and_gives_more_than_the_one_before()
    {
        using var run = new TestRun();
        // Pairs each `AreaType` value with each variant, so a new area is tested as soon as it
        // joins the enum and fails until its tables exist.
        foreach (var path in Enum.GetValues<AreaType>().SelectMany(layout => Variants.Select(variant => TablePaths.Tools(layout, variant))))
        {
            var tools = Resources.Load<MachineUpgradesInfo>(path);
            AssertRises(path, tools.excavatorUpgrades, row => row.price, row => row.spinSpeed, row => row.visualLevel);
            AssertRises(path, tools.vacuumUpgrades, row => row.price, row => row.visualLevel);
            AssertRises(path, tools.drillUpgrades, row => row.price, row => row.crackIncreaseRate, row => row.visualLevel);
            AssertRises(path, tools.ropeUpgrades, row => row.price, row => row.length);
            Assert.True(tools is { addToRope: > 0, addToPrice: > 0 }, path);
        }
    }

    [Theory]
    [InlineData(AreaType.Area2, ResourceType.Gold)]
    [InlineData(AreaType.Area3, ResourceType.Diamond)]
    public void Every_line_has_a_price_and_an_icon_for_each_of_its_levels(AreaType layout, ResourceType first)
    {
        using var run = new TestRun();
        var lines = Resources.Load<ProcessMachineInfo>(TablePaths.Lines(layout)).machineUnlockInfos;
        Assert.Equal(first, lines[0].resourceType);
        AssertRises("machine", Resources.Load<ProcessMachineLevelInfo>(TablePaths.MachineLevels(layout)).levelInfos, row =>
            row.price, row => row.lineSpeed);

        // The build price buys the first level and each upgrade price the next, so the last
        // upgrade price has no level to buy and stays out of the check. With a build price of 100
        // and upgrades of 200, 300 and 0, there are 3 levels, the prices compared are 100, 200 and
        // 300, and at least 3 sprites and 3 sale prices are needed.
        foreach (var line in lines)
        {
            var levels = line.upgradePrices.Count;
            AssertRises($"{line.resourceType}", [line.buildPrice, .. line.upgradePrices.SkipLast(1)], price => price);
            Assert.True(ResourceIconManager.GetResourceIconSpriteForResourceType(line.resourceType).Sprites.Count >= levels);
            Assert.All(Variants, variant => Assert.True(SalePrices(variant, line.resourceType).Count >= levels));
        }
    }

    [Fact]
    public void Everything_that_can_be_dug_sells_and_has_a_material()
    {
        using var run = new TestRun();
        // Relies on the numeric order of the enum: values above `Ruby` are passed over. `Dummy`
        // has to be one of them, as it would otherwise be compared with itself below and fail.
        foreach (var type in Enum.GetValues<ResourceType>().Where(type => type <= ResourceType.Ruby))
        {
            Assert.All(Variants, variant => AssertRises($"{type}", SalePrices(variant, type), price => price));
            Assert.NotSame(ResourceMaterialPairData.GetMaterialForResourceType(
                ResourceType.Dummy), ResourceMaterialPairData.GetMaterialForResourceType(type));
        }
    }

    [Fact]
    public void The_starting_money_pays_for_all_that_the_first_tutorial_demands()
    {
        using var run = new TestRun();
        var hire = new WorkerRemoteParameters().GetWorkerUpgrade(AreaType.Area1)[0].hirePrice;
        foreach (var variant in Variants)
        {
            var tools = Resources.Load<MachineUpgradesInfo>(TablePaths.Tools(AreaType.Area1, variant));
            // Only the factory and the office count towards the sum; the other locations in the
            // table may cost anything.
            var buildings = Resources.Load<LocationUnlockInfo>(TablePaths.Locations(AreaType.Area1, variant)).locationUnlockData
                .Where(row => row.locationType is LocationType.Factory or LocationType.Office).Sum(row => row.unlockPrice);
            var total = buildings + hire + tools.excavatorUpgrades[0].price + tools.vacuumUpgrades[0].price + tools.ropeUpgrades[0].price;
            Assert.True(StringMathOperations.IsLessThanAndEqual(total.ToAmount(), CurrencyData.InitialGemAmount), $"{variant}: {total}");
        }
    }

    /// <summary>
    /// Fails when the resource has no row in the table or more than one, so a duplicate cannot hide
    /// behind the first match.
    /// </summary>
    static List<long> SalePrices(string variant, ResourceType type) =>
        Assert.Single(Resources.Load<PriceInfo>(TablePaths.Sales(variant)).materialPrices, row => row.resourceType == type).priceList;

    /// <summary>
    /// Judges each column by itself: it must not be empty, must start above zero and must equal its
    /// own sorted copy. Equal neighbours pass, so 10, 20, 20 is accepted, while 10, 30, 20 fails
    /// because sorting gives 10, 20, 30.
    /// </summary>
    static void AssertRises<T>(string table, List<T> rows, params Func<T, double>[] columns)
    {
        foreach (var values in columns.Select(column => rows.Select(column).ToList()))
            Assert.True(values is [> 0, ..] && values.SequenceEqual(values.Order()), $"{table}: {string.Join(", ", values)}");
    }
}
