namespace Moltra.Core;

/// <summary>Tables with one row for each level, counted from 1.</summary>
static class LevelRows
{
    /// <summary>A level beyond either end reads the row at that end.</summary>
    public static T AtLevel<T>(this List<T> rows, int level) => rows[Math.Clamp(level, 1, rows.Count) - 1];
}
