namespace Moltra.Core;

/// <summary>How money of one colour looks on the screen and as a bill.</summary>
public sealed record CurrencySO(CurrencyLevel CurrencyLevel, Sprite CurrencySprite, Material Material);
