/*
 * Finds an ability by the type it reports and starts it: of two with the same type the first
 * listed wins, and an unmatched type drops the callback uncalled.
 */
namespace Moltra.World;

/// <summary>The registry of special abilities.</summary>
public sealed class SpecialAbilityManager : Manager<SpecialAbilityManager>
{
    public required IReadOnlyList<SpecialAbility> SpecialAbilities { get; init; }

    public void Init()
    {
        foreach (var ability in SpecialAbilities) ability.Init();
    }

    public void ActivateSpecialAbility(SpecialAbilityType type, Action? deActivateAbilityAction) =>
        SpecialAbilities.FirstOrDefault(ability => ability.GetAbilityType() == type)?.ActivateAbility(deActivateAbilityAction);
}
