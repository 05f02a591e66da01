namespace Moltra.Core;

/// <summary>One level of the player's walking speed, and the price of the next.</summary>
public struct PlayerMoveSpeedUpgrade
{
    public float moveSpeed;
    public long price;
}
