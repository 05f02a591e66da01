namespace Moltra.Platform;

/// <summary>The service that finds and shows adverts. Its events arrive on the run's own thread.</summary>
public interface IMediation
{
    event Action? Initialized;

    bool IsInitialized { get; }
    bool IsTablet { get; }
    string CountryCode { get; }

    string SdkKey { get; set; }
    string UserId { get; set; }
    bool HasUserConsent { get; set; }
    bool VerboseLogging { get; set; }

    IBannerAds Banner { get; }
    IFullScreenAds Interstitial { get; }
    IFullScreenAds Rewarded { get; }

    void Initialize();

    void ShowDebugger();
}
