namespace Moltra.Platform;

/// <summary>Four corners, anticlockwise from the bottom left, filled from a picture; without one, the em square of a glyph.</summary>
public readonly record struct Quad(Quad.Corner A, Quad.Corner B, Quad.Corner C, Quad.Corner D)
{
    public Sprite? Sprite { get; init; }

    /// <summary>How wide the whole picture would be at this scale, in the units of the corners; it decides the resolution.</summary>
    public float SpriteWidth { get; init; }

    public Glyph Glyph { get; init; }
    public Color Color { get; init; }
    public Bounds2 Clip { get; init; }
    public Plane Shine { get; init; }

    /// <param name="Source">The place in the picture, from (0, 0) at its bottom left to (1, 1).</param>
    public readonly record struct Corner(Vector3 Position, Vector2 Source);
}
