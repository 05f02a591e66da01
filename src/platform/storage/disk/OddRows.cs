using System.Globalization;
using System.Text;

namespace Moltra.Platform;

/// <summary>
/// Rows of a settings file that no setting can hold: a key that is no text, or a value that is neither text nor a number. Each is
/// kept as text under its key plus <see cref="SettingsStore.UnreadableSuffix"/>, the way the game keeps a record that it cannot read.
/// </summary>
sealed class OddRows
{
    readonly List<(object Key, object Value)> rows = [];

    public static bool Fit(object key, object value) => key is string && value is string or long or double;

    public void Add(object key, object value) => rows.Add((key, value));

    /// <summary>Adds each row to <paramref name="values"/> under a name that nothing there has yet, and tells what it did.</summary>
    public void KeepAside(Dictionary<string, object> values, Action<string> report)
    {
        foreach (var (key, value) in rows)
        {
            var name = KeyText(key) + SettingsStore.UnreadableSuffix;
            for (var number = 2; values.ContainsKey(name); number++) name = $"{KeyText(key)}{SettingsStore.UnreadableSuffix}-{number}";
            values[name] = value is string or long or double ? value : ValueText(value);
            var what = key is string ? $"the value of \"{key}\" is {TypeOf(value)}" : $"a key is {TypeOf(key)}";
            report($"{what}; the row is kept as \"{name}\".");
        }
    }

    /// <summary>A key as text that a player can find again; bytes that are no text go as Base64.</summary>
    static string KeyText(object key) => key switch
    {
        string text => text,
        byte[] bytes => TryUtf8(bytes) ?? Convert.ToBase64String(bytes),
        DBNull => "",
        _ => Convert.ToString(key, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>Bytes go as Base64, so that they come back exactly.</summary>
    static string ValueText(object value) => value switch
    {
        byte[] bytes => Convert.ToBase64String(bytes),
        DBNull => "",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    static string? TryUtf8(byte[] bytes)
    {
        try
        {
            return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    static string TypeOf(object value) => value switch
    {
        byte[] => "a BLOB",
        DBNull => "NULL",
        _ => $"a {value.GetType().Name}",
    };
}
