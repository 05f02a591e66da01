/*
 * Lays out and draws a start failure on a SkiaSharp canvas, without opening a window itself. The
 * constructor wraps the explanation and derives the button's place and the card's height from the
 * number of lines, so a window can be sized before anything is painted. Paint then draws from back
 * to front, and may run again for each state of the button. Layout is reckoned in reference
 * pixels, which Paint scales to the canvas. The card owns its two typefaces, so it must not be
 * disposed before the last Paint.
 */
using Moltra.Content;
using SkiaSharp;

namespace Moltra.Desktop;

/// <summary>The picture of a start failure: a paper card with a red header, the explanation and an OK button, in the game's own hand.</summary>
sealed class FailureCard : IDisposable
{
    public const int Width = 560;

    // In pixels of the window at its reference size.
    const float Margin = 14, Edge = 5, Radius = 28, HeaderHeight = 78, HeaderLip = 8, Padding = 34;
    /// <summary>
    /// LineHeight and OutlineShare are factors of a letter size, not pixels: body lines stand 23 *
    /// 1.32 = 30.36 apart.
    /// </summary>
    const float TitleSize = 34, BodySize = 23, LineHeight = 1.32f, OutlineShare = 0.22f;
    const float ButtonWidth = 190, ButtonHeight = 66, ButtonLip = 9, ButtonShadow = 7;

    /// <summary>The most lines that a word such as a path, and then a paragraph, may take; the rest of a longer one gives way to an ellipsis.</summary>
    const int LinesPerWord = 2, LinesPerParagraph = 8;

    static readonly SKColor Backdrop = Sk(Palette.Ink.Darker(0.4f));

    readonly SKTypeface heavy = Typeface(FontWeight.Heavy);
    readonly SKTypeface medium = Typeface(FontWeight.Medium);
    readonly StartFailure failure;
    readonly List<string> lines;

    public FailureCard(StartFailure failure)
    {
        this.failure = failure;
        using var body = new SKFont(medium, BodySize);
        // Leaves 560 - 2 * (14 + 5 + 34) = 454 pixels for a line. Paint uses the same typeface and
        // size and scales the canvas instead of the font, so the breaks found here serve any
        // scale.
        lines = TextWrap.Lines(failure.Explanation, Width - 2 * (Margin + Edge + Padding), text => body.MeasureText(text), LinesPerWord,
            LinesPerParagraph);
        var bodyTop = Margin + Edge + HeaderHeight + Padding;
        // Three lines, for example, put the button's top at 131 + 91.08 + 27.2 = 249.28 and its
        // bottom at 315.28, which gives a card 376 high after rounding up.
        var buttonTop = bodyTop + lines.Count * BodySize * LineHeight + Padding * 0.8f;
        Button = SKRect.Create((Width - ButtonWidth) / 2, buttonTop, ButtonWidth, ButtonHeight);
        Height = (int)MathF.Ceiling(Button.Bottom + ButtonShadow + Padding + Edge + Margin);
    }

    public int Height { get; }

    /// <summary>Where a press closes the window, its lip included.</summary>
    public SKRect Button { get; }

    /// <param name="scale">Pixels of the canvas to one of the reference size.</param>
    public void Paint(SKCanvas canvas, float scale, bool pressed)
    {
        canvas.Clear(Backdrop);
        // The scale is not undone at the end, so each call needs a canvas whose matrix is still
        // untouched.
        canvas.Scale(scale);
        using var fill = new SKPaint { IsAntialias = true };
        var card = new SKRect(Margin, Margin, Width - Margin, Height - Margin);

        // The ink shows as a border of 5 pixels around the smaller paper. The paper's radius
        // shrinks by the same 5, which keeps the border even at the corners.
        Round(canvas, fill, Palette.Ink, card, Radius);
        var paper = Inset(card, Edge);
        Round(canvas, fill, Palette.Wood.Lighter(0.5f), paper, Radius - Edge);
        // Stops 10 pixels short, so that the wood tone beneath stays visible as a lower lip.
        Round(canvas, fill, Palette.Paper, paper with { Bottom = paper.Bottom - 10 }, Radius - Edge);
        PaintHeader(canvas, fill, paper);

        // DrawText takes a baseline, not a top, hence the BodySize added to the constructor's
        // bodyTop.
        var pen = paper.Top + HeaderHeight + Padding + BodySize;
        using var body = new SKFont(medium, BodySize);
        // Round left the colour of the paper in the shared paint.
        fill.Color = Sk(Palette.Ink);
        foreach (var line in lines)
        {
            canvas.DrawText(line, paper.Left + Padding, pen, SKTextAlign.Left, body, fill);
            pen += BodySize * LineHeight;
        }

        PaintButton(canvas, fill, pressed);
    }

