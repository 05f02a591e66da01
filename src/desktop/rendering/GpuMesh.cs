/*
 * Cuts an indexed triangle mesh into pieces that 16-bit indices can address, and draws many copies
 * of it per call. The constructor renumbers the vertices for each piece and passes them to Upload,
 * which gives the piece its own vertex array and buffers. Draw then points the instance attributes
 * of each array at a shared buffer that the caller owns. Dispose frees only the pieces.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Moltra.Platform.Mesh;

namespace Moltra.Desktop;

/// <summary>A mesh on the graphics card, in as many pieces as Raylib's 16-bit indices call for.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>A <see cref="Vertex"/> is this many attributes of three floats.</summary>
    const uint VertexAttributes = 4;

    /// <summary>A <see cref="MeshInstance"/> is this many attributes of four floats.</summary>
    const uint InstanceAttributes = 5;

    readonly List<Piece> pieces = [];

    public GpuMesh(Mesh mesh)
    {
        // From an index in the whole mesh to its number within the current piece. A vertex used by
        // several pieces is copied into each.
        var renumbered = new Dictionary<int, ushort>();
        var vertices = new List<Vertex>();
        var indices = new List<ushort>();

        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            // Backwards, as OpenGL's front faces run anticlockwise.
            for (var corner = 2; corner >= 0; corner--)
            {
                var index = mesh.Indices[first + corner];
                // The count is read before the vertex is added, so the number given out is the
                // position where it lands.
                if (renumbered.TryAdd(index, (ushort)vertices.Count)) vertices.Add(mesh.Vertices[index]);
                indices.Add(renumbered[index]);
            }

            // A triangle adds at most three vertices. With 65531 the piece may go on, to 65534 at
            // most; with 65532 it is closed. The last triangle closes its piece whatever the
            // count.
            if (vertices.Count + 3 < ushort.MaxValue && first + 3 < mesh.Indices.Length) continue;
            pieces.Add(Upload(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices)));
            renumbered.Clear();
            vertices.Clear();
            indices.Clear();
        }
    }

    /// <summary>
    /// Stamped by GpuMeshes, which disposes of meshes whose stamp has grown too old.
    /// </summary>
    public long LastFrameDrawn { get; set; }

    /// <summary>Draws the copies that lie in a buffer of instances, from a place onwards.</summary>
    public void Draw(uint instanceBuffer, int first, int count)
    {
        foreach (var piece in pieces)
        {
            Rlgl.EnableVertexArray(piece.Array);
            Rlgl.EnableVertexBuffer(instanceBuffer);
            for (var index = 0u; index < InstanceAttributes; index++)
            {
                // The draw call takes no first instance, so the start goes into the offset: with
                // 80 bytes per instance, first 10 and attribute 2 give 800 + 32 = 832.
                var offset = first * sizeof(MeshInstance) + (int)index * sizeof(Vector4);
                Rlgl.SetVertexAttribute(VertexAttributes + index, 4, Rlgl.FLOAT, false, sizeof(MeshInstance), offset);
            }

            Rlgl.DrawVertexArrayElementsInstanced(0, piece.IndexCount, null, count);
        }
    }

    public void Dispose()
    {
        foreach (var piece in pieces)
        {
            Rlgl.UnloadVertexArray(piece.Array);
            Rlgl.UnloadVertexBuffer(piece.Vertices);
            Rlgl.UnloadVertexBuffer(piece.Indices);
        }
    }

    static Piece Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        var array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* vertexData = vertices)
        fixed (ushort* indexData = indices)
        {
            var vertexBuffer = Rlgl.LoadVertexBuffer(vertexData, vertices.Length * sizeof(Vertex), false);
            for (var index = 0u; index < VertexAttributes + InstanceAttributes; index++)
            {
                Rlgl.EnableVertexAttribute(index);
                // Divisor 1 advances these attributes once per copy instead of once per vertex.
                // Their buffer is set in Draw.
                if (index >= VertexAttributes) Rlgl.SetVertexAttributeDivisor(index, 1);
                else Rlgl.SetVertexAttribute(index, 3, Rlgl.FLOAT, false, sizeof(Vertex), (int)index * sizeof(Vector3));
            }

            // The index buffer must be loaded while the array is bound, as the array remembers it
            // for drawing.
            return new Piece(
                array, vertexBuffer, Rlgl.LoadVertexBufferElement(indexData, indices.Length * sizeof(ushort), false), indices.Length);
        }
    }

    readonly record struct Piece(uint Array, uint Vertices, uint Indices, int IndexCount);
}
