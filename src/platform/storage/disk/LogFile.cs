using System.Globalization;
using System.Text;

namespace Moltra.Platform;

/// <summary>
/// The log on disk, for any thread. The last run's log, or one that has grown too long, is kept beside it as ".old".
/// Each entry begins a line with its time; only an exception goes on over more lines, each indented.
/// </summary>
public sealed class LogFile(string path) : IDisposable
{
    const long MaxBytes = 4 << 20;
    const string Indent = "    ";

    static readonly string[] Marks = [.. Enum.GetNames<LogChannel>().Select(channel => $"[{channel}]")];

    readonly Lock gate = new();
    FileStream? stream;

    public void Write(LogEntry entry)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{entry.Channel}] {Body(entry)}\n");
        lock (gate)
        {
            try
            {
                if (stream is null || stream.Position > MaxBytes) stream = BeginAnew();
                stream.Write(Encoding.UTF8.GetBytes(line));
            }
            catch (Exception error) when (DiskErrors.Include(error))
            {
                if (entry.Channel != LogChannel.Info) Console.Error.Write(line);
            }
        }
    }

    public void Dispose()
    {
        lock (gate) Close();
    }

    // Texts from outside, such as a server's answer, can hold line breaks and the marks of channels. Escaped, they cannot pass for
    // entries of their own, and a search for a mark finds only the entries of that channel.
    static string Body(LogEntry entry)
    {
        if (entry.Channel != LogChannel.Exception) return Escaped(entry.Text);

        var lines = entry.Text.ReplaceLineEndings("\n").Split('\n').Select(Escaped);
        return string.Join('\n', lines.Select((line, index) => index == 0 || line.StartsWith(' ') ? line : Indent + line));
    }

    static string Escaped(string text)
    {
        if (text.Contains('['))
            text = Marks.Aggregate(text, (marked, mark) => marked.Replace(mark, @"\u005b" + mark[1..], StringComparison.Ordinal));
        if (!text.Any(NeedsEscape)) return text;

        var escaped = new StringBuilder(text.Length + 16);
        foreach (var character in text)
        {
            escaped.Append(character switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                _ when NeedsEscape(character) => $"\\u{(int)character:x4}",
                _ => character.ToString(),
            });
        }
        return escaped.ToString();
    }

    // A tab stays, as some entries line up their parts with it.
    static bool NeedsEscape(char character) => character != '\t' && (char.IsControl(character) || character is '\u2028' or '\u2029');

    FileStream BeginAnew()
    {
        Close();
        if (File.Exists(path)) File.Move(path, path + ".old", overwrite: true);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
