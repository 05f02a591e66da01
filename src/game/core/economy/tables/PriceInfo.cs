namespace Moltra.Core;

/// <summary>The sale table.</summary>
public sealed class PriceInfo
{
    public List<MaterialPrice> materialPrices = [];
}
