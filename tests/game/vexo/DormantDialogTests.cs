/*
 * Opens the SDK's dialogs on a started game and checks what the player sees, which events are sent
 * and which addresses are opened. A test builds its own SdkRun, starts the game through it and
 * advances the run between taps, so that dialogs have time to open and close. Where a dialog
 * depends on configuration, the override is written before the start. The class also serves as the
 * listener of the tracking prompt and counts its answers in a field.
 */
namespace Moltra.Tests;

public class DormantDialogTests : IAppTrackingTransparency
{
    const string PromoUrl = "https://example.com/more";

    /// <summary>
    /// xUnit constructs the class anew for each case, so the count begins at zero without a reset.
    /// </summary>
    int trackingAnswers;

    [Theory]
    [InlineData(ReviewUiType.ReviewAndFeedback, 4, true, false)]
    [InlineData(ReviewUiType.ReviewAndFeedback, 3, false, true)]
    [InlineData(ReviewUiType.OnlyReview, 3, false, false)]
    public void A_rating_leads_to_the_store_or_the_form_and_is_not_asked_again(ReviewUiType type, int rate, bool opensStore, bool opensForm)
    {
        using var run = new SdkRun();
        var vexo = run.StartGame();
        vexo.OpenReviewUi(type);
        run.Advance(1);
        run.Tap($"Star {rate}");
        run.Advance(1);

        // The store page is recognised by its address in the log, while the host must have opened
        // nothing. A rate of 4 is sent as {"value":4.0}, whichever way the dialog goes on.
        Assert.Equal(opensStore, run.HasLogged("market://details?id=com.yolt.moltra"));
        Assert.Empty(run.Host.OpenedUrls);
        Assert.Equal([$"{{\"value\":{rate}.0}}"], run.SentAs("ReviewRate", "gameAnalytics"));
        // Asking a second time must add nothing. With three stars and feedback allowed, the one
        // ReviewUi found is the form that is still open; in the other cases none is left.
        vexo.OpenReviewUi(type);
        Assert.Equal(opensForm ? 1 : 0, Scenes.FindAll<ReviewUi>().Count);
        Assert.Equal(opensForm, Canvases.FindButton("Close") is not null && run.Shows("0/200"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_opinion_is_thanked_for_and_sent_unless_it_is_a_tester_s(bool isAdmin)
    {
        using var run = new SdkRun();
        if (isAdmin) VexoUtilities.SetVexoAdminModeEnabled();
        run.StartGame().OpenReviewUi(ReviewUiType.OnlyFeedback);
        run.Advance(1);
        var form = Scenes.Find<OpinionUi>()!;
        Assert.False(form.SendButton.IsUsable);

        run.Type(form.InputField, "More gems");
        // "More gems" has nine characters, and the counter starts from 0/200.
        Assert.True(run.Shows("9/200"));
        run.Tap(form.SendButton);
        run.Advance(0.5f);

        Assert.True(run.Shows("Thanks!") && Scenes.Find<ReviewUi>() is null);
        Assert.Equal(!isAdmin, run.HasLogged("GET request code"));
    }

    [Theory]
    [InlineData("NO THANKS", 2)]
    [InlineData("PLAY NOW", 1)]
    public void The_cross_promotion_shows_until_it_is_followed_or_used_up(string answer, int expectedShows)
    {
        using var run = new SdkRun();
        var vexo = StartWithPromotion(run);
        var dismissed = 0;
        // The loop normally ends when the promotion refuses to show. The limit of five keeps a
        // promotion that is never used up from looping forever.
        while (dismissed < 5 && vexo.ShowCrossPromoInterstitialUi(() => dismissed++))
        {
            var screen = Scenes.Find<PictureLoop>()!.Node.Require<Image>();
            // The sprite is remembered so that a second later the picture can be seen to have
            // changed.
            var firstPicture = screen.Sprite;
            run.Advance(1);
            Assert.NotEqual(firstPicture, screen.Sprite);
            run.Tap(answer);
            run.WaitUntil(() => Scenes.Find<CrossPromoInterstitialUi>() is null);
        }

        // The callback runs for both answers. Refusing uses up both permitted shows, giving (2,
        // 0); following the link ends the promotion after one show and one opened address, giving
        // (1, 1).
        Assert.Equal((expectedShows, 2 - expectedShows), (dismissed, run.Host.OpenedUrls.Count));
        Assert.Single(run.SentAs("CrossPromoEngaged"));
    }

    [Fact]
    public void A_tapped_banner_ends_all_cross_promotion()
    {
        using var run = new SdkRun();
        var vexo = StartWithPromotion(run);
        var views = run.Add(PromoScreens.SceneViews());
        vexo.ShowCrossPromoBannerUi();
        run.Tap("PLAY");
        vexo.ShowCrossPromoBannerUi();

        Assert.Null(views.GetInChildren<Button>());
        Assert.False(vexo.ShowCrossPromoInterstitialUi(null));
        Assert.Equal([new Uri(PromoUrl)], run.Host.OpenedUrls);
        Assert.Equal(["""{"type":"Banner"}"""], run.SentAs("CrossPromoClicked"));
    }

    [Theory]
    [InlineData(PlatformKind.Android, new string[0])]
    [InlineData(PlatformKind.Ios, new[] { """{"attType":"shown"}""", """{"attType":"accepted"}""" })]
    public void The_tracking_prompt_opens_only_on_the_other_platform(PlatformKind platform, string[] events)
    {
        using var run = new SdkRun(platform);
        TestRun.Override(VexoUtilities.ConfigPath, new { attBackgroundSprite = "Loading/Miner" });
        // The return value tells whether the prompt opened. When it did not, there is no button to
        // tap and the listener must not be called.
        var opened = run.StartGame().OpenAppTrackingTransparencyUi(this);
        if (opened) run.Tap("CONTINUE");
        run.Advance(2);

        Assert.Equal(events, run.SentAs("ATTDialog"));
        Assert.Equal(opened ? 1 : 0, trackingAnswers);
        Assert.Null(Scenes.Find<AppTrackingTransparencyUi>());
    }

    void IAppTrackingTransparency.AttAuthorizationRequestDone() => trackingAnswers++;

    /// <summary>
    /// The show limit of 2 is also the 2 from which the interstitial test subtracts its expected
    /// shows, so the two must change together.
    /// </summary>
    static Vexo StartWithPromotion(SdkRun run)
    {
        TestRun.Override(VexoUtilities.ConfigPath, new
        {
            crossPromoBanner = true,
            crossPromoBannerUrl = PromoUrl,
            crossPromoInterstitial = true,
            crossPromoInterstitialUrl = PromoUrl,
            crossPromoInterstitialMaxShowCount = 2,
        });
        return run.StartGame();
    }
}
