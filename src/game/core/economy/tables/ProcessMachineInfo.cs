namespace Moltra.Core;

/// <summary>The line table of a layout.</summary>
public sealed class ProcessMachineInfo
{
    public List<ProcessMachineUnlockInfo> machineUnlockInfos = [];
}
