/*
 * Ties the tool buttons, the site button and the monster offer to the dig site. SetAreaData hands
 * the buttons their area and this screen, and leaves the node inactive. OnCreate connects the
 * taps; OnTick hides the buttons when a touch begins and shows them when it ends, as long as the
 * player is underground. Tool taps go through Choose, which changes the site's tool and marks the
 * button. ShowButtons follows the current tutorial step and may call up the pointing hand.
 */
namespace Moltra.Underground;

/// <summary>The screen while the player digs. Its buttons make way while a finger steers, and come back when it is lifted.</summary>
public sealed partial class UndergroundUi : Component
{
    bool canHideButtons = true;

    public required ChangeToolButton ChangeToolExcavator { get; init; }
    public required ChangeToolButton ChangeToolVacuum { get; init; }
    public required ChangeToolButton ChangeToolDrill { get; init; }
    public required GoToSiteButton SiteButton { get; init; }

    // One icon for each layout.
    public required IReadOnlyList<Sprite> ExcavatorSprites { get; init; }
    public required IReadOnlyList<Sprite> VacuumSprites { get; init; }
    public required IReadOnlyList<Sprite> DrillSprites { get; init; }

    static UndergroundController Site =>
        LevelManager.Instance.GetUndergroundController() ?? throw new InvalidOperationException("There is no dig site.");

    /// <summary>
    /// Built on first use, since the three buttons are not yet set when field initializers run.
    /// </summary>
    ChangeToolButton[] ToolButtons => field ??= [ChangeToolExcavator, ChangeToolVacuum, ChangeToolDrill];

    /// <summary>
    /// Area1 takes the first sprite. An area before it, or one beyond the end of the list, throws;
    /// the two getters below work alike.
    /// </summary>
    public Sprite GetExcavatorSprite(AreaType areaType) => ExcavatorSprites[areaType - AreaType.Area1];

    public Sprite GetVacuumSprite(AreaType areaType) => VacuumSprites[areaType - AreaType.Area1];

    public Sprite GetDrillSprite(AreaType areaType) => DrillSprites[areaType - AreaType.Area1];

    public void SetAreaData(AreaData areaData)
    {
        canHideButtons = true;
        foreach (var button in ToolButtons) button.SetInfo(areaData, this);
        SiteButton.SetInfo(this);
        Node.SetActive(false);
    }

    public void CanHideButtons(bool set) => canHideButtons = set;

    /// <summary>Shows the buttons that the tutorial's step allows, or all of them.</summary>
    public void ShowButtons(bool hideIfNotShowm)
    {
        // Hiding first removes buttons that an earlier step allowed and this one does not. It also
        // puts the old hand away, as a new one is refused while it shows.
        if (hideIfNotShowm) HideButtons();

        var step = CurrentTutorialStep;
        ControlInfiniteLoopTutorial(step is { UseInfiniteLoop: true });
        // These patterns also hold when there is no step, so outside the tutorial all the buttons
        // appear, while the forced ones need a step.
        if (step is not { ShowExcavatorButton: false }) ChangeToolExcavator.ShowButton();
        if (step is not { ShowVacuumButton: false }) Show(ChangeToolVacuum, forced: step is { ForceToClickVacuum: true });
        if (step is not { ShowDrillButton: false }) Show(ChangeToolDrill, forced: step is { ForceToClickDrill: true });
        if (step is { ShowGotoSiteButton: false }) return;

        SiteButton.ShowButton();
        if (step is { ForcetoClickSiteButton: true }) ActivateGoToSiteTutorialHand(true);
    }

    public void HideButtons()
    {
        foreach (var button in ToolButtons) button.HideButton();
        SiteButton.HideButton();
        HideHand();
        if (CurrentTutorialStep != null) ControlInfiniteLoopTutorial(false);
    }

    public void ArrangeSwitchButton(ToolType toolType)
    {
        // Any type other than vacuum and drill marks the excavator's button.
        var chosen = toolType switch
        {
            ToolType.Vacuum => ChangeToolVacuum,
            ToolType.Drill => ChangeToolDrill,
            _ => ChangeToolExcavator,
        };
        foreach (var button in ToolButtons)
        {
            if (button == chosen) button.Select();
            else button.DeSelect();
        }
    }

    public void SetUndergroundToolChangeButtonVisibilities(bool visibility)
    {
        foreach (var button in ToolButtons) button.Node.SetActive(visibility);
    }

    public void ChangeToolTypeToExcavatorButton()
    {
        // Does nothing if the excavator is already in use, not even the click; the other two still
        // mark their button and click.
        if (Site.CurrentToolType != ToolType.Excavator) Choose(ToolType.Excavator);
    }

    public void ChangeToolTypeToVacuumButton() => Choose(ToolType.Vacuum);

    public void ChangeToolTypeToDrillButton() => Choose(ToolType.Drill);

    public void GoToSiteButton()
    {
        GameManager.Instance.ChangeGameMode();
        PlayerEventNotifier.UndergroundExit();
        CanvasManager.Instance.UiClick();
        Speech.DisappearBubble(0);
        // This also hides the hand, and so lifts the cover if the tutorial was pointing at the
        // site button.
        HideButtons();
    }

    protected override void OnCreate()
    {
        ChangeToolExcavator.Button.Clicked += ChangeToolTypeToExcavatorButton;
        ChangeToolVacuum.Button.Clicked += ChangeToolTypeToVacuumButton;
        ChangeToolDrill.Button.Clicked += ChangeToolTypeToDrillButton;
        SiteButton.Button.Clicked += GoToSiteButton;
        OfferButton.Clicked += MonsterExcavatorButton;
        PlayerEventNotifier.TicketEarnedEvent += UpdateButtonImage;
        PlayerEventNotifier.TicketSpendEvent += UpdateButtonImage;
    }

    protected override void OnTick()
    {
        if (!UndergroundController.IsPlayerUnderground) return;

        // While the hand shows, the button under it has to stay in place to be tapped.
        if (Input.TouchBegan && canHideButtons && !IsHandShowing) HideButtons();
        else if (Input.TouchEnded) ShowButtons(hideIfNotShowm: false);
        // Runs from 0 to just under 5 and starts over: a clock time of 12 gives 2.
        MonsterExcavatorShineEffect.Location = (float)(Clock.Time % ShineSeconds);
    }

    void Choose(ToolType tool)
    {
        if (Site.CurrentToolType != tool) Site.ChangeToolType(tool, changeMadeFromCanvas: true);
        ArrangeSwitchButton(tool);
        CanvasManager.Instance.UiClick();
    }

    void Show(ChangeToolButton button, bool forced)
    {
        button.ShowButton();
        if (!forced) return;

        // This locks the other tool buttons only; the site button is not among them.
        SetOnlyClickable(button);
        ActivateSwitchToolTutorialHand(true, button.Node, dontOpenShadow: false);
    }
}
