/*
 * Registers the three dig sites, each described by a Plan that pairs a theme with its bands of
 * dirt. For each plan AddDigSites adds a JSON row table, and a template whose lambda calls Build
 * when the site is needed. Build first makes the shaft, its deposits and the tools, then hangs
 * their nodes in one hidden tree whose root carries the Shaft and the UndergroundController. The
 * row table and the deposits come from the same Strata, which keeps the ore types in step with the
 * rows.
 */
using static Moltra.Core.ResourceType;

namespace Moltra.Content;

/// <summary>The dig sites of the three layouts, and their row tables.</summary>
public static class DigSites
{
    /// <summary>
    /// The position in this array decides a site's name and seed, so a new order would give a
    /// layout another name and other deposits. The band sizes add up to 64 here, as they do in
    /// MineralStrata.
    /// </summary>
    static readonly Plan[] Plans =
    [
        new(SiteTheme.Meadow, HasMinerals: false, new Strata(
            [
                (Dirt1, 5), (Dirt2, 3), (Dirt1, 2), (Dirt2, 4), (Dirt3, 3), (Dirt2, 2), (Dirt3, 4), (Dirt4, 3), (Dirt1, 1), (Dirt3, 3),
                (Dirt4, 4), (Dirt2, 2), (Dirt4, 4), (Dirt3, 3), (Dirt4, 5), (Dirt3, 3), (Dirt4, 5), (Dirt2, 2), (Dirt4, 6),
            ],
            LoopedBands: 4)),
        new(SiteTheme.Canyon, HasMinerals: true, MineralStrata(Gold, Amber, Amethyst)),
        new(SiteTheme.Frost, HasMinerals: true, MineralStrata(Diamond, Emerald, Ruby)),
    ];

    sealed record Plan(SiteTheme Theme, bool HasMinerals, Strata Strata)
    {
        /// <summary>
        /// Computed once, when the plan is constructed. A copy made by `with` would keep the old
        /// table even if its Strata were replaced.
        /// </summary>
        public string RowTable { get; } = Json.Write(Strata.Table());
    }

    public static void AddDigSites(this ContentCatalog catalog)
    {
        foreach (var (index, plan) in Plans.Index())
        {
            // Names count from 1 while seeds count from 0: the Meadow plan becomes Underground1
            // with seed 0.
            var name = $"Underground{index + 1}";
            catalog.AddFile($"Data/{name}.json", plan.RowTable);
            catalog.Add(
                $"Data/Undergrounds/{name}", () => new Template<UndergroundController>(name, () => Build(plan, seed: (ulong)index)));
        }
    }

    /// <summary>The common mineral never runs out, as the other two are of no use until their lines are built.</summary>
    static Strata MineralStrata(ResourceType common, ResourceType rare, ResourceType precious) => new(
        [
            (common, 10), (rare, 2), (common, 4), (rare, 4), (common, 3), (precious, 2), (rare, 4), (common, 3), (precious, 4), (rare, 3),
            (common, 2), (precious, 5), (rare, 4), (common, 3), (precious, 4), (rare, 3), (precious, 4),
        ],
        LoopedBands: 4);

    static Node Build(Plan plan, ulong seed)
    {
        // Without minerals there are no deposits at all, and the seed goes unused.
        var deposits = plan.HasMinerals ? DepositLayout.Scatter(plan.Strata, plan.Theme, seed) : DepositLayout.None();
        var floor = SiteScenery.Floor(plan.Theme);
        var shaft = new Shaft
        {
            LoopedDirtBlockChunkCount = plan.Strata.LoopedRows,
            BuildChunk = new ChunkTemplate(GroundLooks.Materials(), sparkles: plan.HasMinerals ? 2 : 1).Build,
            ChunkContainer = new Node("Chunks"),
            Background = SiteScenery.Background(plan.Theme),
            Walls = SiteScenery.Walls(floor),
            Floor = floor,
            Deposits = deposits,
        };
        // The same node goes to the excavator template and into the tree below, where it is a
        // sibling of the excavator's node and so doesn't inherit its movement.
        var monsterCenter = new Node("MonsterCenter");
        var site = new UndergroundController
        {
            Shaft = shaft,
            Rope = RopeTemplate.Build(),
            Excavator = ExcavatorTemplate.Build(monsterCenter),
            Vacuum = VacuumTemplate.Build(),
            Drill = DrillTemplate.Build(),
            MonsterExcavatorDisappearanceParticle = new Template("Disappearance", () => DigEffects.MonsterDisappearance().Node),
        };

        // One Sky serves both as a component of the backdrop and as the target of SiteLight, so
        // both must get this same instance.
        var sky = new Sky { Lighting = SiteLight.AtTheTop };
        var backdrop = SiteScenery.Backdrop(plan.Theme).With(sky, new SiteLight { Sky = sky });
        // The backdrop is tied to the underground mode on its own, while the root starts hidden
        // and must be shown before anything in it appears.
        return Node.Group(
                "Underground",
                Node.Group("Scenery", shaft.Background, backdrop).With(new ShownInMode(backdrop, GameMode.Underground)),
                shaft.ChunkContainer,
                shaft.Walls,
                SiteScenery.Ceiling(),
                Node.Group(
                    "Deposits", [.. deposits.LargeOres.Select(ore => ore.Node), .. deposits.LargeStones.Select(stone => stone.Node)]),
                site.Rope.Rope.Node,
                site.Excavator.Node,
                site.Vacuum.Node,
                site.Drill.Node,
                monsterCenter)
            .With(shaft, site)
            .Hidden();
    }
}
