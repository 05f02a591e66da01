/*
 * Checks how the game and its services start: the timing of the loading screen, settings that
 * cannot be used, services that are off, slow or failing, and what is reported about starts,
 * sessions and play time. Tests of the whole game use TestGame, those of the services alone use
 * SdkRun, and the loading art is tried by itself in a TestRun. Configuration is overridden before
 * the start that has to read it. Events sent pile up over restarts within a test, so counts cover
 * all its runs.
 */
namespace Moltra.Tests;

public class BootTests
{
    /// <summary>
    /// The position of a name is its bit in the mask that counts through the combinations, and the
    /// names are also the configuration keys.
    /// </summary>
    static readonly string[] Switches =
    [
        "enableGameAnalytics", "enableFacebook", "enableAdjust", "enableFirebase", "enableRemoteConfig",
        "enableAds", "enableIap", "enablePrediction",
    ];

    [Theory]
    [InlineData(true, 4.3)]
    [InlineData(false, 3.2)]
    public void The_game_comes_in_once_the_art_has_played_and_the_bar_is_full(bool showSplash, double seconds)
    {
        using var game = new TestGame();
        TestRun.Override(VexoUtilities.ConfigPath, new { showSplash });
        game.ShowLoadingScreen();
        var art = Scenes.Find<CustomLoadingArtAnimator>()!;
        var chime = Scenes.Find<VexoYoltSplashListener>(includeInactive: true)!;

        // Looks in while the bar is partly filled, when the chime must still be inactive.
        game.WaitUntil(() => art.LoadingSlider.FillAmount is > 0.5f and < 1);
        Assert.False(chime.Node.IsActive);
        game.WaitUntil(() => Scenes.CurrentName == GameScene.Name);

        Assert.Equal(1, art.LoadingSlider.FillAmount);
        // The margin allows for tick lengths: with the splash the game must come in between 4.2
        // and 4.5 seconds.
        Assert.InRange(Clock.Time, seconds - 0.1, seconds + 0.2);
    }

    /// <summary>
    /// Each row spoils a file differently: a key given twice, a scene that does not exist, the
    /// loading scene as its own target, a null list, an enormous duration, or cipher values that
    /// cannot be used.
    /// </summary>
    [Theory]
    [InlineData(VexoUtilities.ConfigPath, """{"isDebug": true, "isDebug": false}""")]
    [InlineData(VexoUtilities.ConfigPath, """{"mainSceneName": "Nowhere"}""")]
    [InlineData(VexoUtilities.ConfigPath, """{"mainSceneName": "Loading"}""")]
    [InlineData(VexoUtilities.ConfigPath, """{"adjustTuples": null}""")]
    [InlineData(VexoUtilities.ConfigPath, """{"loadingSliderDuration": 1e30}""")]
    [InlineData(CipherSettings.Path, """{"passPhrase": null, "iv": "short"}""")]
    public void A_saved_game_plays_on_past_a_settings_file_that_cannot_be_used(string path, string custom)
    {
        // The save is made before the file is spoilt, so the first restart has to read it in spite
        // of the bad settings.
        using var game = TestGame.Start(money: "5000", area: 3);
        DataFiles.WriteText($"{path}.json", custom);
        game.Restart();
        Assert.Equal((3, "5000"), (game.Data.PlayerData.levelId, game.Money));

        // A second round checks that progress written while the bad file is in place can be read
        // back as well.
        game.Money = "7000";
        game.Restart();
        Assert.Equal((3, "7000"), (game.Data.PlayerData.levelId, game.Money));
        Assert.True(game.HasLogged($"{path}.json in the data folder: "));
    }

    [Fact]
    public void The_plain_loading_art_shows_after_half_a_second_and_a_hidden_one_never_reports_a_full_bar()
    {
        using var run = new TestRun();
        // The art is put together by hand, without a scene, so that its callbacks can be watched
        // directly.
        var bar = UiKit.Plate(Palette.Money);
        var group = UiKit.Layer("Art").Holding(bar).Inactive();
        var art = new VexoLoadingArtAnimatorDefault { LoadingUiCanvasGroup = group, LoadingSlider = bar }.OnWidget("Loading")
            .Holding(group);
        run.Add(art.Node);

        art.Show(() => art.StartFilling(() => Assert.Fail("The bar was reported full."), fillDuration: 2));
        run.WaitUntil(() => bar.FillAmount > 0);
        Assert.InRange(Clock.Time, 0.5, 0.6);
        // Hidden just after the filling began. The 3 seconds that follow outlast the 2 second
        // fill, so a bar still running would report itself full and fail the test.
        art.Node.SetActive(false);
        run.Advance(3);
    }

