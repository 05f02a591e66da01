/*
 * Checks what a player is told when the game cannot start, and that a refused data folder leaves
 * the disk as it was. StartFailure turns a cause into a title, one line and an explanation,
 * SaveFolder.TryOpen supplies real causes through its exceptions, and TextWrap breaks text into
 * lines. The folder tests work in a temporary directory that a finally block deletes. The wrapping
 * tests measure a piece by its Length, so a width of 12 means 12 chars.
 */
using System.Globalization;
using System.Text;
using Moltra.Desktop;

namespace Moltra.Tests;

public sealed class StartFailureTests
{
    public static TheoryData<string, string, string, string> Failures => new()
    {
        { "running", "Moltra is already running.", "Already running", "Only one copy can play at a time" },
        { "folder", "Moltra cannot use its data folder /home/a b/Moltra: Disk full (\"/home/a b\") on write", "Cannot start", "\n/home/a b/Moltra\n" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Each_failure_says_one_line_on_standard_error_and_explains_itself_in_the_window(string kind, string line, string title, string explains)
    {
        var failure = kind == "running"
            ? StartFailure.AlreadyRunning()
            : StartFailure.CannotUseFolder("/home/a\rb/Moltra", "Disk full\n(\"/home/a b\")\r\n\ton write");

        Assert.Equal((line, title), (failure.Line, failure.Title));
        Assert.Contains(explains, failure.Explanation);
    }

    [Fact]
    public void A_folder_whose_path_holds_bytes_of_no_text_is_refused_shown_as_best_it_can_be_and_nothing_is_made()
    {
        var root = Directory.CreateTempSubdirectory("moltra-");
        try
        {
            // The runtime reads a byte that is no UTF-8 text in a path from the environment, such as Latin-1's é, as this character.
            var path = Path.Combine(root.FullName, "jos\uFFFD", "Moltra");

            var failure = StartFailure.CannotUseFolder(path, Assert.Throws<IOException>(() => SaveFolder.TryOpen(path)).Message);

            Assert.Contains($"\n{root.FullName}/jos?/Moltra\n", failure.Explanation);
            Assert.Contains("bytes that are no UTF-8 text, shown here as ?", failure.Line);
            Assert.Empty(root.GetFileSystemInfos());
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    // Where the data folder cannot be, the start is refused with the cause in words, and nothing is made or changed.
    [Theory]
    [InlineData("a path too long for the store", "Its path is 484 bytes long, and the game can keep your progress only in a folder whose path is at most 483 bytes long.")]
    [InlineData("a data home that is a file", "{0} is a file, not a folder, so the data folder cannot be made in it. Nothing was changed.")]
    [InlineData("a file further up", "{0} is a file, not a folder, so the data folder cannot be made in it.")]
    [InlineData("a link that leads nowhere above", "{0} is a link to {1}, where nothing is")]
    public void A_data_folder_that_cannot_be_is_refused_by_its_cause_and_nothing_is_made(string what, string says)
    {
        var root = Directory.CreateTempSubdirectory("moltra-");
        try
        {
            var (home, drive) = (Path.Combine(root.FullName, "home"), Path.Combine(root.FullName, "drive", "home"));
            var path = what switch
            {
                "a path too long for the store" => Deep(root.FullName, SaveFolder.LongestPath + 1),
                "a file further up" => Path.Combine(home, "share", "Moltra"),
                _ => Path.Combine(home, "Moltra"),
            };
            // Nothing is made at the link's target, so the link dangles; in the two file cases,
            // home is a plain file standing where a folder is needed.
            if (what == "a link that leads nowhere above") File.CreateSymbolicLink(home, drive);
            else if (what != "a path too long for the store") File.WriteAllText(home, "a player's file");
            // Taken once the obstacle is in place, so the comparison shows only what TryOpen did.
            var before = Tree(root);

            var refusal = Assert.IsAssignableFrom<IOException>(Record.Exception(() => SaveFolder.TryOpen(path)));

            Assert.Contains(string.Format(CultureInfo.InvariantCulture, says, home, drive), refusal.Message);
            Assert.Equal(before, Tree(root));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_data_folder_on_the_longest_path_keeps_the_progress()
    {
        var root = Directory.CreateTempSubdirectory("moltra-");
        try
        {
            var path = Deep(root.FullName, SaveFolder.LongestPath);
            using (var folder = SaveFolder.TryOpen(path))
            {
                var batch = new SettingsBatch();
                batch.Changes["record"] = "area 3";
                folder!.Serve(new EngineOptions()).Store.Submit(batch);
            }

            // The folder is disposed by now and a separate SettingsFile reads the record, so the
            // value comes from the disk and not from the folder's memory.
            Assert.Equal("area 3", new SettingsFile(Path.Combine(path, "settings.db"), _ => { }).Read(_ => { })!["record"]);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    /// <summary>A path below the root of just so many bytes, of folders as long as a file system lets a name be.</summary>
    static string Deep(string root, int bytes)
    {
        var path = root;
        // Each turn adds a separator and a name of at most 255 characters. With 256 or fewer left,
        // one last name fills the rest. Otherwise at least 2 must stay over, for a separator and
        // one character: with 257 left, a name of 254 leaves 2, whereas 255 would leave 1, an
        // empty name and a loop that never ends. With 300 left, the names are 255 and 43 long.
        for (var left = bytes - path.Length; left > 0; left = bytes - path.Length)
            path = Path.Combine(path, new string('d', left <= 256 ? left - 1 : Math.Min(255, left - 3)));
        Assert.Equal(bytes, path.Length);
        return path;
    }

    /// <summary>
    /// Sorted because the file system promises no order; the link target is part of each entry, so
    /// a redirected link counts as a change.
    /// </summary>
    static string[] Tree(DirectoryInfo root) =>
        [.. root.EnumerateFileSystemInfos("*", SearchOption.AllDirectories).Select(info => $"{info.FullName} {info.LinkTarget}").Order(StringComparer.Ordinal)];

    /// <summary>
    /// A word too long for a line starts on a new one, and its last piece shares a line with the
    /// words after it, as "e/Moltra now" does. Width 0 still takes one character a line, so the
    /// wrapping comes to an end.
    /// </summary>
    [Theory]
    [InlineData("Moltra cannot use its data folder", 12, new[] { "Moltra", "cannot use", "its data", "folder" })]
    [InlineData("a\n\nb", 12, new[] { "a", "", "b" })]
    [InlineData("at /home/player/.local/share/Moltra now", 12, new[] { "at", "/home/player", "/.local/shar", "e/Moltra now" })]
    [InlineData("xyz", 0, new[] { "x", "y", "z" })]
    public void Lines_break_at_spaces_and_inside_a_word_too_long_for_a_line(string text, float width, string[] lines) =>
        Assert.Equal(lines, TextWrap.Lines(text, width, piece => piece.Length));

    // Whatever its length, a text keeps to a few lines, and a cut word or paragraph keeps both ends: the root and the folder of a path.
    [Theory]
    [InlineData("at /home/player/Moltra now", new[] { "at", "/home/player", "/Moltra now" })]
    [InlineData("at /home/ddddddddddddddddddddddddddddddddddddddddd/Moltra now", new[] { "at", "/home/dddd…d", "d/Moltra now" })]
    [InlineData("one two three four five six seven eight nine ten", new[] { "one two", "three …eight", "nine ten" })]
    [InlineData("one /home/ddddddddddddddddddddddddddddddddddddddddd/Moltra two three four", new[] { "one", "/home/ddd…wo", "three four" })]
    public void A_text_of_any_length_keeps_to_a_few_lines_and_keeps_both_ends_of_what_it_cuts(string text, string[] lines) =>
        Assert.Equal(lines, TextWrap.Lines(text, 12, piece => piece.Length, perWord: 2, perParagraph: 3));

    /// <summary>
    /// Each emoji is two chars, so 40 of them would need seven lines of 12 but get two.
    /// EnumerateRunes yields the replacement character for a lone half, which is how a cut through
    /// a pair would show.
    /// </summary>
    [Fact]
    public void A_cut_never_parts_the_halves_of_a_character()
    {
        var lines = TextWrap.Lines(string.Concat(Enumerable.Repeat("\U0001F600", 40)), 12, piece => piece.Length, perWord: 2, perParagraph: 3);

        Assert.Equal(2, lines.Count);
        Assert.All(lines, line => Assert.Equal(line.Length, line.EnumerateRunes().Sum(rune => rune.Utf16SequenceLength)));
        Assert.DoesNotContain(lines, line => line.EnumerateRunes().Any(rune => rune == Rune.ReplacementChar));
    }
}
