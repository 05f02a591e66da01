/*
 * Asks for the store's review info at start-up and keeps it, so that a later RateAndReview can
 * launch the flow after its delay without a new request. If no info is there by then, Launch asks
 * again. AskedKey is checked first and set ahead of the launch, and the outcome is reported to
 * analytics.
 */
namespace Moltra.LiveOps;

/// <summary>Asks the store's own review flow for a rating, once an install. It is prepared in advance to open quickly.</summary>
public sealed class AppRatingManager : Manager<AppRatingManager>
{
    public const string AskedKey = "TryToShowReviewDialog";

    ReviewInfo? reviewInfo;
    TaskHandle? preparation;

    static IStoreReview Review => Services.Get<IStoreReview>();

    public void RateAndReview(float delay)
    {
        if (SettingsStore.GetFlag(AskedKey) || !GameManager.Instance.CanShowReviewDialog()) return;

        // Set before the delay, so a second call during it returns at once; a launch that fails
        // has used the turn too.
        SettingsStore.SetFlag(AskedKey);
        Run(Launch(delay));
    }

    protected override void OnStart() => preparation = Run(Prepare());

    static void Report(bool shown) =>
        CustomEventManager.Instance.LogCustomGameAnalyticsEvent($"NativeRatingDialog:Android:{(shown ? "Shown" : "HasError")}", 1);

    IEnumerable<Wait> Prepare()
    {
        (bool Given, ReviewInfo? Info) answer = default;
        // Given tells a null answer from no answer yet, so a request that yields no info still
        // ends the wait.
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
