/*
 * Checks SDK helpers and small UI widgets: version comparison, the stored first install version,
 * purchase reports, a failing back end, the journal's size, link taps, the hidden ID copy and the
 * frame-rate label. A test takes the smallest setting that serves it: none for the comparator, a
 * TestRun for the engine, a SdkRun for the services, a TestGame for the settings screen. Time
 * moves only when a test ticks or advances its run, so limits can be probed from both sides.
 */
namespace Moltra.Tests;

public class SdkUtilityTests
{
    [Theory]
    [InlineData("1.2-beta3", "1.2", -1)]
    [InlineData("1.2-beta10", "1.2-beta3", 1)]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.0.0", "1", 0)]
    public void Versions_compare_by_number_and_a_beta_comes_first(string a, string b, int order) =>
        Assert.Equal(order, IosVersionComparator.CompareVersions(a, b));

    [Fact]
    public void The_first_install_version_is_the_first_that_was_a_number()
    {
        // The lambda captures the variable, not its value, so a change made before Restart reaches
        // the next start. The three saves thus run under 1.0a, 1.07.08 and 1.08.00; 2.0 is in
        // force only for the assertions.
        var version = "1.0a";
        using var run = new TestRun(options => options with { Version = version });
        foreach (var next in (string[])["1.07.08", "1.08.00", "2.0"])
        {
            VexoUtilities.SaveFirstInstallVersionIfNecessary();
            version = next;
            run.Restart();
        }

        // 1.07.08 reads as 10708 without its dots. The save under 1.08.00 must not replace it, and
        // 10708 lies below 10800, so the second check is false.
        Assert.Equal(10708, VexoUtilities.GetFirstInstallVersion());
        Assert.False(VexoUtilities.IsUserFirstInstallVersionSuitableForAppVersion("1.08.00"));
    }

    /// <summary>
    /// The halves show the rounding: 100.5 goes down to the even 100, 101.5 up to the even 102.
    /// Prices are strings because an attribute cannot hold a decimal.
    /// </summary>
    [Theory]
    [InlineData("1.005", 100)]
    [InlineData("1.015", 102)]
    public void A_purchase_is_reported_in_minor_units_with_halves_to_even(string price, int amount)
    {
        using var run = new SdkRun();
        run.StartGame().LogIapItemPurchased("pack", Json.Read<decimal>(price), "EUR", "order");

        Assert.Contains($"\"amount\":{amount},", Assert.Single(run.SentAs("business", "gameAnalytics")));
        // Attribution gets the price as it was written, without the rounding to minor units.
        Assert.Equal([$$"""{"revenue":{{price}},"currency":"EUR","transactionId":"order"}"""], run.SentAs("purchs", "attribution"));
    }

    [Fact]
    public void A_failing_back_end_is_logged_and_stops_nothing()
    {
        using var run = new SdkRun();
        // The override has to precede StartGame, so that the start itself meets the failing back
        // end.
        TestRun.Override("Settings/StandIns", new { backend = new { fails = true } });
        run.StartGame();

        Assert.True(run.HasLogged("FIREBASE Failed dependency check.") && run.HasLogged("Firebase log error: "));
        Assert.Single(run.SentAs("Game:GameStart", "gameAnalytics"));
    }

    [Fact]
    public void The_journal_stays_bounded()
    {
        using var run = new TestRun();
        // Fifty entries of 100,000 characters write five million in all. The lower bound of 1
        // below keeps an empty folder from passing.
        for (var i = 0; i < 50; i++) EventJournal.Append("test", "large", [new("text", new string('x', 100_000))]);

        Assert.InRange(Directory.GetFiles(run.DataFolder).Sum(file => new FileInfo(file).Length), 1, 2.3 * EventJournal.MaxBytes);
    }

    [Fact]
    public void A_tap_opens_the_link_under_it_and_no_other()
    {
        using var run = new TestRun();
        var label = UiKit.Text("WWWWWWWW<link=\"https://example.com/terms\">WWWWWWWW</link>", 40).Sized(1000, 100);
        label.Plus(new Button()).Plus(new LinkOpener());
        run.Add(UiKit.ScreenCanvas("Canvas").Holding(label).Node);

        // One opened address for three taps means that two must miss: one on the plain half of the
        // text, one far to the right.
        foreach (var x in (float[])[-40, 40, 245]) run.TapAt(Display.Size / 2 + new Vector2(x, 0));

        Assert.Equal([new Uri("https://example.com/terms")], run.Host.OpenedUrls);
    }

    [Fact]
    public void The_tenth_tap_on_the_version_copies_the_id_under_a_passing_toast()
    {
        using var game = TestGame.Start();
        game.Tap(CanvasManager.Instance.SettingsBtn);
        game.Advance(1);
        var version = Scenes.Find<VexoCopyToClipboard>()!.Node.Require<Button>();
        for (var tap = 0; tap < 9; tap++) game.Tap(version);
        Assert.Equal("", game.Host.Clipboard);

        game.Tap(version);
        Assert.Equal(Vexo.Instance.GetUserId(), game.Host.Clipboard);
        // The toast must still show after 1.5 seconds and be gone after 1.7.
        game.Advance(1.5f);
        Assert.True(game.Shows("User ID copied."));
        game.Advance(0.2f);
        Assert.Null(Scenes.Find<ToastUi>());
    }

    [Fact]
    public void The_frame_rate_is_that_of_the_latest_frame_truncated_and_read_four_times_a_second()
    {
        using var run = new TestRun();
        var label = UiKit.Text("", 40);
        label.Plus(new VexoFpsUi());
        run.Add(UiKit.ScreenCanvas("Canvas").Holding(label).Node);

        Display.FrameSeconds = 1 / 47.9;
        run.Tick();
        Assert.Equal("FPS: 47", label.Text);

        Display.FrameSeconds = 1 / 30.0;
        // 0.2 seconds is short of the quarter second between readings, so the old 47 stays; 0.1
        // more passes it.
        run.Advance(0.2f);
        Assert.Equal("FPS: 47", label.Text);
        run.Advance(0.1f);
        Assert.Equal("FPS: 30", label.Text);
    }
}
