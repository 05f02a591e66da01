/*
 * Sets up the dig site, shows and hides it as the player goes down and up, and does its work per
 * tick. Initialize must come first, since it fills the tools list that tool changes and
 * BecomeInactive loop over. ActivateUnderground and DeActivateUnderground share the hiding task,
 * which keeps the site visible for a moment after the player leaves.
 */
namespace Moltra.Underground;

/// <summary>The newest area's dig site: its ground, and the tools on their rope. It is hidden unless the player is down in it.</summary>
public sealed partial class UndergroundController : Component
{
    const float HideDelay = 1;

    TaskHandle? hiding;

    public required Shaft Shaft { get; init; }
    public required ToolRope Rope { get; init; }
    public required Excavator Excavator { get; init; }
    public required Vacuum Vacuum { get; init; }
    public required Drill Drill { get; init; }

    internal static UndergroundUi Hud => CanvasManager.Instance.UndergroundUi;
    internal static bool IsPlayerUnderground => GameManager.Instance.GameMode == GameMode.Underground;

    /// <summary>What the vacuum can take at the newest area's rope length, which every tool hangs on from its next change.</summary>
    public VacuumReach Reach => new(Node.Position + ToolRope.Anchor, NewestArea.GetRopeLength(), Vacuum.NozzleReach);

    public static AreaData NewestArea =>
        DataManager.Instance.GetLastAreaData() ?? throw new InvalidOperationException("No area is loaded.");

    public void Initialize()
    {
        var area = NewestArea;
        // Leaving the drill out of the list for Area1 is what makes HasDrill false, which blocks
        // its selection and its upgrades.
        tools = area.areaType == AreaType.Area1 ? [Excavator, Vacuum] : [Excavator, Vacuum, Drill];
        foreach (var tool in tools) tool.Initialize();

        Shaft.Initialize(area.areaType);
        Hud.SetAreaData(area);
        UpgradeRope();
        // Restoring broken stones and ores destroys the dirt around them, so the shaft is
        // initialized before this.
        Shaft.Deposits.Initialize();
        InitializeMonsterExcavator();
    }

    public void BecomeActive(bool changeCamera)
    {
        if (changeCamera) CameraManager.Instance.SetTargetToFollow(Excavator.Node, false);
    }

    public void BecomeInactive()
    {
        foreach (var tool in tools) tool.BecomeInactive();
    }

    public void ActivateUnderground()
    {
        // A player who returns before HideDelay has run out, say after 0.4 of its 1 second, would
        // otherwise see the site vanish 0.6 seconds later.
        hiding?.Stop();
        Node.SetActive(true);
        if (IsMonsterExcavatorActive) SwitchExcavatorToMonsterMode(sourceIsButton: false);
        Hud.ArrangeMonsterExcavatorButtonImage();
        OfferMonsterExcavatorIfDue();
    }

    public void DeActivateUnderground()
    {
        monsterSound.StopMonsterExcavatorSound();
        hiding = RunAfter(HideDelay, () => Node.SetActive(false));
    }

    public void HideAllStoneArrows()
    {
        foreach (var stone in Shaft.Deposits.LargeStones) stone.HideStoneArrow();
    }

    protected override void OnTick()
    {
        if (Input.WasPressed(UpgradeKeys) && VexoUtilities.IsVexoAdminModeEnabled()) UpgradeByKey();
        BurnFuel();
    }
}
