using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Moltra.Platform;

/// <summary>
/// The primitives that models are made of. Those that "stand" have their foot on Y = 0; the others are centred on the origin.
/// Round ones look faceted with up to 9 sides and smooth with more.
/// </summary>
public static partial class Shapes
{
    const float LargestBevel = 0.09f;
    const float BevelShare = 0.2f;

    /// <summary>On anything thinner a bevel would be a pixel wide, and is only cut when asked for.</summary>
    const float ThinnestBevelled = 0.21f;

    static readonly ConcurrentDictionary<ShapeKey, Solid> Solids = [];

    /// <summary>A centred box with softened edges. A bevel of 0 leaves them sharp, at a quarter of the triangles.</summary>
    public static Shape Box(float width, float height, float depth, float? bevel = null) =>
        TaperedBox(width, height, depth, width, depth, bevel);

    /// <summary>A standing box.</summary>
    public static Shape Block(float width, float height, float depth, float? bevel = null) =>
        Box(width, height, depth, bevel).At(0, height / 2, 0);

    /// <summary>A standing box whose top has another size than its foot: an ingot, a hopper, a hipped roof.</summary>
    public static Shape Taper(float width, float height, float depth, float topWidth, float topDepth, float? bevel = null) =>
        TaperedBox(width, height, depth, topWidth, topDepth, bevel).At(0, height / 2, 0);

    /// <summary>A square bar between two points.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float thickness, float? bevel = null) =>
        Between(Block(thickness, Vector3.Distance(from, to), thickness, bevel), from, to);

    /// <summary>An outline in the XY plane, given a depth along Z about Z = 0. It may be concave.</summary>
    public static Shape Extrusion(Vector2[] outline, float depth, float bevel = 0) => Primitive([depth, bevel, .. Numbers(outline)], () =>
    {
        Vector3[] Ring(float inset, float z) => [.. Polygon.Inset(outline, inset).Select(point => new Vector3(point, z))];
        var end = depth / 2;
        return Solid.Loft([Ring(bevel, -end), Ring(0, bevel - end), Ring(0, end - bevel), Ring(bevel, end)], smooth: false);
    });

    /// <summary>A ground plan of (X, Z) points, standing to a height.</summary>
    public static Shape Slab(Vector2[] plan, float height, float bevel = 0) =>
        Extrusion(plan, height, bevel).Turned(90, 0, 0).At(0, height / 2, 0);

    /// <summary>A ground plan of (X, Z) points with no thickness, seen from above only.</summary>
    public static Shape Patch(Vector2[] plan) => Primitive(Numbers(plan), () =>
    {
        var solid = new Solid();
        solid.AddFace([.. plan.Select(point => (new Vector3(point.X, 0, point.Y), Vector3.UnitY))]);
        return solid;
    });

    /// <summary>A rectangle lying on the ground, with no thickness.</summary>
    public static Shape Tile(float width, float depth, float cornerRadius = 0) => Patch(Outlines.Rectangle(width, depth, cornerRadius));

    /// <summary>An upright rectangle with no thickness, seen from -Z only.</summary>
    public static Shape Quad(float width, float height, float cornerRadius = 0) => Tile(width, height, cornerRadius).Turned(-90, 0, 0);

    /// <summary>A standing box without its top, to be closed with tiles of several colours that do not overlap.</summary>
    public static Shape Lidless(float width, float height, float depth) =>
        Quad(width, height).At(0, height / 2, -depth / 2).Around(2)
        + Quad(depth, height).At(0, height / 2, -width / 2).Around(2).Turned(y: 90)
        + Tile(width, depth).Turned(x: 180);

    /// <summary>A circle lying on the ground, with no thickness.</summary>
    public static Shape Disc(float radius, int sides = 24) => Patch(Outlines.Circle(radius, sides));

    /// <summary>A ring lying on the ground, with no thickness.</summary>
    public static Shape Ring(float innerRadius, float outerRadius, int sides = 40) => Primitive([innerRadius, outerRadius, sides], () =>
    {
        var solid = new Solid();
        var circle = Outlines.Circle(1, sides);
        (Vector3, Vector3) Corner(int side, float radius) =>
            (new Vector3(circle[side % sides].X, 0, circle[side % sides].Y) * radius, Vector3.UnitY);
        for (var side = 0; side < sides; side++)
            solid.AddFace(
                Corner(side, innerRadius), Corner(side, outerRadius), Corner(side + 1, outerRadius), Corner(side + 1, innerRadius));
        return solid;
    });

    static Shape Primitive(ReadOnlySpan<float> arguments, Func<Solid> build, [CallerMemberName] string kind = "")
    {
        var key = new ShapeKey().And(kind, arguments);
        return new Shape(key, (mesh, style) => mesh.Add(Solids.GetOrAdd(key, static (_, build) => build(), build), style));
    }

    static ReadOnlySpan<float> Numbers<T>(T[] points) where T : struct => MemoryMarshal.Cast<T, float>(points);

    static Shape Between(Shape standing, Vector3 from, Vector3 to)
    {
        var way = Vector3.Normalize(to - from);
        return standing.Turned(float.RadiansToDegrees(MathF.Acos(Math.Clamp(way.Y, -1, 1))),
            float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)), 0).At(from);
    }

    static Shape TaperedBox(float width, float height, float depth, float topWidth, float topDepth, float? bevel)
    {
        var thinnest = MathF.Min(height, MathF.Min(MathF.Min(width, depth), MathF.Min(topWidth, topDepth)));
        var cut = MathF.Min(bevel ?? (thinnest > ThinnestBevelled ? MathF.Min(LargestBevel, thinnest * BevelShare) : 0), thinnest / 2.01f);
        return Primitive([width, height, depth, topWidth, topDepth, cut],
            () => BevelledBox.Build(new Vector3(width, height, depth) / 2, new Vector3(topWidth, height, topDepth) / 2, cut));
    }
}
