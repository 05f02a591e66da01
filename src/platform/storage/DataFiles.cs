using System.Text;

namespace Moltra.Platform;

/// <summary>
/// Small files in the data folder, by relative name. A failure is logged and answered with false or nothing. Only a regular file is
/// opened, and read only up to a bound: anything else in its place reads as no file, with a log line, and is moved aside before the
/// game writes there, but for a link that leads nowhere, which stays and is never written through. A link to a regular file stays
/// too, and what is written goes to the file that it leads to. A file that this user may not read is kept aside before the game
/// writes anew in its place, and one that it may not add to before it adds to it. A failure that lasts is logged once, with what
/// forbids the write where something does, until the file can be used again.
/// </summary>
public static class DataFiles
{
    /// <summary>Far beyond any file that the game writes.</summary>
    public const long MaxBytes = 16 << 20;

    static string? Folder => Engine.Current.Options.DataFolder;

    /// <summary>What the log was last told of each file that could not be used, by name.</summary>
    static readonly PerRun<Dictionary<string, string>> told = new(() => new());

    /// <summary>Refuses a name that leads out of the data folder.</summary>
    public static string PathOf(string name)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Folder ?? "."));
        var path = Path.GetFullPath(name, folder);
        return path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" lies outside the data folder.", nameof(name));
    }

    public static bool Exists(string name) => Folder is not null && FileKinds.Of(PathOf(name)) == FileKind.File;

    public static byte[]? ReadBytes(string name) => ReadBytes(name, MaxBytes, why => Log.Error($"The file {name} is left out: {why}."));

    /// <summary>
    /// The bytes of a regular file of at most <paramref name="maxBytes"/>. Anything else answers null, and tells
    /// <paramref name="refuse"/> why, but for a file that is not there at all.
    /// </summary>
    public static byte[]? ReadBytes(string name, long maxBytes, Action<string> refuse)
    {
        if (Folder is null) return null;
        var path = PathOf(name);
        switch (FileKinds.Of(path))
        {
            case FileKind.None:
                if (OutOfFolder(path) is { } why) refuse(why);
                return null;
            case FileKind.File:
                break;
            case FileKind.Nowhere:
                refuse($"it is {FileKinds.DescribeNowhere(path)}");
                return null;
            default:
                refuse("it is no regular file");
                return null;
        }

        byte[] bytes;
        try
        {
            bytes = ReadUpTo(path, maxBytes);
        }
        catch (Exception error) when (DiskErrors.Include(error))
        {
            Log.Error($"The file {name} cannot be used: {Why(path, error, write: false)}");
            return null;
        }

        if (bytes.Length <= maxBytes) return bytes;
        refuse($"it is larger than {maxBytes >> 10} KB");
        return null;
    }

    public static string? ReadText(string name) => ReadBytes(name) is { } bytes ? Text(bytes) : null;

    /// <summary>Text read as UTF-8, without a byte order mark.</summary>
    public static string Text(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    /// <summary>Replaces the file whole or not at all.</summary>
    public static bool WriteBytes(string name, byte[] bytes) => Try(name, path =>
    {
        ClearWay(name, path);
        path = FileKinds.Target(path);
        KeepAsideIfForbidden(name, path, write: false);
        var draft = FileKinds.DraftOf(path);
        ClearWay(name + ".new", draft);
        try
        {
            File.WriteAllBytes(draft, bytes);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error)
        {
            // A draft that cannot take the file's place is of no use to anyone.
            if (FileKinds.Of(draft) == FileKind.File) File.Delete(draft);
            if (DiskErrors.Include(error) && Access.ForbidsReplacing(path) is { } refusal)
                throw refusal.Error("it cannot be replaced, as", error);
            throw;
        }
    });

    /// <inheritdoc cref="WriteBytes"/>
    public static bool WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// A file that has grown past <paramref name="maxBytes"/> first becomes name.old, in place of the one before: of the file that it
    /// leads to, where name.old is a link.
    /// </summary>
    /// <remarks>Where a link that leads nowhere stands at name.old, the file begins anew without keeping the part before.</remarks>
    public static bool AppendLine(string name, string line, long maxBytes) => Try(name, path =>
    {
        ClearWay(name, path);
        path = FileKinds.Target(path);
        KeepAsideIfForbidden(name, path, write: true);
        FileKinds.Of(path, out var size);
        if (size > maxBytes && FileKinds.Of(path + ".old") == FileKind.Nowhere)
        {
            Log.Warning($"{name}.old in the data folder is a link that leads nowhere, so {name} begins anew without keeping the part before.");
            File.Delete(path);
        }
        else if (size > maxBytes)
        {
            ClearWay(name + ".old", path + ".old");
            File.Move(path, FileKinds.Target(path + ".old"), overwrite: true);
        }

        File.AppendAllText(path, line + "\n");
    });

    public static bool Delete(string name) => Try(name, File.Delete);

    /// <summary>
    /// The path of a file that the caller is about to write, with whatever stood in its way moved aside: the file that it leads to,
    /// where it is a link. Null, with a log line, where nothing may be written there, such as at a link that leads nowhere.
    /// </summary>
    public static string? PathToWrite(string name)
    {
        var path = PathOf(name);
        return Try(name, _ => ClearWay(name, path)) ? FileKinds.Target(path) : null;
    }

    /// <summary>Reads one byte past the bound at most, so that a file that grows as it is read still ends.</summary>
    static byte[] ReadUpTo(string path, long maxBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var bytes = new MemoryStream((int)Math.Min(stream.Length, maxBytes) + 1);
        var chunk = new byte[64 << 10];
        int read;
        while (bytes.Length <= maxBytes && (read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, maxBytes + 1 - bytes.Length))) > 0)
            bytes.Write(chunk, 0, read);
        return bytes.ToArray();
    }

    /// <summary>Why a file below a folder of the data folder cannot be there: that folder is something else.</summary>
    static string? OutOfFolder(string path)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Folder!));
        for (var parent = Path.GetDirectoryName(path); parent is not null && parent.Length > folder.Length; parent = Path.GetDirectoryName(parent))
        {
            var kind = FileKinds.Of(parent);
            if (kind == FileKind.Nowhere) return $"{Path.GetRelativePath(folder, parent)} in the data folder is {FileKinds.DescribeNowhere(parent)}";
            if (kind is not (FileKind.Folder or FileKind.None)) return $"{Path.GetRelativePath(folder, parent)} in the data folder is no folder";
        }

        return null;
    }

    static void ClearWay(string name, string path)
    {
        if (FileKinds.ClearWay(path) is { } aside) Log.Warning($"{name} in the data folder was no regular file; it is kept as {aside}.");
    }

    /// <summary>Keeps a regular file that this user may not read, or write, aside, so that what it holds is never lost.</summary>
    static void KeepAsideIfForbidden(string name, string path, bool write)
    {
        if (FileKinds.Of(path) != FileKind.File || Access.WhyNot(path, write) is not { } refusal) return;
        string aside;
        try
        {
            aside = FileKinds.MoveAside(path);
        }
        catch (Exception error) when (DiskErrors.Include(error))
        {
            throw refusal.Error($"this user may not {(write ? "write" : "read")} it, nor keep it aside: it", error);
        }

        Log.Warning($"{Access.MayNot($"{name} in the data folder", write, refusal.Why)} It is kept as {aside}.");
    }

    /// <summary>The cause of a refusal: the owner and mode of the file where they forbid it, else what the system said.</summary>
    static string Why(string path, Exception error, bool write) =>
        error is UnauthorizedAccessException && Access.Forbids(path, write) is { } why ? $"this user may not {(write ? "write" : "read")} it: it {why}." : error.Message;

    static bool Try(string name, Action<string> use)
    {
        if (Folder is null) return false;
        try
        {
            var path = PathOf(name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            use(path);
            told.Value.Remove(name);
            return true;
        }
        catch (Exception error) when (DiskErrors.Include(error))
        {
            // Such as an immutable events.jsonl, which every event would otherwise report anew.
            var text = $"The file {name} cannot be used: {error.Message}";
            if (told.Value.GetValueOrDefault(name) == text) return false;
            told.Value[name] = text;
            Log.Error(text);
            return false;
        }
    }
}
