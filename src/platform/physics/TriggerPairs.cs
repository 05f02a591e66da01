/*
 * Finds what overlaps each trigger and tells both sides when an overlap begins, lasts or ends.
 * Recheck queues fixtures that moved; Update tests those against the trees, compares the pairs
 * found with those known from earlier calls, and delivers the reports last. A pair puts the lower
 * serial first, so it has one key whichever side found it.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Moltra.Platform;

/// <summary>Keeps the pairs of a trigger and what overlaps it. Only colliders that moved are tested again.</summary>
sealed class TriggerPairs(DynamicTree solids)
{
    readonly record struct Pair(Fixture First, Fixture Second) : IComparable<Pair>
    {
        /// <summary>
        /// The first serial fills the upper 32 bits and the second the lower: 2 and 5 give
        /// 8589934597. Sorting by key thus goes by first serial, then by second.
        /// </summary>
        public long Key => (long)First.Serial << 32 | (uint)Second.Serial;

        public bool IsLive => First.IsLive && Second.IsLive;

        public int CompareTo(Pair other) => Key.CompareTo(other.Key);
    }

    readonly List<Fixture> moved = [];
    readonly List<IDynamicTreeProxy> candidates = [];
    readonly List<Pair> pairs = [];
    readonly List<Pair> entering = [];
    readonly List<(Pair Pair, Touch Touch)> reports = [];
    readonly HashSet<long> known = [];
    readonly HashSet<long> found = [];

    public DynamicTree Tree { get; } = new((_, _) => false);

    public void Recheck(Fixture fixture)
    {
        if (fixture.HasMoved) return;
        fixture.HasMoved = true;
        moved.Add(fixture);
    }

    public void Update()
    {
        foreach (var fixture in moved)
            if (fixture.IsLive) FindOverlaps(fixture);

        ReviewKnownPairs();
        AdmitNewPairs();
        // Reset before the reports go out, so that a fixture moved by a listener is queued for the
        // next Update.
        foreach (var fixture in moved) fixture.HasMoved = false;
        moved.Clear();
        found.Clear();

        foreach (var (pair, touch) in reports)
        {
            // The second side hears of it even if the first has just switched one of them off, as a pickup does.
            if (!pair.IsLive) continue;
            pair.First.Collider.Tell(touch, new Collision { Collider = pair.Second.Collider });
            pair.Second.Collider.Tell(touch, new Collision { Collider = pair.First.Collider });
        }

        reports.Clear();
    }

    void FindOverlaps(Fixture fixture)
    {
        var collider = fixture.Collider;
        var volume = fixture.Volume;
        var bounds = volume.Bounds;
        candidates.Clear();
        Tree.Query(candidates, bounds);
        if (collider.IsTrigger) solids.Query(candidates, bounds);

        foreach (var proxy in candidates)
        {
            var other = Fixture.Of(proxy);
            // If both moved, the lower serial does the test: of 2 and 5, 2 tests 5 and 5 skips 2.
            // Equality drops the fixture itself.
            var testedFromTheOtherSide = other.HasMoved && other.Serial <= fixture.Serial;
            if (testedFromTheOtherSide || !MayReport(collider, other.Collider)) continue;
            if (JBoundingBox.Disjoint(bounds, proxy.WorldBoundingBox) || !volume.Overlaps(other.Volume)) continue;

            var pair = fixture.Serial < other.Serial ? new Pair(fixture, other) : new Pair(other, fixture);
            found.Add(pair.Key);
            if (known.Add(pair.Key)) entering.Add(pair);
        }
    }

    static bool MayReport(Collider a, Collider b) =>
        (a.Travels || b.Travels) && a.Node != b.Node && (a.Body == null || a.Body != b.Body) && a.Meets(b);

    void ReviewKnownPairs()
    {
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            // Without a move on either side the pair was not tested, so its absence from the found
            // keys means nothing.
            var parted = (pair.First.HasMoved || pair.Second.HasMoved) && !found.Contains(pair.Key);
            // Most pairs stay without anyone listening, such as fixtures that stand on the floor.
            if (pair.IsLive && (parted || pair.First.Collider.Hears(Touch.Stay) || pair.Second.Collider.Hears(Touch.Stay)))
                reports.Add((pair, parted ? Touch.Exit : Touch.Stay));
            // Closes the gaps in place, as kept never passes i. A pair with a dead fixture goes
            // without an Exit report.
            if (pair.IsLive && !parted) pairs[kept++] = pair;
            else known.Remove(pair.Key);
        }

        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    void AdmitNewPairs()
    {
        // The order of Enter reports must not hang on the order of the tree's answers. Admission
        // follows the review, so a new pair gets no Stay in the same Update.
        entering.Sort();
        foreach (var pair in entering)
        {
            pairs.Add(pair);
            reports.Add((pair, Touch.Enter));
        }

        entering.Clear();
    }
}
