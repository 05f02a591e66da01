namespace Moltra.Core;

/// <summary>The machine level table of a layout.</summary>
public sealed class ProcessMachineLevelInfo
{
    public List<ProcessMachineLevelInfoModel> levelInfos = [];
}
