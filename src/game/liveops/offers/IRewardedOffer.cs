namespace Moltra.LiveOps;

/// <summary>What a countdown asks of the offer that owns it.</summary>
public interface IRewardedOffer
{
    bool CanStartTimer();
}
