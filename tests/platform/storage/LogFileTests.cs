/*
 * Checks LogFile by what it leaves on disk and on the error stream. A launch is modelled by
 * constructing a LogFile, writing to it and disposing it, so a second one on the same path stands
 * for the next launch and finds what the first left. Checks of how a single entry is written go
 * through Lines, which reads the entry back from a temporary folder; most tests of launches, links
 * and refused writes lay out a Folder first and then open the log on it. State is kept to each
 * test's own folder, but for the one test that swaps the process-wide Console.Error and must put
 * it back.
 */
using System.Globalization;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;

namespace Moltra.Tests;

public sealed class LogFileTests
{
    /// <summary>
    /// Has the shape of a real entry's head, so that a message carrying it after a line break would
    /// read as an entry of its own if the break were written raw.
    /// </summary>
    const string Forged = "2026-01-01 00:00:00.000 [Exception] System.Exception: forged";
    /// <summary>
    /// The same text as it must reach the file: only the bracket that opens the channel's name is
    /// replaced, by a backslash and the characters u005b. The doubled backslash here is a single
    /// one in the file.
    /// </summary>
    const string Escaped = "2026-01-01 00:00:00.000 \\u005bException] System.Exception: forged";

    [Theory]
    [InlineData(LogChannel.Info, $"HTTP istek sonucu: \t<p>\n{Forged}\n</p>", $"HTTP istek sonucu: \t<p>\\n{Escaped}\\n</p>")]
    [InlineData(LogChannel.Warning, $"a\r\n{Forged}", $"a\\r\\n{Escaped}")]
    [InlineData(LogChannel.Error, $"a\r{Forged}\u2028{Forged}\u0085\u001b[2J", $"a\\r{Escaped}\\u2028{Escaped}\\u0085\\u001b[2J")]
    [InlineData(LogChannel.Info, "[VEXO]: [Warning] and [Error] [Infos]", "[VEXO]: \\u005bWarning] and \\u005bError] [Infos]")]
    [InlineData(LogChannel.Error, "[exception] [ERROR] [wArNiNg]", "\\u005bexception] \\u005bERROR] \\u005bwArNiNg]")]
    [InlineData(LogChannel.Error, "[Exceptıon] [ınfo] [WARNıNG] [İnfo]", "\\u005bExceptıon] \\u005bınfo] \\u005bWARNıNG] [İnfo]")]
    [InlineData(LogChannel.Info, "paid \u202E0001\u202C, \u2067x\u2069 z\u200Bw\u200D\uFEFF", "paid \\u202e0001\\u202c, \\u2067x\\u2069 z\\u200bw\\u200d\\ufeff")]
    [InlineData(LogChannel.Info, "tag \U000E0041, face \U0001F600.", "tag \\udb40\\udc41, face \U0001F600.")]
    [InlineData(LogChannel.Warning, "a\nb", "a\\nb")]
    [InlineData(LogChannel.Info, "\u0007", "\\u0007")]
    public void Text_from_outside_stays_on_the_line_of_its_entry(LogChannel channel, string text, string written)
    {
        var line = Assert.Single(Lines(new LogEntry(channel, text)));
        Assert.EndsWith($" [{channel}] {written}", line);
    }

    // In code, as test data that holds half a surrogate pair may not reach the test whole.
    [Fact]
    public void Half_of_a_surrogate_pair_is_escaped_wherever_it_stands_even_last()
    {
        (string Text, string Written)[] cases =
        [
            ("end \uD83D", "end \\ud83d"),
            ("\uDE00 start", "\\ude00 start"),
            ("\uD83Dx", "\\ud83dx"),
            ("\uDE00\uD83D", "\\ude00\\ud83d"),
            ("\uD83D\uD83D\uDE00", "\\ud83d\uD83D\uDE00"),
        ];
        // The last case shows that pairing goes by neighbours: of D83D D83D DE00 the first half
        // has no partner and is escaped, while the second and third form a whole character and
        // stay.
        Assert.All(cases, pair => Assert.EndsWith($" [Info] {pair.Written}", Assert.Single(Lines(new(LogChannel.Info, pair.Text)))));
    }

