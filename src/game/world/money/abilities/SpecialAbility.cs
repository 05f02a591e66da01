namespace Moltra.World;

/// <summary>Something that runs for a while once granted, ends by itself and then reports back.</summary>
public abstract class SpecialAbility : Component
{
    Action? deActivateAbilityAction;

    /// <summary>Where the ability's object shows itself; without a placement it stays where the scene put it.</summary>
    protected Node? Placement { get; private set; }

    public abstract SpecialAbilityType GetAbilityType();

    public virtual void Init() => Placement = SpecialAbilityPlacementManager.Instance.GetPlacementTransformFor(GetAbilityType());

    public virtual void ActivateAbility(Action? deActivateAbilityAction) => this.deActivateAbilityAction = deActivateAbilityAction;

    public virtual void DeActivateAbility() => deActivateAbilityAction?.Invoke();
}
