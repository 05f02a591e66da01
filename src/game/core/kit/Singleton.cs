namespace Moltra.Core;

/// <summary>What all singletons share.</summary>
public abstract class Singleton : Component
{
    static readonly PerRun<bool> quitting = new();

    public static bool Quitting => quitting.Value;

    protected override void OnQuit() => quitting.Value = true;
}

/// <summary>A component of which there is one, found in the scene or made on first use.</summary>
public abstract class Singleton<T> : Singleton where T : Singleton<T>
{
    // The braces are part of the texts.
    const string Prefix = "[{nameof(Singleton)}<{typeof(T)}>] ";

    static readonly PerRun<T?> instance = new();

    /// <summary>Null once the application is quitting.</summary>
    public static T? Instance
    {
        get
        {
            if (!Quitting) return instance.Value is { Node.IsDestroyed: false } known ? known : instance.Value = FindOrCreate();

            Log.Warning(Prefix + "Instance will not be returned because the application is quitting.");
            return null;
        }
    }

    /// <summary>Whether it outlives a change of scene.</summary>
    public bool Persistent { get; init; } = true;

    protected sealed override void OnCreate()
    {
        if (Persistent) Node.KeepAcrossScenes();
        OnAwake();
    }

    protected virtual void OnAwake() { }

    static T FindOrCreate()
    {
        var found = Scenes.FindAll<T>();
        if (found.Count == 0)
        {
            Log.Info(
                Prefix + "An instance is needed in the scene and no existing instances were found, so a new instance will be created.");
            var made = Activator.CreateInstance<T>();
            new Node("({nameof(Singleton)}){typeof(T)}").With(made).SetParent(null);
            return made;
        }

        if (found.Count > 1)
        {
            Log.Warning(Prefix + "There should never be more than one {nameof(Singleton)} of type {typeof(T)} in the scene, "
                + "but {count} were found. The first instance found will be used, and all others will be destroyed.");
        }
        foreach (var extra in found.Skip(1)) extra.Node.Destroy();
        return found[0];
    }
}
