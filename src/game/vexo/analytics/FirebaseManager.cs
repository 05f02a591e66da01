/*
 * Starts the analytics back-end and decides when the loading screen may go on, which it signals
 * through IsInitialized. StartUp waits for the dependency check and is then ready at once, except
 * on a first launch with remote configuration and a network, where Fetch runs. Fetch ends in
 * Activate, while OnLoadingBarFillingCompleted may start Expire beside it. Whichever of the two
 * finishes first sets IsInitialized, and the other must respect that.
 */
namespace Moltra.Sdk;

/// <summary>
/// The SDK's door to the analytics back-end. On the very first launch its start-up also fetches the remote configuration,
/// for which the loading screen waits a little; values that come later are dropped.
/// </summary>
public sealed partial class FirebaseManager : Component
{
    /// <summary>Seconds that the full loading bar waits for the remote values.</summary>
    public const float ExpirationTime = 2;
    public const string InstanceIdTakenKey = "instanceIdTaken";

    bool isInitialLaunch;
    /// <summary>
    /// Tells a fetch that finishes late that the game has already gone on with the old values.
    /// </summary>
    bool timerExpired;

    public bool IsInitialized { get; private set; }

    /// <summary>A debug run that only records the instance id and never gets past the loading screen.</summary>
    public bool IsInstanceIdSession { get; private set; }

    static IAnalyticsBackend Backend => Services.Get<IAnalyticsBackend>();
    static IRemoteValues Remote => Services.Get<IRemoteValues>();

    public static bool IsInstanceIdTaken() => SettingsStore.GetFlag(InstanceIdTakenKey);

    public static void SetInstanceIdTaken() => SettingsStore.SetFlag(InstanceIdTakenKey);

    public void Initialize(bool isDebug, bool enableRemoteConfig, bool instanceIdRequested)
    {
        // True only in a debug run that asks for the id while none has been recorded. Fetch sets
        // the stored flag, so the next run is a normal one.
        IsInstanceIdSession = isDebug && instanceIdRequested && !IsInstanceIdTaken();
        // Must be set before StartUp runs, because both it and the loading bar handler branch on
        // it.
        isInitialLaunch = VexoUtilities.IsInitialLaunch();
        Run(StartUp(isDebug, enableRemoteConfig, VexoUtilities.IsInternetAvailable()));
    }

    public void OnLoadingBarFillingCompleted()
    {
        // No timer is started for an instance id session, which would otherwise become ready after
        // two seconds.
        if (!IsInitialized && !IsInstanceIdSession && isInitialLaunch) Run(Expire());
    }

    IEnumerable<Wait> StartUp(bool isDebug, bool enableRemoteConfig, bool isNetworkAvailable)
    {
        DependencyStatus? status = null;
        Backend.CheckDependencies(answer => status = answer);
        // The answer comes through a callback into the captured local, and the routine waits until
        // it is no longer null. Fetch uses the same pattern.
        yield return Wait.Until(() => status is not null);

        // A failed check is logged but does not stop the start-up, so the loading screen is not
        // held up by it. Debug runs switch collection off.
        if (status == DependencyStatus.Available) Backend.SetCollectionEnabled(!isDebug);
        else VexoPrinter.Error($"FIREBASE Failed dependency check. Current status is {status}");
        VexoPrinter.Debug("FIREBASE dependency check completed.");

        if (!enableRemoteConfig) BecomeReady("FIREBASE initialized.");
        else if (!isInitialLaunch) BecomeReady("FIREBASE Was not initial launch, continuing with old values.");
        else
        {
            VexoUtilities.SetRemoteConfigCanBeFetched();
            if (isNetworkAvailable) Run(Fetch());
            else BecomeReady("FIREBASE There is not internet connection. Default values should be used.");
        }
    }

    IEnumerable<Wait> Fetch()
    {
        bool? fetched = null;
        VexoUtilities.SetFirebaseRemoteRequested();
        // The fetch starts only from the completion callback of the defaults, so the defaults are
        // in place before remote values can arrive.
        Remote.SetDefaults(VexoRemoteParameters.Parameters, () => Remote.Fetch(success => fetched = success));
        yield return Wait.Until(() => fetched is not null);

        if (IsInstanceIdSession)
        {
            VexoPrinter.Error("FIREBASE InstanceId will be printed");
            SetInstanceIdTaken();
        }
        else if (timerExpired) VexoPrinter.Debug("FIREBASE Fetch complete, but after expiration.");
        else Activate(fetched == true);
    }

    void Activate(bool fetched)
    {
        VexoPrinter.Debug("FIREBASE Activating fetch.");
        try
        {
            Remote.Activate(activated =>
            {
                // The timer may run out between the request and this answer. The values are then
                // dropped, so that they do not change under a running game.
                if (IsInitialized) return;

                // The values are stored before IsInitialized is set, so that code waiting for it
                // reads the new ones.
                RemoteConfigManager.SaveRemoteConfigsToSettingsStore();
                IsInitialized = true;
                if (fetched && activated) VexoUtilities.SetFirebaseRemoteActivated();
            });
        }
        catch (Exception failure)
        {
            VexoPrinter.Error($"FIREBASE Activate fetch failed: {failure.Message}");
        }
    }

    IEnumerable<Wait> Expire()
    {
        VexoPrinter.Debug("FIREBASE Starting timer.");
        yield return Wait.Seconds(ExpirationTime);

        // Has to be worked out before BecomeReady, which sets IsInitialized and would make this
        // false every time.
        timerExpired = !IsInitialized;
        BecomeReady(timerExpired ? "FIREBASE Time expired." : "FIREBASE Ignoring time expiration as data is fetched.");
    }

    void BecomeReady(string reason)
    {
        VexoPrinter.Debug(reason);
        IsInitialized = true;
    }
}
