using SkiaSharp;
using Svg.Skia;

namespace Moltra.Desktop;

/// <summary>The slow half of painting: reading pictures and measuring letters. It needs no graphics context.</summary>
sealed class Artwork : IDisposable
{
    /// <summary>In hundredths of an em, with Y down from the baseline.</summary>
    const string ArrowOutline = "M8 -46H50V-72L94 -36L50 0V-26H8Z";

    const float OutlineEm = 100;

    readonly Lock gate = new();
    readonly Dictionary<Sprite, SKSvg> drawings = [];
    readonly Dictionary<(char, FontWeight), DistanceField> fields = [];
    readonly SKFont[] fonts = [.. Enum.GetValues<FontWeight>().Select(LoadFont)];
    volatile bool isClosing;
    Task? preparing;

    /// <summary>The first picture costs a quarter of a second in loading the reader. Any thread may pay that early.</summary>
    public static void WarmUp() => SKSvg.CreateFromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
          <linearGradient id="a"><stop offset="0" stop-color="#fff"/></linearGradient>
          <g transform="rotate(9)" stroke="#000"><path d="M0 0h9c1 1 2 2 3 3z"/><rect width="9" height="9" rx="2" fill="url(#a)"/></g>
          <circle r="1" opacity=".5"/>
        </svg>
        """).Dispose();

    public SKPicture DrawingOf(Sprite sprite)
    {
        lock (gate)
        {
            if (!drawings.TryGetValue(sprite, out var svg)) drawings[sprite] = svg = SKSvg.CreateFromSvg(sprite.Svg);
            return svg.Picture ?? throw new InvalidDataException($"The picture {sprite} cannot be read.");
        }
    }

    public DistanceField FieldOf(char character, FontWeight weight)
    {
        lock (gate)
        {
            if (fields.TryGetValue((character, weight), out var known)) return known;
            var font = fonts[(int)weight];
            using var outline = character == FontFace.Arrow
                ? SKPath.ParseSvgPathData(ArrowOutline)
                : font.GetGlyphPath(font.GetGlyph(character));
            return fields[(character, weight)] = new DistanceField(outline, OutlineEm);
        }
    }

    /// <summary>Once, works through the pictures and common letters in the background, so that screens open without a stutter.</summary>
    public void PrepareAhead()
    {
        if (preparing is not null) return;

        var letters = from weight in Enum.GetValues<FontWeight>()
                      from code in Enumerable.Range('!', '~' - '!' + 1)
                      select (Action)(() => FieldOf((char)code, weight));
        var pictures = from path in Engine.Current.Options.Content.FilePaths
                       where path.EndsWith(".svg", StringComparison.Ordinal)
                       let sprite = Sprite.Load(Path.ChangeExtension(path, null))
                       select (Action)(() => DrawingOf(sprite));
        List<Action> jobs = [.. pictures, .. letters];
        preparing = Task.Run(async () =>
        {
            foreach (var job in jobs.TakeWhile(_ => !isClosing))
            {
                job();

                // Lets a frame that is waiting at the gate go first.
                await Task.Delay(1);
            }
        });
    }

    public void Dispose()
    {
        isClosing = true;
        preparing?.Wait();
        foreach (var svg in drawings.Values) svg.Dispose();
        foreach (var font in fonts) font.Dispose();
    }

    static SKFont LoadFont(FontWeight weight) =>
        new(SKTypeface.FromData(SKData.CreateCopy(FontFace.Of(weight).File)), OutlineEm) { Hinting = SKFontHinting.None };
}
