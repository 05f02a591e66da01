/*
 * Fades a HUD button in and out, and tells the HUD when a press on it begins and ends, so that the
 * HUD knows when it may hide its buttons. SetInfo has to supply the HUD first; until then presses
 * go unreported.
 */
namespace Moltra.Underground;

/// <summary>A button of the underground HUD. A touch anywhere else fades them all away; a touch on one of them must not.</summary>
public abstract class HudButton : Component
{
    protected const float AnimationSpeed = 0.2f;

    Tween? fade;

    public required OpacityGroup Group { get; init; }
    public required Button Button { get; init; }

    protected UndergroundUi? UndergroundUi { get; private set; }

    public void SetInfo(UndergroundUi hud) => UndergroundUi = hud;

    public virtual void ShowButton()
    {
        Group.Interactable = Group.BlocksPointer = true;
        FadeTo(1);
    }

    public void HideButton()
    {
        // Touches are refused from the start of the fade, not from its end.
        Group.Interactable = Group.BlocksPointer = false;
        FadeTo(0);
    }

    protected override void OnCreate()
    {
        foreach (var button in Node.GetAllInChildren<Button>(includeInactive: true))
        {
            var trigger = button.Plus(new PointerTrigger());
            trigger.Pressed += () => UndergroundUi?.CanHideButtons(false);
            trigger.Released += () => UndergroundUi?.CanHideButtons(true);
        }
    }

    void FadeTo(float alpha)
    {
        // A fade still running would pull the opacity against the new one.
        fade?.Kill();
        fade = Group.FadeTo(alpha, AnimationSpeed).With(Ease.Linear);
    }
}
