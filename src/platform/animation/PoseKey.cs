namespace Moltra.Platform;

/// <summary>
/// A value at a share (0 to 1) of a clip, and the ease that leads to it. Written as a tuple: (at, x, y, z) or (at, value).
/// </summary>
public readonly record struct PoseKey(float At, Vector3 Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator PoseKey((float At, float Value) key) => new(key.At, new Vector3(key.Value));

    public static implicit operator PoseKey((float At, float Value, Ease Ease) key) => new(key.At, new Vector3(key.Value), key.Ease);

    public static implicit operator PoseKey((float At, float X, float Y, float Z) key) => new(key.At, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator PoseKey((float At, float X, float Y, float Z, Ease Ease) key) =>
        new(key.At, new Vector3(key.X, key.Y, key.Z), key.Ease);

    /// <summary>The first and last keys hold before and after their times.</summary>
    internal static Vector3 Sample(PoseKey[] keys, float at)
    {
        if (at <= keys[0].At) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (at < to.At) return Vector3.Lerp(from.Value, to.Value, to.Ease.At((at - from.At) / (to.At - from.At)));
        }

        return keys[^1].Value;
    }
}
