/*
 * Checks meshes by their geometry: solids by volume and facing, a split by its triangle count, and
 * a blend by its height.
 */
namespace Moltra.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// Volumes come from the formulas for the exact forms. The mirrored box counts 2 because
    /// MirroredX keeps the original beside its image; the concave one is a square of 4 less a
    /// corner of 1.
    /// </summary>
    static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Shapes.Box(1, 2, 3, bevel: 0), 6),
        ["bevelled box"] = (Shapes.Box(2, 2, 2), 7.9f),
        ["mirrored box"] = (Shapes.Box(1, 1, 1, bevel: 0).At(2, 0, 0).MirroredX(), 2),
        ["cone"] = (Shapes.Cone(1, 3, sides: 48), MathF.PI),
        ["sphere"] = (Shapes.Sphere(1, sides: 48), 4 * MathF.PI / 3),
        ["torus"] = (Shapes.Torus(2, 0.5f, segments: 48, sides: 32), MathF.PI * MathF.PI),
        ["concave extrusion"] = (Shapes.Extrusion([new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 1), 3),
        ["tube"] = (Shapes.Tube([new(0, 0, 0), new(0, 2, 0), new(0, 4, 0)], 1, sides: 48), 4 * MathF.PI),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_turns_its_faces_and_normals_outwards(string name)
    {
        // Moved off the origin on purpose: the sum below is independent of place only for a closed
        // surface, so a missing face would change it.
        var mesh = Solids[name].Shape.At(3, 5, 7).ToMesh();
        var volume = 0f;
        foreach (var corners in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(facing, a.Normal) > 0);
            // Adds the signed volume of the tetrahedron between the origin and the triangle.
            // Triangles facing away from the origin add, those facing it subtract.
            volume += Vector3.Dot(facing, a.Position) / 6;
        }

        // Flat sides cut inside a round form: 48 of them lose about 0.3 percent of a circle's
        // area.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.01f);
    }

    [Fact]
    public void Splitting_a_mesh_keeps_every_triangle()
    {
        var whole = Shapes.Box(1, 1, 1).Row(20, 2).At(0, 0, 5).ToMesh();
        var columns = whole.Split(10);

        Assert.Equal((4, whole.Indices.Length), (columns.Length, columns.Sum(column => column.Indices.Length)));
    }

    [Fact]
    public void A_blend_lies_between_its_two_forms()
    {
        var mesh = Shapes.Block(1, 1, 1, bevel: 0).ToMesh().WithBlendShape(Shapes.Block(1, 6, 1, bevel: 0));

        // The height goes from 1 to 6, so at 0.4 it is 1 + 0.4 * 5 = 3.
        Assert.Equal(3, mesh.Blended(0.4f).Extent.Max.Y, tolerance: 0.001f);
        Assert.Throws<ArgumentException>(() => mesh.WithBlendShape(Shapes.Sphere(1)));
    }
}