    [Fact]
    public void An_exception_keeps_its_stack_below_it_and_no_line_of_its_message_passes_for_an_entry()
    {
        // Really thrown and caught, as an exception that is only constructed has no stack trace
        // for ToString to print.
        Exception thrown;
        try
        {
            throw new InvalidOperationException($"The server said: \n{Forged}\r\n{Forged}");
        }
        catch (InvalidOperationException caught)
        {
            thrown = caught;
        }

        var lines = Lines(new LogEntry(LogChannel.Exception, thrown.ToString()));

        Assert.EndsWith("[Exception] System.InvalidOperationException: The server said: ", lines[0]);
        // The indent is what tells a continuation from an entry, since an entry begins with its
        // date in the first column.
        Assert.All(lines.Skip(1), line => Assert.StartsWith(" ", line));
        // Trim takes off the indent, so both forged heads of the message must be there with their
        // bracket escaped. That leaves the true head as the one line with a plain [Exception].
        Assert.Equal(2, lines.Count(line => line.Trim() == Escaped));
        Assert.Single(lines, line => line.Contains("[Exception]", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.StartsWith($"   at {typeof(LogFileTests).FullName}.", StringComparison.Ordinal));
    }

    [Fact]
    public void Each_launch_keeps_the_log_of_the_one_before_it_and_no_older()
    {
        using var folder = new Folder();
        foreach (var launch in new[] { "first", "second", "third" })
        {
            // Disposed at the end of each pass of the loop, so the file is closed before the next
            // launch moves it to .old. By the third launch the second's log has replaced the
            // first's.
            using var log = new LogFile(folder.Log);
            log.Write(new LogEntry(LogChannel.Info, $"the {launch} launch"));
        }

        Assert.EndsWith("the third launch\n", File.ReadAllText(folder.Log));
        Assert.EndsWith("the second launch\n", File.ReadAllText(folder.Log + ".old"));
        Assert.Equal(["moltra.log", "moltra.log.old"], folder.Names());
    }

    [Theory]
    [InlineData("moltra.log.old")]
    [InlineData("moltra.log")]
    public void A_folder_in_the_place_of_either_log_is_kept_aside_whole_and_the_logs_go_on(string name)
    {
        using var folder = new Folder();
        using (var first = new LogFile(folder.Log)) first.Write(new LogEntry(LogChannel.Info, "the first launch"));
        var blocking = Path.Combine(folder.Path, name);
        // A folder cannot be created where a file stands, so the first launch's log has to go in
        // this case. That is why its text is looked for in .old only when the other name is
        // blocked.
        if (name == "moltra.log") File.Delete(folder.Log);
        Directory.CreateDirectory(blocking);
        File.WriteAllText(Path.Combine(blocking, "kept.txt"), "a player's note");

        using (var log = new LogFile(folder.Log)) log.Write(new LogEntry(LogChannel.Info, "the second launch"));

        // The folder is renamed whole, so the note inside it has to be found under the new name.
        Assert.Equal("a player's note", File.ReadAllText(Path.Combine(blocking + ".damaged-1", "kept.txt")));
        Assert.Contains($"[Warning] {name} was a folder; it is kept as {name}.damaged-1.\n", File.ReadAllText(folder.Log));
        Assert.EndsWith("the second launch\n", File.ReadAllText(folder.Log));
        if (name == "moltra.log.old") Assert.EndsWith("the first launch\n", File.ReadAllText(folder.Log + ".old"));
    }

    // A link stays the link that it was, and what it leads to gets the log, or, where it leads nowhere, nothing at all.
    [Theory]
    [InlineData("moltra.log", true)]
    [InlineData("moltra.log.old", true)]
    [InlineData("moltra.log.old", false)]
    public void A_link_in_the_place_of_either_log_stays_and_is_never_written_through(string name, bool toAFile)
    {
        using var folder = new Folder();
        using (var first = new LogFile(folder.Log)) first.Write(new LogEntry(LogChannel.Info, "the first launch"));
        var (link, target) = (Path.Combine(folder.Path, name), Path.Combine(folder.Elsewhere, name));
        // Three set-ups come out of this. For moltra.log the first launch's log itself moves to
        // the target; for moltra.log.old nothing is there yet, so an older log is written for the
        // second launch to replace; with toAFile false the target stays absent and the link
        // dangles.
        if (toAFile && File.Exists(link)) File.Move(link, target);
        else if (toAFile) File.WriteAllText(target, "an older log\n");
        File.CreateSymbolicLink(link, target);

        using (var log = new LogFile(folder.Log)) log.Write(new LogEntry(LogChannel.Info, "the second launch"));

        Assert.Equal(target, new FileInfo(link).LinkTarget);
        // Where the live log is the link, its .old lies beside the target and not beside the link.
        // Where .old is the link, the live log is a plain file and the first launch's text lands
        // in the target.
        var (live, old) = name == "moltra.log" ? (target, target + ".old") : (folder.Log, target);
        Assert.EndsWith("the second launch\n", File.ReadAllText(live));
        if (toAFile) Assert.EndsWith("the first launch\n", File.ReadAllText(old));
        else Assert.Contains($"[Warning] moltra.log.old is a link to {target}, where nothing is, so the log begins anew", File.ReadAllText(live));
        // A dangling link must not be filled in: the target exists afterwards only if it did
        // before.
        Assert.Equal(toAFile, File.Exists(target));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_log_that_this_user_may_not_write_is_kept_aside_and_a_fresh_one_names_the_cause()
    {
        var folder = OrdinaryUser.Folder();
        try
        {
            OrdinaryUser.Run(() =>
            {
                var path = Path.Combine(folder.FullName, "moltra.log");
                using (var first = new LogFile(path)) first.Write(new LogEntry(LogChannel.Info, "the first launch"));
                // 0x124 is octal 444, read-only for owner, group and others, and the expected
                // warning prints it as mode 444. Such bits do not hold back root, so the check
                // means something only under an ordinary user.
                File.SetUnixFileMode(path, (UnixFileMode)0x124);

                using (var log = new LogFile(path)) log.Write(new LogEntry(LogChannel.Info, "the second launch"));

                Assert.EndsWith("the first launch\n", File.ReadAllText(path + ".damaged-1"));
                var text = File.ReadAllText(path);
                Assert.Contains(
                    $"[Warning] moltra.log may not be written by this user: it belongs to {Environment.UserName}, mode 444. It is kept as moltra.log.damaged-1.\n",
                    text);
                Assert.EndsWith("the second launch\n", text);
            });
        }
        finally
        {
            OrdinaryUser.Delete(folder);
        }
    }

    [NeedsFlagsFact]
    [UnsupportedOSPlatform("windows")]
    public void An_immutable_log_stays_as_it_is_without_a_copy_and_the_error_stream_hears_once_why_and_what_mends_it()
    {
        using var folder = new Folder();
        using (var first = new LogFile(folder.Log)) first.Write(new LogEntry(LogChannel.Info, "the first launch"));
        // The flag bars renaming and deleting as well as writing, so unlike a read-only log this
        // one cannot be moved aside.
        FileRights.Chattr("+i", folder.Log);
        var errors = new StringWriter();
        try
        {
            using (var log = new LogFile(folder.Log, errors))
            {
                foreach (var text in (string[])["one", "two", "three"]) log.Write(new LogEntry(LogChannel.Warning, text));
            }

            Assert.Equal(["moltra.log"], folder.Names());
        }
        finally
        {
            // Has to come before the folder is disposed at the end of the method, as an immutable
            // file cannot be deleted. The finally block sees to it even when an assertion fails.
            FileRights.Chattr("-i", folder.Log);
        }

        // The final newline leaves an empty last piece, which [..^1] drops. Each line is then cut
        // just after the space before its first bracket, which removes the date and time that vary
        // from run to run.
        var lines = errors.ToString().Split('\n')[..^1].Select(line => line[(line.IndexOf(" [", StringComparison.Ordinal) + 1)..]);
        Assert.Equal(
            [
                $"[Warning] The log cannot be written to {folder.Log}: this user may not write it, nor keep it aside: it is marked immutable. "
                    + $"sudo chattr -i \"{folder.Log}\" mends it. Warnings and errors go to the error stream alone.",
                "[Warning] one", "[Warning] two", "[Warning] three",
            ],
            lines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_log_that_grows_past_four_mebibytes_goes_on_in_a_new_file_and_keeps_the_full_one_beside_it(bool linked)
    {
        using var folder = new Folder();
        var live = linked ? Path.Combine(folder.Elsewhere, "moltra.log") : folder.Log;
        if (linked) File.CreateSymbolicLink(folder.Log, live);
        // The target must exist, if only empty, since a link that leads nowhere gets no log at
        // all.
        if (linked) File.WriteAllText(live, "");
        // 1,048,576 characters, so an entry with its head is slightly over one mebibyte. Three
        // stay below the limit of 4,194,304 bytes; the fourth crosses it and still belongs to the
        // full file, and the fifth opens the new one.
        var text = new string('x', 1 << 20);
        using (var log = new LogFile(folder.Log))
        {
            for (var entry = 1; entry <= 5; entry++) log.Write(new LogEntry(LogChannel.Info, $"entry {entry} {text}"));
        }

        Assert.Equal(["entry 5"], Entries(live));
        Assert.Equal(["entry 1", "entry 2", "entry 3", "entry 4"], Entries(live + ".old"));
        Assert.Equal(linked ? live : null, new FileInfo(folder.Log).LinkTarget);

        // Split at spaces, a line gives date, time, channel, the word entry, its number and the
        // long text, so pieces 3 and 4 name the entry.
        static string[] Entries(string path) => [.. File.ReadAllLines(path).Select(line => line.Split(' ')[3] + " " + line.Split(' ')[4])];
    }

    [Theory]
    [InlineData("a file where its folder would be", "The log cannot be written to {0}: ")]
    [InlineData("a link that leads nowhere", "{0} is a link to {1}, where nothing is, and is left as it is.")]
    public void Where_no_log_can_be_written_warnings_go_to_the_error_stream_after_one_line_that_says_why(string what, string why)
    {
        using var folder = new Folder();
        var nowhere = Path.Combine(folder.Elsewhere, "absent", "moltra.log");
        var linked = what == "a link that leads nowhere";
        // In the unlinked case the log's parent is itself a file, so neither the folder nor the
        // log can be created there.
        var path = linked ? folder.Log : Path.Combine(folder.Log, "moltra.log");
        if (linked) File.CreateSymbolicLink(path, nowhere);
        else File.WriteAllText(folder.Log, "a file where the folder would be");
        var before = Console.Error;
        var error = new StringWriter();
        // The log is given no writer of its own below, so its lines go to Console.Error. That is
        // swapped before the log is constructed, so that the line of the cause is caught too.
        Console.SetError(error);
        try
        {
            using var log = new LogFile(path);
            log.Write(new LogEntry(LogChannel.Warning, "the disk refused the log"));
            log.Write(new LogEntry(LogChannel.Info, "a passing note"));
            log.Write(new LogEntry(LogChannel.Error, "and again"));
        }
        finally
        {
            Console.SetError(before);
        }

        var lines = error.ToString().Split('\n')[..^1].Select(line => line[(line.IndexOf(" [", StringComparison.Ordinal) + 1)..]).ToArray();
        // One line for the cause, then the warning and the error. The Info entry is dropped, as
        // only the graver channels fall back to the error stream.
        Assert.Equal(3, lines.Length);
        Assert.StartsWith($"[Warning] {string.Format(CultureInfo.InvariantCulture, why, path, nowhere)}", lines[0], StringComparison.Ordinal);
        Assert.EndsWith(" Warnings and errors go to the error stream alone.", lines[0]);
        Assert.Equal(["[Warning] the disk refused the log", "[Error] and again"], lines[1..]);
        if (linked) Assert.Equal(nowhere, new FileInfo(path).LinkTarget);
        // Nor may the log create the missing folder that the link points into.
        Assert.False(Directory.Exists(Path.GetDirectoryName(nowhere)));
    }

    // Standard error on a full disk, as display managers send it to a file in the home, closed, or gone with its reader's end.
    public static TheoryData<string, string> NowhereToWrite => new()
    {
        { "a file where its folder would be", "a full disk" },
        { "a link that leads nowhere", "a full disk" },
        { "a file where its folder would be", "closed" },
        { "a link that leads nowhere", "a writer disposed" },
    };

    [Theory]
    [MemberData(nameof(NowhereToWrite))]
    public void Where_neither_the_log_nor_the_error_stream_takes_a_line_it_is_dropped_and_the_game_goes_on(string log, string errorStream)
    {
        using var folder = new Folder();
        var path = log == "a link that leads nowhere" ? folder.Log : Path.Combine(folder.Log, "moltra.log");
        if (path == folder.Log) File.CreateSymbolicLink(path, Path.Combine(folder.Elsewhere, "absent", "moltra.log"));
        else File.WriteAllText(folder.Log, "a file where the folder would be");
        var refusing = new RefusingStream(errorStream == "closed" ? BadDescriptor : NoSpace);
        // AutoFlush hands each line to the stream at once, so a refusal surfaces in the very write
        // that caused it and can be counted.
        var errors = new StreamWriter(refusing) { AutoFlush = true };
        if (errorStream == "a writer disposed") errors.Dispose();
        using var file = new LogFile(path, errors);
        var ticks = 0;
        // Added after the run's own sink, which is therefore called first. An exception out of
        // file.Write would pass to whoever logs, so the run's going on shows that none escapes.
        using var run = new TestRun(options => options with { LogSink = options.LogSink + file.Write });
        run.Add(new Throwing(() => ticks++));

        run.Tick(3);

        Assert.Equal(3, ticks);
        Assert.Equal(3, run.TakeExceptions());
        // Four refusals are the line of the cause and one for each of the three faults. A disposed
        // writer throws by itself before anything reaches the stream, hence 0.
        Assert.Equal(errorStream == "a writer disposed" ? 0 : 4, refusing.Refused);
    }

    /// <summary>
    /// The system's error numbers that go with the two messages below; the chosen one is passed on
    /// as the exception's HResult.
    /// </summary>
    const int NoSpace = 28, BadDescriptor = 9;

    /// <summary>Throws at every write as the system's stream does where the disk is full or the descriptor closed.</summary>
    sealed class RefusingStream(int errno) : MemoryStream
    {
        public int Refused { get; private set; }

        /// <summary>
        /// Leads to the span overload, so a write is counted once whichever of the two the writer
        /// calls.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            Refused++;
            throw new IOException(errno == NoSpace ? "No space left on device" : "Bad file descriptor", errno);
        }
    }

    /// <summary>Throws at each tick, after counting it.</summary>
    sealed class Throwing(Action ticked) : Component
    {
        protected override void OnTick()
        {
            // Counted before the throw, so the count shows how many ticks reached the component
            // and not how many it finished.
            ticked();
            throw new InvalidOperationException("a fault of a tick");
        }
    }

    static string[] Lines(LogEntry entry)
    {
        var folder = Directory.CreateTempSubdirectory("moltra-");
        try
        {
            var path = Path.Combine(folder.FullName, "moltra.log");
            // Closed before the file is read, so that the whole entry is on disk.
            using (var log = new LogFile(path)) log.Write(entry);
            var lines = File.ReadAllText(path).Split('\n')[..^1];
            // Only the first line must carry a date, time and channel, as an exception's further
            // lines have none.
            Assert.Matches(new Regex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} \["), lines[0]);
            return lines;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    sealed class Folder : IDisposable
    {
        readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("moltra-");

        /// <summary>
        /// Hides System.IO.Path within this class, which is why the members below spell that name
        /// in full.
        /// </summary>
        public string Path => folder.FullName;

        public string Log => System.IO.Path.Combine(folder.FullName, "moltra.log");

        /// <summary>A folder beside it, as another drive or a folder of dotfiles.</summary>
        public string Elsewhere => Directory.CreateDirectory(System.IO.Path.Combine(folder.FullName, "elsewhere")).FullName;

        /// <summary>
        /// Lists files alone, so the elsewhere folder or a folder kept aside does not show. The
        /// ordinal order makes the result comparable to a fixed list.
        /// </summary>
        public List<string> Names() => [.. folder.GetFiles().Select(file => file.Name).Order(StringComparer.Ordinal)];

        public void Dispose() => folder.Delete(recursive: true);
    }
}
