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

    [Theory]
    [InlineData("Moltra cannot use its data folder", 12, new[] { "Moltra", "cannot use", "its data", "folder" })]
    [InlineData("a\n\nb", 12, new[] { "a", "", "b" })]
    [InlineData("at /home/player/.local/share/Moltra now", 12, new[] { "at", "/home/player", "/.local/shar", "e/Moltra now" })]
    [InlineData("xyz", 0, new[] { "x", "y", "z" })]
    public void Lines_break_at_spaces_and_inside_a_word_too_long_for_a_line(string text, float width, string[] lines) =>
        Assert.Equal(lines, TextWrap.Lines(text, width, piece => piece.Length));
}
