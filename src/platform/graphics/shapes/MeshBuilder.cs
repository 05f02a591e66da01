/*
 * Appends placed, coloured vertices and triangle indices to two lists, which Build copies into a
 * mesh. A shape's steps call Add once per primitive. To shade a group, the caller reads
 * VertexCount before adding it and passes that to DarkenDownwards afterwards.
 */
using System.Runtime.InteropServices;

namespace Moltra.Platform;

/// <summary>Gathers the solids of a shape into one mesh.</summary>
sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public int VertexCount => vertices.Count;

    public void Add(Solid solid, PartStyle style)
    {
        var transform = style.Transform;
        var mirrored = transform.GetDeterminant() < 0;
        // The inverse transpose keeps normals perpendicular to their faces under uneven scaling; a
        // transform without an inverse leaves them unturned.
        var forNormals = Matrix4x4.Invert(transform, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        var color = (style.Paint is { } paint ? new Vector3(paint.R, paint.G, paint.B) : Vector3.One) * style.Shade;
        var first = vertices.Count;

        foreach (var (position, normal) in solid.Corners)
        {
            var facing = Vector3.Normalize(Vector3.TransformNormal(normal, forNormals));
            vertices.Add(new Vertex(Vector3.Transform(position, transform), facing, color, style.Paint == null ? 1 : 0, style.Gloss,
                style.Emission));
        }

        // Mirroring reverses the winding, so b and c swap to restore it.
        foreach (var (a, b, c) in solid.Triangles) indices.AddRange([first + a, first + (mirrored ? c : b), first + (mirrored ? b : c)]);
    }

    public void DarkenDownwards(int firstVertex, float shadeAtFoot)
    {
        var added = CollectionsMarshal.AsSpan(vertices)[firstVertex..];
        var extent = Extent.Empty;
        foreach (var vertex in added) extent = extent.Including(vertex.Position);
        // A level group has no height to divide by, so its colours stay.
        if (extent.Size.Y <= 0) return;
        foreach (ref var vertex in added)
            vertex = vertex with { Color = vertex.Color * float.Lerp(shadeAtFoot, 1, (vertex.Position.Y - extent.Min.Y) / extent.Size.Y) };
    }

    public Mesh Build() => new([.. vertices], [.. indices]);
}
