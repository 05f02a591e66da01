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
    [InlineData(LogChannel.Info, "paid \u202E0001\u202C, \u2067x\u2069 z\u200Bw\u200D\uFEFF", "paid \\u202e0001\\u202c, \\u2067x\\u2069 z\\u200bw\\u200d\\ufeff")]
    [InlineData(LogChannel.Info, "tag \U000E0041, face \U0001F600.", "tag \\udb40\\udc41, face \U0001F600.")]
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
}
