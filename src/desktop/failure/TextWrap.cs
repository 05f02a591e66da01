namespace Moltra.Desktop;

/// <summary>Breaks a text into lines no wider than a width: at spaces, at its own line breaks, and inside a word too long for a line.</summary>
static class TextWrap
{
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
                while (line.Length > 1 && widthOf(line) > width)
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

    /// <summary>How many of the first characters fit; at least one, so that every line moves on.</summary>
    static int Fitting(string word, float width, Func<string, float> widthOf)
    {
        var count = 1;
        while (count < word.Length && widthOf(word[..(count + 1)]) <= width) count++;
        return count;
    }
}
