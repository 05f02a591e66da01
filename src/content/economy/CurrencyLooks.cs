/*
 * Looks up a colour by the numeric value of a currency level, and builds one CurrencySO for each
 * level with it.
 */
namespace Moltra.Content;

/// <summary>The eight colours of money.</summary>
public static class CurrencyLooks
{
    /// <summary>
    /// The position is the level's numeric value, so the order follows CurrencyLevel and a new
    /// level needs a colour here.
    /// </summary>
    static readonly Color[] Colors =
    [
        Palette.Money, Color.Hex(0xAE72F2), Color.Hex(0xFF9A33), Color.Hex(0x2FD3C8),
        Color.Hex(0xF4555A), Color.Hex(0x45A5F5), Color.Hex(0xFFD435), Color.Hex(0xFF86C2),
    ];

    public static Color ColorOf(CurrencyLevel level) => Colors[(int)level];

    internal static List<CurrencySO> All() =>
        [.. Enum.GetValues<CurrencyLevel>().Select(level => new CurrencySO(level, Icons.Money(level), new Material(ColorOf(level))))];
}
