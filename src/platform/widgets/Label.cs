namespace Moltra.Platform;

/// <summary>A text in its widget. It shrinks rather than leave the rectangle; a side of no length sets it no limit.</summary>
public sealed class Label : Graphic
{
    readonly TextBlock block = new();
    Widget? fittedWidget;

    public string Text
    {
        get;
        set
        {
            if (field != value) fittedWidget?.Invalidate();
            field = value;
        }
    } = "";

    public TextStyle Style { get; set; } = new(Size: 40);
    public Color? Outline { get; set; }

    /// <summary>Above 0, the widget is as wide as the text, up to this width: for a text beside an icon in a layout group.</summary>
    public float HugsUpTo { get; set; }

    /// <summary>The text as it is laid out now.</summary>
    public TextBlock Block
    {
        get
        {
            var size = this.Widget.Size;
            return block.Arrange(Text, Style, new Vector2(HugsUpTo > 0 ? HugsUpTo : Limit(size.X), Limit(size.Y)));
        }
    }

    internal void FitWidget()
    {
        if (HugsUpTo <= 0) return;
        fittedWidget = this.Widget;
        fittedWidget.SizeDelta = fittedWidget.SizeDelta with { X = Block.Size.X };
    }

    internal override void Draw(QuadList quads, in Brush brush, Bounds2 bounds) => Block.Draw(quads, brush, bounds, Color, Outline);

    static float Limit(float side) => side > 0 ? side : float.PositiveInfinity;
}
