namespace Moltra.Core;

/// <summary>One level of the processing machine, and the price of the next.</summary>
public struct ProcessMachineLevelInfoModel
{
    public float lineSpeed;
    public int inputSize;
    public long price;
}
