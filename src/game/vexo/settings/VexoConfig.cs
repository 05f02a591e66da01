using System.Text.Json;
using System.Text.Json.Serialization;

namespace Moltra.Sdk;

/// <summary>The SDK's settings: which services start, and with what. A clip is a loop of pictures.</summary>
public sealed class VexoConfig : IJsonOnDeserialized
{
    /// <summary>Seconds; long enough for a tester to open the admin panel.</summary>
    const float MaxLoadingSliderDuration = 60;

    /// <summary>While on, nothing is sent to any analytics service.</summary>
    public bool isDebug;
    public VexoLogLevel logLevel = VexoLogLevel.Info;
    public bool showSplash;
    public bool showAttOnIosAutomatically = true;
    public Sprite? attBackgroundSprite;

    /// <summary>Seconds that the loading bar takes to fill.</summary>
    public float loadingSliderDuration = 2;
    public string mainSceneName = "Game";

    public bool enableGameAnalytics;
    public string gameAnalyticsIosGameKey = "";
    public string gameAnalyticsIosSecretKey = "";
    public string gameAnalyticsAndroidGameKey = "";
    public string gameAnalyticsAndroidSecretKey = "";

    public bool enableFacebook;
    public string facebookAppIdKey = "";
    public string facebookClientTokenKey = "";

    public bool enableFirebase;
    public bool enableRemoteConfig;
    public bool requestInstanceId;

    public bool enableAdjust;
    public AttributionEnvironment adjustEnvironment;
    public string adjustAppTokenKey = "";
    public List<long> adjustSecretKeys = [];
    public List<AdjustEventTuple> adjustTuples = [];

    public bool enableAds;
    public List<AdsSdkData> adsSdks = [];
    public AdsSdkType gdprSource;
    public long interstitialFrequencyLimitingMs;
    public int interstitialConversionLogEventThreshold;
    public int rewardedConversionLogEventThreshold;

    public bool enableIap;

    public bool crossPromoBanner;
    public string crossPromoBannerUrl = "";
    public List<Sprite> crossPromoBannerVideoClip = [];
    public bool crossPromoInterstitial;
    public int crossPromoInterstitialMaxShowCount;
    public string crossPromoInterstitialUrl = "";
    public List<Sprite> crossPromoInterstitialVideoClip = [];

    public Sprite? appIconSprite;
    public string appName = "";

    public bool autoReplaceAndroidManifest = true;
    public bool autoReplaceAndroidGradle = true;
    public string iosSigningTeamId = "";
    public string iosAppId = "";

    /// <summary>While empty, the admin panel cannot be opened.</summary>
    public string? adminPanelPassword;
    public bool enablePrediction;

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (loadingSliderDuration is not (>= 0 and <= MaxLoadingSliderDuration))
            throw new JsonException($"A loading bar of {loadingSliderDuration} s is not between 0 and {MaxLoadingSliderDuration} s.");
        if (!Scenes.Exists(mainSceneName)) throw new JsonException($"There is no scene \"{mainSceneName}\".");

        // The settings are read as the loading scene starts, and a main scene of that name would load it again for ever.
        if (mainSceneName == Scenes.CurrentName) throw new JsonException($"\"{mainSceneName}\" is the loading scene itself.");

        Enum[] choices = [logLevel, adjustEnvironment, gdprSource, .. adsSdks.Select(network => network.type)];
        if (choices.FirstOrDefault(choice => !Enum.IsDefined(choice.GetType(), choice)) is { } unknown)
            throw new JsonException($"There is no {unknown.GetType().Name} {unknown:D}.");
    }
}
