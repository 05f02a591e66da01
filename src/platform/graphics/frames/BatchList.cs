using System.Runtime.InteropServices;

namespace Moltra.Platform;

/// <summary>The batches of one pass. They are kept from frame to frame, so that filling the list allocates nothing.</summary>
public sealed class BatchList
{
    readonly Dictionary<BatchKey, Batch> byKey = [];
    readonly List<Batch> batches = [];
    readonly Stack<Batch> spare = [];
    Batch? latest;
    Comparison<Batch>? highestFirst;
    Comparison<MeshInstance>? nearestFirst;
    Vector3 up;
    Vector3 forward;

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
        Reserve(key);
        latest!.Instances.Add(instance);
    }

    /// <summary>Opens the batch of a key, if it is not open, as if a copy joined it.</summary>
    internal void Reserve(in BatchKey key)
    {
        if (latest == null || latest.Key != key)
        {
            if (!byKey.TryGetValue(key, out latest)) byKey[key] = latest = Open(key);
        }
    }

    /// <summary>Leaves out the batches that no copy joined.</summary>
    internal void DropEmpty()
    {
        foreach (var batch in batches)
        {
            if (batch.Instances.Count > 0) continue;
            byKey.Remove(batch.Key);
            spare.Push(batch);
        }

        batches.RemoveAll(static batch => batch.Instances.Count == 0);
        latest = null;
    }

    /// <summary>Is drawn after everything added so far.</summary>
    internal void Append(in BatchKey key, in MeshInstance instance)
    {
        if (latest == null || latest.Key != key) latest = Open(key);
        latest.Instances.Add(instance);
    }

    /// <summary>Low things such as the ground go last, so that what stands on them spares their hidden pixels the shading.</summary>
    internal void SortHighestFirst(Vector3 floorNormal)
    {
        up = floorNormal;
        batches.Sort(highestFirst ??= (first, second) => TopOf(second).CompareTo(TopOf(first)));
    }

    /// <summary>
    /// The copies of each batch go nearest first, so that what stands in front, such as the top layer of a stack, spares the
    /// copies it hides the shading of their pixels.
    /// </summary>
    internal void SortNearestFirst(Vector3 cameraForward)
    {
        forward = cameraForward;
        nearestFirst ??= (first, second) => DepthOf(first).CompareTo(DepthOf(second));
        foreach (var batch in batches)
        {
            if (batch.Instances.Count > 1) CollectionsMarshal.AsSpan(batch.Instances).Sort(nearestFirst);
        }
    }

    float DepthOf(in MeshInstance instance) =>
        instance.ToWorldX.W * forward.X + instance.ToWorldY.W * forward.Y + instance.ToWorldZ.W * forward.Z;

    float TopOf(Batch batch)
    {
        var (instance, extent) = (batch.Instances[0], batch.Key.Mesh.Extent);
        var height = instance.ToWorldX * up.X + instance.ToWorldY * up.Y + instance.ToWorldZ * up.Z;
        return Vector4.Dot(height, new Vector4(extent.Center, 1)) + Vector3.Dot(Vector3.Abs(height.AsVector3()), extent.Size / 2);
    }

    Batch Open(in BatchKey key)
    {
        var batch = spare.TryPop(out var used) ? used : new Batch();
        batch.Key = key;
        batches.Add(batch);
        return batch;
    }
}
