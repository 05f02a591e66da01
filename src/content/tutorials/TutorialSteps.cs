using static Moltra.Ui.TutorialStepTriggerType;

namespace Moltra.Content;

/// <summary>
/// The kinds of step that tutorials are written in. Every step names a location that is open by then: a completed step's location is
/// opened at each start.
/// </summary>
static class TutorialSteps
{
    /// <summary>The arrow leads to a location, until the trigger comes.</summary>
    public static TutorialStep Lead(string name, LocationType location, TutorialStepTriggerType trigger, string text) =>
        Await(name, trigger) with { TargetLocation = location, UseArrow = true, ArrowInfoText = text };

    /// <summary>The camera shows a location as it appears, and the arrow then leads there.</summary>
    public static TutorialStep Reveal(string name, LocationType location, TutorialStepTriggerType trigger, string text) =>
        Lead(name, location, trigger, text) with
        {
            UseCameraFocus = true,
            WaitBeforeCamMove = 0.6f,
            WaitForBeingAtSiteToStart = true,
            AutoCompleteIfAlreadyUnlocked = true,
        };

    /// <summary>The player is left alone until the trigger comes.</summary>
    public static TutorialStep Await(string name, TutorialStepTriggerType trigger) =>
        new() { TargetLocation = LocationType.ExcavationSite, StepTriggerType = trigger, SendEvent = true, EventString = name };

    /// <summary>The arrow leads to the truck until the player has saved up the money.</summary>
    public static TutorialStep Earn(string name, int money, string text) =>
        Lead(name, LocationType.SellPoint2, RequireMoney, text) with { RequiredMoney = money };

    /// <summary>A step in the mine. Its arrow brings back a player who is on the surface, as after a restart.</summary>
    public static TutorialStep Below(string name, TutorialStepTriggerType trigger, string text) =>
        Lead(name, LocationType.ExcavationSite, trigger, text) with { IsUndergroundStep = true };

    public static TutorialStep WithAllButtons(this TutorialStep step) =>
        step with
        {
            IsUndergroundStep = true,
            ShowExcavatorButton = true,
            ShowVacuumButton = true,
            ShowDrillButton = true,
            ShowGotoSiteButton = true,
        };

    /// <summary>For a step whose result a restart loses: the chosen tool, or the load on the player's back.</summary>
    public static TutorialStep RepeatedAfterARestart(this TutorialStep step) => step with { WaitNextStepCompleteToSaveData = true };

    /// <summary>The numbers are stored keys and analytics indexes: once shipped, add steps only at the end.</summary>
    public static TutorialStep[] Numbered(int areaId, params TutorialStep[] steps) =>
        [.. steps.Select((step, index) => step with { AreaId = areaId, StepId = index + 1, EventActionIndex = index + 1 })];
}
