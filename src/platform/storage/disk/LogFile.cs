using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Moltra.Platform;

/// <summary>
/// The log on disk, for any thread. The last run's log, or one that has grown too long, is kept beside it as ".old"; where the log
/// is a link to a file elsewhere, beside that file, and the link stays. A log that this user may not write is kept aside. Where no
/// log can be written, such as where it is a link that leads nowhere, which stays, warnings and errors go to the error stream, after
/// a line that says why; where that cannot be written either, the entry is dropped. Each entry begins a line with its time; only an
/// exception goes on over more lines, each indented.
/// </summary>
/// <param name="errorStream">What stands for standard error; by default, standard error itself.</param>
public sealed class LogFile(string path, TextWriter? errorStream = null) : IDisposable
{
    const long MaxBytes = 4 << 20;
    const string Indent = "    ";

    /// <summary>
    /// A channel's mark in any case, as a search that ignores case would find it. Such a search also takes the dotless ı for an i, since
    /// its capital is I.
    /// </summary>
    static readonly Regex Mark = new(
        $@"\[(?:{string.Join('|', Enum.GetNames<LogChannel>().Select(name => name.Replace("i", "[iı]", StringComparison.OrdinalIgnoreCase)))})\]",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.Compiled);

    readonly Lock gate = new();
    FileStream? stream;

    /// <summary>Whether the error stream has heard why the log is not written, since it last was.</summary>
    bool toldWhy;

    public void Write(LogEntry entry)
    {
        var line = Line(entry);
        lock (gate)
        {
            try
            {
                if (stream is null || stream.Position > MaxBytes)
                {
                    stream = BeginAnew(out var notes);
                    toldWhy = false;
                    foreach (var note in notes) stream.Write(Encoding.UTF8.GetBytes(Line(new(LogChannel.Warning, note))));
                }

                stream.Write(Encoding.UTF8.GetBytes(line));
            }
            catch (Exception error) when (DiskErrors.Include(error))
            {
                if (!toldWhy) ErrorStream.Write(errorStream, Line(new(LogChannel.Warning, WhyNot(error))));
                toldWhy = true;
                if (entry.Channel != LogChannel.Info) ErrorStream.Write(errorStream, line);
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

    /// <summary>
    /// The log, written anew. Where the path is a link to a regular file, everything happens beside that file, so that the link stays
    /// and leads to the live log; a link that leads nowhere is never written through, and throws.
    /// </summary>
    /// <param name="notes">What the new log is to say first: what was kept aside, and why.</param>
    FileStream BeginAnew(out List<string> notes)
    {
        Close();
        FileKinds.RefuseNowhere(path);
        var real = FileKinds.Target(path);
        var old = real + ".old";
        notes = [];
        foreach (var name in (string[])[old, real])
        {
            if (FileKinds.Of(name) == FileKind.Folder) notes.Add($"{Shown(name)} was a folder; it is kept as {FileKinds.MoveAside(name)}.");
        }

        // What this user may not write is no last run's log to be replaced at the next launch, but a file of another user's.
        if (FileKinds.Of(real) == FileKind.File && Access.WhyNot(real, write: true) is { } refusal)
            notes.Add($"{Access.MayNot(Shown(real), write: true, refusal.Why)} It is kept as {KeptAside(real, refusal)}.");

        // Anything else gives way to a rename, and a named pipe or a device is never opened: the new log is a new file.
        if (FileKinds.Stands(real) && FileKinds.Of(old) == FileKind.Nowhere)
        {
            notes.Add($"{Shown(old)} is {FileKinds.DescribeNowhere(old)}, so the log begins anew without keeping the one before.");
            File.Delete(real);
        }
        else if (FileKinds.Stands(real))
        {
            File.Move(real, FileKinds.Target(old), overwrite: true);
        }

        return new FileStream(real, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    /// <summary>Moves a log that this user may not write aside; where it cannot be moved either, as an immutable one, says why.</summary>
    static string KeptAside(string path, Refusal refusal)
    {
        try
        {
            return FileKinds.MoveAside(path);
        }
        catch (Exception error) when (DiskErrors.Include(error))
        {
            throw refusal.Error("this user may not write it, nor keep it aside: it", error);
        }
    }

    /// <summary>A file's name alone where it lies beside the path, else its whole path.</summary>
    string Shown(string file) => Path.GetDirectoryName(file) == Path.GetDirectoryName(path) ? Path.GetFileName(file) : file;

    string WhyNot(Exception error) =>
        (error is LinkToNowhereException ? $"{path} is {FileKinds.DescribeNowhere(path)}, and is left as it is."
            : $"The log cannot be written to {path}: {error.Message}")
        + " Warnings and errors go to the error stream alone.";

    void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
