using System.Runtime.InteropServices;

namespace Moltra.Platform;

/// <summary>
/// Moves the copies of a mesh that carry another copy right on top into a batch of the mesh's covered form, which leaves out
/// what the copy on top hides, such as the tops of the bundles in a pile. Only copies in the same pass count, so that a copy
/// that is not drawn covers nothing.
/// </summary>
sealed class StackedCopies
{
    /// <summary>Of the distance between two copies, by how much the copy on top may miss its place.</summary>
    const float Slack = 0.01f;

    readonly Dictionary<(int X, int Y, int Z), int> firstAt = [];
    readonly List<int> nextAt = [];
    readonly List<bool> isCovered = [];

    public void Cover(BatchList pass)
    {
        var count = pass.Batches.Count;
        var emptied = false;
        for (var index = 0; index < count; index++)
        {
            var batch = pass.Batches[index];
            if (batch.Key.Mesh.Covered is not { } covered || batch.Instances.Count < 2) continue;
            emptied |= Cover(pass, batch, covered);
        }

        if (emptied) pass.DropEmpty();
    }

    /// <returns>Whether every copy was covered.</returns>
    bool Cover(BatchList pass, Batch batch, Mesh covered)
    {
        var copies = CollectionsMarshal.AsSpan(batch.Instances);
        var height = batch.Key.Mesh.StackHeight;
        var cell = 0f;
        foreach (ref readonly var copy in copies) cell = MathF.Max(cell, Up(copy).Length() * height * Slack * 2);
        if (!(cell > 0)) return false;

        File(copies, height, cell);
        var kept = 0;
        var coveredKey = batch.Key with { Mesh = covered };
        for (var index = 0; index < copies.Length; index++)
        {
            if (isCovered[index]) pass.Gather(coveredKey, copies[index]);
            else copies[kept++] = copies[index];
        }

        batch.Instances.RemoveRange(kept, copies.Length - kept);
        return kept == 0;
    }

    /// <summary>Finds, for each copy, whether another stands on it.</summary>
    void File(ReadOnlySpan<MeshInstance> copies, float height, float cell)
    {
        firstAt.Clear();
        nextAt.Clear();
        isCovered.Clear();
        for (var index = 0; index < copies.Length; index++)
        {
            ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(firstAt, CellOf(Place(copies[index]), cell), out var exists);
            nextAt.Add(exists ? first : -1);
            first = index;
        }

        for (var index = 0; index < copies.Length; index++) isCovered.Add(HasCopyOnTop(copies, index, height, cell));
    }

    /// <summary>
    /// Looks in the cells that the place of a copy on top, give or take the slack, may fall into: as the cells are twice as wide
    /// as the slack, at most two along each axis.
    /// </summary>
    bool HasCopyOnTop(ReadOnlySpan<MeshInstance> copies, int index, float height, float cell)
    {
        var below = copies[index];
        var step = Up(below) * height;
        var (onTop, slack) = (Place(below) + step, step.Length() * Slack);
        var (low, high) = (CellOf(onTop - new Vector3(slack), cell), CellOf(onTop + new Vector3(slack), cell));
        for (var x = 0; x <= Math.Min(1, high.X - low.X); x++)
        {
            for (var y = 0; y <= Math.Min(1, high.Y - low.Y); y++)
            {
                for (var z = 0; z <= Math.Min(1, high.Z - low.Z); z++)
                {
                    if (!firstAt.TryGetValue((low.X + x, low.Y + y, low.Z + z), out var other)) continue;
                    for (; other >= 0; other = nextAt[other])
                    {
                        if (other != index && Stands(copies[other], below, onTop, slack)) return true;
                    }
                }
            }
        }

        return false;
    }

    /// <summary>Turned and scaled alike, and in its place.</summary>
    static bool Stands(in MeshInstance top, in MeshInstance below, Vector3 place, float slack) =>
        Vector3.Distance(Place(top), place) <= slack
        && Vector3.Distance(top.ToWorldX.AsVector3(), below.ToWorldX.AsVector3()) <= slack
        && Vector3.Distance(top.ToWorldY.AsVector3(), below.ToWorldY.AsVector3()) <= slack
        && Vector3.Distance(top.ToWorldZ.AsVector3(), below.ToWorldZ.AsVector3()) <= slack;

    static Vector3 Place(in MeshInstance copy) => new(copy.ToWorldX.W, copy.ToWorldY.W, copy.ToWorldZ.W);

    /// <summary>Where the copy's own Y axis points in the world, at the copy's scale.</summary>
    static Vector3 Up(in MeshInstance copy) => new(copy.ToWorldX.Y, copy.ToWorldY.Y, copy.ToWorldZ.Y);

    static (int X, int Y, int Z) CellOf(Vector3 place, float cell) =>
        ((int)MathF.Floor(place.X / cell), (int)MathF.Floor(place.Y / cell), (int)MathF.Floor(place.Z / cell));
}
