using static Moltra.Ui.TutorialStepTriggerType;

namespace Moltra.Playtest;

/// <summary>
/// A player who knows nothing, and does what the hand, the arrow and the hints underground ask. The tests share this file.
/// </summary>
/// <param name="tick">Advances the game by one tick.</param>
sealed class Newcomer(Action tick)
{
    const float StintSeconds = 2;

    readonly Walker walker = new(tick);
    readonly Digger digger = new(tick);
    readonly Thumb thumb = new(tick);

    /// <summary>The open step of the newest area.</summary>
    public static TutorialStep? Step => LevelManager.Instance.GetCustomLevel().GetLastArea().AreaTutorialController?.CurrentStep;

    public static Node? ArrowTarget => PlayerMovement.Instance.Node.Require<Arrow>().Target;

    public static Button? HandTarget => CanvasManager.Instance.Node.GetAllInChildren<TutorialFingerAnimator>()
        .Select(hand => hand.Target is { } target ? Canvases.HitTest(target.Position.AsVector2())?.GetInParent<Button>() : null)
        .FirstOrDefault(button => button is not null);

    static UpgradeUi? OpenDialog => CanvasManager.Instance.ArcadeIdleUil.UpgradeUis.FirstOrDefault(dialog => dialog.IsOpen);

    /// <summary>Does the next small thing that is asked. False, with no time spent, when nothing is.</summary>
    public bool Follow()
    {
        if (OpenDialog is { } dialog) return FollowIn(dialog);
        if (HandTarget is { } button) thumb.Tap(button);
        else if (CameraManager.CameraUsingForTutorial) Wait(0.2f);
        else if (!GameManager.Instance.IsPlayerAtSite()) return FollowUnderground();
        else if (ArrowTarget is { } target) StandAt(target);
        else return false;
        return true;
    }

    // A dialog with a tutorial of its own has no way out until that is done. In any other, a hand is only a suggestion.
    bool FollowIn(UpgradeUi dialog)
    {
        if (Step?.UseArrow != true && ArrowTarget is null && dialog.Frame.CloseButton.Node.IsActive) return false;
        if (!thumb.Tap(dialog.Frame.CloseButton) && HandTarget is { } button) thumb.Tap(button);
        return true;
    }

    bool FollowUnderground()
    {
        if (CanvasManager.Instance.UndergroundUi.CurrentTutorialStep?.StepTriggerType == HammerdrillCrackRock && digger.DrillStone())
            return true;
        if (Step is not ({ UseArrow: true } or { IsUndergroundStep: true })) return false;

        if (Step.StepTriggerType == CrackDirtCount) digger.Dig(blocks: 20, StintSeconds);
        else if (Step.StepTriggerType == VacuumDirtCount) FetchOre();
        else if (!Step.IsUndergroundStep) digger.GoUp();
        Wait(0.1f);
        return true;
    }

    void FetchOre()
    {
        if (digger.Vacuum(pieces: 20, 2 * StintSeconds) == 0) digger.Dig(blocks: 80, 5 * StintSeconds);
    }

    void StandAt(Node target)
    {
        walker.WalkTo(target.Position, until: () => ArrowTarget != target || OpenDialog is not null, StintSeconds * 5);

        // As one does on a place that is handing things over.
        Wait(0.7f);
    }

    void Wait(float seconds)
    {
        for (var left = Clock.TicksIn(seconds); left > 0; left--) tick();
    }
}
