namespace Moltra.Ui;

/// <summary>The kinds of upgrade dialog.</summary>
public enum UpgradeUiType
{
    None,
    MachineUpgradeUi,
    PlayerUpgradeUi,
    WorkerUpgradeUi,
    ProcessMachineUpgradeUi,
    MachineUpgradeUiV2,
}
