namespace Moltra.Core;

/// <summary>The saved level of the processing machine, with its rows. Level 0 means that the area has none.</summary>
public sealed class ProcessMachineLevelData
{
    public int level;
    public List<ProcessMachineLevelInfoModel> levelInfo = [];
}
