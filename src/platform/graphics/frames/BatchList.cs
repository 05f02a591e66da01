namespace Moltra.Platform;

/// <summary>The batches of one pass. They are kept from frame to frame, so that filling the list allocates nothing.</summary>
public sealed class BatchList
{
    readonly Dictionary<BatchKey, Batch> byKey = [];
    readonly List<Batch> batches = [];
    readonly Stack<Batch> spare = [];
    Batch? latest;

    public IReadOnlyList<Batch> Batches => batches;

    internal void Clear()
    {
        foreach (var batch in batches)
        {
            batch.Instances.Clear();
            spare.Push(batch);
        }

        batches.Clear();
        byKey.Clear();
        latest = null;
    }

    /// <summary>Joins the batch of its key, wherever that stands in the list.</summary>
    internal void Gather(in BatchKey key, in MeshInstance instance)
    {
        if (latest == null || latest.Key != key)
        {
            if (!byKey.TryGetValue(key, out latest)) byKey[key] = latest = Open(key);
        }

        latest.Instances.Add(instance);
    }

    /// <summary>Is drawn after everything added so far.</summary>
    internal void Append(in BatchKey key, in MeshInstance instance)
    {
        if (latest == null || latest.Key != key) latest = Open(key);
        latest.Instances.Add(instance);
    }

    /// <summary>Low things such as the ground go last, so that what stands on them spares their hidden pixels the shading.</summary>
    internal void SortHighestFirst() => batches.Sort(static (first, second) => TopOf(second).CompareTo(TopOf(first)));

    static float TopOf(Batch batch) => batch.Key.Mesh.Extent.Max.Y * batch.Instances[0].ToWorldY.Y + batch.Instances[0].ToWorldY.W;

    Batch Open(in BatchKey key)
    {
        var batch = spare.TryPop(out var used) ? used : new Batch();
        batch.Key = key;
        batches.Add(batch);
        return batch;
    }
}
