namespace Moltra.Core;

/// <summary>One level of the player's back-pack, and the price of the next.</summary>
public struct PlayerStackUpgrade
{
    public int stackAmount;
    public long price;
}
