/*
 * Plays rewarded adverts, interstitials and the banner through a running game whose mediation can
 * be told to fail, run empty or answer late. AskForReward requests a reward and writes each
 * callback into the shared list heard, so a test can compare the order of events as text.
 * Interstitials are requested either through GameManager, which keeps the pacing, or through
 * WatchInterstitial, which passes over it. Time is moved by Clock.Skip for long gaps and by
 * game.Advance where the game has to run along.
 */
namespace Moltra.Tests;

public sealed class AdvertTests
{
    /// <summary>
    /// Seconds that must lie between an interstitial and the advert or game start before it.
    /// </summary>
    const float Pacing = 120;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the list starts empty every
    /// time.
    /// </summary>
    readonly List<string> heard = [];

    /// <summary>
    /// In the watched row "loading False" comes twice: once as the advert opens and once more with
    /// the reward event. A broken advert ends in "failed" with neither "opened" nor "closed".
    /// </summary>
    [Theory]
    [InlineData("watched", "loading True,opened,loading False,loading False,reward,closed")]
    [InlineData("closed early", "loading True,opened,loading False,closed")]
    [InlineData("broken", "loading True,loading False,failed")]
    public void A_rewarded_advert_pays_only_when_watched_and_always_gives_the_game_back(string fate, string expected)
    {
        using var game = TestGame.Start();
        game.WaitUntil(Vexo.Instance.IsRewardedReady);
        // Set only after an advert is ready, so it is the showing that fails and not the loading.
        game.Mediation.Fails = fate == "broken";

        AskForReward();
        if (fate == "watched") game.WatchAdvert();
        if (fate == "closed early") game.Tap(game.AwaitAdvert().Skip);
        game.Advance(1);

        Assert.Equal(expected, string.Join(',', heard));
        Assert.False(game.Engine.IsHeld || GameManager.AdShowing);
        Assert.True(Canvases.CanReach(CanvasManager.Instance.SettingsBtn));
        // Whatever the ending, another advert must be ready one second later.
        Assert.True(Vexo.Instance.IsRewardedReady());
    }

    [Fact]
    public void The_game_stands_still_under_an_interstitial_which_cannot_be_closed_for_two_seconds()
    {
        using var game = TestGame.Start();
        game.WaitUntil(() => Vexo.Instance.ShowInterstitialIfNecessary(showImmediately: true));
        var advert = game.AwaitAdvert();
        // Game time is noted once the advert is up; the 2.1 seconds advanced below must not move
        // it.
        var gameTime = Clock.Time;

        // The buttons are still out of reach at 1.9 seconds, and Finish is in reach at 2.1.
        game.Advance(1.9f);
        Assert.False(Canvases.CanReach(advert.Finish) || Canvases.CanReach(advert.Skip));
        Assert.False(Canvases.CanReach(CanvasManager.Instance.SettingsBtn));
        game.Advance(0.2f);

        Assert.True(Canvases.CanReach(advert.Finish));
        Assert.Equal(gameTime, Clock.Time);
    }

    [Fact]
    public void Interstitials_keep_their_distance_from_the_start_from_each_other_and_from_a_reward()
    {
        using var game = TestGame.Start(area: 2);
        AssertNextInterstitialComesAfterThePacing();
        AssertNextInterstitialComesAfterThePacing();

        game.Tap("Close");
        // A full pacing passes before the reward, so an interstitial would be due by now. That it
        // must wait again afterwards shows that the reward restarts the count.
        Clock.Skip(TimeSpan.FromSeconds(Pacing));
        AskForReward();
        game.WatchAdvert();
        AssertNextInterstitialComesAfterThePacing();
        game.Advance(1);
        // The offer to remove adverts, closed above, must not return with the third interstitial.
        Assert.False(CanvasManager.Instance.TicketUi.RemoveAdsUi.DialogContainer.Node.IsActive);

        // Tries on both sides of the limit: 115 seconds skipped and 2 advanced make 117, where
        // nothing may show by the end; another 3.1 make 120.1, where the advert must come.
        void AssertNextInterstitialComesAfterThePacing()
        {
            Clock.Skip(TimeSpan.FromSeconds(Pacing - 5));
            GameManager.Instance.TryToShowInterstitialAtSite();
            game.Advance(2);
            Assert.Null(game.Mediation.OnScreen);

            game.Advance(3.1f);
            GameManager.Instance.TryToShowInterstitialAtSite();
            game.WatchAdvert();
        }
    }

