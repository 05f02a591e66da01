namespace Moltra.Platform;

/// <summary>Shows no rating sheet, as a store is free not to; it notes in the journal that it was asked.</summary>
public sealed class LocalStoreReview() : JournalStandIn("review"), IStoreReview
{
    public void RequestReviewFlow(Action<ReviewInfo?> done) => Later(() => done(Fails ? null : new ReviewInfo()));

    public void LaunchReviewFlow(ReviewInfo info, Action<bool> done)
    {
        Record("launch");
        Later(() => done(!Fails));
    }
}
