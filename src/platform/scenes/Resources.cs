namespace Moltra.Platform;

/// <summary>Templates, tables and settings by resource path ("Data/Levels/Level1": no extension).</summary>
public static class Resources
{
    static readonly PerRun<Dictionary<string, object>> loaded = new(() => []);

    static ContentCatalog Content => Engine.Current.Options.Content;

    public static T Load<T>(string path) where T : class =>
        TryLoad<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>
    /// What the content registered at that path, else its JSON file; a settings file as <see cref="SettingsFiles"/> reads it. Every caller
    /// of a run gets the same object.
    /// </summary>
    public static T? TryLoad<T>(string path) where T : class
    {
        if (loaded.Value.TryGetValue(path, out var known)) return (T)known;
        var resource = (T?)Content.Create(path) ?? (SettingsFiles.Include(path)
            ? SettingsFiles.Read<T>(path, ReadText(path + ".json"))
            : ReadShipped<T>(path));
        if (resource is not null) loaded.Value[path] = resource;
        return resource;
    }

    /// <summary>An asset file by its path with the extension.</summary>
    public static string? ReadText(string filePath) => Content.ReadFile(filePath);

    /// <summary>The resource paths of the asset files below a folder, sorted.</summary>
    public static List<string> List(string folder) =>
    [
        .. Content.FilePaths.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
            .Select(path => Path.ChangeExtension(path, null)).Order(StringComparer.Ordinal),
    ];

    static T? ReadShipped<T>(string path) where T : class => ReadText(path + ".json") is { } json ? Json.Read<T>(json) : null;
}
