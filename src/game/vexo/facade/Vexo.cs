/*
 * Starts the SDK's services and carries the game from loading into play. OnCreateInstance notes
 * where the node stands, OnStart then creates the services that Config switches on, and
 * IsVexoReady tells when the ones worth waiting for have finished. After that the game calls
 * GameStarted, which hands over its IGameManager, starts adverts and sends the start reports. A
 * null service field means that the service is off or not created yet, and the null-conditional
 * calls throughout the class rely on that.
 */
namespace Moltra.Sdk;

/// <summary>
/// The game's one door to the SDK, and the owner of its services. It is made with the loading scene and lives for the whole run.
/// Every operation answers neutrally while its service is off.
/// </summary>
[ScriptOrder(-500)]
public sealed partial class Vexo : Manager<Vexo>, IAttributionTaken
{
    public const string VexoVersion = "4.4";
    public const string GameInterruptedDuringLevelKey = "vexoGameInterruptedDuringLevel";

    const int TargetFrameRate = 60;

    GameAnalyticsManager? gameAnalytics;
    FacebookManager? social;
    AdjustManager? attribution;
    FirebaseManager? backend;
    PlaytimeManager? playtime;
    PredictionManager? predictor;
    bool isAtRoot;
    bool isInitialized;

    public required VexoTemplates Templates { get; init; }

    public VexoConfig Config => field ??= VexoUtilities.RequireVexoConfig();
    public VexoEventPublisher EventPublisher => field ??= Node.Require<VexoEventPublisher>();
    /// <summary>
    /// Takes predictor as it is at the first read and keeps it, so a read before OnStart has set
    /// that field would leave the converter with null for good.
    /// </summary>
    public CurrencyConverter CurrencyConverter => field ??= new(Http, predictor);
    public VexoSnapshotLogger VexoSnapshotLogger => field ??= new(this, Http);

    /// <summary>Null until the game scene has started.</summary>
    public IGameManager? GameManagerApi { get; private set; }

    HttpManager Http => field ??= FindOrCreate<HttpManager>();

    /// <summary>Whether the game scene may come in. Adverts and purchases do not count.</summary>
    public bool IsVexoReady() =>
        isInitialized
        && social is null or { IsStartUpOver: true }
        && backend is null or { IsInitialized: true }
        && !(Config.enableRemoteConfig && backend is { IsInstanceIdSession: true });

    public float GetLoadingWaitDuration() => Config.loadingSliderDuration;

    public string GetNextSceneName() => Config.mainSceneName;

    public void SaveGameLoadingStartTimestamp() => VexoUtilities.SaveGameLoadingStartTimestamp();

    public void OnLoadingBarFillingCompleted() => backend?.OnLoadingBarFillingCompleted();

    /// <summary>Called once by the game when its scene starts. Adverts begin only here.</summary>
    public void GameStarted(IGameManager gameManager)
    {
        GameManagerApi = gameManager;
        if (Config.enableAds) StartAds();
        // AttributionTaken may have come while the back-end was still closed, and its reports been
        // dropped, so the stored id and token are sent again here; empty ones are skipped.
        if (IsAttributionLogging)
        {
            LogUserId(VexoUtilities.GetAdjustAdId());
            LogTrackerToken(VexoUtilities.GetAdjustTrackerToken());
        }

        LogAbTestingVariants();
        LogInitialGameStart();
        LogGameStart();
        VexoUtilities.SaveGameInstallTimeStamp();
        VexoUtilities.SaveVersion();
        CheckFirstSession();
        BackendLog?.SetCrashlyticsUserId(GetCrashlyticsUserId());
        LogFirebaseInitialLaunchEvents();
        LogAttributionIfNecessary();
        LogAdminPanelOpenedIfNecessary();
        if (VexoUtilities.IsInGameDebugConsoleActive()) Templates.DebugConsole.Spawn();
        CurrencyConverter.CheckIfExchangeRateNeeded();
        VexoSnapshotLogger.CheckInitialize();
        VexoUtilities.PrintVexoInfoOnGameStart(Config, this);
    }

