namespace Moltra.Platform;

/// <summary>Geometry of flat outlines that do not cross themselves.</summary>
static class Polygon
{
    /// <summary>Stands upright on the outline, on the side from which it runs clockwise, and is as long as its area is large.</summary>
    public static Vector3 Area(Vector3[] points)
    {
        var twice = Vector3.Zero;
        for (var index = 2; index < points.Length; index++)
            twice += Vector3.Cross(points[index - 1] - points[0], points[index] - points[0]);
        return twice / 2;
    }

    /// <summary>Clips ears, so that the outline may be concave. The triangles keep its winding.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector3[] points)
    {
        var normal = Area(points);
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(place => IsEar(CornerAt(place)));
            yield return CornerAt(tip);
            left.RemoveAt(tip);
        }

        (int, int, int) CornerAt(int place) => (left[(place + left.Count - 1) % left.Count], left[place], left[(place + 1) % left.Count]);

        float Turn(int a, int b, int c) => Vector3.Dot(Vector3.Cross(points[b] - points[a], points[c] - points[a]), normal);

        bool IsEar((int A, int B, int C) ear) => Turn(ear.A, ear.B, ear.C) > 0 && !left.Any(other =>
            other != ear.A && other != ear.B && other != ear.C
            && Turn(ear.A, ear.B, other) >= 0 && Turn(ear.B, ear.C, other) >= 0 && Turn(ear.C, ear.A, other) >= 0);
    }

    /// <summary>The outline with every edge moved inwards by a distance.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        var side = MathF.Sign(Area([.. outline.Select(point => new Vector3(point, 0))]).Z);
        return [.. outline.Select((point, index) =>
        {
            var before = Inwards(point - outline[(index + outline.Length - 1) % outline.Length]);
            var after = Inwards(outline[(index + 1) % outline.Length] - point);
            return point + (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.3f) * distance;
        })];

        Vector2 Inwards(Vector2 edge) => Vector2.Normalize(new Vector2(-edge.Y, edge.X)) * side;
    }
}
