namespace Moltra.Sdk;

/// <summary>The category of an earn or spend event. The names are sent to analytics.</summary>
public enum ResourceItemType
{
    Looting,
    Upgrade,
    Hire,
    Unlock,
    Build,
    Purchasing,
    RewardedOffer,
    Empty = 99,
}
