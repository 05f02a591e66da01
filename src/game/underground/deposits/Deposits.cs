/*
 * Keeps the stones and ores of a site in step with the saved record, where an object's index in
 * its list is both its Id and its place in the status list. Initialize sizes empty status lists
 * and then replays the record: broken objects are broken again and collected pieces hidden.
 * DestroyAbove clears what lies at or above a height, and the destroyed objects save that
 * themselves.
 */
namespace Moltra.Underground;

/// <summary>All the stones and ores of one dig site, in the order of their saved statuses.</summary>
public sealed class Deposits(IReadOnlyList<LargeOre> largeOres, IReadOnlyList<LargeStone> largeStones)
{
    const int Gone = 1;
    const int StoneDetached = 1;
    const int StoneShattered = 2;

    public IReadOnlyList<LargeOre> LargeOres => largeOres;
    public IReadOnlyList<LargeStone> LargeStones => largeStones;
    /// <summary>
    /// Pieces are numbered on from ore to ore: if the first holds 3, the second's first piece has
    /// index 3. Reordering ores or changing their piece counts therefore shifts what the saved
    /// statuses refer to.
    /// </summary>
    public IReadOnlyList<SmallOre> SmallOres { get; } = [.. largeOres.SelectMany(ore => ore.SmallOres)];
    public IReadOnlyList<SmallStone> SmallStones { get; } = [.. largeStones.SelectMany(stone => stone.SmallStones)];

    public void Initialize()
    {
        // Notes each stone's resting position before the replay below can detach it and let it
        // fall.
        foreach (var stone in largeStones) stone.Initialize();

        var data = DataManager.Instance;
        var record = data.UndergroundData;
        if (record.largeStoneStatusList.Count == 0) data.SetLargeStoneStatusListWithSize(largeStones.Count);
        if (record.smallStoneStatusList.Count == 0) data.SetSmallStoneCollectionStatusListWithSize(SmallStones.Count);
        if (record.largeOreStatusList.Count == 0) data.SetLargeOreShatterStatusesListWithSize(largeOres.Count);
        if (record.smallOreStatusList.Count == 0) data.SetSmallOreCollectionStatusListWithSize(SmallOres.Count);
        ArrangeStonesAndOres(record);
    }

    public void DestroyAbove(float height)
    {
        // A shattered ore is skipped, as its loose pieces are judged by their own heights below;
        // an intact one takes its pieces with it.
        foreach (var ore in largeOres)
            if (!ore.HasShattered && ore.Node.Position.Y >= height) ore.GetDestroyed();
        DestroyLooseAbove(SmallOres, height);
        foreach (var stone in largeStones)
            if (!stone.HasShattered && stone.Node.Position.Y >= height) stone.GetDestroyed();
        DestroyLooseAbove(SmallStones, height);
    }

    static void DestroyLooseAbove(IReadOnlyList<Fragment> pieces, float height)
    {
        foreach (var piece in pieces)
            if (piece.Node.IsActive && piece.Node.Position.Y >= height) piece.GetDestroyed();
    }

    static void ArrangePieces(IReadOnlyList<Fragment> pieces, List<int> statuses)
    {
        foreach (var (id, piece) in pieces.Index())
        {
            piece.Id = id;
            if (StatusOf(id, statuses) == Gone) piece.Node.SetActive(false);
        }
    }

    // A record written for a site with fewer objects is lengthened, so that the new ones can be saved too.
    static int StatusOf(int id, List<int> statuses)
    {
        // Callers ask with ids rising by one: with 3 saved statuses and 5 objects, id 3 adds one
        // entry and id 4 the next.
        if (id == statuses.Count) statuses.Add(0);
        return statuses[id];
    }

    // Large objects come first: shattering shows their pieces, of which the collected ones are then hidden again.
    void ArrangeStonesAndOres(UndergroundData record)
    {
        foreach (var (id, ore) in largeOres.Index())
        {
            ore.Id = id;
            // The flag skips the reach check. The Id must be set by now, because Shatter saves
            // under it.
            if (StatusOf(id, record.largeOreStatusList) == Gone) ore.Shatter(shatteredAtStart: true);
        }

        foreach (var (id, stone) in largeStones.Index())
        {
            stone.Id = id;
            var status = StatusOf(id, record.largeStoneStatusList);
            if (status == StoneDetached) stone.Detach();
            if (status == StoneShattered) stone.Shatter();
        }

        ArrangePieces(SmallOres, record.smallOreStatusList);
        ArrangePieces(SmallStones, record.smallStoneStatusList);
    }
}
