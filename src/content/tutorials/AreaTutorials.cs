/*
 * Builds the step tutorials of areas 1 and 2 and hangs them in the area's node. First and Second
 * collect the steps and the locations to keep closed at the start, then pass the controller to
 * Install, which adds it only if the build's switch is on. The steps are made from the helpers in
 * TutorialSteps, refined by "with", and numbered by Numbered from their place in the list, so
 * their order is part of the data. The second area also has a separate tutorial for the hammer
 * drill, with a numbering of its own.
 */
using static Moltra.Content.TutorialSteps;
using static Moltra.Ui.TutorialStepTriggerType;
using Place = Moltra.World.LocationType;

namespace Moltra.Content;

/// <summary>The step tutorials of the first two areas. Each is null in a build that has them switched off.</summary>
static class AreaTutorials
{
    // Blocks, counted over all digging in the area. Five make an item; the first dig yields two loads, as a restart can lose one.
    const int FirstDig = 120;
    /// <summary>
    /// Twenty items at five blocks each. It stays below FirstDig, so the step can end with some of
    /// the loosened blocks still lying there.
    /// </summary>
    const int FirstVacuuming = 100;
    /// <summary>
    /// A running total like the others: after the first 100 it asks for 200 more, or 40 items. At
    /// 100 or less, VacuumAgain would have nothing left to ask for.
    /// </summary>
    const int SecondVacuuming = 300;
    /// <summary>
    /// Ten items, asked for by DigGold in the second area.
    /// </summary>
    const int FirstGoldVacuuming = 50;

    /// <summary>More than a new player has, and enough for the factory and its first three upgrades.</summary>
    const int MoneyForTheFactory = 1300;

    /// <summary>The office, and the worker without whom its dialog does not close.</summary>
    const int MoneyForTheOffice = 750;

    /// <summary>
    /// What EarnForGym waits for before BuildGym leads the player to the gym. Were it less than the
    /// gym costs, the arrow would point at something the player cannot pay for yet.
    /// </summary>
    const int MoneyForTheGym = 800;

    /// <summary>
    /// The four kinds closed here are the ones that a Reveal step brings in later, in the same
    /// order: steps 9, 15, 18 and 20. Keep the two in step, since a location closed here without a
    /// step that names it has nothing in this tutorial to open it.
    /// </summary>
    public static AreaTutorialController? First(Node area, IEnumerable<InteractableInfo> locations) => Install(area, new()
    {
        TutorialSteps = FirstAreaSteps(),
        CloseAtStartList = OfKinds(locations, Place.Factory, Place.Office, Place.Gym, Place.NextArea),
    });

    /// <summary>
    /// The flag is added to copies of steps that are already numbered, so their ids stay as they
    /// are. The hammer steps do not get it, and a filled truck does not complete them. The process
    /// machine is closed at the start because the first step, BuildMachine, reveals it.
    /// </summary>
    public static AreaTutorialController? Second(Node area, IEnumerable<InteractableInfo> locations) => Install(area, new()
    {
        // A player who has filled a truck here needs no more telling.
        TutorialSteps = [.. SecondAreaSteps().Select(step => step with { AutoCompleteWhenAnOrderCompleted = true })],
        CloseAtStartList = OfKinds(locations, Place.ProcessMachine),
        CustomTutorials = [new Area2HammerTutorial { TutorialSteps = HammerSteps() }],
        WaitForNewAreaCeremonyToStart = true,
    });

    // The rules know some of these by number: the rope warns from step 6, and the vacuum reminder watches steps 10 to 12.
    static TutorialStep[] FirstAreaSteps() => Numbered(
        areaId: 1,
        Lead("GoDown", Place.ExcavationSite, UndergroundEnter, "Drag to walk\nto the mine"),
        Below("Dig", CrackDirtCount, "Go down and dig!") with { ReqCrackDirtCount = FirstDig, UseInfiniteLoop = true },
        Below("ChooseVacuum", UndergroundToolChanged, "Go down and\nfetch your ore").RepeatedAfterARestart() with
        {
            ToolType = ToolType.Vacuum,
            ShowVacuumButton = true,
            ForceToClickVacuum = true,
            HandText = "Now suck it up\nwith the vacuum!",
        },
        Below("Vacuum", VacuumDirtCount, "Go down and\nfetch your ore") with
        {
            ReqVacuumDirtCount = FirstVacuuming,
            UseInfiniteLoop = true,
            ShowExcavatorButton = true,
            ShowVacuumButton = true,
        },
        ComeUp("ComeUp"),
        Lead("PickUp", Place.CollectArea, MaterialTakeFromInteractable, "Pick up your ore").RepeatedAfterARestart(),
        Lead("Sell", Place.SellPoint2, RequireMoney, "Fill the truck\nwith your ore") with
        {
            RequiredMoney = MoneyForTheFactory,
            AutoCompleteWhenAnOrderCompleted = true,
        },
        Lead("CollectMoney", Place.MoneyCollect, RequireMoney, "Payday! Collect\nyour money") with { RequiredMoney = MoneyForTheFactory },
        Reveal("UpgradeTools", Place.Factory, UiDialogClose, "Get better tools\nat the factory") with
        {
            UpgradeUiType = UpgradeUiType.MachineUpgradeUi,
            CanNotEnterExcavationSite = true,
        },
        Lead("GoDownAgain", Place.ExcavationSite, UndergroundEnter, "Try out your\nnew tools!"),
        Below("DigAgain", CrackDirtCount, "Go down and dig!") with
        {
            ReqCrackDirtCount = VacuumRemindTutorial.CrackedDirtCount,
            UseInfiniteLoop = true,
        },
        Below("VacuumAgain", VacuumDirtCount, "Dig and vacuum\nsome more ore").WithAllButtons() with
        {
            ReqVacuumDirtCount = SecondVacuuming,
        },
        ComeUp("ComeUpAgain"),
        Earn("EarnForOffice", MoneyForTheOffice, "Sell more ore\nto build the office"),
        Reveal("BuildOffice", Place.Office, AreaUnlocked, "Too much to carry?\nBuild the office"),
        Lead("HireWorker", Place.Office, UpgradeButtonClick, "Hire your\nfirst worker") with
        {
            UpgradeUiType = UpgradeUiType.WorkerUpgradeUi,
        },
        Earn("EarnForGym", MoneyForTheGym, "Keep selling\nto build the gym"),
        Reveal("BuildGym", Place.Gym, AreaUnlocked, "Build the gym"),
        Lead("VisitGym", Place.Gym, UiDialogClose, "Train to run faster\nand carry more") with
        {
            UpgradeUiType = UpgradeUiType.PlayerUpgradeUi,
        },
        Reveal("SeeGate", Place.NextArea, AreaEnter, "Save up to\nopen the gate!") with
        {
            AutoCompleteAfterCameraFocus = true,
            StepCompletedAdjustEventName = "TutorialCompleted",
        });

