namespace Moltra.Core;

/// <summary>One level of the hammer drill.</summary>
public struct DrillUpgrade
{
    public long price;
    public float crackIncreaseRate;
    public int visualLevel;
}
