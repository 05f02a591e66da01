using static Moltra.Playtest.Sight;

namespace Moltra.Playtest;

/// <summary>Takes the timed offers of the newest area, for a ticket or an advert.</summary>
sealed class Bargains(Hands hands, Diary diary)
{
    /// <summary>After an advert that did not come, other errands go first for this long.</summary>
    const double PauseSeconds = 30;

    double pausedUntil;

    /// <summary>Answers whether there was one to go for.</summary>
    public bool TakeOne()
    {
        if (Clock.Time < pausedUntil || Area.RewardedOffers.FirstOrDefault(CanPayFor) is not { } offer) return false;

        diary.Note($"take the offer {offer.RewardedOfferType}");
        var index = offer.History.GetOfferedRewardedIndex();
        bool IsTaken() => offer.History.GetOfferedRewardedIndex() != index;
        hands.Visit(offer.Node, IsTaken);
        if (hands.WaitUntil(IsTaken, seconds: 1)) diary.Milestone($"{offer.RewardedOfferType}");
        else pausedUntil = Clock.Time + PauseSeconds;
        return true;
    }

    /// <summary>The pile that the magnet has filled, if any.</summary>
    public static MoneyCollect? Gathered =>
        Area.GetInteractable<MoneyCollect>(LocationType.MoneyCollectMagnet) is { } pile && pile.GetMoneyCount() > 0 ? pile : null;

    static bool CanPayFor(RewardedOffer offer) =>
        offer.IsOnDisplay && (offer.RewardedInteractable.RewardedContainer.IsActive || DataManager.Instance.HasTicket(1));
}
