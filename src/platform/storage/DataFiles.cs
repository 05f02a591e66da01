using System.Text;

namespace Moltra.Platform;

/// <summary>Small files in the data folder, by relative name. A failure is logged and answered with false or nothing.</summary>
public static class DataFiles
{
    static string? Folder => Engine.Current.Options.DataFolder;

    /// <summary>Refuses a name that leads out of the data folder.</summary>
    public static string PathOf(string name)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Folder ?? "."));
        var path = Path.GetFullPath(name, folder);
        return path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" lies outside the data folder.", nameof(name));
    }

    public static bool Exists(string name) => Folder is not null && File.Exists(PathOf(name));

    public static long SizeOf(string name) => Exists(name) ? new FileInfo(PathOf(name)).Length : 0;

    public static byte[]? ReadBytes(string name)
    {
        byte[]? bytes = null;
        if (Exists(name)) Try(name, path => bytes = File.ReadAllBytes(path));
        return bytes;
    }

    public static string? ReadText(string name) => ReadBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>Replaces the file whole or not at all.</summary>
    public static bool WriteBytes(string name, byte[] bytes) => Try(name, path =>
    {
        File.WriteAllBytes(path + ".new", bytes);
        File.Move(path + ".new", path, overwrite: true);
    });

    /// <inheritdoc cref="WriteBytes"/>
    public static bool WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>A file that has grown past <paramref name="maxBytes"/> first becomes name.old, in place of the one before.</summary>
    public static bool AppendLine(string name, string line, long maxBytes) => Try(name, path =>
    {
        if (SizeOf(name) > maxBytes) File.Move(path, path + ".old", overwrite: true);
        File.AppendAllText(path, line + "\n");
    });

    public static bool Delete(string name) => Try(name, File.Delete);

    static bool Try(string name, Action<string> use)
    {
        if (Folder is null) return false;
        try
        {
            var path = PathOf(name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            use(path);
            return true;
        }
        catch (Exception error) when (DiskErrors.Include(error))
        {
            Log.Error($"The file {name} cannot be used: {error.Message}");
            return false;
        }
    }
}
