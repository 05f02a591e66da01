namespace Moltra.Core;

/// <summary>The tool table of a layout.</summary>
public sealed class MachineUpgradesInfo : MachineUpgrades;
