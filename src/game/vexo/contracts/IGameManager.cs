namespace Moltra.Sdk;

/// <summary>What the SDK asks of the game and tells it.</summary>
public interface IGameManager
{
    bool IsGameStateAvailableForGdpr();

    /// <summary>True for a test user.</summary>
    bool IsDebug();

    void AdStartsPlaying(bool isInterstitial);

    void AdFailedToPlay(bool isInterstitial);

    void AdCompletedPlaying(bool isInterstitial);

    void UserGdprConsentChanged(bool result, string tcString);

    /// <param name="elapsedTime">Milliseconds since the last interstitial.</param>
    bool DoesViolateInterstitialFrequencyLimit(long elapsedTime);

    bool CanShowBanner();
}
