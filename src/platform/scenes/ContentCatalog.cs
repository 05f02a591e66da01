using System.Reflection;

namespace Moltra.Platform;

/// <summary>What a run asks for by name: scenes, resources, asset files and services. A later entry replaces an earlier one.</summary>
public sealed class ContentCatalog
{
    readonly Dictionary<string, Func<Node>> scenes = [];
    readonly Dictionary<string, Func<object>> resources = [];
    readonly Dictionary<string, Func<string>> files = [];
    readonly Dictionary<Type, Func<object>> services = [];

    public IEnumerable<string> ResourcePaths => resources.Keys;
    public IEnumerable<string> FilePaths => files.Keys;

    public void AddScene(string name, Func<Node> build) => scenes[name] = build;

    /// <summary>A template or a data asset written in code. It is made once a run.</summary>
    public void Add(string path, Func<object> create) => resources[path] = create;

    public void AddFile(string path, string text) => files[path] = () => text;

    /// <summary>Adds every file embedded in an assembly under its logical name.</summary>
    public void AddFiles(Assembly assembly)
    {
        foreach (var name in assembly.GetManifestResourceNames())
        {
            files[name.Replace('\\', '/')] = () =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
                return reader.ReadToEnd();
            };
        }
    }

    public void AddService<T>(Func<T> create) where T : class => services[typeof(T)] = create;

    public string? ReadFile(string path) => files.GetValueOrDefault(path)?.Invoke();

    internal object? Create(string path) => resources.GetValueOrDefault(path)?.Invoke();

    internal bool HasScene(string name) => scenes.ContainsKey(name);

    internal Func<Node> SceneBuilder(string name) =>
        scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");

    internal T CreateService<T>() =>
        (T)(services.GetValueOrDefault(typeof(T)) ?? throw new KeyNotFoundException($"Nothing stands behind {typeof(T).Name}."))();
}