    public void Dispose()
    {
        heavy.Dispose();
        medium.Dispose();
    }

    void PaintHeader(SKCanvas canvas, SKPaint fill, SKRect paper)
    {
        var header = paper with { Bottom = paper.Top + HeaderHeight };
        canvas.Save();
        using (var top = new SKRoundRect(header))
        {
            // Rounds the upper corners to match the paper's; the lower ones get 0, as the header
            // ends straight across the card.
            top.SetNinePatch(header, Radius - Edge, Radius - Edge, Radius - Edge, 0);
            canvas.ClipRoundRect(top, antialias: true);
        }

        fill.Color = Sk(Palette.Warning.Darker(0.22f));
        canvas.DrawRect(header, fill);
        fill.Color = Sk(Palette.Warning);
        canvas.DrawRect(header with { Bottom = header.Bottom - HeaderLip }, fill);
        fill.Color = Sk(Palette.Warning.Lighter(0.3f));
        canvas.DrawRect(header with { Bottom = header.Top + 8 }, fill);
        canvas.Restore();

        // The middle of the face above the lip, 19 + 39 - 4 = 54, not of the whole header.
        var middle = header.MidY - HeaderLip / 2;
        PaintBadge(canvas, fill, new SKPoint(header.Left + Padding + 20, middle));
        Outlined(canvas, failure.Title, TitleSize, header.MidX + 18, middle);
    }

    /// <summary>An exclamation mark on a round sign, drawn as the game's icons are: a thick ink outline and flat tones.</summary>
    void PaintBadge(SKCanvas canvas, SKPaint fill, SKPoint centre)
    {
        fill.Color = Sk(Palette.Ink);
        canvas.DrawCircle(centre, 23, fill);
        fill.Color = Sk(Palette.Paper);
        canvas.DrawCircle(centre, 18, fill);
        fill.Color = Sk(Palette.Warning);
        canvas.DrawRoundRect(SKRect.Create(centre.X - 3.5f, centre.Y - 12, 7, 15), 3.5f, 3.5f, fill);
        canvas.DrawCircle(centre.X, centre.Y + 9, 3.8f, fill);
    }

    void PaintButton(SKCanvas canvas, SKPaint fill, bool pressed)
    {
        var face = Button with { Bottom = Button.Bottom - ButtonLip };
        // A pressed face sinks by 7.2 of the lip's 9 pixels, and the lip drawn below keeps the
        // other 1.8, so its lower end stays at Button.Bottom in both states. Button, the area that
        // takes clicks, does not move.
        if (pressed) face.Offset(0, ButtonLip * 0.8f);
        Round(canvas, fill, Palette.Ink.WithAlpha(0.3f), Button with { Top = Button.Top + ButtonShadow, Bottom = Button.Bottom + ButtonShadow },
            ButtonHeight / 2);
        Round(canvas, fill, Palette.Blue.Darker(0.25f), face with { Bottom = pressed ? face.Bottom + ButtonLip * 0.2f : Button.Bottom },
            ButtonHeight / 2);
        Round(canvas, fill, Palette.Blue, face, ButtonHeight / 2);
        Outlined(canvas, "OK", 30, face.MidX, face.MidY);
    }

    /// <summary>White letters with an ink outline, centred on a point.</summary>
    void Outlined(SKCanvas canvas, string text, float size, float x, float middle)
    {
        using var font = new SKFont(heavy, size);
        var baseline = middle + size * FontFace.CapHeight / 2;
        using var outline = new SKPaint
        {
            IsAntialias = true,
            Color = Sk(Palette.Ink),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = size * OutlineShare,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // A stroke straddles the contour, and the white fill drawn last covers its inner half: at
        // size 34 it is 7.48 wide, of which 3.74 show. This first copy lies 0.06 of the size lower
        // and thickens the outline underneath.
        canvas.DrawText(text, x, baseline + size * 0.06f, SKTextAlign.Center, font, outline);
        canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, outline);
        canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, fill);
    }

    static void Round(SKCanvas canvas, SKPaint fill, Color color, SKRect box, float radius)
    {
        fill.Color = Sk(color);
        canvas.DrawRoundRect(box, radius, radius, fill);
    }

    static SKRect Inset(SKRect box, float by) => new(box.Left + by, box.Top + by, box.Right - by, box.Bottom - by);

    /// <summary>
    /// Expects channels from 0 to 1 and cuts off the fraction: 0.5 becomes 127.
    /// </summary>
    static SKColor Sk(Color color) => new((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), (byte)(color.A * 255));

    static SKTypeface Typeface(FontWeight weight) => SKTypeface.FromData(SKData.CreateCopy(FontFace.Of(weight).File));
}
