using System.Text.RegularExpressions;

namespace Moltra.Tests;

public sealed class LogFileTests
{
    const string Forged = "2026-01-01 00:00:00.000 [Exception] System.Exception: forged";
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

    [Fact]
    public void An_exception_keeps_its_stack_below_it_and_no_line_of_its_message_passes_for_an_entry()
    {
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
        Assert.All(lines.Skip(1), line => Assert.StartsWith(" ", line));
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
            using var log = new LogFile(folder.Log);
            log.Write(new LogEntry(LogChannel.Info, $"the {launch} launch"));
        }

        Assert.EndsWith("the third launch\n", File.ReadAllText(folder.Log));
        Assert.EndsWith("the second launch\n", File.ReadAllText(folder.Log + ".old"));
        Assert.Equal(["moltra.log", "moltra.log.old"], folder.Names());
    }

    [Fact]
    public void A_log_that_grows_past_four_mebibytes_goes_on_in_a_new_file_and_keeps_the_full_one_beside_it()
    {
        using var folder = new Folder();
        var text = new string('x', 1 << 20);
        using (var log = new LogFile(folder.Log))
        {
            for (var entry = 1; entry <= 5; entry++) log.Write(new LogEntry(LogChannel.Info, $"entry {entry} {text}"));
        }

        Assert.Equal(["entry 5"], Entries(folder.Log));
        Assert.Equal(["entry 1", "entry 2", "entry 3", "entry 4"], Entries(folder.Log + ".old"));

        static string[] Entries(string path) => [.. File.ReadAllLines(path).Select(line => line.Split(' ')[3] + " " + line.Split(' ')[4])];
    }

    [Fact]
    public void Where_no_log_can_be_written_a_warning_goes_to_the_error_stream_and_nothing_is_thrown()
    {
        using var folder = new Folder();
        var unwritable = Path.Combine(folder.Log, "moltra.log");
        File.WriteAllText(folder.Log, "a file where the folder would be");
        var before = Console.Error;
        var error = new StringWriter();
        Console.SetError(error);
        try
        {
            using var log = new LogFile(unwritable);
            log.Write(new LogEntry(LogChannel.Warning, "the disk refused the log"));
            log.Write(new LogEntry(LogChannel.Info, "a passing note"));
        }
        finally
        {
            Console.SetError(before);
        }

        Assert.Contains(" [Warning] the disk refused the log\n", error.ToString());
        Assert.DoesNotContain("a passing note", error.ToString());
    }

    static string[] Lines(LogEntry entry)
    {
        var folder = Directory.CreateTempSubdirectory("moltra-");
        try
        {
            var path = Path.Combine(folder.FullName, "moltra.log");
            using (var log = new LogFile(path)) log.Write(entry);
            var lines = File.ReadAllText(path).Split('\n')[..^1];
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

        public string Log => Path.Combine(folder.FullName, "moltra.log");

        public List<string> Names() => [.. folder.GetFiles().Select(file => file.Name).Order(StringComparer.Ordinal)];

        public void Dispose() => folder.Delete(recursive: true);
    }
}
