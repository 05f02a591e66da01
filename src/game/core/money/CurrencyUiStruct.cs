namespace Moltra.Core;

/// <summary>A price as a label shows it.</summary>
public readonly record struct CurrencyUiStruct(string FormattedAmount, Sprite? CurrencySprite);
