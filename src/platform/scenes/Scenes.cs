namespace Moltra.Platform;

/// <summary>The current scene, the objects kept across scenes, and the change from one scene to the next.</summary>
public static class Scenes
{
    static readonly PerRun<Node> root = new(() => Node.SceneRoot(""));
    static readonly PerRun<Node> kept = new(() => Node.SceneRoot("Kept"));

    public static Node Root => root.Value;

    /// <summary>The parent of everything that outlives a change of scene.</summary>
    public static Node Kept => kept.Value;

    public static string CurrentName => Root.Name;

    public static void KeepAcrossScenes(this Node node) => node.SetParent(Kept);

    public static bool Exists(string name) => Engine.Current.Options.Content.HasScene(name);

    /// <summary>Replaces the current scene at once.</summary>
    public static void Load(string name)
    {
        var build = Engine.Current.Options.Content.SceneBuilder(name);
        Root.DestroyNow();
        root.Value = Node.SceneRoot(name);
        Root.Holding(build());
    }

    /// <summary>Replaces the current scene at the end of the first tick in which the load allows it.</summary>
    public static SceneLoad LoadHeld(string name) => new(name);

    /// <summary>The first such component on an active node. It walks the whole scene.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Kept.GetInChildren<T>(includeInactive) ?? Root.GetInChildren<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Kept.GetAllInChildren<T>(includeInactive), .. Root.GetAllInChildren<T>(includeInactive)];

    internal static void Broadcast(Action<Component> callback)
    {
        var components = FindAll<Component>();
        components.Sort(Component.ByOrder);
        foreach (var component in components) Log.Guard(component, callback);
    }
}