    [Fact]
    public void The_screen_is_asked_to_stay_awake_as_the_services_start()
    {
        using var run = new SdkRun();
        Assert.False(Display.NeverSleeps);

        run.StartSdk();
        Assert.True(Display.NeverSleeps);
    }

    [Fact]
    public void Every_combination_of_switches_starts_and_what_is_off_stays_silent()
    {
        // Eight switches make 256 runs, each with its own SdkRun.
        for (var mask = 0; mask < 1 << Switches.Length; mask++)
        {
            // The shift is done before the &, so each switch reads its own bit: mask 5, binary
            // 101, turns on enableGameAnalytics and enableAdjust.
            var on = Switches.Index().ToDictionary(entry => entry.Item, entry => (mask >> entry.Index & 1) == 1);
            using var run = new SdkRun(PlatformKind.Ios);
            TestRun.Override(VexoUtilities.ConfigPath, on);
            var vexo = run.StartGame();

            // These calls touch the services from many sides, and none may throw, whichever
            // switches are off.
            vexo.LogLevelStarted(1);
            vexo.LogLevelCompleted(1, 1, 100);
            vexo.LogAdViewRewarded([]);
            vexo.AdCompletedRunPrediction(0.01, "US", "rewarded");
            vexo.CurrencyConverter.OnIapCompleted(IapItemType.Ticket_10, "EUR", 1);
            vexo.OnAttStatusChanged();
            vexo.UserGdprConsentChanged(true);
            vexo.IsTablet();
            vexo.IsFacebookLoggedIn();
            run.Tick();

            var heard = run.Sent.Select(sent => sent.Service).ToHashSet();
            // Compares what was switched on with what was heard from. Remote config and prediction
            // have no entry here; for them the test only requires that the calls run through.
            Assert.Equal(
                (on["enableGameAnalytics"], on["enableFacebook"], on["enableAdjust"], on["enableFirebase"],
                    on["enableAds"], on["enableIap"]),
                (heard.Contains("gameAnalytics"), heard.Contains("social"), heard.Contains("attribution"), heard.Contains("backend"),
                    vexo.ShouldShowBanner(), vexo.GetVexoIapHelper() is not null));
        }
    }

    [Fact]
    public void The_game_runs_with_every_service_off_and_gets_neutral_answers()
    {
        using var game = TestGame.Start(prepare: () =>
            TestRun.Override(VexoUtilities.ConfigPath, Switches.ToDictionary(name => name, _ => false)));
        var vexo = Vexo.Instance;

        vexo.ShowRewardedVideo(RewardedSource.RopeLength, Never, Never, Never, _ => Never(), _ => Never());
        Assert.False(vexo.ShowInterstitialIfNecessary(Never, Never, Never, showImmediately: true));
        // Without a store the price is -1 and its text is empty.
        Assert.Equal((-1, ""), (vexo.GetLocalizedPrice(IapItemType.RemoveAds), vexo.GetLocalizedPriceString(IapItemType.RemoveAds)));
        vexo.StartPurchaseWithDarkBackgroundUi(_ => Never(), IapItemType.RemoveAds);
        vexo.RestorePurchases();
        CanvasManager.Instance.StoreUi.EnableUi();
        // Leaves time for a late callback, which would end in Never and fail the test.
        game.Advance(15);

        Assert.True(game.HasLogged("Ads are disabled.") && game.HasLogged("IAP is disabled."));
        Assert.Empty(game.Sent);

        static void Never() => Assert.Fail("A service that is off called back.");
    }

    [Fact]
    public void A_debug_build_sends_no_events_but_uses_up_the_first_start()
    {
        using var run = new SdkRun();
        TestRun.Override(VexoUtilities.ConfigPath, new { isDebug = true });
        run.StartGame().LogCustomFirebaseEvent("Probe");
        Assert.DoesNotContain(run.Sent, sent => sent.Service is "backend" or "gameAnalytics" || sent.Name == "gstart");

        // The debug start sent nothing but still counted as the first one, so the next start
        // reports GameStart without InitialGameStart.
        run.Restart();
        TestRun.Override(VexoUtilities.ConfigPath, new { isDebug = false });
        run.StartGame();
        Assert.Single(run.SentAs("GameStart"));
        Assert.Empty(run.SentAs("InitialGameStart"));
    }

