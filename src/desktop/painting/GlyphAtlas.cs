using Raylib_cs;

namespace Moltra.Desktop;

/// <summary>The distance fields of all the letters shown so far, in one texture.</summary>
sealed class GlyphAtlas : IDisposable
{
    public const int Side = 2048;

    const int CellsAcross = Side / DistanceField.Side;

    readonly Dictionary<(char, FontWeight), Cell> cells = [];
    readonly Artwork artwork;

    public GlyphAtlas(Artwork artwork)
    {
        this.artwork = artwork;
        var blank = new Raylib_cs.Image { Width = Side, Height = Side, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
        Texture = Raylib.LoadTextureFromImage(blank);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    public Texture2D Texture { get; }

    public Cell CellOf(char character, FontWeight weight)
    {
        if (cells.TryGetValue((character, weight), out var known)) return known;
        if (cells.Count == CellsAcross * CellsAcross) cells.Clear();

        var field = artwork.FieldOf(character, weight);
        var corner = new Vector2(cells.Count % CellsAcross, cells.Count / CellsAcross) * DistanceField.Side;
        Raylib.UpdateTextureRec(Texture, new Rectangle(corner, new Vector2(DistanceField.Side)), field.Texels);
        return cells[(character, weight)] = new Cell(field.Ink, corner + field.Origin);
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

    /// <param name="Ink">The box around the letter, in ems from the left end of its baseline.</param>
    /// <param name="Origin">The texel of that end.</param>
    public readonly record struct Cell(Bounds2 Ink, Vector2 Origin)
    {
        public Vector2 SourceAt(Vector2 ems) => (Origin + ems * DistanceField.TexelsPerEm) / Side;
    }
}
