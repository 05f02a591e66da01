/*
 * Sets up the TutorialManager that walks the player from the first dig to the gate of the next
 * area. Build lists the entries in the order of play: five plain ones from Step, then three from
 * Gated for the office, gym and gate, whose depth and money are set above them. Entries adjust the
 * helpers' defaults by "with", as the gym does when it turns CloseFirst off again.
 */
namespace Moltra.Content;

/// <summary>The walk through the first area that a build can run instead of the step tutorials.</summary>
static class MainTutorial
{
    /// <summary>
    /// Returns a manager even when this tutorial is switched off; UseTutorial carries the switch,
    /// where AreaTutorials returns null.
    /// </summary>
    public static TutorialManager Build() => new()
    {
        UseTutorial = TutorialSwitches.Load().mainTutorial,
        RequiredForOffice = (Depth: 2, Money: 100),
        RequiredForGym = (Depth: 4, Money: 150),
        RequiredForNextArea = (Depth: 8, Money: 300),
        CollectAmount = (First: 60, Later: 120),
        TutorialInfo =
        [
            Step(LocationType.ExcavationSite, "Go down the mine and dig!") with { EarlyClose = true },
            Step(LocationType.CollectArea, "Pick up your ore") with { CloseFirst = true, WaitBeforeUpdate = 2 },
            Step(LocationType.SellPoint2, "Load it onto the truck"),
            Step(LocationType.MoneyCollect, "Collect your money"),
            Step(LocationType.Factory, "Upgrade your tools at the factory") with { UpgradeUiType = UpgradeUiType.MachineUpgradeUi },

            // Only the step tutorials give the office's dialog a tutorial that could report its end.
            Gated(LocationType.Office, "Hire a worker at the office") with { LastOne = true },
            Gated(LocationType.Gym, "Build the gym to get stronger") with { CloseFirst = false },
            Gated(LocationType.NextArea, "Open the gate to a new mine!"),
        ],
    };

    static Info Step(LocationType location, string text) =>
        new() { TargetLocation = location, Text = text, EventString = "Shown", UseArrow = true };

    static Info Gated(LocationType location, string text) =>
        Step(location, text) with { Stop = true, CloseFirst = true, UseCameraFocus = true, WaitBeforeCamMove = 0.5f };
}
