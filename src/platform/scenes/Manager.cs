using System.Diagnostics.CodeAnalysis;

namespace Moltra.Platform;

/// <summary>A component of which a run has one. A second one destroys its own node.</summary>
public abstract class Manager<T> : Component where T : Manager<T>
{
    static readonly PerRun<T?> instance = new();

    public static T Instance => instance.Value ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet.");

    /// <summary>For callers that may run before the manager's scene does.</summary>
    [MemberNotNullWhen(true, nameof(Existing))]
    public static bool Exists => Existing is not null;

    /// <inheritdoc cref="Exists"/>
    public static T? Existing => instance.Value is { Node.IsDestroyed: false } living ? living : null;

    protected sealed override void OnCreate()
    {
        if (Exists)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        instance.Value = (T)this;
        OnCreateInstance();
    }

    /// <summary>The creation callback of the one that became <see cref="Instance"/>.</summary>
    protected virtual void OnCreateInstance() { }
}