    public void AttributionTaken(string adId, string trackerToken)
    {
        LogUserId(adId);
        LogTrackerToken(trackerToken);
        VexoSnapshotLogger.CheckInitialize();
    }

    protected override void OnCreateInstance()
    {
        // A scene is one group under the root, so its top level is the second.
        isAtRoot = Node.Parent == Scenes.Root || Node.Parent?.Parent == Scenes.Root;
        // isAtRoot is taken before this call, so OnStart judges the place where the node was made.
        Node.KeepAcrossScenes();
        VexoUtilities.RequireVexoConfig();
    }

    protected override void OnStart()
    {
        Display.TargetFrameRate = TargetFrameRate;
        Display.NeverSleeps = true;
        // A throw here comes before the services are started and leaves isInitialized false, so
        // IsVexoReady keeps answering false.
        if (!isAtRoot) throw new InvalidOperationException("VexoLogger prefab HAS to be at the ROOT level!");

        VexoUtilities.SetVexoLogLevel(Config.logLevel);
        VexoUtilities.PrintVexoInfo(Config);
        VexoUtilities.SaveFirstInstallVersionIfNecessary();
        StartAnalytics();
        playtime = FindOrCreate<PlaytimeManager>();
        if (Config.enableIap) StartPurchases();
        if (Config.enablePrediction) predictor = FindOrCreate<PredictionManager>();
        StartConsent();
        // Set last, because IsVexoReady reads a null social or backend as switched off; any
        // earlier, it could let the game scene in before those services exist.
        isInitialized = true;
    }

    protected override void OnPause(bool paused)
    {
        // LogLevelCompleted reads this flag to leave out a play time that includes the absence,
        // then deletes it.
        if (paused) SettingsStore.SetFlag(GameInterruptedDuringLevelKey);
        else CheckFirstSession();
    }

    static void CheckFirstSession()
    {
        if (!VexoUtilities.IsFirstSession()) return;

        var away = VexoUtilities.GetMillisecondsPassFromLastFocus();
        VexoPrinter.Debug($"Focused in first session: After: {away}");
        // Only an absence longer than the threshold ends the first session; one of exactly that
        // length still belongs to it and just updates the last focus time.
        if (away > VexoConstants.TimeThresholdForSessions) VexoUtilities.SetIsFirstSession(false);
        else VexoUtilities.UpdateLastFocussedTime();
    }

    void StartAnalytics()
    {
        if (Config.enableGameAnalytics)
        {
            VexoPrinter.Debug("Initializing GameAnalytics");
            gameAnalytics = FindOrCreate<GameAnalyticsManager>();
            gameAnalytics.Initialize();
        }

        if (Config.enableFacebook)
        {
            VexoPrinter.Debug("Initializing Facebook");
            social = FindOrCreate<FacebookManager>();
            social.Initialize();
        }

        if (Config.enableAdjust)
        {
            VexoPrinter.Debug("Initializing Adjust");
            attribution = FindOrCreate<AdjustManager>(GetAdjustInstanceName());
            // Passing this makes the facade the receiver of AttributionTaken. The back-end is
            // created only after this, so an early answer can find its gate closed.
            attribution.Initialize(Config.adjustEnvironment, Config.adjustAppTokenKey, Config.adjustSecretKeys, this);
        }

        if (Config.enableFirebase)
        {
            VexoPrinter.Debug("Initializing Firebase");
            backend = FindOrCreate<FirebaseManager>();
            backend.Initialize(Config.isDebug, Config.enableRemoteConfig, Config.requestInstanceId);
        }
    }

    /// <summary>The service among this object's children, made there if it is missing.</summary>
    T FindOrCreate<T>(string? name = null) where T : Component, new()
    {
        // The search goes by type and includes inactive children, so an existing service is reused
        // whatever its node is called; name serves only for a new node.
        if (Node.GetInChildren<T>(includeInactive: true) is not { } service)
        {
            service = new T();
            Node.Holding(new Node(name ?? typeof(T).Name).With(service));
        }

        // Needed for a service that was found inactive.
        service.Node.SetActive(true);
        return service;
    }
}
