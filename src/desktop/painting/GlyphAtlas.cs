using Raylib_cs;
using SkiaSharp;

namespace Moltra.Desktop;

/// <summary>The distance fields of all the letters shown so far, in one texture.</summary>
sealed class GlyphAtlas : IDisposable
{
    public const int Side = 2048;

    const int CellsAcross = Side / DistanceField.Side;

    /// <summary>In hundredths of an em, with Y down from the baseline.</summary>
    const string ArrowOutline = "M8 -46H50V-72L94 -36L50 0V-26H8Z";

    const float OutlineEm = 100;

    readonly Dictionary<(char, FontWeight), Cell> cells = [];
    readonly SKFont[] fonts = [.. Enum.GetValues<FontWeight>().Select(LoadFont)];

    public unsafe GlyphAtlas()
    {
        var blank = new Raylib_cs.Image { Width = Side, Height = Side, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
        Texture = Raylib.LoadTextureFromImage(blank);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    public Texture2D Texture { get; }

    public Cell CellOf(char character, FontWeight weight)
    {
        if (cells.TryGetValue((character, weight), out var known)) return known;
        if (cells.Count == CellsAcross * CellsAcross) cells.Clear();

        var font = fonts[(int)weight];
        using var outline = character == FontFace.Arrow ? SKPath.ParseSvgPathData(ArrowOutline) : font.GetGlyphPath(font.GetGlyph(character));
        var field = new DistanceField(outline, OutlineEm);
        var corner = new Vector2(cells.Count % CellsAcross, cells.Count / CellsAcross) * DistanceField.Side;
        Raylib.UpdateTextureRec(Texture, new Rectangle(corner, new Vector2(DistanceField.Side)), field.Texels);
        return cells[(character, weight)] = new Cell(field.Ink, corner + field.Origin);
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(Texture);
        foreach (var font in fonts) font.Dispose();
    }

    static SKFont LoadFont(FontWeight weight) =>
        new(SKTypeface.FromData(SKData.CreateCopy(FontFace.Of(weight).File)), OutlineEm) { Hinting = SKFontHinting.None };

    /// <param name="Ink">The box around the letter, in ems from the left end of its baseline.</param>
    /// <param name="Origin">The texel of that end.</param>
    public readonly record struct Cell(Bounds2 Ink, Vector2 Origin)
    {
        public Vector2 SourceAt(Vector2 ems) => (Origin + ems * DistanceField.TexelsPerEm) / Side;
    }
}
