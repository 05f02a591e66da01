/*
 * Checks the two ways of writing a data file while folders, pipes or links stand in the way.
 * WriteText replaces a file whole and also uses the name with .new; AppendLine adds a line and,
 * once the file is past its bound, first moves it to the name with .old. Anything else found at
 * these names is moved to .damaged-1, but a link is left standing: one that leads to a file is
 * followed, and one that leads nowhere is not written through.
 */
namespace Moltra.Tests;

// The small files of the stand-ins, written whole or line by line, with odd things where they go.
public sealed class DataFilesTests
{
    const string Name = "store-ledger.json";
    /// <summary>
    /// Small enough for a single line to pass it: 20 characters and a line end make 21, while
    /// "line" makes 5.
    /// </summary>
    const long Bound = 16;

    public static TheoryData<string, string> Obstacles_where_a_file_is_written => new()
    {
        { Name, Obstacles.Folder },
        { Name, Obstacles.Pipe },
        { Name + ".new", Obstacles.Pipe },
        { Name + ".new", Obstacles.Folder },
        { "events.jsonl", Obstacles.Pipe },
        { "events.jsonl", Obstacles.Folder },
        { "events.jsonl.old", Obstacles.Folder },
    };

    [Theory]
    [MemberData(nameof(Obstacles_where_a_file_is_written))]
    public void What_stands_where_a_file_is_written_is_moved_aside_and_the_write_goes_through(string place, string obstacle) =>
        Obstacles.Within(() =>
        {
            using var run = new TestRun();
            // The place picks the method under test. It may be a neighbour of the file, so the
            // name to write is worked out apart from it.
            var appending = place.StartsWith("events", StringComparison.Ordinal);
            var name = appending ? "events.jsonl" : Name;
            // Past its bound, the file becomes name.old before the next line.
            if (place.EndsWith(".old", StringComparison.Ordinal)) Assert.True(DataFiles.AppendLine(name, new string('x', 20), Bound));
            Obstacles.Make(obstacle, DataFiles.PathOf(place));

            Assert.True(appending ? DataFiles.AppendLine(name, "line", Bound) : DataFiles.WriteText(name, "whole"));

            // In the row for .old the 20 characters written before are gone from here, because the
            // file was moved before the new line went in.
            Assert.Equal(appending ? "line\n" : "whole", DataFiles.ReadText(name));
            Assert.True(FileKinds.Stands(DataFiles.PathOf(place + ".damaged-1")));
            Assert.True(run.HasLogged($"{place} in the data folder was no regular file; it is kept as {place}.damaged-1."));
        });

    [Fact]
    public void A_file_past_its_bound_takes_the_place_of_the_one_before_and_begins_anew()
    {
        using var run = new TestRun();
        // The first line makes 22 bytes, past the bound of 16, so the second moves it to .old and
        // begins anew. The second makes 23, so the third moves that over the first, which is lost.
        // A line longer than the bound is still written whole.
        foreach (var line in (string[])["first batch of a line", "second batch of a line", "third"])
            Assert.True(DataFiles.AppendLine("events.jsonl", line, Bound));

        Assert.Equal("second batch of a line\n", DataFiles.ReadText("events.jsonl.old"));
        Assert.Equal("third\n", DataFiles.ReadText("events.jsonl"));
    }

