namespace Moltra.Platform;

/// <summary>A text broken into lines and shrunk until it fits its box. Arranging the same text again costs nothing.</summary>
public sealed class TextBlock
{
    const float LineHeight = 1.2f;
    const float ShrinkStep = 0.96f;
    const float SmallestScale = 0.4f;
    const float Tolerance = 0.01f;

    /// <summary>A longer run of letters is a code or an address, and may break anywhere.</summary>
    const int LongestWord = 24;

    // In ems.
    const float OutlineWidth = 0.11f;
    const float ShadowDrop = 0.06f;

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    (string? Text, TextStyle Style, Vector2 Box) arranged;

    /// <summary>How far the text had to shrink: 1 when it fits as it is.</summary>
    public float Scale { get; private set; }

    public Vector2 Size { get; private set; }
    public int LineCount => lines.Count;

    float LineStep => arranged.Style.Size * Scale * LineHeight;

    /// <summary>A side of the box may be infinite.</summary>
    public TextBlock Arrange(string text, TextStyle style, Vector2 box)
    {
        if (arranged == (text, style, box)) return this;

        arranged = (text, style, box);
        RichText.Parse(text, new Letter(' ', style.Weight, style.Size), style.ReadsTags, letters);
        for (Scale = 1; ; Scale *= ShrinkStep)
        {
            BreakLines(style.Wraps ? box.X / Scale : float.PositiveInfinity);
            var fits = Size.X <= box.X + Tolerance && (lines.Count == 1 || Size.Y <= box.Y + Tolerance);
            if (fits || Scale * ShrinkStep < SmallestScale) return this;
        }
    }

    /// <summary>The whole outline goes first, so that it never covers a neighbouring letter.</summary>
    public void Draw(QuadList quads, in Brush brush, Bounds2 box, Color color, Color? outline)
    {
        if (outline is { } ink)
        {
            DrawLayer(quads, brush, box, color, ink, ShadowDrop);
            DrawLayer(quads, brush, box, color, ink, drop: 0);
        }

        DrawLayer(quads, brush, box, color, outline: null, drop: 0);
    }

    /// <summary>The identifier of the link whose letters lie under that point of the box.</summary>
    public string? LinkAt(Bounds2 box, Vector2 point)
    {
        var row = (int)MathF.Floor((TopIn(box) - point.Y) / LineStep);
        if (row < 0 || row >= lines.Count) return null;

        var pen = LeftIn(box, lines[row]);
        for (var index = lines[row].Start; index < lines[row].End && pen <= point.X; index++)
        {
            pen += letters[index].Advance * Scale;
            if (pen > point.X) return letters[index].Link;
        }

        return null;
    }

    float TopIn(Bounds2 box) => arranged.Style.Align == TextAlign.TopLeft ? box.Max.Y : box.Center.Y + Size.Y / 2;

    float LeftIn(Bounds2 box, Line line)
    {
        var slack = box.Size.X - line.Width * Scale;
        return box.Min.X + arranged.Style.Align switch { TextAlign.Center => slack / 2, TextAlign.Right => slack, _ => 0 };
    }

    void BreakLines(float width)
    {
        lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= letters.Count;)
        {
            var line = LineFrom(start, width);
            lines.Add(line);
            widest = Math.Max(widest, line.Width);
            start = line.End < letters.Count && letters[line.End].Character is not (' ' or '\n') ? line.End : line.End + 1;

            // Spaces after a break would push a line out of its place.
            while (start < letters.Count && letters[start].Character == ' ') start++;
        }

        Size = new Vector2(widest * Scale, lines.Count * LineStep);
    }

    // A word longer than the line stays whole: the text shrinks instead.
    Line LineFrom(int start, float width)
    {
        Line line = new(start, start, 0), wholeWords = line;
        for (var pen = 0f; line.End < letters.Count && letters[line.End].Character != '\n';)
        {
            var isSpace = letters[line.End].Character == ' ';
            if (isSpace) wholeWords = line;
            pen += letters[line.End].Advance;
            if (!isSpace && pen > width && wholeWords.Width > 0) return wholeWords;
            if (!isSpace && pen > width && line.End - start >= LongestWord) return line;
            line = new Line(start, line.End + 1, isSpace ? line.Width : pen);
        }

        return line;
    }

    void DrawLayer(QuadList quads, in Brush brush, Bounds2 box, Color color, Color? outline, float drop)
    {
        var middle = TopIn(box) - LineStep / 2;
        foreach (var line in lines)
        {
            var pen = LeftIn(box, line);
            for (var index = line.Start; index < line.End; index++)
            {
                var letter = letters[index];
                var em = letter.Size * Scale;
                var fill = letter.Color is { } own ? own with { A = own.A * color.A } : color;
                if (letter.Sprite is { } sprite)
                {
                    var side = new Vector2(em * Letter.SpriteSide);
                    var place = Bounds2.Around(new Vector2(pen + side.X / 2, middle), side).Fit(sprite.Aspect);
                    if (outline is null) quads.AddPicture(brush, sprite, place, Color.White with { A = fill.A });
                }
                else if (letter.Character != ' ')
                {
                    var origin = new Vector2(pen, middle - em * (FontFace.CapHeight / 2 + drop));
                    var glyph = new Glyph(letter.Character, letter.Weight, outline is null ? 0 : OutlineWidth);
                    quads.AddGlyph(brush, glyph, origin, em, outline is { } ink ? ink with { A = ink.A * fill.A } : fill);
                }

                pen += letter.Advance * Scale;
            }

            middle -= LineStep;
        }
    }

    readonly record struct Line(int Start, int End, float Width);
}
