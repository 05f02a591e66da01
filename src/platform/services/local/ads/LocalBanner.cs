/*
 * Drives a single strip that Create spawns inactive and then loads, retrying until a load
 * succeeds. Show and Hide only record the wish through Present, which displays the strip once it
 * is both wanted and loaded, whichever comes first.
 */
namespace Moltra.Platform;

/// <summary>The stand-in's one banner.</summary>
sealed class LocalBanner(LocalMediation mediation, Template<BannerStrip> template, double revenue) : IBannerAds
{
    const float RetrySeconds = 30;

    BannerStrip? strip;
    AdInfo? loaded;
    bool isWanted;
    bool isPaid;

    public event AdEvent? Loaded;
    public event AdFailure? LoadFailed;
    public event AdEvent? Clicked;
    public event AdEvent? RevenuePaid;

    public void SetCustomData(string adUnitId, string customData)
    {
        if (mediation.VerboseLogging) Log.Info($"Mediation: banner {adUnitId} carries {customData}");
    }

    public void Create(string adUnitId)
    {
        // A second Create is ignored, even for another ad unit.
        if (strip is not null) return;
        strip = template.Spawn(Scenes.Kept, active: false);
        strip.Link.Clicked += () => Clicked?.Invoke(adUnitId, loaded);
        Load(adUnitId);
    }

    public void SetBackgroundColor(string adUnitId, Color color) => strip?.Background.Color = color;

    public void Show(string adUnitId) => Present(wanted: true);

    public void Hide(string adUnitId) => Present(wanted: false);

    void Load(string adUnitId) => mediation.Fetch(adUnitId, error =>
    {
        if (error is not null)
        {
            // The retry is booked before the handlers hear of the failure, so one that throws
            // cannot end the loading.
            Engine.Current.PostAfter(RetrySeconds, () => Load(adUnitId));
            LoadFailed?.Invoke(adUnitId, error);
            return;
        }

        loaded = LocalMediation.Describe(adUnitId, null, revenue);
        Loaded?.Invoke(adUnitId, loaded);
        // Honours a Show that came before the load finished.
        Present(isWanted);
    });

    void Present(bool wanted)
    {
        isWanted = wanted;
        strip?.IsTall = mediation.IsTablet;
        strip?.Node.SetActive(wanted && loaded is not null);
        if (!wanted || loaded is null || isPaid) return;

        // Revenue is raised once, at the first showing. Setting the flag first keeps a handler
        // that calls Show from raising it again.
        isPaid = true;
        RevenuePaid?.Invoke(loaded.AdUnitId, loaded);
    }
}