    // None of these takes over the underground HUD, which the hammer drill's steps have.
    static TutorialStep[] SecondAreaSteps() => Numbered(
        areaId: 2,
        Reveal("BuildMachine", Place.ProcessMachine, AreaUnlocked, "Build the machine.\nIt's free!"),
        Lead("DigGold", Place.ExcavationSite, VacuumDirtCount, "Go down and\ndig for gold!").RepeatedAfterARestart() with
        {
            ReqVacuumDirtCount = FirstGoldVacuuming,
        },
        Lead("PickUpGold", Place.CollectArea, MaterialTakeFromInteractable, "Pick up\nthe raw gold").RepeatedAfterARestart() with
        {
            WaitForBeingAtSiteToStart = true,
        },
        Lead("FeedMachine", Place.InputPoint, MaterialDropToInteractable, "Feed it to\nthe machine").RepeatedAfterARestart(),
        Lead("WaitForGold", Place.OutputPoint, WaitUntilProcessSectionReadyItem, "Follow it along\nthe belt").RepeatedAfterARestart(),
        Lead("TakeGold", Place.OutputPoint, MaterialTakeFromInteractable, "Take the\nfinished gold").RepeatedAfterARestart(),
        Lead("SellGold", Place.SellPoint1, MaterialDropToInteractable, "Sell it for\na lot more!"));

    /// <summary>
    /// Built on Await, so no arrow leads the player: the first step just waits until the excavator
    /// meets rock. ChooseDrill then shows the drill button alone and forces the click. Its
    /// completion is saved only once CrackStone is complete, because a restart loses the chosen
    /// tool.
    /// </summary>
    static TutorialStep[] HammerSteps() => Numbered(
        areaId: 2,
        Await("HitStone", ExcavatorHitTheRock).WithAllButtons().RepeatedAfterARestart(),
        Await("ChooseDrill", UndergroundToolChanged).RepeatedAfterARestart() with
        {
            IsUndergroundStep = true,
            ToolType = ToolType.Drill,
            ShowDrillButton = true,
            ForceToClickDrill = true,
            HandText = "Too hard to dig!\nCrack it with the drill",
        },
        Await("CrackStone", HammerdrillCrackRock).WithAllButtons());

    /// <summary>
    /// Uses Await instead of Below, so there is no arrow, only the button to the surface, which
    /// must be clicked. The name becomes the step's event string, so the two uses need different
    /// names.
    /// </summary>
    static TutorialStep ComeUp(string name) => Await(name, UndergroundExit) with
    {
        IsUndergroundStep = true,
        ShowGotoSiteButton = true,
        ForcetoClickSiteButton = true,
        HandText = "Good haul!\nGo up and sell it",
    };

    /// <summary>
    /// Keeps the order of the locations, not of the kinds. A kind with several locations yields all
    /// of them, and one that is not in the area yields nothing, without an error.
    /// </summary>
    static Interactable[] OfKinds(IEnumerable<InteractableInfo> locations, params Place[] kinds) =>
        [.. locations.Select(entry => entry.Interactable).Where(location => kinds.Contains(location.LocationType))];

    /// <summary>
    /// Returns null when the step tutorials are switched off, so callers must check the result. The
    /// controller passed in is complete by then and is simply dropped.
    /// </summary>
    static AreaTutorialController? Install(Node area, AreaTutorialController tutorial)
    {
        if (!TutorialSwitches.Load().stepTutorials) return null;
        // The custom tutorials become components of the same node, after the main one. First sets
        // none, so this relies on CustomTutorials starting out empty and not null, as spreading
        // null would throw.
        area.Holding(new Node("Tutorial").With([tutorial, .. tutorial.CustomTutorials]));
        return tutorial;
    }
}
