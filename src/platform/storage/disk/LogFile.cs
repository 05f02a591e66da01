using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Moltra.Platform;

/// <summary>
/// The log on disk, for any thread. The last run's log, or one that has grown too long, is kept beside it as ".old".
/// Each entry begins a line with its time; only an exception goes on over more lines, each indented.
/// </summary>
public sealed class LogFile(string path) : IDisposable
{
    const long MaxBytes = 4 << 20;
    const string Indent = "    ";

    /// <summary>A channel's mark in any case, as a search that ignores case would find it.</summary>
    static readonly Regex Mark = new(
        $@"\[(?:{string.Join('|', Enum.GetNames<LogChannel>())})\]", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.Compiled);

    readonly Lock gate = new();
    FileStream? stream;

    public void Write(LogEntry entry)
    {
        var line = Line(entry);
        lock (gate)
        {
            try
            {
                if (stream is null || stream.Position > MaxBytes)
                {
                    stream = BeginAnew(out var aside);
                    if (aside is not null) stream.Write(Encoding.UTF8.GetBytes(Line(new(LogChannel.Warning, aside))));
                }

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

    static string Line(LogEntry entry) =>
        string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{entry.Channel}] {Body(entry)}\n");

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
        if (text.Contains('[')) text = Mark.Replace(text, mark => @"\u005b" + mark.Value[1..]);
        if (!text.Any(NeedsEscape)) return text;

        var escaped = new StringBuilder(text.Length + 16);
        for (var index = 0; index < text.Length; index++)
        {
            var character = text[index];
            if (character == '\n') escaped.Append("\\n");
            else if (character == '\r') escaped.Append("\\r");
            else if (char.IsHighSurrogate(character) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
            {
                // A pair stands for one character, which is escaped whole or not at all.
                var pair = text.AsSpan(index, 2);
                if (IsFormat(char.ConvertToUtf32(character, text[index + 1]))) escaped.Append($"\\u{(int)pair[0]:x4}\\u{(int)pair[1]:x4}");
                else escaped.Append(pair);
                index++;
            }
            else if (NeedsEscape(character)) escaped.Append($"\\u{(int)character:x4}");
            else escaped.Append(character);
        }
        return escaped.ToString();
    }

    // A tab stays, as some entries line up their parts with it. A format character, such as a bidirectional control or a zero-width
    // one, is invisible and can reorder or hide the rest of its line as it is read; half of a surrogate pair can hide one outside the
    // first plane, so each half is looked at with its other half.
    static bool NeedsEscape(char character) =>
        character != '\t' && (char.IsControl(character) || character is '\u2028' or '\u2029' || char.IsSurrogate(character) || IsFormat(character));

    static bool IsFormat(int codePoint) => CharUnicodeInfo.GetUnicodeCategory(codePoint) == UnicodeCategory.Format;

    /// <param name="aside">What says where a folder in the place of the log or of the one before was moved, if one was.</param>
    FileStream BeginAnew(out string? aside)
    {
        Close();
        aside = null;
        // Anything but a folder gives way to a rename, and a named pipe or a device is never opened: the new log is a new file.
        foreach (var name in (string[])[path + ".old", path])
        {
            if (FileKinds.Of(name) == FileKind.Folder) aside = $"{Path.GetFileName(name)} was a folder; it is kept as {FileKinds.MoveAside(name)}.";
        }

        if (FileKinds.Stands(path)) File.Move(path, path + ".old", overwrite: true);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
