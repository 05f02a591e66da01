/*
 * Runs the hammer drill lesson on top of AreaTutorialController, adding two events: a rock engaged
 * and a rock cracked. Initialize subscribes through the base class and starts the first unfinished
 * step; each completion leads back to StartNextTutorialStep. The shared playing flag is raised
 * there and cleared in AllStepsCompleted.
 */
namespace Moltra.Ui;

/// <summary>Introduces the hammer drill when the excavator first meets a large stone. It runs beside the second area's tutorial.</summary>
public sealed class Area2HammerTutorial : AreaTutorialController
{
    /// <summary>The first step only waits for a stone, which may take long.</summary>
    const int FirstPlayingStep = 2;

    static readonly PerRun<bool> isPlaying = new();

    /// <summary>Interstitials are held back underground meanwhile.</summary>
    public static bool HammerTutorialIsPlaying { get => isPlaying.Value; private set => isPlaying.Value = value; }

    public override void Initialize(ArcadeIdleArea arcadeIdleArea)
    {
        base.Initialize(arcadeIdleArea);
        StartNextTutorialStep();
    }

    public override void StartNextTutorialStep()
    {
        base.StartNextTutorialStep();
        // Read after the base call, which may pass several steps or finish them all. With none
        // left, null >= 2 is false, so the flag that AllStepsCompleted cleared stays down.
        if (CurrentStep?.StepId >= FirstPlayingStep) HammerTutorialIsPlaying = true;
    }

    protected override void AllStepsCompleted()
    {
        base.AllStepsCompleted();
        LevelManager.Instance.GetUndergroundController()?.HideAllStoneArrows();
        HammerTutorialIsPlaying = false;
    }

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        Excavator.ExcavatorRockEngagedEvent += ExcavatorRockEngaged;
        Drill.HammerRockCrackEvent += HammerRockCrack;
    }

    protected override void UnsubscribeEvents()
    {
        base.UnsubscribeEvents();
        Excavator.ExcavatorRockEngagedEvent -= ExcavatorRockEngaged;
        Drill.HammerRockCrackEvent -= HammerRockCrack;
    }

    /// <summary>
    /// Yields "tutorialCompletedNewCustom", a key apart from the base tutorial's, since both number
    /// their steps from 1.
    /// </summary>
    protected override string GetTutorialSavePrefKey() => base.GetTutorialSavePrefKey() + "Custom";

    protected override void SendEventIfNeeded(TutorialStep step)
    {
        if (step.SendEvent) CustomEventManager.Instance.SendIntroducingHammerdrillEvent(step.EventString, step.EventActionIndex);
    }

    static void ShowHandTutorialIfNecessary()
    {
        if (!Drill.FirstLargeStoneCrackHasBeenMade()) UndergroundUi.OpenHandForHammerSwitch();
    }

    void ExcavatorRockEngaged()
    {
        // The hand is the fallback when the current step does not wait for this rock.
        if (!FulfilUnderground(TutorialStepTriggerType.ExcavatorHitTheRock)) ShowHandTutorialIfNecessary();
    }

    void HammerRockCrack() => FulfilUnderground(TutorialStepTriggerType.HammerdrillCrackRock);
}
