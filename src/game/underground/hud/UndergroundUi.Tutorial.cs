/*
 * Guides the player with one pointing hand, which may come with a shadow and a caption. Requests
 * for it end in ShowHand and HideHand, which share one piece of state, whether the hand's node is
 * active, and do nothing if it already is as wanted. While the hand shows, a cover blocks the
 * joystick, unless OpenHandForHammerSwitch has lifted it. CurrentTutorialStep supplies the caption
 * here and tells ShowButtons which buttons may appear.
 */
namespace Moltra.Underground;

public sealed partial class UndergroundUi
{
    const float HandDelay = 0.25f;

    /// <summary>The one hand serves the tool buttons and the way up; whoever asks for it first keeps it.</summary>
    public required TutorialFingerAnimator SwitchToolHand { get; init; }

    public required Node SiteHandTarget { get; init; }
    public required Node InfiniteLoop { get; init; }
    public required Image Shadow { get; init; }

    /// <summary>Lies on the shadow, and comes and goes with it.</summary>
    public required Label HandCaption { get; init; }

    public TutorialStep? CurrentTutorialStep { get; set; }

    /// <summary>While it shows, a touch does not hide the buttons.</summary>
    public bool IsHandShowing => SwitchToolHand.Node.ActiveSelf;

    public void SetAvailableTutorialStep(TutorialStep? tutorialStep) => CurrentTutorialStep = tutorialStep;

    public void TutorialEnterUnderground() => ShowButtons(hideIfNotShowm: true);

    public void TutorialExitUnderground() => HideButtons();

    public void TutorialSwitchTool() => HideHand();

    /// <summary>Points at the drill, and lets the player go on steering.</summary>
    public void OpenHandForHammerSwitch()
    {
        // A hand that already points elsewhere would stay where it is, but the last line would
        // still take its cover away.
        if (IsHandShowing) return;
        ActivateSwitchToolTutorialHand(true, ChangeToolDrill.Node, dontOpenShadow: true);
        ActivateJoystickBlocker(false);
    }

    /// <summary>
    /// With a null target an active call changes nothing, so a hand that already shows stays.
    /// </summary>
    public void ActivateSwitchToolTutorialHand(bool active, Node? target, bool dontOpenShadow)
    {
        if (!active) HideHand();
        else if (target != null) ShowHand(target, withShadow: !dontOpenShadow);
    }

    public void ActivateGoToSiteTutorialHand(bool active) => ActivateSwitchToolTutorialHand(active, SiteHandTarget, dontOpenShadow: false);

    public void SetOnlyClickable(ChangeToolButton changeToolButton)
    {
        foreach (var button in ToolButtons) button.SetInteractable(button == changeToolButton);
    }

    public void ControlInfiniteLoopTutorial(bool set) => InfiniteLoop.SetActive(set);

    static void ActivateJoystickBlocker(bool set)
    {
        CanvasManager.Instance.Cover.SetActive(set);
        if (set) CanvasManager.Instance.Joystick.Release();
    }

    void ShowHand(Node target, bool withShadow)
    {
        if (IsHandShowing) return;

        SwitchToolHand.Node.SetActive(true);
        SwitchToolHand.StartFingerAnimation(TutorialType.Click, target, HandDelay);
        if (withShadow)
        {
            // HideHand switches the shadow off without ending its fade, so a leftover one is
            // killed before the alpha starts again from 0.
            Shadow.Node.KillTweens();
            Shadow.Node.SetActive(true);
            Shadow.Color = Shadow.Color.WithAlpha(0);
            Shadow.FadeTo(0.8f, 0.4f);
            HandCaption.Text = CurrentTutorialStep?.HandText ?? "";
            HandCaption.Node.PopIn();
        }

        ActivateJoystickBlocker(true);
        ControlInfiniteLoopTutorial(false);
    }

    void HideHand()
    {
        // HideButtons comes through here each time; without a hand showing, the shared cover is
        // left as it is.
        if (!IsHandShowing) return;

        ActivateJoystickBlocker(false);
        SwitchToolHand.StopFingerAnimation(deactivate: true);
        Shadow.Node.SetActive(false);
    }
}
