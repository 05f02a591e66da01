using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Moltra.Platform;

/// <summary>
/// An immutable recipe for a mesh: solids from <see cref="Shapes"/>, placed, painted and added together. Writing a recipe down is cheap,
/// and equal recipes share one mesh, so a template may build its shape anew for every copy and still be drawn in one call.
/// </summary>
public sealed class Shape
{
    public static readonly Shape None = Of();

    static readonly ConcurrentDictionary<ShapeKey, Mesh> Meshes = [];

    readonly ShapeKey key;
    readonly Action<MeshBuilder, PartStyle> emit;

    internal Shape(ShapeKey key, Action<MeshBuilder, PartStyle> emit)
    {
        this.key = key;
        this.emit = emit;
    }

    public static Shape operator +(Shape first, Shape second) => Of(first, second);

    public static Shape Of(params IEnumerable<Shape> parts)
    {
        var all = parts.ToArray();
        return new Shape(all.Aggregate(new ShapeKey().And(nameof(Of)), (key, part) => key.And(part.key.Value)), (mesh, style) =>
        {
            foreach (var part in all) part.emit(mesh, style);
        });
    }

    /// <summary>The parts numbered 0 to <paramref name="count"/> - 1.</summary>
    public static Shape Many(int count, Func<int, Shape> part) => Of(Enumerable.Range(0, count).Select(part));

    public Mesh ToMesh() => Meshes.GetOrAdd(key, static (_, shape) =>
    {
        var mesh = new MeshBuilder();
        shape.emit(mesh, PartStyle.Plain);
        return mesh.Build();
    }, this);

    /// <summary>Moves the shape. Moves, turns and scalings apply in the order written, each about the origin.</summary>
    public Shape At(float x, float y, float z) => Transformed(Matrix4x4.CreateTranslation(x, y, z));

    public Shape At(Vector3 offset) => At(offset.X, offset.Y, offset.Z);

    /// <summary>Euler angles in degrees, as for a node.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) => Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape Transformed(Matrix4x4 matrix) => Step(
        key.And(nameof(Transformed), MemoryMarshal.Cast<Matrix4x4, float>([matrix])),
        style => style with { Transform = matrix * style.Transform });

    /// <summary>The shape together with its mirror image across X = 0.</summary>
    public Shape MirroredX() => this + Scaled(-1, 1, 1);

    /// <summary>The shape together with its mirror image across Z = 0.</summary>
    public Shape MirroredZ() => this + Scaled(1, 1, -1);

    /// <summary>A row of copies, one step apart and centred on the shape.</summary>
    public Shape Row(int count, float stepX, float stepY = 0, float stepZ = 0) =>
        Many(count, index => At(new Vector3(stepX, stepY, stepZ) * (index - (count - 1) / 2f)));

    /// <summary>Copies turned evenly about the Y axis.</summary>
    public Shape Around(int count) => Many(count, index => Turned(0, 360f * index / count, 0));

    /// <summary>Gives the parts that are still unpainted a colour of their own. Parts left unpainted take the material's.</summary>
    public Shape Painted(Color color) => Step(key.And(nameof(Painted), color.R, color.G, color.B), style => style with { Paint = color });

    /// <summary>Darker below 1, lighter above, whatever the colour turns out to be.</summary>
    public Shape Shaded(float factor) => Step(key.And(nameof(Shaded), factor), style => style with { Shade = style.Shade * factor });

    public Shape Glossy(float gloss = 0.6f) => Step(key.And(nameof(Glossy), gloss), style => style with { Gloss = gloss });

    /// <summary>Untouched by light and shadow, as a lamp is.</summary>
    public Shape Glowing(float emission = 1) => Step(key.And(nameof(Glowing), emission), style => style with { Emission = emission });

    /// <summary>Darkens the shape towards its foot, where little light reaches.</summary>
    public Shape Grounded(float shadeAtFoot = 0.8f) => new(key.And(nameof(Grounded), shadeAtFoot), (mesh, style) =>
    {
        var first = mesh.VertexCount;
        emit(mesh, style);
        mesh.DarkenDownwards(first, shadeAtFoot);
    });

    Shape Step(ShapeKey stepped, Func<PartStyle, PartStyle> change) => new(stepped, (mesh, style) => emit(mesh, change(style)));
}
