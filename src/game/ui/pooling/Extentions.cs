/*
 * Static shortcuts that forward to the pools manager; without a manager, spawning gives null and
 * despawning does nothing.
 */
namespace Moltra.Ui;

/// <summary>The short way to the <see cref="PoolsManager"/>.</summary>
public static class Extentions
{
    public static Node? Spawn(Template templateToSpawn, Vector3 position, Quaternion rotation) =>
        PoolsManager.Instance?.Spawn(templateToSpawn, position, rotation);

    /// <summary>
    /// The cast selects the non-generic overload; a null copy skips the component lookup.
    /// </summary>
    public static T? Spawn<T>(Template<T> templateToSpawn, Vector3 position, Quaternion rotation) where T : Component =>
        Spawn((Template)templateToSpawn, position, rotation)?.Require<T>();

    public static void Despawn(this Node objToDespawn) => PoolsManager.Instance?.Despawn(objToDespawn);
}
