/*
 * Boots runs and games on the real content and compares what the code names with what the content
 * holds. The checks go from single files and resources, through names of pictures, sounds and
 * pools, to the tables of each area, and end with a plain boot of each layout. Names are gathered
 * by reflection or from live objects, so a new constant or property is covered without a change
 * here.
 */
using System.Reflection;
using System.Text.Json;
using System.Xml.Linq;

namespace Moltra.Tests;

/// <summary>
/// Everything that the code can ask the content for is there, so that a bad table or template fails here and not for a player.
/// </summary>
public sealed class ContentValidationTests
{
    [Fact]
    public void Every_file_parses_and_every_resource_builds()
    {
        using var run = new TestRun();
        var catalog = run.Engine.Options.Content;
        // Assert.All tries every path before it fails, so one run reports all the broken files
        // together.
        Assert.All(catalog.FilePaths, path =>
        {
            var text = catalog.ReadFile(path)!;
            if (path.EndsWith(".json", StringComparison.Ordinal)) JsonDocument.Parse(text).Dispose();
            if (!path.EndsWith(".svg", StringComparison.Ordinal)) return;

            XElement.Parse(text);
            // Sprites are loaded by a path without its extension: "Icons/a.svg" is asked for as
            // "Icons/a".
            Assert.True(Sprite.Load(Path.ChangeExtension(path, null)).Aspect > 0);
        });
        Assert.All(catalog.ResourcePaths, path =>
        {
            // A template is built, and so is the platform of a level; for any other resource,
            // loading is the whole check.
            var resource = Resources.Load<object>(path);
            (resource as Template ?? (resource as Level)?.PlatformPrefab)?.Build();
        });

        var cipher = Resources.Load<CipherSettings>(CipherSettings.Path);
        // Exactly 16 characters from '!' to '~', which leaves out spaces and anything beyond
        // ASCII.
        Assert.All([cipher.passPhrase, cipher.iv], secret => Assert.Matches("^[!-~]{16}$", secret));
    }

    [Fact]
    public void Every_named_picture_and_sound_exists()
    {
        // With area 3 as the newest, the world holds areas 1 to 3 and so all three layouts.
        using var game = TestGame.Start(area: 3);
        Assert.All([.. typeof(Icons).GetProperties(), .. typeof(Skins).GetProperties()], picture => Assert.NotNull(picture.GetValue(null)));
        Assert.All(Enum.GetValues<CurrencyLevel>(), level => Assert.NotNull(game.Data.GetSpriteForCurrencyLevel(level)));
        Assert.All(Enum.GetValues<CurrencyLevel>(), level => Assert.NotNull(game.Data.GetMaterialForCurrencyLevel(level)));

        var locations = game.World.GetAreas().SelectMany(area => area.InteractableList).Select(info => info.Interactable);
        var played = ConstantsOf(typeof(SoundNames)).Concat(SoundNames.ExcavatorHits).Concat(SoundNames.VacuumHits)
            .Concat(locations.Select(location => location.CustomReloacateSound));
        // What is left after Except are the names without a sound, and the failure lists them.
        Assert.Empty(played.Except(AudioManager.Instance.Sounds.Select(sound => sound.Name)));
    }

    [Fact]
    public void Every_key_that_is_asked_for_has_a_pool()
    {
        using var game = TestGame.Start(area: 3);
        var pooler = ObjectPooler.Instance;
        // Tags must be unique across all these lists together, not just within each, so they are
        // merged before the checks. The pool of pickable items is keyed by an enum instead of a
        // string and is checked on its own.
        List<Pool<string>> pools = [.. pooler.Pools, .. pooler.MoneyPools, .. pooler.TruckPools, .. pooler.WorkerPool];
        pools.AddRange([.. pooler.SpritePool, .. pooler.ParticlePool]);
        var workerKeys = game.World.GetAreas().Select(area => area.WorkerManager.WorkerPoolTag);

        Assert.Empty(ConstantsOf(typeof(PoolTags)).Concat(workerKeys).Except(pools.Select(pool => pool.Tag)));
        Assert.Distinct(pools.Select(pool => pool.Tag));
        Assert.Contains(pooler.PickableItemPool, pool => pool is { Tag: PickableItemType.Ticket, Size: > 0 });
    }

