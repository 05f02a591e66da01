namespace Moltra.Core;

/// <summary>Layouts 2 and 3 repeat for ever; each new pair of areas multiplies their table prices twice.</summary>
static class PriceScaling
{
    public const string CostFactor = "20";

    /// <summary>Sales grow by this, a little slower than costs.</summary>
    public const string GentleFactor = "18";

    /// <param name="factorAt">The factor of the step that belongs to an area level.</param>
    public static string Scale(long basePrice, int areaLevel, Func<int, string> factorAt)
    {
        var price = basePrice.ToAmount();
        var steps = 2 * (areaLevel / 2 - 1);
        for (var step = 0; step < steps; step++) price = StringMathOperations.MultiplyStrings(price, factorAt(areaLevel - step));
        CurrencyData.EditPriceIfNecessary(ref price);
        return price;
    }
}
