/*
 * Takes an advert from Load through Show to its closing. Load fills the one ready slot, Show
 * empties it and posts the outcome, and Open or DisplayFailed follows. Open holds the engine and
 * Close releases it, so the two must stay paired. The mediation's OnScreen is shared with the
 * other full-screen format, so only one advert is up at a time.
 */
namespace Moltra.Platform;

/// <summary>The stand-in's interstitials or rewarded adverts. The game is held while one is up.</summary>
sealed class LocalFullScreenAds(LocalMediation mediation, Template<AdvertScreen> template, double revenue) : IFullScreenAds
{
    /// <summary>
    /// The last unit loaded: loading A and then B leaves only B ready.
    /// </summary>
    string? readyUnit;

    public event AdEvent? Loaded;
    public event AdFailure? LoadFailed;
    public event AdEvent? Clicked;
    public event AdEvent? RevenuePaid;
    public event AdEvent? Displayed;
    public event AdFailure? DisplayFailed;
    public event AdEvent? RewardReceived;
    public event AdEvent? Hidden;

    public required float Seconds { get; init; }

    /// <summary>Such an advert can be closed early, and then pays nothing; the other kind cannot.</summary>
    public bool Rewards { get; init; }

    public void Load(string adUnitId) => mediation.Fetch(adUnitId, error =>
    {
        if (error is not null)
        {
            LoadFailed?.Invoke(adUnitId, error);
            return;
        }

        readyUnit = adUnitId;
        Loaded?.Invoke(adUnitId, LocalMediation.Describe(adUnitId, null, revenue));
    });

    public bool IsReady(string adUnitId) => readyUnit == adUnitId;

    public void Show(string adUnitId, string? placement, string customData)
    {
        var wasReady = IsReady(adUnitId);
        // Spent at once, even if the showing then fails, so a second Show before another load
        // reports that no advert is loaded. The readiness is read beforehand, because the posted
        // action runs after this reset.
        readyUnit = null;
        Engine.Current.Post(() =>
        {
            var obstacle = !wasReady ? "no advert is loaded"
                : mediation.OnScreen is not null ? "another advert is showing"
                : mediation.Fails ? "the advert is broken"
                : null;
            if (obstacle is null) Open(LocalMediation.Describe(adUnitId, placement, revenue));
            else DisplayFailed?.Invoke(adUnitId, new AdError("Display failed", obstacle));
        });
    }

    void Open(AdInfo info)
    {
        var screen = mediation.OnScreen = template.Spawn(Scenes.Kept);
        screen.Link.Clicked += () => Clicked?.Invoke(info.AdUnitId, info);
        screen.Play(Seconds, closesEarly: Rewards, watched => Close(info, watched));
        Engine.Current.Hold();
        // Guarded so that a failing handler cannot keep the revenue event from going out.
        Log.Guard(() => Displayed?.Invoke(info.AdUnitId, info));
        RevenuePaid?.Invoke(info.AdUnitId, info);
    }

    void Close(AdInfo info, bool watched)
    {
        // The screen slot and the hold are given up before any handler runs, so a failing handler
        // cannot leave the game held.
        mediation.OnScreen = null;
        Engine.Current.Release();
        // Guarded so that Hidden still follows when a reward handler throws.
        if (Rewards && watched) Log.Guard(() => RewardReceived?.Invoke(info.AdUnitId, info));
        Hidden?.Invoke(info.AdUnitId, info);
    }
}
