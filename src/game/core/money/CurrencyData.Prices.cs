/*
 * Handles a price as digit text split into 15-digit groups from the right. The group count picks
 * the colour and the leading group, of 1 to 15 digits, gives the label, while rounding zeroes the
 * digits below it.
 */
namespace Moltra.Core;

// How prices are rounded, labelled and coloured.
public sealed partial class CurrencyData
{
    static readonly string[] EventNames = ["grnn", "prpl", "orng", "turq", "red", "blu", "yell", "pink"];

    /// <summary>A price's leading group in short form, with the icon of that group's colour.</summary>
    public static CurrencyUiStruct FormatThisForUiUpgrade(string money, string format)
    {
        var icon = DataManager.Instance.GetSpriteForCurrencyLevel(GetMoneyCurrencyLevel(money));
        if (!StringMathOperations.IsAmount(money)) return new CurrencyUiStruct(money, icon);

        var lead = StringMathOperations.Parse(money.AsSpan(0, LeadingDigits(money)));
        // A one-digit lead borrows the next digit once the balance has two groups: 16 digits
        // starting 25 show 2.5, starting 20 just 2.
        if (lead > 9 || ActiveCurrencies.Count < 2) return new CurrencyUiStruct(YoltExtensions.FormatLongNumber(lead, format), icon);
        return new CurrencyUiStruct(money is [_, not '0' and var tenths, ..] ? $"{lead}.{tenths}" : lead.ToAmount(), icon);
    }

    /// <summary>Rounds a price of more than one group to what its label shows.</summary>
    public static void EditPriceIfNecessary(ref string price)
    {
        if (price.Length <= MyLongLimit || price[0] == '-') return;

        var leadingDigits = LeadingDigits(price);
        var lead = StringMathOperations.Parse(price.AsSpan(0, leadingDigits));
        if (lead <= 0) return;

        // A lead of 1264 becomes 1300. Rounding can add a digit: 999960000000000 becomes 1 with 15
        // zeros, which moves the price into the next group and colour.
        price = lead < 10
            ? price[..2].PadRight(price.Length, '0')
            : YoltExtensions.FormatLongNumberWith(lead, "0.#").Value.ToAmount() + new string('0', price.Length - leadingDigits);
    }

    /// <summary>
    /// 15 digits give Level1, 16 give Level2, and 121 give Level1 again.
    /// </summary>
    public static CurrencyLevel GetMoneyCurrencyLevel(string money) => (CurrencyLevel)((money.Length - 1) / MyLongLimit % ColourCount);

    public static string GetCurrencyLevelAsStringForEvent(CurrencyLevel level) => EventNames.ElementAtOrDefault((int)level) ?? "other";

    static int LeadingDigits(string money) => (money.Length - 1) % MyLongLimit + 1;
}
