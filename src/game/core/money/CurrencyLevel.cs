namespace Moltra.Core;

/// <summary>The colour of a 15-digit group of money. After the eighth group the colours repeat.</summary>
public enum CurrencyLevel
{
    Level1,
    Level2,
    Level3,
    Level4,
    Level5,
    Level6,
    Level7,
    Level8,
}
