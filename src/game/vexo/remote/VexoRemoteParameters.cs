/*
 * Names the remote parameters, holds their defaults and reads their current values from the
 * settings store. A getter turns its key into the prefixed store key, takes the stored value or
 * else the default from Parameters, and for the parameter groups decodes that text into a model.
 * RemoteConfigManager fills the same store keys by walking Parameters, so a new parameter needs an
 * entry there to be fetched. StoreKeys is built from Parameters when the class is initialized and
 * must stay declared below it.
 */
namespace Moltra.Sdk;

/// <summary>
/// The experiments and tuning values that remote configuration can change. A stored value wins over the default here,
/// and every getter reads the store anew.
/// </summary>
public static partial class VexoRemoteParameters
{
    public const string GroupName = "group";
    public const string DummyExp = "dummy_exp";
    public const string SampleCarSpeed = "sample_car_speed";
    public const string SoundExp = "sound_off_exp";
    public const string BannerOffExp = "banner_off_exp";
    public const string WorkerRewardedUpgradeExp = "worker_rewarded_exp";
    public const string InterstitialBreakDialogExp = "interstitial_break_exp";
    public const string QuickArea1CompleteExp = "quick_area1_complete_exp";
    public const string InterstitialParameters = "interstitial_parameters";
    public const string GymUpgradeParameters = "gym_upgrade_parameters";
    public const string WorkerParameters = "worker_parameters";
    public const string SuperWorkerParameters = "superWorker_parameters";
    public const string HoverboardParameters = "hoverboard_parameters";
    public const string MonsterExcavatorParameters = "monster_exc_parameters";
    public const string TicketAmountExp = "ticket_amount_exp";
    public const string MoneyMagnetExp = "money_magnet_exp";
    public const string ForcedTicketOfferExp = "forced_ticket_offer_exp";

    /// <summary>
    /// Matches neither "B" nor "C", so the variant getters treat it as variant A.
    /// </summary>
    const string Unassigned = "X";

    /// <summary>Each key's default, a text or a float, in the order in which they are fetched and shown.</summary>
    public static IReadOnlyDictionary<string, object> Parameters { get; } = new OrderedDictionary<string, object>
    {
        [GroupName] = "",
        [DummyExp] = Unassigned,
        [SampleCarSpeed] = 5f,
        [SoundExp] = Unassigned,
        [BannerOffExp] = Unassigned,
        [WorkerRewardedUpgradeExp] = Unassigned,
        [InterstitialBreakDialogExp] = Unassigned,
        [QuickArea1CompleteExp] = Unassigned,
        [InterstitialParameters] = "",
        [GymUpgradeParameters] = "",
        [WorkerParameters] = "",
        [SuperWorkerParameters] = "",
        [HoverboardParameters] = "",
        [MonsterExcavatorParameters] = "",
        [TicketAmountExp] = Unassigned,
        [MoneyMagnetExp] = Unassigned,
        [ForcedTicketOfferExp] = "B",
    };

    // Some getters are asked on every tick, and joining the key would allocate.
    static readonly IReadOnlyDictionary<string, string> StoreKeys = Parameters.Keys.ToDictionary(key => key, Prefixed);

    /// <summary>
    /// Goes by the name alone, so a new experiment's key must contain "_exp".
    /// "monster_exc_parameters" does not match.
    /// </summary>
    public static bool IsExperiment(string key) => key.Contains("_exp");

    /// <summary>
    /// A key outside the table still works, but its prefixed text is joined at each call.
    /// </summary>
    public static string StoreKey(string key) => StoreKeys.GetValueOrDefault(key) ?? Prefixed(key);

    public static string GetStringValue(string key) => SettingsStore.GetString(StoreKey(key), Default(key, ""));

    /// <summary>
    /// Kept as an integer of which only 1 means true; a stored 2 reads as false.
    /// </summary>
    public static bool GetBoolValue(string key) => SettingsStore.GetInt(StoreKey(key), Default(key, false) ? 1 : 0) == 1;

    public static int GetIntValue(string key) => SettingsStore.GetInt(StoreKey(key), Default(key, 0));

    public static float GetFloatValue(string key) => SettingsStore.GetFloat(StoreKey(key), Default(key, 0f));

    public static float GetSampleCarSpeed() => GetFloatValue(SampleCarSpeed);

    /// <summary>
    /// This and the other model getters decode the text at each call, so callers on a hot path
    /// should hold on to the result.
    /// </summary>
    public static InterstitialRemoteParameters GetInterstitialRemoteParameters() =>
        Model<InterstitialRemoteParameters>(InterstitialParameters);

    public static GymUpgradeRemoteParameters GetGymUpgradeRemoteParameters() => Model<GymUpgradeRemoteParameters>(GymUpgradeParameters);

    public static WorkerRemoteParameters GetWorkerRemoteParameters() => Model<WorkerRemoteParameters>(WorkerParameters);

    public static SuperWorkerRemoteParameters GetSuperWorkerRemoteParameters() => Model<SuperWorkerRemoteParameters>(SuperWorkerParameters);

    public static HoverBoardRemoteParameters GetHoverBoardRemoteParameters() => Model<HoverBoardRemoteParameters>(HoverboardParameters);

    public static MonsterExcavatorRemoteParameters GetMonsterExcavatorRemoteParameters() =>
        Model<MonsterExcavatorRemoteParameters>(MonsterExcavatorParameters);

    static string Prefixed(string key) => VexoConstants.VexoPrefix + key;

    /// <summary>
    /// The default counts only when its type is exactly T. For "sample_car_speed", whose default is
    /// 5f, GetFloatValue falls back to 5, but GetIntValue falls back to 0. An unknown key gives the
    /// neutral value as well.
    /// </summary>
    static T Default<T>(string key, T neutral) => Parameters.GetValueOrDefault(key) is T value ? value : neutral;

    /// <summary>
    /// An empty text gives a new model with its own defaults. A text with a bad member logs its
    /// error again at each call.
    /// </summary>
    static T Model<T>(string key) where T : class, new() => ConvertFromJsonString<T>(GetStringValue(key));
}
