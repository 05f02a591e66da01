using System.Runtime.CompilerServices;

namespace Moltra.Content;

/// <summary>Turns shapes into nodes. Imported everywhere in the content.</summary>
public static class Modelling
{
    const float SceneryColumnWidth = 10;

    static readonly ConditionalWeakTable<Mesh, Mesh[]> SceneryColumns = [];

    public static Node Model(Mesh mesh) => Model(mesh, new Material());

    /// <summary>The colour goes to the shape's unpainted parts.</summary>
    public static Node Model(Mesh mesh, Color color) => Model(mesh, new Material(color));

    public static Node Model(Mesh mesh, Material material) =>
        Node.Group("Model").With(new MeshRenderer { Mesh = mesh, Material = material });

    /// <summary>A model that lies flat on something else, and so casts no shadow.</summary>
    public static Node Decal(Shape shape, Material? material = null) =>
        Node.Group("Decal").With(new MeshRenderer { Mesh = shape, Material = material ?? new Material(), CastsShadows = false });

    /// <summary>Things that never move, merged into a few meshes of which only those in view are drawn.</summary>
    public static Node Scenery(params IEnumerable<Shape> things)
    {
        var columns = SceneryColumns.GetValue(Shape.Of(things), whole => whole.Split(SceneryColumnWidth));
        return Node.Group("Scenery", [.. columns.Select(column => Node.Group("Column").With(new MeshRenderer { Mesh = column }))]);
    }
}
