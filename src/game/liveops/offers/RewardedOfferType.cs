namespace Moltra.LiveOps;

/// <summary>The kinds of offer. The member names are part of stored keys and analytics values.</summary>
public enum RewardedOfferType
{
    None,
    Hoverboard,
    SuperWorker,
    MoneyMagnet,
    MonsterExcavator,
}
