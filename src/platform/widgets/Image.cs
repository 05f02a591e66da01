namespace Moltra.Platform;

/// <summary>A tinted picture: fitted into its widget, stretched over it, or drawn as a nine-patch.</summary>
public sealed class Image : Graphic
{
    /// <summary>The share of a nine-patch picture's side that each corner takes.</summary>
    const float CornerShare = 1 / 3f;

    public Sprite? Sprite { get; set; }

    /// <summary>Above 0, the picture is a nine-patch whose corners are drawn this large.</summary>
    public float Corner { get; set; }

    public bool KeepsAspect { get; set; } = true;

    /// <summary>The share of the width that is drawn, from the left.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Presses stop here instead of reaching what lies behind, however transparent the image is.</summary>
    public bool BlocksPointer { get; set; }

    internal override void Draw(QuadList quads, in Brush brush, Bounds2 bounds)
    {
        if (Sprite is not { } sprite) return;

        var place = KeepsAspect && Corner == 0 ? bounds.Fit(sprite.Aspect) : bounds;
        var share = new Vector2(FillAmount, 1);
        var filled = place with { Max = place.At(share) };
        if (Corner > 0) DrawNinePatch(quads, brush, sprite, filled);
        else quads.AddPart(brush, sprite, filled, new Bounds2(Vector2.Zero, share), Color);
    }

    void DrawNinePatch(QuadList quads, in Brush brush, Sprite sprite, Bounds2 place)
    {
        var corner = Vector2.Min(new Vector2(Corner), place.Size / 2);
        ReadOnlySpan<Vector2> cuts = [place.Min, place.Min + corner, place.Max - corner, place.Max];
        ReadOnlySpan<float> shares = [0, CornerShare, 1 - CornerShare, 1];
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 3; x++)
            {
                var patch = new Bounds2(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
                var source = new Bounds2(new(shares[x], shares[y]), new(shares[x + 1], shares[y + 1]));
                quads.AddPart(brush, sprite, patch, source, Color, spriteWidth: Corner / CornerShare);
            }
    }
}
