/*
 * Gathers the texts under which the SDK stores its state, along with event names and a few shared
 * values. The stored keys begin with "vexo", and the event names do not. Changing a key's text
 * cuts existing installs off from what they saved under the old one. The session threshold of
 * 1,800,000 ms is 30 minutes.
 */
namespace Moltra.Sdk;

/// <summary>The SDK's stored keys and the names that it sends.</summary>
public static class VexoConstants
{
    public const string VexoTag = "[VEXO]: ";
    /// <summary>
    /// VexoRemoteParameters puts this before each remote key, so "dummy_exp" is stored as
    /// "vexodummy_exp". A remote key must not spell out the rest of a key below: "Uuid" would land
    /// on UuidKey's entry.
    /// </summary>
    public const string VexoPrefix = "vexo";

    /// <summary>Milliseconds away from the game after which the first session is over.</summary>
    public const long TimeThresholdForSessions = 1_800_000;

    public const string PrintsOnKey = "vexoPrintsOn";
    public const string FirstInstallVersionKey = "vexoFirstInstallVersion";
    public const string GameInstallTimeStampKey = "vexoGameInstallTimeStamp";
    public const string IsInitialGameStartSentKey = "vexoIsInitialGameStartSent";
    public const string GameLoadingStartTimeStampKey = "vexoGameLoadingStartTimeStamp";
    public const string LevelStartTimestampKey = "vexoLevelStartTimestamp";
    /// <summary>
    /// The text itself ends in "Key", unlike its neighbours, and must stay so to match what is
    /// already stored.
    /// </summary>
    public const string FirstSessionKey = "vexoFirstSessionKey";
    public const string LastFocussedTimeKey = "vexoLastFocussedTime";
    public const string PlayerPassed24HourFromInstallKey = "vexoPlayerPassed24HourFromInstall";
    public const string UuidKey = "vexoUuid";
    /// <summary>
    /// VexoIapHelper deletes this entry to take back delivered items.
    /// </summary>
    public const string IsAdFreeKey = "vexoIsAdFree";
    public const string GdprStatusKey = "vexoGdprStatus";
    public const string AdjustAdIdKey = "vexoAdjustAdId";
    public const string AdjustTrackerTokenKey = "vexoAdjustTrackerToken";
    public const string MaxCustomDataKey = "vexoMaxCustomData";
    public const string CustomAdjustAttributionKey = "vexoCustomAdjustAttribution";
    public const string AdminModeEnabledKey = "vexoAdminModeEnabled";
    public const string AdminPanelOpenedEventKey = "vexoAdminPanelOpenedEvent";
    public const string OpenDebugConsoleKey = "vexoOpenDebugConsole";
    public const string CanRemoteConfigBeFetchedKey = "vexoCanRemoteConfigBeFetched";
    public const string FirebaseRemoteRequestedKey = "vexoFirebaseRemoteRequested";
    public const string FirebaseRemoteActivatedKey = "vexoFirebaseRemoteActivated";
    public const string FirebaseRemoteEventsSentKey = "vexoFirebaseRemoteEventsSent";
    public const string ReviewUiRatedKey = "vexoReviewUiRated";
    public const string ReviewUiViewCountKey = "vexoReviewUiViewCount";
    public const string TotalShownAdCountKey = "vexoTotalShownAdCount";
    public const string LastConversionValueKey = "vexoLastConversionValue";

    /// <summary>
    /// A changed event name would be counted as a new event wherever these are collected.
    /// </summary>
    public const string GameStartEvent = "GameStart";
    public const string AdminPanelOpenedEvent = "AdminPanelOpened";
    public const string CrossPromoClickedEvent = "CrossPromoClicked";
    public const string CrossPromoEngagedEvent = "CrossPromoEngaged";

    public const string MissingConfigMessage = "Can't find VexoConfig file.";
}
