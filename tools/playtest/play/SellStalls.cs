using Moltra.Content;

namespace Moltra.Playtest;

/// <summary>
/// Counts the stalls at sell points: a player or a worker is seen on a deck, as it is drawn, with goods that it takes, beside a
/// parked truck with room, and nothing moves for two seconds. Each stretch counts once.
/// </summary>
sealed class SellStalls
{
    const double StallSeconds = 2;
    const int CasesKept = 8;

    readonly Dictionary<DropArea, (int Load, double Since, bool Counted)> watched = [];
    long lastGlance = -1;

    public int Count { get; private set; }

    /// <summary>Where it happened, for the report; the first few only.</summary>
    public List<string> Cases { get; } = [];

    /// <summary>To be called after every tick.</summary>
    public void Glance()
    {
        if (!GameManager.Instance.IsPlayerAtSite()) return;

        // Only what was watched from tick to tick has stood still: a deck seen with the same load before and after a while in the
        // mine has been busy in between.
        if (Clock.Ticks != lastGlance + 1) watched.Clear();
        lastGlance = Clock.Ticks;
        foreach (var area in LevelManager.Instance.GetCustomLevel().GetAreas())
            foreach (var entry in area.InteractableList)
                if (entry.Interactable is DropArea { Node.IsActive: true } deck) Watch(deck, area);
    }

    void Watch(DropArea deck, ArcadeIdleArea area)
    {
        var waiting = deck.GetTruck() is { } truck && truck.HasSpace()
            ? Carriers(area).Where(pack => IsOn(deck, pack.Node.Position) && HasGoodsFor(deck, pack)).ToList()
            : [];
        if (waiting.Count == 0)
        {
            watched.Remove(deck);
            return;
        }

        // Whatever is handed over leaves a back-pack or the deck's own stack.
        var load = waiting.Sum(pack => pack.GetCurrentSize()) + deck.MyItems.Count;
        if (!watched.TryGetValue(deck, out var seen) || seen.Load != load)
        {
            watched[deck] = (load, Clock.Time, false);
            return;
        }

        if (seen.Counted || Clock.Time - seen.Since < StallSeconds) return;
        watched[deck] = seen with { Counted = true };
        Count++;
        if (Cases.Count < CasesKept)
            Cases.Add(FormattableString.Invariant($"{deck.LocationType} of area {area.AreaLevel} at {Clock.Time:0} s: ") +
                string.Join(", ", waiting.Select(Describe)));
    }

    static string Describe(BackPackManager pack) =>
        FormattableString.Invariant($"{pack.Node.Name} at {pack.Node.Position:0.0} with {pack.GetCurrentSize()}");

    static IEnumerable<BackPackManager> Carriers(ArcadeIdleArea area) =>
        area.WorkerManager.ActiveWorkers.Where(worker => worker.Node.IsActive).Select(worker => worker.BackpackManager)
            .Append(PlayerMovement.Instance.BackPackManager);

    /// <summary>Whether the feet are on the deck, or so little in front of it that the body stands over it.</summary>
    static bool IsOn(DropArea deck, Vector3 feet)
    {
        var (offset, half) = (feet - deck.Node.Position, BuildingModels.SellDeck / 2);
        return MathF.Abs(offset.X) <= half.X && offset.Z <= half.Y && offset.Z >= -half.Y - Fixtures.NearReach;
    }

    static bool HasGoodsFor(DropArea deck, BackPackManager pack) => deck is DropAreaMaterialSpecific line
        ? pack.FindFromTop(item => item.GetLevel() > 0 && item.LineType == line.AcceptedResource) is not null
        : pack.HasItem();
}
