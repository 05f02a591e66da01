/*
 * Draws a tool's picture and plays its upgrade effects. Show sets the picture at once, while
 * UpdateIcon, called after the level has been raised, either does the same or fades over to the
 * picture of a new stage, and then adds an animation or pulse and a particle effect. The change of
 * picture ends in Show, which hands the new picture to MachineImage and hides the second image.
 */
namespace Moltra.Ui;

/// <summary>The picture of a tool in its row, which celebrates every upgrade and changes with the tool's model stage.</summary>
public sealed class ToolIcon : Component
{
    const float OldPictureFadeSeconds = 0.2f;
    const float NewPictureScale = 1.3f;
    const float NewPictureSeconds = 0.3f;
    const float PulseScale = 1.2f;
    const float PulseSeconds = 0.1f;

    Tween? fade;
    Tween? growth;
    Tween? pulse;

    /// <summary>Holds both pictures, at scale 1.</summary>
    public required Node Sprite { get; init; }
    public required Image MachineImage { get; init; }
    public required Image NewMachineMeshImage { get; init; }

    /// <summary>Has a state for each <see cref="AnimationOf"/>.</summary>
    public required Animator ImageContainerAnimator { get; init; }
    public required IParticleEffect MachineUpgradedParticle { get; init; }
    public required IParticleEffect MachineUpgradedWithNewMeshParticle { get; init; }

    /// <summary>Null for the processing machine, which only pulses.</summary>
    public static string? AnimationOf(MachineUpgradeUiType type) => type switch
    {
        MachineUpgradeUiType.Vacuum => "Vacuum_Upgrade",
        MachineUpgradeUiType.Power => "Excavator_Upgrade",
        MachineUpgradeUiType.Length => "Rope_Upgrade",
        MachineUpgradeUiType.Drill => "Drill_Upgrade",
        _ => null,
    };

    public void Show(MachineUpgradeUiType type, AreaData record)
    {
        fade?.Kill();
        growth?.Kill();
        NewMachineMeshImage.Node.SetActive(false);
        MachineImage.Color = Color.White;
        MachineImage.Sprite = PictureOf(type, record);
    }

    public void UpdateIcon(MachineUpgradeUiType type, AreaData record)
    {
        var isNewStage = record.IsTimeToChangeTheMachineMesh(type);
        if (isNewStage) ChangePicture(type, record);
        else Show(type, record);

        // A vacuum or excavator plays its animation only at a new stage and pulses otherwise; a
        // processing machine pulses either way, having no animation.
        var animates = isNewStage || type is MachineUpgradeUiType.Length or MachineUpgradeUiType.Drill;
        if (animates && AnimationOf(type) is { } animation) ImageContainerAnimator.Play(animation);
        else Pulse();
        (isNewStage ? MachineUpgradedWithNewMeshParticle : MachineUpgradedParticle).Play();
    }

    /// <summary>
    /// Visual level 1 asks for picture 0; when no sprite is found, the current one stays.
    /// </summary>
    Sprite? PictureOf(MachineUpgradeUiType type, AreaData record) =>
        CanvasManager.Instance.ArcadeIdleUil.GetMachineUpgradeSprite(
            type, record.GetVisualLevel(type) - 1, record.areaType) ?? MachineImage.Sprite;

    void ChangePicture(MachineUpgradeUiType type, AreaData record)
    {
        // Finished before the new fade exists, because its callback is Show, which kills the fade
        // held at that moment.
        growth?.Complete();
        fade = MachineImage.FadeTo(0, OldPictureFadeSeconds);
        NewMachineMeshImage.Sprite = PictureOf(type, record);
        NewMachineMeshImage.Node.Scaled(0).SetActive(true);
        growth = NewMachineMeshImage.Node.ScaleTo(NewPictureScale, NewPictureSeconds).With(Ease.OutBack)
            .OnComplete(() => Show(type, record));
    }

    void Pulse()
    {
        // The scale goes back to 1 first, so that quick purchases do not build on a half-grown
        // picture; the two loops run from 1 to 1.2 and back in 0.2 seconds.
        pulse?.Kill();
        pulse = Sprite.Scaled(1).ScaleTo(PulseScale, PulseSeconds).Loops(2, LoopKind.Yoyo);
    }
}
