/*
 * Reminds the player of the vacuum while area 1 is at tutorial steps 10 to 12. OnStart subscribes
 * to the digging, tool and exit events only on level 1 and while neither stored flag is set.
 * DirtCracked then shows the bubble once the count is reached, and ToolChanged stores the switch
 * and takes the bubble away. The field bubbleShown links the two, and also decides whether
 * StartPulse may animate the button.
 */
namespace Moltra.Ui;

/// <summary>Reminds a player who digs on and on, during the first area's second dig, that there is a vacuum. Once an install.</summary>
[ScriptOrder(200)]
public sealed class VacuumRemindTutorial : Component
{
    public const int CrackedDirtCount = 170;

    const int MinTutorialStepId = 10;
    const int MaxTutorialStepId = 12;
    const string ShownKey = "VacuumRemindTutorial";
    const string SwitchedKey = "VacuumSwitchedInSecondStep";

    AreaTutorialController? area1TutorialController;
    Tween? vacuumButtonScaleTween;
    bool bubbleShown;

    public required SpeechBubble_2D SpeechBubble { get; init; }
    public required Node VacuumButton { get; init; }

    static bool IsSpent => IsTutorialShown() || IsVacuumSwitchedInSecondStep();

    /// <summary>
    /// With no controller the value is null, which fits no range, so the answer is false.
    /// </summary>
    bool IsInSecondDig => area1TutorialController?.GetCurrentStepId() is >= MinTutorialStepId and <= MaxTutorialStepId;

    // It comes after the game manager, and lives in the underground HUD, so the areas exist when it starts.
    protected override void OnStart()
    {
        if (DataManager.Instance.PlayerData.levelId != 1 || IsSpent) return;
        area1TutorialController = LevelManager.Instance.GetCustomLevel().GetArea(1)?.AreaTutorialController;
        if (area1TutorialController is null)
        {
            Log.Error("tutorial controller is null");
            return;
        }

        // Steps below 10 still subscribe, as the range is tested again at each event; a player at
        // step 13 is too late.
        if (!area1TutorialController.HasAvailableTutorialStep() || area1TutorialController.GetCurrentStepId() > MaxTutorialStepId) return;
        PlayerEventNotifier.CrackDirtEvent += DirtCracked;
        PlayerEventNotifier.UndergroundToolChangedEvent += ToolChanged;
        PlayerEventNotifier.UndergroundExitEvent += StopPulse;
    }

    static bool IsTutorialShown() => SettingsStore.GetFlag(ShownKey);

    static void TutorialShown() => SettingsStore.SetFlag(ShownKey);

    static bool IsVacuumSwitchedInSecondStep() => SettingsStore.GetFlag(SwitchedKey);

    static void VacuumSwitchedInSecondStep() => SettingsStore.SetFlag(SwitchedKey);

    void DirtCracked(bool counted)
    {
        // At 169 pieces nothing happens, at 170 the bubble comes. The handler stays subscribed
        // afterwards, so the flag stored below is what stops a second bubble.
        if (!IsInSecondDig || IsSpent || AreaTutorialController.GetCrackedDirtCount(1) < CrackedDirtCount) return;
        bubbleShown = true;
        TutorialShown();
        AudioManager.Instance.PlaySound(SoundNames.WorkerPopup);
        SpeechBubble.AppearAndStartTypeAnim("Dug enough :)\nIt's time to vacuum", false, StartPulse, 0.25f);
        CanvasManager.Instance.UndergroundUi.ShowButtons(hideIfNotShowm: false);
    }

    void ToolChanged(ToolType tool)
    {
        // A switch during these steps counts even if no bubble was shown, and then prevents the
        // reminder for good.
        if (tool != ToolType.Vacuum || !IsInSecondDig) return;
        PlayerEventNotifier.CrackDirtEvent -= DirtCracked;
        PlayerEventNotifier.UndergroundToolChangedEvent -= ToolChanged;
        VacuumSwitchedInSecondStep();
        if (!bubbleShown) return;

        bubbleShown = false;
        SpeechBubble.DisappearBubble(0);
        StopPulse();
    }

    void StartPulse()
    {
        // The bubble gets this method as a callback, so the player may have switched tools before
        // it runs; an endless tween must not start then.
        if (bubbleShown) vacuumButtonScaleTween = VacuumButton.ScaleTo(1.1f, 0.3f).Forever(LoopKind.Yoyo);
    }

    void StopPulse()
    {
        // The endless tween can be killed at any scale up to 1.1, so the button is set back to 1.
        vacuumButtonScaleTween?.Kill();
        VacuumButton.Scaled(1);
    }
}