    [Fact]
    public void Every_layout_agrees_with_its_tables_and_its_dialogs()
    {
        using var game = TestGame.Start(area: 3);
        var hud = CanvasManager.Instance.ArcadeIdleUil;
        foreach (var area in game.World.GetAreas())
        {
            var (record, layout) = (area.MyAreaData, area.GetAreaType());
            // Locations that the record already has unlocked are left out, since they need no
            // price.
            var paid = area.InteractableList.Select(info => info.Interactable)
                .Where(location => location.UnlockArea is not null && !record.IsLocationUnlocked(location.LocationType));
            foreach (var variant in layout == AreaType.Area1 ? ["A", "B", "C"] : new[] { "A" })
            {
                // The two checks run in opposite directions: each row of the table must have a
                // location in the area, and each location still to be paid for must have a row
                // with a price above zero.
                var priced = Resources.Load<LocationUnlockInfo>(TablePaths.Locations(layout, variant)).locationUnlockData;
                Assert.All(priced, row => Assert.NotNull(area.GetInteractable(row.locationType)));
                Assert.All(paid, location => Assert.Contains(priced, row => row.locationType == location.LocationType && row.unlockPrice > 0));
            }

            Assert.NotEqual("0", record.GetLocationUnlockPrice(LocationType.NextArea));
            Assert.Equal(area.NumberOfWorkers, record.workerLevelAndUnlockSaves.Count);
            // The dialog is shared by all areas, so it may have more rows than this one has
            // workers, but not fewer.
            Assert.True(area.NumberOfWorkers <= hud.UpgradeUis.OfType<WorkerUpgradeUi>().Single().UiList.Count);

            var tools = record.machineUpgradesInfo;
            // Only the last upgrade of each tool is looked up. Visual levels count from 1 and
            // pictures from 0, so level 3 asks for picture 2.
            Assert.NotNull(hud.GetMachineUpgradeSprite(MachineUpgradeUiType.Power, tools.excavatorUpgrades[^1].visualLevel - 1, layout));
            Assert.NotNull(hud.GetMachineUpgradeSprite(MachineUpgradeUiType.Vacuum, tools.vacuumUpgrades[^1].visualLevel - 1, layout));
            Assert.NotNull(hud.GetMachineUpgradeSprite(MachineUpgradeUiType.Drill, tools.drillUpgrades[^1].visualLevel - 1, layout));

            foreach (var type in area.AreaResourcesList)
            {
                Assert.NotNull(ObjectPooler.Instance.ItemChildHelper.GetModel(type, layout));
                Assert.NotEqual("0", MaterialPriceManager.GetMaterialPrice(type, 0, area.AreaLevel));
                // A resource may be processed under the type it is paired with, so it is mapped to
                // that before the lookup; -1 means that no line takes it.
                if (record.hasProcessMachine) Assert.NotEqual(
                    -1, record.GetProcessMachineLevelForType(MaterialPairInfo.GetPairOrSelf(type)));
            }

            // A stored line is held to the stages of its table, so that each stage has a station and an item model to show.
            var machine = area.GetInteractable<ProcessMachine>(LocationType.ProcessMachine);
            Assert.All(record.processMachineDataList, line =>
            {
                var model = ObjectPooler.Instance.ItemChildHelper.GetProcessedModel(line.resourceType).Spawn(active: false);
                Assert.True(model.Children.Count >= line.upgradePrices.Count, $"{line.resourceType}: {model.Children.Count} models");
                model.DestroyNow();
                // Comparing the type of the icon as well catches an entry that belongs to another
                // resource.
                Assert.Equal(line.resourceType, ResourceIconManager.GetResourceIconSpriteForResourceType(line.resourceType).ResourceType);
                // Sections are found by their position in SectionInfos. A resource without one
                // gives -1, and the indexing below then throws, which fails the test too.
                var index = machine!.SectionInfos.ToList().FindIndex(info => info.ResourceType == line.resourceType);
                Assert.True(machine.ProcessSections[index].UpgradeSections.Count >= line.upgradePrices.Count, $"{line.resourceType}: stations");
            });
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_layout_boots_and_idles_without_a_complaint(int area)
    {
        // Prints are switched on before the boot, so that what is printed while loading is logged
        // as well.
        using var game = TestGame.Start(area: area, prepare: () => Constants.IsPrintsOn = true);
        game.Advance(15);
        // A complaint is any entry outside the Info channel, or one within it that is marked red.
        Assert.DoesNotContain(
            game.Logged, entry => entry.Channel != LogChannel.Info || entry.Text.Contains("<color=red>", StringComparison.Ordinal));
    }

    /// <summary>
    /// IsLiteral keeps constants and drops static readonly fields; constants that are not strings
    /// fall out at the end.
    /// </summary>
    static IEnumerable<string> ConstantsOf(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.IsLiteral).Select(field => field.GetValue(null))
            .OfType<string>();
}
