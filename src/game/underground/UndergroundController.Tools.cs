/*
 * Switches the player between the tools on the one rope and raises their levels. ChangeToolType
 * stores the choice and ActiveTool is derived from it, so camera, rope and HUD follow the same
 * tool. The TryToUpgrade methods stop at a maxed level; otherwise they raise it in NewestArea and
 * then call the matching Upgrade method. The tools list is empty until Initialize fills it, and
 * until then the drill counts as missing.
 */
namespace Moltra.Underground;

public sealed partial class UndergroundController
{
    const Key UpgradeKeys = Key.One | Key.Two | Key.Three | Key.Four;

    /// <summary>The tools that this layout has.</summary>
    UndergroundTool[] tools = [];

    public ToolType CurrentToolType { get; private set; } = ToolType.Excavator;

    public UndergroundTool ActiveTool => CurrentToolType switch
    {
        ToolType.Vacuum => Vacuum,
        ToolType.Drill => Drill,
        _ => Excavator,
    };

    bool HasDrill => tools.Contains(Drill);

    public void ChangeToolType(ToolType newToolType, bool changeMadeFromCanvas)
    {
        // Without this, a drill outside the list would be tied to the rope, yet the loop below
        // would not activate it.
        if (newToolType == ToolType.Drill && !HasDrill) return;

        // Read before CurrentToolType changes, because ActiveTool would then already be the new
        // tool and the old one's place would be lost.
        var position = ActiveTool.Node.LocalPosition;
        CurrentToolType = newToolType;
        var chosen = ActiveTool;
        chosen.Node.LocalPosition = position;
        foreach (var tool in tools) tool.SetActiveness(tool == chosen, updateSoundController: true);

        CameraManager.Instance.SetTargetToFollow(chosen.Node, false);
        Rope.TieTo(chosen);
        Hud.ArrangeSwitchButton(newToolType);
        chosen.ArrangeRopeInteractions();
        // A return to the excavator made by code raises no event; one made from the canvas does.
        if (changeMadeFromCanvas || chosen != Excavator) PlayerEventNotifier.UndergroundToolChanged(newToolType);
        Hud.SetMonsterExcavatorBarVisibility(chosen == Excavator && IsMonsterExcavatorActive);
    }

    public void SetVacuumTipActiveness(bool activeness) => Vacuum.SetVacuumTipActiveness(activeness);

    public void UpgradeExcavator() => Excavator.SetUpgrade(Excavator.IsMonsterMode);

    public void UpgradeVacuum() => Vacuum.SetUpgrade();

    public void UpgradeDrill()
    {
        if (HasDrill) Drill.SetUpgrade();
    }

    /// <summary>The tools take the new length at the next change of tool.</summary>
    public void UpgradeRope() => Rope.Rebuild(NewestArea.GetRopeLength());

    public void TryToUpgradeExcavator()
    {
        if (NewestArea.IsExcavatorLevelMaxed()) return;
        NewestArea.IncrementExcavatorLevel();
        UpgradeExcavator();
    }

    public void TryToUpgradeVacuum()
    {
        if (NewestArea.IsVacuumLevelMaxed()) return;
        NewestArea.IncrementVacuumLevel();
        UpgradeVacuum();
    }

    public void TryToUpgradeDrill()
    {
        if (!HasDrill || NewestArea.IsDrillLevelMaxed()) return;
        NewestArea.IncrementDrillLevel();
        UpgradeDrill();
    }

    public void TryToUpgradeRope()
    {
        if (NewestArea.IsRopeLevelMaxed()) return;
        // UpgradeRope reads the rope length from NewestArea, so the level goes up before it.
        NewestArea.IncrementRopeLevel();
        UpgradeRope();
        foreach (var tool in tools) tool.ArrangeRopeInteractions();
    }

    void UpgradeByKey()
    {
        // One key counts per tick: with One and Three pressed together, only the excavator is
        // upgraded.
        if (Input.WasPressed(Key.One)) TryToUpgradeExcavator();
        else if (Input.WasPressed(Key.Two)) TryToUpgradeVacuum();
        else if (Input.WasPressed(Key.Three)) TryToUpgradeRope();
        else if (Input.WasPressed(Key.Four)) TryToUpgradeDrill();
    }
}
