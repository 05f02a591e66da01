namespace Moltra.Platform;

/// <summary>The store's permission to launch its review flow once.</summary>
public sealed class ReviewInfo;

/// <summary>The store's in-app review flow. Answers come on the main thread.</summary>
public interface IStoreReview
{
    /// <param name="done">Told null on an error.</param>
    void RequestReviewFlow(Action<ReviewInfo?> done);

    /// <param name="done">Told whether it ran without an error; whether a sheet was shown is the store's secret.</param>
    void LaunchReviewFlow(ReviewInfo info, Action<bool> done);
}
