using System.Runtime.InteropServices;

namespace Moltra.Platform;

/// <summary>The flat things of a frame, back to front, for the window to paint. It is meant to be cleared and filled again.</summary>
public sealed class QuadList
{
    const float Invisible = 1 / 512f;

    readonly List<Quad> quads = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Clear() => quads.Clear();

    public void AddPicture(in Brush brush, Sprite sprite, Bounds2 place, Color tint) => AddPart(brush, sprite, place, Bounds2.Unit, tint);

    /// <summary>Draws the <paramref name="source"/> part of a picture, as shares of its size.</summary>
    public void AddPart(in Brush brush, Sprite sprite, Bounds2 place, Bounds2 source, Color tint, float? spriteWidth = null)
    {
        if (place.Size.X <= 0 || place.Size.Y <= 0) return;
        Add(brush, Rectangle(brush, place, source) with { Sprite = sprite }, tint, spriteWidth ?? place.Size.X / source.Size.X);
    }

    /// <param name="origin">The left end of the glyph's baseline.</param>
    public void AddGlyph(in Brush brush, Glyph glyph, Vector2 origin, float em, Color color) =>
        Add(brush, Rectangle(brush, new Bounds2(origin, origin + new Vector2(em)), Bounds2.Unit) with { Glyph = glyph }, color, em);

    static Quad Rectangle(in Brush brush, Bounds2 place, Bounds2 source) => new(
        new(brush.Place(place.Min), source.Min),
        new(brush.Place(place.At(Vector2.UnitX)), source.At(Vector2.UnitX)),
        new(brush.Place(place.Max), source.Max),
        new(brush.Place(place.At(Vector2.UnitY)), source.At(Vector2.UnitY)));

    void Add(in Brush brush, in Quad quad, Color color, float width)
    {
        if (color.A * brush.Alpha < Invisible) return;
        quads.Add(quad with
        {
            SpriteWidth = Vector3.TransformNormal(new Vector3(width, 0, 0), brush.Transform).Length(),
            Color = color with { A = color.A * brush.Alpha },
            Clip = brush.Clip,
            Shine = brush.Shine,
        });
    }
}
