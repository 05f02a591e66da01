namespace Moltra.Core;

/// <summary>One level of the excavator.</summary>
public struct ExcavatorUpgrade
{
    public int spinSpeed;
    public long price;
    public int visualLevel;
}
