/*
 * Keeps the SDK's marks, choices and counters in SettingsStore, under keys from VexoConstants.
 * Most methods work in pairs on one key, one writing and one reading, with a reset where a mark
 * can be withdrawn. Nothing is cached here, so a getter sees what the store holds at that moment.
 * Some keys are written as a flag and read as a number, or the reverse, so the two forms must stay
 * interchangeable.
 */
using static Moltra.Sdk.VexoConstants;

namespace Moltra.Sdk;

public static partial class VexoUtilities
{
    // The dialog is counted when it shows, and shows only below this, so play never counts past it.
    const int MaxReviewUiViews = 3;

    public static bool IsInitialGameStartSent() => SettingsStore.GetFlag(IsInitialGameStartSentKey);

    public static void SetInitialGameStartSent() => SettingsStore.SetFlag(IsInitialGameStartSentKey);

    public static void SetAdFree() => SettingsStore.SetFlag(IsAdFreeKey);

    public static bool IsAdFree() => SettingsStore.GetFlag(IsAdFreeKey);

    /// <summary>
    /// The status is stored as its number, so reordering the members of GdprStatus would change
    /// what saved choices mean.
    /// </summary>
    public static void SaveGdprStatus(GdprStatus status) => SettingsStore.SetInt(GdprStatusKey, (int)status);

    /// <summary>
    /// A player who has not been asked yet counts as ConsentIgnored.
    /// </summary>
    public static GdprStatus GetGdprStatus() => (GdprStatus)SettingsStore.GetInt(GdprStatusKey, (int)GdprStatus.ConsentIgnored);

    public static void SetVexoAdminModeEnabled() => SettingsStore.SetFlag(AdminModeEnabledKey);

    public static bool IsVexoAdminModeEnabled() => SettingsStore.GetFlag(AdminModeEnabledKey);

    /// <summary>
    /// Leaves a mark that the event is still to be sent. Reading it does not clear it, so the
    /// sender has to call ResetVexoAdminPanelOpenedEventKey afterwards or the event would be due
    /// again.
    /// </summary>
    public static void SetVexoAdminPanelOpenedEventKey() => SettingsStore.SetFlag(AdminPanelOpenedEventKey);

    public static bool ShouldSendVexoAdminPanelOpenedEvent() => SettingsStore.GetFlag(AdminPanelOpenedEventKey);

    public static void ResetVexoAdminPanelOpenedEventKey() => SettingsStore.DeleteKey(AdminPanelOpenedEventKey);

    /// <param name="status">1 to open the console with the game, 0 not to.</param>
    public static void SetInGameDebugConsoleStatus(int status) => SettingsStore.SetInt(OpenDebugConsoleKey, status);

    public static bool IsInGameDebugConsoleActive() => SettingsStore.GetFlag(OpenDebugConsoleKey);

    /// <summary>
    /// Tells a stored 0 from no choice at all, which IsInGameDebugConsoleActive cannot do with its
    /// two answers.
    /// </summary>
    public static bool HasInGameDebugConsoleActiveKey() => SettingsStore.HasKey(OpenDebugConsoleKey);

    public static void SetRemoteConfigCanBeFetched() => SettingsStore.SetFlag(CanRemoteConfigBeFetchedKey);

    /// <summary>
    /// Writes false and keeps the key, unlike the admin panel's reset, which deletes it.
    /// </summary>
    public static void ResetCanRemoteConfigBeFetched() => SettingsStore.SetFlag(CanRemoteConfigBeFetchedKey, false);

    public static bool CouldRemoteConfigBeFetched() => SettingsStore.GetFlag(CanRemoteConfigBeFetchedKey);

    public static void SetFirebaseRemoteRequested() => SettingsStore.SetFlag(FirebaseRemoteRequestedKey);

    public static bool IsFirebaseRemoteRequested() => SettingsStore.GetFlag(FirebaseRemoteRequestedKey);

    public static void SetFirebaseRemoteActivated() => SettingsStore.SetFlag(FirebaseRemoteActivatedKey);

    public static bool IsFirebaseRemoteActivated() => SettingsStore.GetFlag(FirebaseRemoteActivatedKey);

    public static void SetFirebaseRemoteEventsSent() => SettingsStore.SetFlag(FirebaseRemoteEventsSentKey);

    public static bool AreFirebaseRemoteEventsSent() => SettingsStore.GetFlag(FirebaseRemoteEventsSentKey);

    /// <summary>
    /// A rating closes the dialog whatever the count. Without one, counts 0, 1 and 2 let it open
    /// and 3 does not.
    /// </summary>
    public static bool CanOpenReviewUi() =>
        SettingsStore.GetInt(ReviewUiRatedKey) == 0 && SettingsStore.GetCount(ReviewUiViewCountKey) < MaxReviewUiViews;

    /// <summary>
    /// CanOpenReviewUi only reads the count, so whoever shows the dialog must call this for the
    /// limit to work.
    /// </summary>
    public static void IncreaseReviewUiViewCount() => SettingsStore.CountUp(ReviewUiViewCountKey);

    public static void SetReviewDialogRated() => SettingsStore.SetFlag(ReviewUiRatedKey);

    public static void IncreaseTotalShownAdCount() => SettingsStore.CountUp(TotalShownAdCountKey);

    public static int GetTotalShownAdCount() => SettingsStore.GetInt(TotalShownAdCountKey);

    public static void SaveLastConversionValue(int value) => SettingsStore.SetInt(LastConversionValueKey, value);

    public static int GetLastConversionValue() => SettingsStore.GetInt(LastConversionValueKey);
}
