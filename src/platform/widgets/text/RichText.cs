/*
 * Turns marked-up text into the flat list of letters that TextBlock measures and draws. Parse
 * walks the characters with one running style, which starts as the plain one; ApplyTag changes
 * that style or appends a picture, and the characters after it copy the result. A refused tag
 * stays as text.
 */
using System.Globalization;

namespace Moltra.Platform;

/// <summary>Reads the tags b, color, size, link and sprite. They do not nest within their own kind; other tags are plain text.</summary>
static class RichText
{
    const string SpriteFolder = "Icons/";
    /// <summary>
    /// Neither a space nor a newline, so line breaking treats a picture as part of a word.
    /// </summary>
    const char PictureMark = '\uFFFC';

    public static void Parse(ReadOnlySpan<char> text, Letter plain, bool readsTags, List<Letter> letters)
    {
        var style = plain;
        letters.Clear();
        for (var at = 0; at < text.Length; at++)
        {
            // In "<b>Hi" the '>' lies 2 after the '<': the tag is the 1 character between, and
            // adding 2 leaves the loop's own step to reach 'H'. An unclosed '<' gives -1 and stays
            // text.
            var length = readsTags && text[at] == '<' ? text[at..].IndexOf('>') : -1;
            if (length > 0 && ApplyTag(text.Slice(at + 1, length - 1), plain, ref style, letters)) at += length;
            else letters.Add(style with { Character = text[at] });
        }
    }

    static bool ApplyTag(ReadOnlySpan<char> tag, Letter plain, ref Letter style, List<Letter> letters)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b": style = style with { Weight = FontWeight.Heavy }; break;
            case "/b": style = style with { Weight = plain.Weight }; break;
            // A value that cannot be read fails the guard and reaches the default, so the tag
            // shows as text.
            case "color" when ParseColor(value) is { } color: style = style with { Color = color }; break;
            case "/color": style = style with { Color = null }; break;
            case "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size): style = style with { Size = size }; break;
            case "/size": style = style with { Size = plain.Size }; break;
            case "link": style = style with { Link = value.ToString() }; break;
            case "/link": style = style with { Link = null }; break;
            case "sprite name": letters.Add(style with { Character = PictureMark, Sprite = Sprite.Load($"{SpriteFolder}{value}") }); break;
            default: return false;
        }

        return true;
    }

    static Color? ParseColor(ReadOnlySpan<char> text) => text switch
    {
        "white" => Color.White,
        "red" => Color.Hex(0xF0524D),
        "orange" => Color.Hex(0xF29B38),
        "yellow" => Color.Hex(0xF5C531),
        "green" => Color.Hex(0x2FAE45),
        _ => Color.TryParse(text, out var color) ? color : null,
    };
}
