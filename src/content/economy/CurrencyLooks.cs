namespace Moltra.Content;

/// <summary>The eight colours of money.</summary>
public static class CurrencyLooks
{
    static readonly Color[] Colors =
    [
        Palette.Money, Color.Hex(0xA56BF0), Color.Hex(0xFF9A33), Color.Hex(0x2FD6CC),
        Color.Hex(0xF0524D), Color.Hex(0x4A94F2), Color.Hex(0xFFD43B), Color.Hex(0xFF86C2),
    ];

    public static Color ColorOf(CurrencyLevel level) => Colors[(int)level];

    public static Sprite IconOf(CurrencyLevel level) => Sprite.Load(IconPath(level));

    internal static List<CurrencySO> All() =>
        [.. Enum.GetValues<CurrencyLevel>().Select(level => new CurrencySO(level, IconOf(level), new Material(ColorOf(level))))];

    internal static void AddTo(ContentCatalog catalog)
    {
        foreach (var level in Enum.GetValues<CurrencyLevel>()) catalog.AddStencilled(IconPath(level), "Bills", ColorOf(level));
    }

    static string IconPath(CurrencyLevel level) => $"Icons/Currency/{level}";
}
