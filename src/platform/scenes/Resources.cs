using System.Text.Json;

namespace Moltra.Platform;

/// <summary>Templates, tables and settings by resource path ("Data/Levels/Level1": no extension).</summary>
public static class Resources
{
    static readonly PerRun<Dictionary<string, object>> loaded = new(() => []);

    static ContentCatalog Content => Engine.Current.Options.Content;

    public static T Load<T>(string path) where T : class =>
        TryLoad<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>What the content registered at that path, else its JSON file. Every caller of a run gets the same object.</summary>
    public static T? TryLoad<T>(string path) where T : class
    {
        if (loaded.Value.TryGetValue(path, out var known)) return (T)known;
        var resource = (T?)Content.Create(path) ?? ReadOverride<T>(path) ?? ReadShipped<T>(path);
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

    // A tester's file in the data folder lies over the shipped settings, member by member.
    static T? ReadOverride<T>(string path) where T : class
    {
        if (!path.StartsWith("Settings/", StringComparison.Ordinal) && path != "Vexo/VexoConfig") return null;
        if (DataFiles.ReadText(path + ".json") is not { } custom) return null;
        try
        {
            return Json.Read<T>(Json.Overlay(ReadText(path + ".json") ?? "{}", custom));
        }
        catch (JsonException error)
        {
            Log.Error($"{path}.json in the data folder is ignored: it cannot be read at line {error.LineNumber + 1}.");
            return null;
        }
    }
}