    /// <summary>
    /// The first row fails at once; the second would answer only after an hour. Both must end in
    /// the same logged error, with the game running.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3600, false)]
    public void A_social_network_that_fails_or_never_answers_does_not_hold_the_game(float latency, bool fails)
    {
        using var game = TestGame.Start(prepare: () => TestRun.Override("Settings/StandIns", new { social = new { latency, fails } }));

        Assert.True(game.HasLogged("Failed to Initialize the Facebook SDK - ERROR"));
        Assert.DoesNotContain(game.Sent, sent => sent.Service == "social");
    }

    [Fact]
    public void Starts_are_reported_each_time_and_the_install_and_its_origin_once()
    {
        using var game = TestGame.Start();
        var userId = Vexo.Instance.GetUserId();
        game.Restart();

        Assert.StartsWith("local-", userId);
        Assert.Equal(userId, Vexo.Instance.GetUserId());
        Assert.Equal(["""{"online":1}"""], game.SentAs("InitialGameStart"));
        // Assert.Single returns the one match, so this checks both that the origin was reported
        // once over two starts and what it said.
        Assert.Contains($"\"adid\":\"{userId}\",\"costType\":\"\",\"costAmount\":0.0,", Assert.Single(game.SentAs("AttributionChanged")));
        Assert.Equal(2, game.SentAs("gstart", "attribution").Count);
        Assert.Collection(game.SentAs("GameStart"), IsStart, IsStart);
        Assert.Equal("\"{\"tracker_token\":\"local\"}\"", VexoUtilities.GetMaxCustomData());

        // A load time of 4 point something agrees with the 4.3 seconds a start with the splash
        // takes.
        static void IsStart(string parameters) => Assert.Matches("""^{"online":1,"loadTime":4\.\d+}$""", parameters);
    }

    [Fact]
    public void Play_time_leaves_out_the_background_and_survives_a_kill()
    {
        using var game = TestGame.Start();
        game.Engine.SetPaused(true);
        // These 500 seconds pass in the background. The start and the 25 seconds advanced below
        // make about 30, so counting them would go far beyond the range.
        Clock.Skip(TimeSpan.FromSeconds(500));
        game.Engine.SetPaused(false);
        game.Advance(25);
        var played = Vexo.Instance.GetTotalPlaytime();
        Assert.InRange(played, 29, 31);

        game.Restart(killed: true, away: TimeSpan.FromHours(1));
        // Total less session is what earlier runs had stored. A kill may lose up to the last 10
        // seconds, and the hour away must not be added.
        Assert.InRange(Vexo.Instance.GetTotalPlaytime() - Vexo.Instance.GetSessionPlaytime(), played - 10, played);
    }

    /// <summary>
    /// The limit itself, 30 minutes or 1,800,000 milliseconds, still belongs to the first session;
    /// two milliseconds more do not.
    /// </summary>
    [Theory]
    [InlineData(1_800_000, true)]
    [InlineData(1_800_002, false)]
    public void Half_an_hour_away_ends_the_first_session(int milliseconds, bool stillFirst)
    {
        using var run = new SdkRun();
        run.StartGame();
        run.Engine.SetPaused(true);
        Clock.Skip(TimeSpan.FromMilliseconds(milliseconds));
        run.Engine.SetPaused(false);

        Assert.Equal(stillFirst, VexoUtilities.IsFirstSession());
    }

    [Fact]
    public void A_completed_level_reports_passed_play_times_once_and_its_own_time_unless_interrupted()
    {
        using var run = new SdkRun();
        // Starts from a stored total of 900, so marks at 300 and 600 are already passed when the
        // first level is completed.
        SettingsStore.SetInt(PlaytimeManager.PlayTimeKey, 900);
        var vexo = run.StartGame();
        vexo.LogLevelStarted(1);
        // A pause in the middle of level 1 spoils its timing, so only level 2 may report a
        // LevelTime below.
        run.Engine.SetPaused(true);
        run.Engine.SetPaused(false);
        vexo.LogLevelCompleted(1, 1, 100);
        Assert.Equal(["""{"playTime":300}""", """{"playTime":600}"""], run.SentAs("TotalPlayTime"));

        vexo.LogLevelStarted(2);
        run.Advance(2);
        vexo.LogLevelCompleted(2, 1, 100);
        // The second completion adds a single report; the earlier two are not sent again.
        Assert.Equal(3, run.SentAs("TotalPlayTime").Count);
        Assert.StartsWith("""{"levelId":2,"playTime":2.0""", Assert.Single(run.SentAs("LevelTime")));
    }
}