    [Fact]
    public void The_way_down_the_mine_brings_interstitials_no_sooner_than_the_pacing_and_none_once_adverts_are_removed()
    {
        using var game = TestGame.Start(area: 2, prepare: () => TicketUi.TicketIntroduceDialogShown(TicketUi.AfterPurchase));
        Clock.Skip(TimeSpan.FromSeconds(Pacing));
        GoDown();
        game.WatchAdvert();
        // Coming straight back up falls within the pacing that the advert just watched has
        // restarted, so no second one may appear.
        ComeUp();
        game.Advance(3);
        Assert.Null(game.Mediation.OnScreen);

        BuyRemoveAds(game);
        // The pacing is allowed to run out again, which leaves the purchase as the reason why no
        // advert comes. The count below stays at 1.
        Clock.Skip(TimeSpan.FromSeconds(Pacing));
        GoDown();
        game.Advance(3);
        Assert.Null(game.Mediation.OnScreen);
        Assert.Equal(1, Vexo.Instance.AdsManager!.GetWatchedInterstitialCount());

        void GoDown() => game.StandOn(LocationType.ExcavationSite, until: () => !GameManager.Instance.IsPlayerAtSite());

        void ComeUp()
        {
            game.Tap(CanvasManager.Instance.UndergroundUi.SiteButton.Button);
            game.WaitUntil(GameManager.Instance.IsPlayerAtSite, 5);
        }
    }

    /// <summary>
    /// Variant A shows no dialog, B shows one that leaves the settings button in reach, and C shows
    /// one that covers it. Broken rows check that the dialog also goes away when no advert follows.
    /// </summary>
    [Theory]
    [InlineData("B", true, false)]
    [InlineData("C", false, false)]
    [InlineData("B", true, true)]
    [InlineData("C", false, true)]
    [InlineData("A", true, true)]
    public void The_break_dialog_announces_an_interstitial_and_goes_with_it(string variant, bool leavesTheHudInReach, bool broken)
    {
        var key = VexoRemoteParameters.StoreKey(VexoRemoteParameters.InterstitialBreakDialogExp);
        using var game = TestGame.Start(area: 2, prepare: () =>
        {
            VexoUtilities.SaveGameInstallTimeStamp();
            // The variant is written to the store before the game starts, so this run plays with a
            // known one.
            SettingsStore.SetString(key, variant);
        });
        game.Advance(1);
        game.Mediation.Fails = broken;
        Clock.Skip(TimeSpan.FromSeconds(Pacing));

        GameManager.Instance.TryToShowInterstitialAtSite();
        game.Advance(1.5f);
        Assert.Equal(variant != "A", InterstitialBreakDialogUi.DialogOpened);
        Assert.Equal(leavesTheHudInReach, Canvases.CanReach(CanvasManager.Instance.SettingsBtn));

        // A broken advert leaves nothing to watch, so time is simply let pass; the dialog must be
        // gone 3 seconds after the request.
        if (broken) game.Advance(1);
        else game.WatchAdvert();
        game.Advance(0.5f);
        Assert.False(InterstitialBreakDialogUi.DialogOpened || game.Engine.IsHeld || GameManager.AdShowing);
        Assert.True(Canvases.CanReach(CanvasManager.Instance.SettingsBtn) && Canvases.CanReach(CanvasManager.Instance.Joystick));
        Assert.Equal(broken ? 0 : 1, Vexo.Instance.AdsManager!.GetWatchedInterstitialCount());
    }

    [Fact]
    public void The_second_interstitial_brings_the_offer_to_remove_adverts_at_the_price_of_a_store_that_answered_late()
    {
        // The store needs 12 seconds to answer, so the game is already running without purchases
        // when the prices arrive.
        using var game = TestGame.Start(prepare: () => ((LocalStore)Services.Get<IAppStore>()).Latency = 12);
        var prompt = CanvasManager.Instance.TicketUi.RemoveAdsUi;
        Assert.False(Vexo.Instance.ArePurchasesOn);
        game.WaitUntil(() => Vexo.Instance.ArePurchasesOn);
        game.AppStore.Latency = 0;

        WatchInterstitial(game);
        // A reward between the two interstitials must not count towards the offer, which is why it
        // is still hidden before the second one.
        AskForReward();
        game.WatchAdvert();
        Assert.False(RemoveAdsUi.IsDialogShown());
        WatchInterstitial(game);
        game.Tap(prompt.BundleStoreItem.PurchaseButton);
        Assert.Equal("$4.99", prompt.BundleStoreItem.CurrentPriceText.Text);

        // The first purchase is cancelled on purpose: the offer has to stay up, with the camera
        // still held, and accept a second try.
        game.Tap("CANCEL");
        game.Tap("GOT IT");
        Assert.True(CameraManager.CameraUsingForTutorial);
        game.Tap(prompt.BundleStoreItem.PurchaseButton);
        game.Tap("BUY");
        game.Tap("GOT IT", patience: 8);

        Assert.Equal((10, true, false), (game.Tickets, Vexo.Instance.IsAdFree(), CameraManager.CameraUsingForTutorial));
        game.WaitUntil(() => Canvases.CanReach(CanvasManager.Instance.StoreUi.StoreButton.Button), 1);
    }

