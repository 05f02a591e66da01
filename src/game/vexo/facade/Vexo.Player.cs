namespace Moltra.Sdk;

// Who the player is, which version they came with and how long they have played.
public sealed partial class Vexo
{
    /// <summary>True for a test user.</summary>
    public bool IsDebug() => VexoUtilities.IsVexoAdminModeEnabled() || GameManagerApi?.IsDebug() == true;

    /// <summary>The advertising id; "" until an attribution has arrived.</summary>
    public string GetUserId() => VexoUtilities.GetAdjustAdId();

    public string GetUuid() => VexoUtilities.GetUuid();

    public string GetCrashlyticsUserId() => GetUserId() is not "" and var id ? id : GetUuid();

    public string GetAdjustInstanceName() => "Adjust";

    public bool IsInitialLaunch() => VexoUtilities.IsInitialLaunch();

    public bool IsVersionInstalledBefore(string version) => VexoUtilities.IsVersionInstalledBefore(version);

    public int GetVersionAsInteger(string version) => VexoUtilities.GetVersionAsInteger(version);

    public int GetFirstInstallVersion() => VexoUtilities.GetFirstInstallVersion();

    public bool IsUserFirstInstallVersionSuitableForAppVersion(int minimum) =>
        VexoUtilities.IsUserFirstInstallVersionSuitableForAppVersion(minimum);

    public bool IsUserFirstInstallVersionSuitableForAppVersion(string minimum) =>
        VexoUtilities.IsUserFirstInstallVersionSuitableForAppVersion(minimum);

    /// <summary>Whole seconds over all sessions.</summary>
    public int GetTotalPlaytime() => playtime?.GetTotalPlayTime() ?? 0;

    public int GetSessionPlaytime() => playtime?.GetSessionPlayTime() ?? 0;

    /// <summary>For the game's periodic save and the offers' clocks, so that a run that is killed keeps its play time.</summary>
    public void SavePlaytime() => playtime?.SaveTotal();

    public bool IsFacebookLoggedIn() => social?.FacebookLogin.IsLoggedIn() ?? false;

    public FacebookUserData? GetFacebookUserData() => social?.FacebookLogin.GetFacebookUserData();

    public void LoginFacebook(IFacebookLogin listener) => social?.FacebookLogin.LoginFacebook(listener);

    public void OnAttStatusChanged() => social?.OnAttStatusChanged();

    // This platform asks for no tracking permission and has none of the other one's identifiers.
    public bool GetAttStatus() => true;

    public int GetAttStatusValue() => -1;

    public string GetIdfv() => "";

    public string GetIdfa() => "";

    public void IsScreenRecording(Action<bool>? callback) => Node.Require<ScreenRecordingController>().CheckScreenRecording(callback);

    public void SetFacebookAdvertiserFlag() { }

    public void LogIdfv() { }

    public void LogSavedAttEvents() { }

    public void TestSomething() { }
}
