namespace Moltra.Content;

// A text without a width runs as long as it likes; with one, it shrinks to fit.
public static partial class UiKit
{
    /// <summary>Ink, for paper.</summary>
    public static Label Text(string text, float size, TextAlign align = TextAlign.Center, Color? color = null) =>
        new Label { Text = text, Style = new TextStyle(size, Align: align), Color = color ?? Palette.Ink }.OnWidget("Text");

    /// <summary>White with an ink outline, for the world, headers and buttons.</summary>
    public static Label Outlined(string text, float size, TextAlign align = TextAlign.Center, Color? color = null)
    {
        var label = Text(text, size, align, color ?? Color.White);
        label.Outline = Palette.Ink;
        return label;
    }

    /// <summary>Running text in the lighter cut, wrapped to its widget.</summary>
    public static Label Paragraph(string text, float size, TextAlign align = TextAlign.Center, Color? color = null)
    {
        var label = Text(text, size, align, color).Wrapped();
        label.Style = label.Style with { Weight = FontWeight.Medium };
        return label;
    }

    /// <summary>An icon and an amount side by side, centred as a pair.</summary>
    public static LayoutGroup PriceTag(float size, float width, out Image icon, out Label amount)
    {
        var side = size * 1.35f;
        icon = Picture(Icons.Money(CurrencyLevel.Level1), side);
        amount = Outlined("0", size).Hugging(width - side - size / 5);
        return Row(size / 5, icon, amount).Named("Price");
    }

    public static Label Wrapped(this Label label)
    {
        label.Style = label.Style with { Wraps = true };
        return label;
    }

    /// <summary>Makes the widget as wide as its text, for a place in a <see cref="Row"/>.</summary>
    public static Label Hugging(this Label label, float widest)
    {
        label.HugsUpTo = widest;
        return label;
    }
}
