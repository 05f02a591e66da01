namespace Moltra.LiveOps;

// TODO: the bodies, once the data manager is there.
public sealed class CustomEventManager : Manager<CustomEventManager>
{
    public void LogCustomFirebaseEvent(string name, params Parameter[] parameters) { }
    public void LogCustomGameAnalyticsEvent(string name, int value) { }
    public void LogCustomAdjustEvent(string name, bool oneTimeSend) { }
    public SnapshotGameDataModel? GetSnapshotGameDataModel() => null;
    public void DeepestChunckReached(int areaId, int depthLevel) { }
    public void LogGymFeatureEngamentEvent(int areaId, string action, int actionIndex) { }
    public void LogWorkerFeatureEngamentEvent(int areaId, string action, int actionIndex) { }
    public void LogProcessMachineFeatureEngamentEvent(int areaId, string action) { }
    public void LogSuperWorkerConditionEvent() { }
    public void LogProcessMachineBuilds(bool isNewLine, int areaId, int polishIndex, int lineIndex) { }
    public void LogSiteEngagementTimeEvent(string site, int seconds) { }
    public void SendOnboardingEvent(int areaId, string eventText, int actionIndex) { }
    public void SendIntroducingHammerdrillEvent(string eventText, int actionIndex) { }
    public void LogEarnResourceEvent(
        int areaId, ResourceCurrency currency, string amount, ResourceItemType itemType, ResourceItemId itemId, string? customItemId = null)
    { }
    public void LogSpendResourceEvent(
        int areaId, ResourceCurrency currency, string amount, ResourceItemType itemType, ResourceItemId itemId, string? customItemId = null)
    { }
    public void NextAreaUnlocked(int completedAreaId) { }
    public void LogMachineDeadlockEvent(int areaId, string upgradeCost, int upgradeLevel, string deadlockType) { }
    public void TryToLogPlaytimeAchivedEvent() { }
    public void LogSpecialRewardedOffered(int areaId, int offerIndex, string offerType, int secondsSinceLastOffer) { }
    public void LogTicketPurchasedEvent(int ticketCount, IapItemType item) { }
    public void LogIAPStartedEvent(IapItemType item) { }
    public void LogIAPDeliveredEvent(IapItemType item, int purchaseIndex) { }
}
