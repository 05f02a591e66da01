namespace Moltra.LiveOps;

/// <summary>The offers' part of the screen.</summary>
public sealed class RewardedOfferCanvas : Component
{
    public required SuperWorkerRewardedUi SuperWorkerRewardedUi { get; init; }
}
