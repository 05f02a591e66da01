/*
 * Gathers the instances of the given passes into one list and uploads them to a vertex buffer that
 * is replaced only when it is too small.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Moltra.Desktop;

/// <summary>The copies of every batch of a frame, end to end, sent to the graphics card in one go.</summary>
sealed unsafe class InstanceBuffer : IDisposable
{
    readonly List<MeshInstance> instances = [];
    int capacity;

    public uint Id { get; private set; }

    /// <summary>
    /// WorldRenderer counts its way through the buffer, so the passes must come in the order in
    /// which it draws them.
    /// </summary>
    public void Fill(params ReadOnlySpan<BatchList> passes)
    {
        instances.Clear();
        foreach (var pass in passes)
        {
            for (var index = 0; index < pass.Batches.Count; index++) instances.AddRange(pass.Batches[index].Instances);
        }

        if (instances.Count > capacity)
        {
            Dispose();
            // Taking the list's spare room too makes reallocation rarer.
            capacity = instances.Capacity;
            Id = Rlgl.LoadVertexBuffer(null, capacity * sizeof(MeshInstance), true);
        }

        if (instances.Count == 0) return;
        fixed (MeshInstance* data = CollectionsMarshal.AsSpan(instances))
            Rlgl.UpdateVertexBuffer(Id, data, instances.Count * sizeof(MeshInstance), 0);
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(Id);
}
