namespace Moltra.Platform;

/// <summary>The bare triangles of one primitive, before it is placed and painted.</summary>
sealed class Solid
{
    /// <summary>Neighbouring faces that meet at a flatter angle than about 37° are shaded as one curved surface.</summary>
    const float SmoothCosine = 0.8f;

    readonly Dictionary<(Vector3, Vector3), int> known = [];

    public List<(Vector3 Position, Vector3 Normal)> Corners { get; } = [];
    public List<(int A, int B, int C)> Triangles { get; } = [];

    /// <summary>Joins flat faces, all wound one way. A closed solid is turned right side out whichever way that is.</summary>
    public static Solid FromFaces(IEnumerable<Vector3[]> outlines, bool smooth)
    {
        var faces = outlines.Select(outline => outline.Distinct().ToArray())
            .Select(points => (Points: points, Area: Polygon.Area(points)))
            .Where(face => face.Area.LengthSquared() > 1e-16f)
            .ToList();
        var outwards = faces.Sum(face => Vector3.Dot(face.Area, face.Points[0])) < 0 ? -1 : 1;
        var normalsAt = faces.SelectMany(face => face.Points, (face, point) => (point, Normal: Vector3.Normalize(face.Area) * outwards))
            .ToLookup(corner => corner.point, corner => corner.Normal);

        var solid = new Solid();
        foreach (var (points, area) in faces)
        {
            var normal = Vector3.Normalize(area) * outwards;
            solid.AddFace([.. points.Select(point => (point, smooth ? Smoothed(normal, normalsAt[point]) : normal))]);
        }

        return solid;
    }

    /// <summary>
    /// A skin over rings of equally many points. With <paramref name="capped"/>, the first and last ring are closed flat.
    /// </summary>
    public static Solid Loft(IReadOnlyList<Vector3[]> rings, bool smooth, bool capped = true)
    {
        var count = rings[0].Length;
        var skin = rings.Zip(rings.Skip(1)).SelectMany(band => Enumerable.Range(0, count).Select(
            index => new[] { band.First[index], band.First[(index + 1) % count], band.Second[(index + 1) % count], band.Second[index] }));
        return FromFaces(capped ? [.. skin, [.. Enumerable.Reverse(rings[0])], rings[^1]] : skin, smooth);
    }

    /// <summary>Adds a flat face, wound so that it is seen from the side its normals point to.</summary>
    public void AddFace(params (Vector3 Position, Vector3 Normal)[] corners)
    {
        var points = corners.Select(corner => corner.Position).ToArray();
        var numbers = corners.Select(NumberOf).ToArray();
        var flipped = Vector3.Dot(Polygon.Area(points), corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Normal)) < 0;
        foreach (var (a, b, c) in Polygon.Triangulate(points))
            Triangles.Add((numbers[a], numbers[flipped ? c : b], numbers[flipped ? b : c]));
    }

    static Vector3 Smoothed(Vector3 own, IEnumerable<Vector3> around) =>
        Vector3.Normalize(around.Where(other => Vector3.Dot(own, other) > SmoothCosine).Aggregate(Vector3.Add));

    int NumberOf((Vector3, Vector3) corner)
    {
        if (known.TryAdd(corner, Corners.Count)) Corners.Add(corner);
        return known[corner];
    }
}
