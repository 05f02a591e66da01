/*
 * Keeps the workers' stack and speed per level, shared by all areas, and a separate price table
 * for each area layout. GetWorkerUpgrade joins them into upgrade records, with Row pairing each
 * price with the stack and speed at the same index. FindFault first proves that those joins cannot
 * run out of range, then builds every area's records and tests them as the game would receive
 * them.
 */
namespace Moltra.LiveOps;

/// <summary>What a hired worker carries, how fast it walks and what it costs, at each level.</summary>
public sealed class WorkerRemoteParameters : IRemoteParameters
{
    public List<int> workersStackLimits = [6, 7, 8, 9, 10, 11, 12, 13, 14, 15];
    public List<float> workersSpeedLevels = [5, 5, 6, 7, 7, 7.3f, 7.6f, 7.9f, 8.2f, 8.5f];

    public List<WorkerUpgradePrices> area1WorkerUpgradeCost =
    [
        new([500, 750, 1000, 1250, 1500, 2000, 3000, 4000, 5000, 6000]),
        new([.. Enumerable.Repeat(25_000, 10)]),
        new([.. Enumerable.Repeat(25_000, 10)]),
    ];

    public List<WorkerUpgradePrices> area2WorkerUpgradeCost =
    [
        new([15_000, 30_000, 60_000, 80_000, 100_000, 125_000, 150_000, 175_000, 200_000, 250_000]),
        new([100_000, 125_000, 150_000, 200_000, 225_000, 250_000, 275_000, 300_000, 325_000, 350_000]),
        new([350_000, 375_000, 400_000, 425_000, 450_000, 475_000, 500_000, 525_000, 550_000, 600_000]),
    ];

    public List<WorkerUpgradePrices> area3WorkerUpgradeCost =
    [
        new([300_000, 600_000, 1_200_000, 1_600_000, 2_000_000, 2_500_000, 3_000_000, 3_500_000, 4_000_000, 5_000_000]),
        new([2_000_000, 2_500_000, 3_000_000, 4_000_000, 4_500_000, 5_000_000, 5_500_000, 6_000_000, 6_500_000, 7_000_000]),
        new([7_000_000, 7_500_000, 8_000_000, 8_500_000, 9_000_000, 9_500_000, 10_000_000, 10_500_000, 11_000_000, 12_000_000]),
    ];

    /// <summary>
    /// Every type other than Area1 and Area2 gets the third table. By default, the first worker of
    /// Area1 is hired for 500; its level 0 has stack 6, speed 5 and price 500, and its level 9 has
    /// stack 15, speed 8.5 and price 6000.
    /// </summary>
    public List<WorkerUpgrade> GetWorkerUpgrade(AreaType areaType)
    {
        var workers = areaType switch
        {
            AreaType.Area1 => area1WorkerUpgradeCost,
            AreaType.Area2 => area2WorkerUpgradeCost,
            _ => area3WorkerUpgradeCost,
        };
        return
        [
            .. workers.Select((worker, id) => new WorkerUpgrade
            {
                workerId = id,
                hirePrice = worker.prices[0],
                upgradeData = [.. worker.prices.Select(Row)],
            }),
        ];
    }

    public string? FindFault()
    {
        if (workersStackLimits is null or [] || workersSpeedLevels is null or []) return "a level list is missing or empty";
        if (!workersSpeedLevels.All(float.IsFinite)) return "a speed is not finite";
        if (area1WorkerUpgradeCost is null or [] || area2WorkerUpgradeCost is null or [] || area3WorkerUpgradeCost is null or [])
            return "a layout has no workers";

        // Row indexes both lists with a price's position, so the shorter one sets the limit. With
        // 10 stacks and 9 speeds, a list of 10 prices is refused. Fewer prices than levels are
        // fine.
        var levels = Math.Min(workersStackLimits.Count, workersSpeedLevels.Count);
        foreach (var worker in area1WorkerUpgradeCost.Concat(area2WorkerUpgradeCost).Concat(area3WorkerUpgradeCost))
        {
            if (worker.prices is null or []) return "a price list is missing or empty";
            if (worker.prices.Count > levels) return "a price list is longer than the level lists";
        }

        // New area records take these rows, and a record is read back only when its rows can be played.
        var slots = Enum.GetValues<AreaType>().SelectMany(GetWorkerUpgrade);
        // This must stay last, because building the rows reads prices[0] and both level lists,
        // which would throw on values that the checks above refuse.
        return slots.All(slot => PlayableRows.IsWorker(slot.hirePrice, slot.upgradeData)) ? null : "a worker's level cannot be played";
    }

    /// <summary>
    /// The level is the zero-based position that Select passes along with the price.
    /// </summary>
    WorkerUpgradeData Row(int price, int level) =>
        new() { stackAmount = workersStackLimits[level], speed = workersSpeedLevels[level], price = price };
}
