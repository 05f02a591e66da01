namespace Moltra.Core;

/// <summary>One 15-digit group of the player's money.</summary>
public sealed class Currency(CurrencyLevel currencyLevel, long amount)
{
    public CurrencyLevel CurrencyLevel { get; } = currencyLevel;
    public long Amount { get; set; } = amount;
}
