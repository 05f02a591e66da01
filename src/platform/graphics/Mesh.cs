using System.Collections.Concurrent;

namespace Moltra.Platform;

/// <summary>Immutable coloured triangles, shared by every run. Build one from a <see cref="Shape"/>.</summary>
public sealed class Mesh
{
    /// <summary>A blend is shown in this many steps, each a mesh of its own, so that blending costs the renderer nothing.</summary>
    const int BlendSteps = 25;

    readonly Vertex[] vertices;
    readonly int[] indices;
    readonly Mesh? blendShape;
    readonly ConcurrentDictionary<int, Mesh>? blends;

    internal Mesh(Vertex[] vertices, int[] indices, Mesh? blendShape = null)
    {
        if (blendShape != null && blendShape.vertices.Length != vertices.Length)
            throw new ArgumentException("A blend shape must be built from the same parts as its mesh.", nameof(blendShape));
        this.vertices = vertices;
        this.indices = indices;
        this.blendShape = blendShape;
        blends = blendShape == null ? null : [];
        Extent = vertices.Aggregate(blendShape?.Extent ?? Extent.Empty, (extent, vertex) => extent.Including(vertex.Position));
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three for each triangle, clockwise when seen from outside.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public Extent Extent { get; }

    /// <summary>
    /// Drawn in its place under a copy of it that stands right on top, turned alike, as in a pile: the mesh without what that
    /// copy hides. See <see cref="WhenCovered"/>.
    /// </summary>
    public Mesh? Covered { get; private init; }

    /// <summary>How far above its origin, in its own units, a copy stands that stands right on top of it.</summary>
    public float StackHeight { get; private init; }

    public static implicit operator Mesh(Shape shape) => shape.ToMesh();

    /// <summary>This mesh with a second form, made of the same parts in other sizes and places, towards which it can be blended.</summary>
    public Mesh WithBlendShape(Mesh target) => new(vertices, indices, target);

    /// <summary>
    /// This mesh, drawn as <paramref name="covered"/> wherever a copy stands on it <paramref name="stackHeight"/> higher. The
    /// covered form may leave out only what such a copy hides from every side, such as a top that the copy's foot rests on.
    /// </summary>
    public Mesh WhenCovered(Mesh covered, float stackHeight)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(stackHeight);
        return new Mesh(vertices, indices, blendShape) { Covered = covered, StackHeight = stackHeight };
    }

    /// <summary>The form at a share from 0 (this mesh) to 1 (its blend shape).</summary>
    public Mesh Blended(float share)
    {
        var step = (int)MathF.Round(Math.Clamp(share, 0, 1) * BlendSteps);
        if (blendShape == null || blends == null || step == 0) return this;
        return blends.GetOrAdd(
            step, static (step, pair) => pair.From.Towards(pair.To, (float)step / BlendSteps), (From: this, To: blendShape));
    }

    /// <summary>Sorts the triangles into square columns of the ground plan, so that a wide mesh can be culled piece by piece.</summary>
    public Mesh[] Split(float columnWidth)
    {
        return [.. indices.Chunk(3).GroupBy(ColumnOf).Select(column => Part([.. column.SelectMany(triangle => triangle)]))];

        (float X, float Z) ColumnOf(int[] triangle)
        {
            var center = (vertices[triangle[0]].Position + vertices[triangle[1]].Position + vertices[triangle[2]].Position) / 3;
            return (MathF.Floor(center.X / columnWidth), MathF.Floor(center.Z / columnWidth));
        }
    }

    Mesh Part(int[] corners)
    {
        var used = corners.Distinct().ToArray();
        var renumbered = used.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return new Mesh([.. used.Select(index => vertices[index])], [.. corners.Select(index => renumbered[index])]);
    }

    Mesh Towards(Mesh target, float share)
    {
        var blended = vertices.Zip(target.vertices, (own, other) => own with
        {
            Position = Vector3.Lerp(own.Position, other.Position, share),
            Normal = Vector3.Normalize(Vector3.Lerp(own.Normal, other.Normal, share)),
        });
        return new Mesh([.. blended], indices);
    }
}
