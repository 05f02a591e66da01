namespace Moltra.Platform;

public static partial class Shapes
{
    /// <summary>A profile of (radius, height) points, from foot to top, turned about the Y axis and closed at both ends.</summary>
    public static Shape Lathe(Vector2[] profile, int sides = 12) => Primitive([sides, .. Numbers(profile)], () =>
    {
        var circle = Outlines.Circle(1, sides);
        return Solid.Loft([.. profile.Select(at => circle.Select(way => new Vector3(way.X * at.X, at.Y, way.Y * at.X)).ToArray())],
            sides > 9);
    });

    /// <summary>Centred, with its axis along Y.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 12, float bevel = 0) =>
        Post(radius, height, sides, bevel).At(0, -height / 2, 0);

    /// <summary>A standing cylinder.</summary>
    public static Shape Post(float radius, float height, int sides = 12, float bevel = 0) =>
        Lathe([new(radius - bevel, 0), new(radius, bevel), new(radius, height - bevel), new(radius - bevel, height)], sides);

    /// <summary>Standing; with a top radius, its tip is cut off.</summary>
    public static Shape Cone(float radius, float height, float topRadius = 0, int sides = 12) =>
        Lathe([new(radius, 0), new(topRadius, height)], sides);

    public static Shape Sphere(float radius, int sides = 12) => Lathe(Meridian(radius, -90, 90, sides / 2 + 1), sides);

    /// <summary>A standing half sphere.</summary>
    public static Shape Dome(float radius, int sides = 12) => Lathe(Meridian(radius, 0, 90, (sides + 3) / 4 + 1), sides);

    /// <summary>Centred, with its axis along Y; the height includes both round ends.</summary>
    public static Shape Capsule(float radius, float height, int sides = 10)
    {
        var straight = new Vector2(0, height / 2 - radius);
        return Lathe([.. Meridian(radius, -90, 0, 3).Select(at => at - straight),
            .. Meridian(radius, 0, 90, 3).Select(at => at + straight)], sides);
    }

    /// <summary>A round bar between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 10) =>
        Between(Post(radius, Vector3.Distance(from, to), sides), from, to);

    /// <summary>Lies around the Y axis. Fewer degrees than 360 give an arc that is centred on +Z.</summary>
    public static Shape Torus(float radius, float thicknessRadius, float degrees = 360, int segments = 16, int sides = 6) =>
        Primitive([radius, thicknessRadius, degrees, segments, sides], () =>
        {
            var closed = degrees >= 360;
            var section = Outlines.Circle(thicknessRadius, sides);
            var rings = Enumerable.Range(0, segments + 1).Select(segment =>
            {
                var (sin, cos) =
                    MathF.SinCos(float.DegreesToRadians(degrees * ((float)(closed ? segment % segments : segment) / segments - 0.5f)));
                return section.Select(at => new Vector3((radius + at.X) * sin, at.Y, (radius + at.X) * cos)).ToArray();
            });
            return Solid.Loft([.. rings], smooth: true, capped: !closed);
        });

    /// <summary>A pipe or cable through a list of points.</summary>
    public static Shape Tube(Vector3[] path, float radius, int sides = 10) => Primitive([radius, sides, .. Numbers(path)], () =>
    {
        var section = Outlines.Circle(radius, sides);
        var across = Vector3.Normalize(new Vector3(0.31f, 0.17f, 0.93f));
        var rings = path.Select((point, index) =>
        {
            var before = index > 0 ? Vector3.Normalize(point - path[index - 1]) : Vector3.Zero;
            var after = index + 1 < path.Length ? Vector3.Normalize(path[index + 1] - point) : Vector3.Zero;
            var along = Vector3.Normalize(before + after);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var up = Vector3.Cross(along, across);
            return section.Select(at => point + across * at.X + up * at.Y).ToArray();
        });
        return Solid.Loft([.. rings], smooth: true);
    });

    /// <summary>
    /// A centred, faceted lump of 20 triangles, or 80 when fine. Each seed gives another; roughness is a share of the radius.
    /// </summary>
    public static Shape Rock(float radius, int seed = 0, bool fine = false, float roughness = 0.22f) =>
        Primitive([radius, seed, fine ? 1 : 0, roughness], () =>
        {
            var faces = fine ? Icosahedron().SelectMany(Quartered) : Icosahedron();
            return Solid.FromFaces(faces.Select(face => face.Select(Dented).ToArray()), smooth: false);

            Vector3 Dented(Vector3 point)
            {
                var bits = new ShapeKey().And(nameof(Rock), seed, point.X + 0f, point.Y + 0f, point.Z + 0f).Value;
                var dent = new Vector3((byte)bits, (byte)(bits >> 8), (byte)(bits >> 16)) / 127.5f - Vector3.One;
                return (point + dent * roughness * (fine ? 0.55f : 1)) * radius;
            }
        });

    /// <summary>A centred, cut stone with a flat table on top and a point below.</summary>
    public static Shape Gem(float radius, int sides = 6) =>
        Lathe([new(0, -0.75f * radius), new(radius, 0.2f * radius), new(0.6f * radius, 0.6f * radius)], sides);

    /// <summary>A standing, pointed crystal.</summary>
    public static Shape Crystal(float radius, float height, int sides = 5) =>
        Lathe([new(0.7f * radius, 0), new(radius, MathF.Max(height - 1.3f * radius, height / 2)), new(0, height)], sides);

    static Vector2[] Meridian(float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180)
            .Select(halfTurns => new Vector2(float.CosPi(halfTurns), float.SinPi(halfTurns)) * radius),
    ];

    static IEnumerable<Vector3[]> Icosahedron()
    {
        static Vector3 Belt(int place) =>
            new Vector3(2 * float.CosPi(place % 10 / 5f), place % 2 == 0 ? 1 : -1, 2 * float.SinPi(place % 10 / 5f)) / MathF.Sqrt(5);
        for (var place = 0; place < 10; place += 2)
        {
            yield return [Vector3.UnitY, Belt(place + 2), Belt(place)];
            yield return [Belt(place), Belt(place + 2), Belt(place + 1)];
            yield return [Belt(place + 1), Belt(place + 2), Belt(place + 3)];
            yield return [-Vector3.UnitY, Belt(place + 1), Belt(place + 3)];
        }
    }

    static Vector3[][] Quartered(Vector3[] face)
    {
        var (ab, bc, ca) =
            (Vector3.Normalize(face[0] + face[1]), Vector3.Normalize(face[1] + face[2]), Vector3.Normalize(face[2] + face[0]));
        return [[face[0], ab, ca], [ab, face[1], bc], [ca, bc, face[2]], [ab, bc, ca]];
    }
}