    /// <summary>
    /// A dead link in place of the file itself refuses the write; one at the .new or .old name
    /// leaves the write possible.
    /// </summary>
    [Theory]
    [InlineData("write", Name, false)]
    [InlineData("write", Name + ".new", true)]
    [InlineData("append", "events.jsonl", false)]
    [InlineData("append", "events.jsonl.old", true)]
    public void A_link_that_leads_nowhere_stays_and_is_never_written_through(string how, string place, bool written)
    {
        using var run = new TestRun();
        var name = how == "write" ? Name : "events.jsonl";
        // Puts the file past its bound, so that the next append needs the .old name where the link
        // stands.
        if (place.EndsWith(".old", StringComparison.Ordinal)) DataFiles.AppendLine(name, new string('x', 20), Bound);
        var (link, nowhere) = (DataFiles.PathOf(place), Path.Combine(run.DataFolder, "drive", "absent"));
        File.CreateSymbolicLink(link, nowhere);

        Assert.Equal(written, how == "write" ? DataFiles.WriteText(name, "whole") : DataFiles.AppendLine(name, "line", Bound));

        Assert.Equal(nowhere, new FileInfo(link).LinkTarget);
        // The folder of the target was not there before, so its absence shows that nothing was
        // created through the link.
        Assert.False(Directory.Exists(Path.GetDirectoryName(nowhere)));
        if (written) Assert.Equal(how == "write" ? "whole" : "line\n", DataFiles.ReadText(name));
        Assert.Equal(written, !run.Logged.Exists(entry => entry.Channel == LogChannel.Error));
    }

    [Theory]
    [InlineData("usb/ledger.json", "it is a link to usb/ledger.json, where nothing is")]
    [InlineData("loop.json", "it is a link to loop.json, which leads round in a loop of links")]
    public void A_link_to_nowhere_in_place_of_a_file_that_is_read_reads_as_none_with_a_line_that_says_where_it_leads(string target, string told)
    {
        using var run = new TestRun();
        File.CreateSymbolicLink(DataFiles.PathOf(Name), target);
        // In the second row the two links point at each other and close the loop; in the first
        // this one plays no part.
        File.CreateSymbolicLink(DataFiles.PathOf("loop.json"), Name);

        Assert.Null(DataFiles.ReadText(Name));
        Assert.True(run.HasLogged($"The file {Name} is left out: {told}."));
        Assert.Equal(target, new FileInfo(DataFiles.PathOf(Name)).LinkTarget);
    }

    [Fact]
    public void A_link_to_a_file_elsewhere_stays_and_that_file_is_written_anew_and_grows_in_its_own_folder()
    {
        using var run = new TestRun();
        var elsewhere = Directory.CreateTempSubdirectory("moltra-elsewhere-");
        try
        {
            // The last of them is the one before of a file that is none.
            foreach (var name in (string[])[Name, "events.jsonl", "test.txt.old"])
            {
                // 20 characters are past the bound of 16, so the append below has to move the
                // linked file before it writes.
                File.WriteAllText(Path.Combine(elsewhere.FullName, name), new string('x', 20));
                File.CreateSymbolicLink(DataFiles.PathOf(name), Path.Combine(elsewhere.FullName, name));
            }

            Assert.True(DataFiles.WriteText(Name, "whole"));
            Assert.True(DataFiles.AppendLine("events.jsonl", "line", Bound));
            // There is no test.txt yet, so the first line creates it with 22 bytes. The second
            // finds it past the bound and moves it over the contents of the linked test.txt.old.
            Assert.All((string[])["a line past the bound", "line"], line => Assert.True(DataFiles.AppendLine("test.txt", line, Bound)));

            // events.jsonl.old came to lie beside the link's target and not in the data folder,
            // and no .new file is left over.
            Assert.Equal(
                ["events.jsonl", "events.jsonl.old", Name, "test.txt.old"],
                elsewhere.GetFiles().Select(file => file.Name).Order(StringComparer.Ordinal));
            Assert.Equal(("whole", "line\n"), (DataFiles.ReadText(Name), DataFiles.ReadText("events.jsonl")));
            Assert.Equal(("line\n", "a line past the bound\n"), (DataFiles.ReadText("test.txt"), DataFiles.ReadText("test.txt.old")));
            Assert.All((string[])[Name, "events.jsonl", "test.txt.old"], name => Assert.NotNull(new FileInfo(DataFiles.PathOf(name)).LinkTarget));
        }
        finally
        {
            // This folder lies outside the run's data folder, so the test removes it itself, even
            // when an assertion fails.
            elsewhere.Delete(recursive: true);
        }
    }
}