    [Fact]
    public void Watched_adverts_report_their_revenue_and_each_conversion_once_an_install()
    {
        using var game = TestGame.Start(prepare: () =>
        {
            // An interstitial converts at the first one and a reward at the second. The stored
            // count of 1 makes the first reward watched here number two.
            TestRun.Override(
                "Vexo/VexoConfig", new { interstitialConversionLogEventThreshold = 1, rewardedConversionLogEventThreshold = 2 });
            SettingsStore.SetInt("vexoRewardedCount", 1);
        });
        WatchInterstitial(game);
        Assert.Equal(["Interstitial1Conv"], Conversions());

        // The first round reaches 2 rewards and sends both remaining conversions. The second
        // reaches 3 and must add none, though its revenue is still reported, hence two rewarded
        // impressions.
        for (var run = 0; run < 2; run++)
        {
            game.Restart();
            AskForReward();
            game.WatchAdvert();
            game.Advance(1);
        }

        Assert.Equal(["Interstitial1Conv", "Rewarded2Conv", "BothIntAndRewConv"], Conversions());
        Assert.Equal(2, game.SentAs("ad_impression").Count(sent => sent.Contains("\"ad_format\":\"rewarded\"")));
        Assert.Single(game.SentAs("AdImpressionRevenue"), sent => sent.Contains("\"adFormat\":\"interstitial\""));

        string[] Conversions() => [.. game.Sent.Select(sent => sent.Name).Where(name => name.EndsWith("Conv"))];
    }

    /// <summary>
    /// Milliseconds are cut to whole seconds towards zero: 200,999 gives 200 and is sent, 201,000
    /// gives 201 and is not. A clock set back by 500 gives 0 and is sent, while 1,000 gives -1 and
    /// is dropped.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData(200_999L, "200.0")]
    [InlineData(201_000L, null)]
    [InlineData(-500L, "0.0")]
    [InlineData(-1_000L, null)]
    public void The_gap_since_the_last_advert_is_reported_in_whole_seconds_up_to_200(long? gapMilliseconds, string? reported)
    {
        using var game = TestGame.Start();
        // Reports sent during the start are counted here and skipped in the comparison below.
        var earlier = game.SentAs("AdFrequency").Count;

        // The mediation's report comes within the same tick, so the gap is exact.
        const string StampKey = "vexoInterstitialLastShownTimeStamp";
        if (gapMilliseconds is { } gap) SettingsStore.SetString(StampKey, $"{Clock.UnixMilliseconds - gap}");
        else SettingsStore.DeleteKey(StampKey);
        Vexo.Instance.AdsManager!.OnInterstitialDismissedEvent();
        game.Tick();

        string[] expected = reported is { } seconds ? [$"{{\"frequency\":{seconds}}}"] : [];
        Assert.Equal(expected, game.SentAs("AdFrequency").Skip(earlier));
    }

