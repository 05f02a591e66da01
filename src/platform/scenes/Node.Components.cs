namespace Moltra.Platform;

public sealed partial class Node
{
    Component[] components = [];

    /// <summary>A snapshot: adding a component does not change a span taken earlier.</summary>
    public ReadOnlySpan<Component> Components => components;

    /// <summary>A bit for each kind of touch that one of its components listens to.</summary>
    internal int Hears { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components = [.. components, component];
        Hears |= component.Traits.Hears;
        if (IsActive) component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>On this node or the nearest above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>On this node or below it, depth first. Branches that are switched off count only when asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
            if (component is T match) found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.ActiveSelf) child.Collect(found, includeInactive);
    }
}
