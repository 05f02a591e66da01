namespace Moltra.Ui;

/// <summary>What a row of the tool dialog sells.</summary>
public enum MachineUpgradeUiType
{
    Vacuum,

    /// <summary>The excavator.</summary>
    Power,

    /// <summary>The rope.</summary>
    Length,
    ProcessMachine,
    Drill,
}
