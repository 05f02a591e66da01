using System.Globalization;

namespace Moltra.Core;

/// <summary>Small helpers shared by the game, its screens and the SDK.</summary>
public static class YoltExtensions
{
    const string NegativeFormat = "0.##";
    const long LargestUnit = 1_000_000_000_000_000;

    /// <summary>Writes 1500 as 1.5K, and so on through M, B, T and Q.</summary>
    public static string FormatLongNumber(long number, string format) => number switch
    {
        < 0 => "-" + FormatLongNumber(Magnitude(number), NegativeFormat),
        < 1_000 => number.ToAmount(),
        < 1_000_000 => Write(number * 1e-3f, format, "K"),
        < 1_000_000_000 => Write(number * 1e-6, format, "M"),
        < 1_000_000_000_000 => Write(number * 1e-9f, format, "B"),
        < 1_000_000_000_000_000 => Write(number * 1e-12f, format, "T"),
        _ => Write(number * 1e-15f, format, "Q"),
    };

    /// <summary>The number rounded to one decimal of its unit (halves to even), with its short text.</summary>
    public static (string Text, long Value) FormatLongNumberWith(long number, string format)
    {
        if (number < 0)
        {
            var (text, value) = FormatLongNumberWith(Magnitude(number), format);
            return ("-" + text, -value);
        }
        if (number < 1000) return (number.ToAmount(), number);

        var unit = 1000L;
        while (unit < LargestUnit && number / unit >= 1000) unit *= 1000;
        var rounded = (long)Math.Min(Math.Round((decimal)number / unit, 1) * unit, long.MaxValue);
        return (FormatLongNumber(rounded, format), rounded);
    }

    /// <summary>Moves every element, in random order, into a new list: the given one ends empty.</summary>
    public static List<T> ShuffleList<T>(List<T> list)
    {
        var shuffled = new List<T>(list.Count);
        while (list.Count > 0)
        {
            var index = Rng.Range(0, list.Count);
            shuffled.Add(list[index]);
            list.RemoveAt(index);
        }
        return shuffled;
    }

    public static bool IsInternetAvailable() => Device.IsOnline;

    public static void DestroyImmediateAllChildren(Node parent)
    {
        foreach (var child in parent.Children.ToArray()) child.DestroyNow();
    }

    /// <summary>Minutes and seconds, as in 01:15. Whole hours are dropped.</summary>
    public static string ConvertTimeToReadableFormat(int seconds) =>
        TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    static long Magnitude(long negative) => -Math.Max(negative, -long.MaxValue);

    static string Write(IFormattable value, string format, string unit) => value.ToString(format, CultureInfo.InvariantCulture) + unit;
}
