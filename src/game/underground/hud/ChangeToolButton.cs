namespace Moltra.Underground;

/// <summary>The button of one tool. The drill's is missing where there is no drill, and locked until a stone has been met.</summary>
public sealed class ChangeToolButton : HudButton
{
    public const float RestingScale = 1.2f;

    bool hasTool = true;

    public required ToolButtonType ToolButtonType { get; init; }

    /// <summary>The part that grows while it is selected.</summary>
    public required Node Container { get; init; }

    public required Image SelectedImage { get; init; }
    public required Image ToolIconImage { get; init; }

    /// <summary>What lies over a locked button: its shadow images and its hint.</summary>
    public Node? LockedLook { get; init; }

    public bool Selected { get; private set; }

    public void SetInfo(AreaData areaData, UndergroundUi hud)
    {
        SetInfo(hud);
        hasTool = ToolButtonType != ToolButtonType.DrillBtn || areaData.hasDrillMachine;
        ToolIconImage.Sprite = ToolButtonType switch
        {
            ToolButtonType.DrillBtn => hud.GetDrillSprite(areaData.areaType),
            ToolButtonType.VacuumBtn => hud.GetVacuumSprite(areaData.areaType),
            _ => hud.GetExcavatorSprite(areaData.areaType),
        };
    }

    public override void ShowButton()
    {
        if (!hasTool) return;

        base.ShowButton();
        LockedLook?.SetActive(SpecialCheckForDrill());
        SetInteractable(!SpecialCheckForDrill());
    }

    public void SetInteractable(bool interactable) => Button.Interactable = interactable;

    public void Select()
    {
        if (SpecialCheckForDrill() || Selected) return;

        Animate(selected: true, RestingScale * 1.1f, Ease.OutBack);
        ToolIconImage.Node.KillTweens();
        ToolIconImage.Node.LocalScale = new Vector3(RestingScale);
        ToolIconImage.Node.ScaleTo(RestingScale * 0.8f, AnimationSpeed).With(Ease.InBack).Loops(2, LoopKind.Yoyo);
    }

    public void DeSelect()
    {
        if (Selected) Animate(selected: false, RestingScale, Ease.InBack);
    }

    /// <summary>This is the drill's button, and the drill has not been introduced.</summary>
    public bool SpecialCheckForDrill() => ToolButtonType == ToolButtonType.DrillBtn && !Drill.IsDrillMachineIntroduced();

    void Animate(bool selected, float scale, Ease ease)
    {
        Selected = selected;
        Container.ScaleTo(scale, AnimationSpeed).With(ease);
        SelectedImage.FadeTo(selected ? 1 : 0, AnimationSpeed);
        HapticManager.Instance.Vibrate(HapticPreset.SoftImpact);
    }
}
