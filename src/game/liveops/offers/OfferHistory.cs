namespace Moltra.LiveOps;

/// <summary>The stored clocks and the counter of one type of offer, shared by all areas. Times are whole seconds of play.</summary>
public sealed class OfferHistory(RewardedOfferType type)
{
    readonly string completedKey = $"LastCompletedOfferPlaytime{type}";
    readonly string eventKey = $"LastCompletedOfferPlaytimeEvent{type}";

    static int Playtime => (int)Vexo.Instance.GetTotalPlaytime();

    static int NewestLevel => DataManager.Instance.PlayerData.levelId;

    public void SaveLastCompletedOfferPlaytime()
    {
        Store(completedKey);
        ResetOfferedRewarededPlaytime();
    }

    public void ResetOfferedRewarededPlaytime() => Store(eventKey);

    public int GetElapsedTimeFromLastOffer() => Since(completedKey);

    /// <summary>This clock also restarts with every new area.</summary>
    public int GetElapsedTimeFromLastOfferForEvent() => Since(eventKey);

    public string GetOfferIndexPrefKey() => $"OfferedRewardedIndex{NewestLevel}{type}";

    /// <summary>
    /// One more than the times that it was taken since the newest area opened. Each time is a reward of seconds at least, paid with an
    /// advert or a ticket, so play stays far below the store's count limit, which keeps counting on from wrapping.
    /// </summary>
    public int GetOfferedRewardedIndex() => SettingsStore.GetInt(GetOfferIndexPrefKey(), 1, SettingsStore.CountLimit, 1);

    public void IncrementOffredRewardedIndex() => SettingsStore.SetInt(GetOfferIndexPrefKey(), GetOfferedRewardedIndex() + 1);

    public void LogOffered() => CustomEventManager.Instance.LogSpecialRewardedOffered(
        NewestLevel, GetOfferedRewardedIndex(), type.ToString(), GetElapsedTimeFromLastOfferForEvent());

    public void LogTicketSpent(int areaId) => CustomEventManager.Instance.LogSpendResourceEvent(
        areaId, ResourceCurrency.Ticket, "1", ResourceItemType.RewardedOffer, ResourceItemId.RewardedOffer, $"RewardedOffer{type}");

    // The play time is stored with the clock, in the same commit: otherwise a run that ends without storing it, killed or crashed, would
    // leave the clock ahead of the play time that the next run goes on from.
    static void Store(string key)
    {
        SettingsStore.SetInt(key, Playtime);
        Vexo.Instance.SavePlaytime();
    }

    // Each clock holds a play time, which never passes the store's count limit, and no later one than the stored play time, which it is
    // stored with and which only grows. A time later than the play so far comes from a clock that was put back, and would hold the offer
    // back for as long, so it is taken as now.
    static int Since(string key)
    {
        var now = Playtime;
        return now - SettingsStore.GetInt(key, 0, now, 0);
    }
}
