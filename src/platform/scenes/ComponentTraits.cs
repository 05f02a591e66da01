using System.Collections.Concurrent;
using System.Reflection;

namespace Moltra.Platform;

/// <summary>What a component class asks of the loop, so that one without a tick costs nothing.</summary>
sealed record ComponentTraits(int ScriptOrder, bool Starts, bool Ticks, bool LateTicks)
{
    static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, static type => new ComponentTraits(
        type.GetCustomAttribute<ScriptOrderAttribute>()?.Order ?? 0,
        Overrides(type, "OnStart"),
        Overrides(type, "OnTick"),
        Overrides(type, "OnLateTick")));

    static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
