namespace Moltra.LiveOps;

/// <summary>Asks the store's own review flow for a rating, once an install. The request is prepared in advance so that it opens quickly.</summary>
public sealed class AppRatingManager : Manager<AppRatingManager>
{
    public const string AskedKey = "TryToShowReviewDialog";

    ReviewInfo? reviewInfo;
    TaskHandle? preparation;

    static IStoreReview Review => Services.Get<IStoreReview>();

    public void RateAndReview(float delay)
    {
        if (SettingsStore.GetFlag(AskedKey) || !GameManager.Instance.CanShowReviewDialog()) return;

        SettingsStore.SetFlag(AskedKey);
        Run(Launch(delay));
    }

    protected override void OnStart() => preparation = Run(Prepare());

    static void Report(bool shown) =>
        CustomEventManager.Instance.LogCustomGameAnalyticsEvent(shown ? "NativeRatingDialog:Android:Shown" : "NativeRatingDialog:Android:HasError", 1);

    IEnumerable<Wait> Prepare()
    {
        (bool Given, ReviewInfo? Info) answer = default;
        Review.RequestReviewFlow(info => answer = (true, info));
        yield return Wait.Until(() => answer.Given);
        reviewInfo = answer.Info;
    }

    IEnumerable<Wait> Launch(float delay)
    {
        yield return Wait.Seconds(delay);
        if (reviewInfo is null)
        {
            preparation?.Stop();
            yield return Wait.For(Prepare());
        }

        if (reviewInfo is null) Report(shown: false);
        else Review.LaunchReviewFlow(reviewInfo, Report);
        reviewInfo = null;
    }
}
