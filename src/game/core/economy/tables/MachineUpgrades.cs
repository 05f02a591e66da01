namespace Moltra.Core;

/// <summary>The level rows of the four dig tools. The price in a row is that of the upgrade that leaves it.</summary>
public class MachineUpgrades
{
    public List<ExcavatorUpgrade> excavatorUpgrades = [];
    public List<VacuumUpgrade> vacuumUpgrades = [];
    public List<RopeUpgrade> ropeUpgrades = [];
    public List<DrillUpgrade> drillUpgrades = [];

    /// <summary>Length added by each rope level past the last row.</summary>
    public float addToRope;

    /// <summary>Price added by each rope level past the last row.</summary>
    public int addToPrice;
}
