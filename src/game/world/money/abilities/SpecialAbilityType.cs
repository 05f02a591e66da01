namespace Moltra.World;

/// <summary>The timed abilities that an offer can grant.</summary>
public enum SpecialAbilityType
{
    MoneyMagnet,
}
