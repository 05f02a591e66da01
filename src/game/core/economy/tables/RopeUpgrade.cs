namespace Moltra.Core;

/// <summary>One level of the rope.</summary>
public struct RopeUpgrade
{
    public float length;
    public long price;
}
