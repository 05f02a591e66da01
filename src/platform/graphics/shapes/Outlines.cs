namespace Moltra.Platform;

/// <summary>Flat, centred outlines for extrusions, slabs and patches.</summary>
public static class Outlines
{
    const int CornerSteps = 4;

    /// <summary>A regular polygon, with a side rather than a corner towards +X.</summary>
    public static Vector2[] Circle(float radius, int sides = 24) =>
        [.. Enumerable.Range(0, sides).Select(side => Way((side + 0.5f) / sides) * radius)];

    public static Vector2[] Rectangle(float width, float height, float cornerRadius = 0)
    {
        var inner = new Vector2(width / 2 - cornerRadius, height / 2 - cornerRadius);
        Vector2[] quadrants = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        var points = quadrants.SelectMany((signs, quadrant) => Enumerable.Range(0, CornerSteps + 1)
            .Select(step => inner * signs + Way((quadrant + (float)step / CornerSteps) / 4) * cornerRadius));
        return [.. points.Distinct()];
    }

    /// <summary>With its first point towards +Y.</summary>
    public static Vector2[] Star(float outerRadius, float innerRadius, int points = 5) =>
        [.. Enumerable.Range(0, 2 * points).Select(index =>
            Way(0.25f + index / (2f * points)) * (index % 2 == 0 ? outerRadius : innerRadius))];

    public static Vector2[] Gear(float outerRadius, float innerRadius, int teeth = 8) =>
        [.. Enumerable.Range(0, 4 * teeth).Select(index =>
            Way((index - 0.5f) / (4 * teeth)) * (index % 4 < 2 ? outerRadius : innerRadius))];

    /// <summary>Points towards +Y.</summary>
    public static Vector2[] Arrow(float width, float length)
    {
        var (head, shaft, end) = (width / 2, width / 4.5f, length / 2);
        var neck = end - MathF.Min(width * 0.65f, length * 0.6f);
        return [new(0, end), new(-head, neck), new(-shaft, neck), new(-shaft, -end), new(shaft, -end), new(shaft, neck), new(head, neck)];
    }

    /// <summary>A roundish patch, like a puddle, whose radius wavers by a share. Each seed gives another.</summary>
    public static Vector2[] Blob(float radius, int seed, float wavering = 0.2f, int sides = 18) =>
    [
        .. Enumerable.Range(0, sides).Select(side => (float)side / sides).Select(turns =>
            Way(turns) * radius * (1 + wavering * (0.6f * Way(2 * turns + seed * 0.37f).X + 0.5f * Way(3 * turns + seed * 0.71f).X))),
    ];

    static Vector2 Way(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));
}
