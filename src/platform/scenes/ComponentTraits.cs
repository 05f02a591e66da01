using System.Collections.Concurrent;
using System.Reflection;

namespace Moltra.Platform;

/// <summary>What a component class asks of the loop, so that one without a tick costs nothing.</summary>
/// <param name="Hears">A bit for each <see cref="Touch"/> whose callback it overrides.</param>
sealed record ComponentTraits(int ScriptOrder, bool Starts, bool Ticks, bool LateTicks, int Hears)
{
    static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, static type => new ComponentTraits(
        type.GetCustomAttribute<ScriptOrderAttribute>()?.Order ?? 0,
        Overrides(type, "OnStart"),
        Overrides(type, "OnTick"),
        Overrides(type, "OnLateTick"),
        Heard(type, Touch.Enter, "OnTriggerEnter", typeof(Collider)) | Heard(type, Touch.Stay, "OnTriggerStay", typeof(Collider)) |
        Heard(type, Touch.Exit, "OnTriggerExit", typeof(Collider)) | Heard(type, Touch.Collide, "OnCollisionEnter", typeof(Collision))));

    public bool HearsOf(Touch touch) => (Hears & 1 << (int)touch) != 0;

    static int Heard(Type type, Touch touch, string callback, Type argument) => Overrides(type, callback, argument) ? 1 << (int)touch : 0;

    static bool Overrides(Type type, string callback, params Type[] arguments) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, arguments)?.DeclaringType != typeof(Component);
}
