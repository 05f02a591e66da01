using System.Numerics;

namespace Moltra.Core;

/// <summary>
/// What one pass over a record read back from the store found. A value beyond the end of its range that plays as the end does, such
/// as a level above the top of its table, is brought back to that end and noted; any other value out of range is the record's fault.
/// </summary>
sealed class RecordCheck
{
    readonly List<string> mended = [];

    /// <summary>The first reason why the game could not be played from the record, or null when it can.</summary>
    public string? Fault { get; private set; }

    /// <summary>What was brought into range, one entry per value.</summary>
    public IReadOnlyList<string> Mended => mended;

    public void Require(bool holds, string fault)
    {
        if (!holds) Fault ??= fault;
    }

    /// <summary>A value within <paramref name="low"/> and <paramref name="high"/>, or the end that it lies beyond.</summary>
    public T Within<T>(T value, T low, T high, string what) where T : INumber<T>
    {
        var kept = T.Clamp(value, low, T.Max(low, high));
        if (kept != value) Mend(FormattableString.Invariant($"{what} {value} is taken as {kept}"));
        return kept;
    }

    /// <summary>A finite value, or <paramref name="fallback"/>.</summary>
    public float Finite(float value, float fallback, string what)
    {
        if (float.IsFinite(value)) return value;
        Mend(FormattableString.Invariant($"{what} {value} is taken as {fallback}"));
        return fallback;
    }

    public void Mend(string note) => mended.Add(note);
}
