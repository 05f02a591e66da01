namespace Moltra.Sdk;

/// <summary>Which pages the review dialog shows.</summary>
public enum ReviewUiType
{
    OnlyReview,
    OnlyFeedback,
    ReviewAndFeedback,
}
