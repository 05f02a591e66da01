/*
 * Runs the review dialog from opening to removal, with a star page and an opinion page side by
 * side. OpenUi counts the view, animates the dialog in and, for OnlyFeedback, jumps to the opinion
 * page. A tapped star is recorded and logged, then leads to the store, the opinion page or
 * straight out. Each way out goes through Exit, which shrinks and fades the dialog before
 * destroying it.
 */
namespace Moltra.Sdk;

/// <summary>Asks for a rating in stars. A good one leads to the store's page; a poor one may lead to the opinion form.</summary>
public sealed class ReviewUi : Component
{
    /// <summary>
    /// Rates 1 to 3 are poor; 4 and up open the store.
    /// </summary>
    const int BestPoorRate = 3;
    const float PageAsideX = 1200;
    const float SlideSeconds = 0.5f, SlideDelay = 0.1f;

    /// <summary>
    /// The opinion page waits 1200 units to the side. Showing it slides the stars to -1200 and the
    /// form to 0.
    /// </summary>
    static readonly Vector2 StarPageHome = new(0, 110), OpinionPageHome = new(PageAsideX, 68);

    ReviewUiType type;
    string iosAppId = "";

    public required OpacityGroup CanvasGroup { get; init; }

    /// <summary>Holds both pages.</summary>
    public required Node Parent { get; init; }

    public required Widget StarRect { get; init; }
    public required Widget OpinionRect { get; init; }
    public required IReadOnlyList<Image> Stars { get; init; }
    public required Sprite StartFull { get; init; }
    public float OpenDuration { get; init; } = 0.5f;
    public float CloseDuration { get; init; } = 0.25f;

    public void OpenUi(ReviewUiType pages, string appId)
    {
        (type, iosAppId) = (pages, appId);
        VexoUtilities.IncreaseReviewUiViewCount();

        Parent.LocalScale = Vector3.Zero;
        Parent.ScaleTo(1, OpenDuration).With(Ease.OutBack);
        (CanvasGroup.Alpha, CanvasGroup.Interactable) = (0, false);
        // The fade takes half the opening time, 0.25 of 0.5 seconds by default, so the dialog
        // takes input while it is still growing.
        CanvasGroup.FadeTo(1, OpenDuration / 2).OnComplete(() => CanvasGroup.Interactable = true);
        if (type == ReviewUiType.OnlyFeedback) ShowFeedbackPage(animate: false);
    }

    /// <param name="rate">From 1.</param>
    public void StarImageTapped(int rate)
    {
        VexoUtilities.SetReviewDialogRated();
        Vexo.Instance.LogReviewRate(rate);
        // Take stops at the end of the list, so a rate above the number of stars fills them all
        // without failing.
        foreach (var star in Stars.Take(rate)) star.Sprite = StartFull;

        if (rate > BestPoorRate) VexoUtilities.OpenStore(iosAppId);
        // With ReviewAndFeedback, a rate of 2 slides to the form. With OnlyReview the same rate
        // just closes, and a rate of 5 closes after the store was opened.
        if (rate <= BestPoorRate && type == ReviewUiType.ReviewAndFeedback) ShowFeedbackPage(animate: true);
        else Exit();
    }

    public void ExitButtonTapped() => Exit();

    public void SendButtonTapped() => Exit();

    /// <summary>Brings the star page back and puts the opinion form aside.</summary>
    public void ResetAll()
    {
        (StarRect.AnchoredPosition, OpinionRect.AnchoredPosition) = (StarPageHome, OpinionPageHome);
        StarRect.Node.SetActive(true);
        OpinionRect.Node.SetActive(false);
    }

    void Exit()
    {
        // Stops further taps while the dialog closes.
        CanvasGroup.Interactable = false;
        Parent.ScaleTo(0, CloseDuration);
        CanvasGroup.FadeTo(0, CloseDuration).OnComplete(Node.Destroy);
    }

    void ShowFeedbackPage(bool animate)
    {
        OpinionRect.Node.SetActive(true);
        var away = StarRect.AnchorXTo(-PageAsideX, SlideSeconds).OnComplete(() => StarRect.Node.SetActive(false));
        var arrival = OpinionRect.AnchorXTo(0, SlideSeconds).With(Ease.OutQuart).After(SlideDelay);
        if (animate) return;

        // Without animation both slides are finished at once, so the form is in place from the
        // start, with no wait for the delay.
        away.Complete();
        arrival.Complete();
    }
}
