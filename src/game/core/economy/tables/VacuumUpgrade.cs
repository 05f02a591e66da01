namespace Moltra.Core;

/// <summary>One level of the vacuum.</summary>
public struct VacuumUpgrade
{
    public long price;
    public int visualLevel;
}