    [Fact]
    public void Offline_a_reward_is_refused_with_a_word_and_the_request_before_it_stands()
    {
        using var game = TestGame.Start();
        game.WaitUntil(Vexo.Instance.IsRewardedReady);
        AskForReward();
        game.WatchAdvert();
        heard.Clear();

        Device.IsOnline = false;
        // This request is refused for want of a connection, and its callback must not take the
        // place of those from the request before it.
        Vexo.Instance.ShowRewardedVideo(RewardedSource.RopeLength, () => heard.Add("other"));
        game.Advance(0.5f);
        Assert.Empty(heard);
        Assert.True(game.Shows("internet"));

        Device.IsOnline = true;
        // The reward event is raised by hand; the words it adds to the list show that the first
        // request's callbacks are still in place.
        Vexo.Instance.AdsManager!.OnRewardedAdReceivedRewardEvent();
        Assert.Equal(["loading False", "reward"], heard);
        Assert.True(Canvases.CanReach(CanvasManager.Instance.Joystick));
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_until_the_player_asks()
    {
        // Rewarded adverts are still offered to a player who is free of the other kinds.
        using var game = TestGame.Start(prepare: VexoUtilities.SetAdFree);
        game.WaitUntil(Vexo.Instance.IsRewardedReady);
        game.Mediation.IsEmpty = true;
        AskForReward();
        game.WatchAdvert();

        int[] waits = [.. Enumerable.Range(0, 6).Select(_ => SecondsToNextLoad())];
        // The waits are 5 seconds plus a doubling part: 5+4, 5+8, 5+16, 5+32. The next would be
        // 5+64 = 69 and is held at 60, as are those after it.
        Assert.Equal([9, 13, 21, 37, 60, 60], waits);

        game.Advance(1);
        game.Mediation.IsEmpty = false;
        // Only a second of the 60-second wait has passed, so an advert within one more second
        // shows that asking triggers a load at once.
        AskForReward();
        game.AwaitAdvert(seconds: 1);

        int SecondsToNextLoad()
        {
            var (loads, since) = (game.Mediation.LoadRequests, Clock.Time);
            game.WaitUntil(() => game.Mediation.LoadRequests > loads, 70);
            // The wait starts when the failed load is answered, so the mediation's latency is
            // taken off the measured time.
            return (int)Math.Round(Clock.Time - since - game.Mediation.Latency);
        }
    }

    [Fact]
    public void A_waiting_request_shuts_out_others_and_can_be_withdrawn()
    {
        using var game = TestGame.Start(prepare: () => ((LocalMediation)Services.Get<IMediation>()).Latency = 5);
        AskForReward();
        // The second request adds no "loading True" of its own, because the first is still waiting
        // for its advert.
        AskForReward();
        // Withdrawing the request ends the loading display once the advert is ready, but nothing
        // opens.
        Vexo.Instance.BlockRewardedWhenReady();

        game.WaitUntil(Vexo.Instance.IsRewardedReady);
        game.Advance(1);

        Assert.Equal(["loading True", "loading False"], heard);
    }

    /// <summary>
    /// The heights fit 50 units at 160 dpi on a phone and 90 on a tablet: 480/160 x 50 = 150,
    /// 420/160 x 50 = 131.25 cut to 131, and 320/160 x 90 = 180.
    /// </summary>
    [Theory]
    [InlineData(480, false, 150)]
    [InlineData(420, false, 131)]
    [InlineData(320, true, 180)]
    public void The_screen_makes_room_for_the_banner(float dpi, bool tablet, int pixels)
    {
        using var game = TestGame.Start(prepare: () =>
        {
            (Display.Size, Display.Dpi, Display.UnsafeMargins) = (new(1080, 2400), dpi, new(0, 100, 0, 100));
            ((LocalMediation)Services.Get<IMediation>()).IsTablet = tablet;
        });

        var area = CanvasManager.Instance.Node.Find("SafeArea")!.Require<Widget>().ScreenBounds;

        // The banner's height is added to the 100 pixel margin at the low end; the other end keeps
        // its margin alone, 2400 - 100 = 2300.
        Assert.Equal(100 + pixels, area.Min.Y, tolerance: 0.1);
        Assert.Equal(2300, area.Max.Y, tolerance: 0.1);
    }

    [Theory]
    [InlineData("removed")]
    [InlineData("switched off")]
    public void Without_a_banner_the_screen_keeps_clear_of_the_notches_alone(string banner)
    {
        using var game = TestGame.Start(prepare: () =>
        {
            (Display.Size, Display.Dpi, Display.UnsafeMargins) = (new(1080, 2400), 480, new(0, 100, 0, 100));
            VexoUtilities.SaveGameInstallTimeStamp();
            if (banner == "switched off") SettingsStore.SetString(VexoRemoteParameters.StoreKey(VexoRemoteParameters.BannerOffExp), "B");
        });
        var safeArea = CanvasManager.Instance.Node.Find("SafeArea")!.Require<Widget>();
        if (banner == "removed")
        {
            // The banner is there at first, 100 + 150 = 250, so the later value of 100 shows that
            // a purchase frees its room without a restart.
            Assert.Equal(250, safeArea.ScreenBounds.Min.Y, tolerance: 0.1);
            BuyRemoveAds(game);
        }

        Assert.Equal(100, safeArea.ScreenBounds.Min.Y, tolerance: 0.1);
        Assert.Null(Scenes.Find<BannerStrip>());
    }

    /// <summary>Through the store, as the player would.</summary>
    static void BuyRemoveAds(TestGame game)
    {
        game.Tap("Store");
        game.Tap(CanvasManager.Instance.StoreUi.Shelves.StoreItems.Single(row => row.StoreItemInfo!.IapItemType == IapItemType.RemoveAds)
            .PurchaseButton);
        game.Tap("BUY");
        game.WaitUntil(Vexo.Instance.IsAdFree);
    }

    static void WatchInterstitial(TestGame game)
    {
        // With showImmediately the pacing does not apply, so tests can watch two of these in a row
        // without skipping time.
        game.WaitUntil(() => Vexo.Instance.CanShowInterstitial(showImmediately: true));
        Vexo.Instance.ShowInterstitialIfNecessary(showImmediately: true);
        game.WatchAdvert();
        game.Advance(0.1f);
    }

    /// <summary>
    /// The last callback receives a bool, which formats as "loading True" or "loading False".
    /// </summary>
    void AskForReward() => Vexo.Instance.ShowRewardedVideo(
        RewardedSource.RopeLength,
        () => heard.Add("opened"),
        () => heard.Add("failed"),
        () => heard.Add("closed"),
        _ => heard.Add("reward"),
        shown => heard.Add($"loading {shown}"));
}
