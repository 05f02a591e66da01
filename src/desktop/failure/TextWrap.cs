namespace Moltra.Desktop;

/// <summary>Breaks a text into lines no wider than a width: at spaces, at its own line breaks, and inside a word too long for a line.</summary>
static class TextWrap
{
    const string Ellipsis = "…";

    /// <param name="widthOf">The width of a piece of text, in the unit of <paramref name="width"/>.</param>
    public static List<string> Lines(string text, float width, Func<string, float> widthOf)
    {
        List<string> lines = [];
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var longer = line.Length == 0 ? word : line + " " + word;
                if (widthOf(longer) <= width)
                {
                    line = longer;
                    continue;
                }

                if (line.Length > 0) lines.Add(line);
                line = word;
                while (Step(line, 0) < line.Length && widthOf(line) > width)
                {
                    var fits = Fitting(line, width, widthOf);
                    lines.Add(line[..fits]);
                    line = line[fits..];
                }
            }

            lines.Add(line);
        }

        return lines;
    }

    /// <summary>
    /// As <see cref="Lines"/>, in so many lines at most whatever the text's length: a word that would take more lines than
    /// <paramref name="perWord"/>, such as a long path, and then a paragraph that would take more than <paramref name="perParagraph"/>,
    /// loses its middle to an ellipsis, so that both of its ends can still be read.
    /// </summary>
    public static List<string> Lines(string text, float width, Func<string, float> widthOf, int perWord, int perParagraph)
    {
        var paragraphs = text.Split('\n').Select(paragraph =>
        {
            var words = paragraph.Split(' ').Select(word => Shortened(word, perWord, width, widthOf));
            return Shortened(string.Join(' ', words), perParagraph, width, widthOf);
        });
        return Lines(string.Join('\n', paragraphs), width, widthOf);
    }

    /// <summary>The text itself where it takes no more than so many lines, else its two ends, as long as they can be, around an ellipsis.</summary>
    static string Shortened(string text, int most, float width, Func<string, float> widthOf)
    {
        bool Fits(string candidate) => Lines(candidate, width, widthOf).Count <= most;
        if (Fits(text)) return text;

        var (kept, longest) = (0, (text.Length - 1) / 2);
        while (kept < longest)
        {
            var trying = (kept + longest + 1) / 2;
            if (Fits(Around(text, trying))) kept = trying;
            else longest = trying - 1;
        }

        return Around(text, kept);
    }

    /// <summary>So many characters of each end around an ellipsis, never half of a surrogate pair.</summary>
    static string Around(string text, int kept)
    {
        var head = kept > 0 && char.IsHighSurrogate(text[kept - 1]) ? kept - 1 : kept;
        var tail = text.Length - kept;
        if (tail < text.Length && char.IsLowSurrogate(text[tail])) tail++;
        return text[..head] + Ellipsis + text[tail..];
    }

    /// <summary>How many of the first characters fit; at least one, so that every line moves on, and never half of a surrogate pair.</summary>
    static int Fitting(string word, float width, Func<string, float> widthOf)
    {
        var count = Step(word, 0);
        while (count < word.Length && widthOf(word[..Step(word, count)]) <= width) count = Step(word, count);
        return count;
    }

    /// <summary>Where the character after the one at the index ends: a surrogate pair stands for one.</summary>
    static int Step(string text, int index) =>
        index + (char.IsHighSurrogate(text[index]) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]) ? 2 : 1);
}
