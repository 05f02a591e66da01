namespace Moltra.Platform;

/// <summary>Mediation without a network: it shows placeholders that say what they are.</summary>
public sealed class LocalMediation : StandIn, IMediation
{
    const string NetworkName = "Stand-in";
    const float InterstitialSeconds = 2;
    const float RewardedSeconds = 3;

    /// <summary>
    /// A field initializer runs before the constructor body, which reads the revenues from here.
    /// </summary>
    readonly MediationSettings settings = Resources.Load<MediationSettings>(MediationSettings.Path);

    public LocalMediation(Template<BannerStrip> banner, Template<AdvertScreen> interstitial, Template<AdvertScreen> rewarded)
        : base("mediation")
    {
        Banner = new LocalBanner(this, banner, settings.bannerRevenue);
        Interstitial = new LocalFullScreenAds(this, interstitial, settings.interstitialRevenue) { Seconds = InterstitialSeconds };
        Rewarded = new LocalFullScreenAds(this, rewarded, settings.rewardedRevenue) { Seconds = RewardedSeconds, Rewards = true };
    }

    public event Action? Initialized;

    public bool IsInitialized { get; private set; }
    public bool IsTablet { get; set; }
    public string CountryCode => settings.countryCode;
    public string SdkKey { get; set; } = "";
    public string UserId { get; set; } = "";
    public bool HasUserConsent { get; set; }
    public bool VerboseLogging { get; set; }

    public IBannerAds Banner { get; }
    public IFullScreenAds Interstitial { get; }
    public IFullScreenAds Rewarded { get; }

    /// <summary>While set, there is nothing to load. <see cref="StandIn.Fails"/> spoils the showing instead.</summary>
    public bool IsEmpty { get; set; }

    /// <summary>The full-screen advert that is up.</summary>
    public AdvertScreen? OnScreen { get; internal set; }

    /// <summary>Loads asked for, of every format.</summary>
    public int LoadRequests { get; private set; }

    /// <summary>
    /// Each call raises the event again, and IsInitialized is already true when the handlers run.
    /// </summary>
    public void Initialize() => Later(() =>
    {
        IsInitialized = true;
        Initialized?.Invoke();
    });

    public void ShowDebugger() =>
        Log.Info($"Mediation: network {NetworkName}, country {CountryCode}, consent {HasUserConsent}, {LoadRequests} loads so far.");

    /// <summary>
    /// A missing placement becomes an empty text, since AdInfo takes no null there.
    /// </summary>
    internal static AdInfo Describe(string adUnitId, string? placement, double revenue) =>
        new(NetworkName, adUnitId, placement ?? "", revenue, "estimated");

    /// <param name="done">Gets null for a success.</param>
    internal void Fetch(string adUnitId, Action<AdError?> done)
    {
        // Counted on asking, so failed loads and the banner's retries are included.
        LoadRequests++;
        // The outcome is judged when the answer falls due, not when the load is asked for: with a
        // latency of 2 s, setting IsEmpty after 1 s still gives "No fill". An empty identifier is
        // checked first, so it is reported as invalid even when offline.
        Later(() => done(adUnitId == "" ? new("Invalid ad unit", "the identifier is empty")
            : IsEmpty || !Device.IsOnline ? new("No fill", "no network has an advert")
            : null));
    }
}
