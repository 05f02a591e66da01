namespace Moltra.Tests;

/// <summary>The SDK alone, without a game around it.</summary>
sealed class SdkRun(PlatformKind platform = PlatformKind.Android) : TestRun(options => options with { Platform = platform }), IGameManager
{
    /// <summary>Starts the services and waits until the game scene could come in.</summary>
    public Vexo StartSdk()
    {
        Add(VexoContent.Facade());
        WaitUntil(Vexo.Instance.IsVexoReady);
        return Vexo.Instance;
    }

    public Vexo StartGame()
    {
        StartSdk().GameStarted(this);
        return Vexo.Instance;
    }

    bool IGameManager.IsGameStateAvailableForGdpr() => false;

    bool IGameManager.IsDebug() => false;

    bool IGameManager.DoesViolateInterstitialFrequencyLimit(long elapsedTime) => true;

    bool IGameManager.CanShowBanner() => false;

    void IGameManager.AdStartsPlaying(bool isInterstitial) { }

    void IGameManager.AdFailedToPlay(bool isInterstitial) { }

    void IGameManager.AdCompletedPlaying(bool isInterstitial) { }

    void IGameManager.UserGdprConsentChanged(bool result, string tcString) { }
}
