namespace Moltra.Platform;

/// <summary>A seeded generator (SplitMix64) that gives the same numbers on every machine.</summary>
public sealed class Dice(ulong seed)
{
    ulong state = seed;

    /// <summary>From 0 up to, but without, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }

    /// <summary>The upper bound is excluded; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
