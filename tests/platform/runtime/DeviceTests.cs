/*
 * Checks the services around a game: clock, random numbers, screen capture, log file and quitting.
 * Most tests drive a TestRun with adjusted options and read the static services or the host's
 * records; the log test works on real files in a temporary folder.
 */
namespace Moltra.Tests;

public sealed class DeviceTests
{
    [Fact]
    public void The_clock_counts_ticks_from_the_start_time_and_a_held_game_loses_game_time_but_not_real_time()
    {
        var start = new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);
        using var run = new TestRun(options => options with { StartTime = start });
        run.Tick(120);
        run.Engine.Hold();
        run.Tick(60);
        run.Engine.Release();
        Clock.Skip(TimeSpan.FromMinutes(5));

        // 120 ticks make 2 s of game time. Real time adds 1 s for the 60 held ticks and 300 s for
        // the skip, 303 in total, while neither adds to the tick count.
        Assert.Equal((120L, 2.0, 303.0), (Clock.Ticks, Clock.Time, Clock.RealTime));
        Assert.Equal(start.AddSeconds(303), Clock.UtcNow);
    }

    [Fact]
    public void One_seed_draws_the_same_numbers_in_every_run()
    {
        // Each call opens its own run with the same seed and closes it again, so equal strings
        // mean that nothing is carried from one run into the next.
        Assert.Equal(Draw(), Draw());

        static string Draw()
        {
            using var run = new TestRun(options => options with { Seed = 7 });
            return string.Join(" ", Enumerable.Range(0, 20).Select(_ => Rng.Range(0, 1000))) + " " + Rng.NextGuid();
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("a file elsewhere")]
    [InlineData("a link that leads nowhere")]
    public void A_screen_capture_lands_in_the_data_folder_or_where_its_link_leads_but_never_through_a_link_to_nowhere(string? link)
    {
        using var run = new TestRun();
        var (shot, elsewhere) = (Path.Combine(run.DataFolder, "shot.png"), Path.Combine(run.DataFolder, "elsewhere", "shot.png"));
        // The link is made before its target exists; only the "a file elsewhere" case then puts a
        // file there.
        if (link is not null) File.CreateSymbolicLink(shot, elsewhere);
        if (link == "a file elsewhere") Obstacles.Make(Obstacles.File, elsewhere);

        Device.CaptureScreen("shot.png");

        // The host is asked for the plain path, for the link's target, or, with a dead link, not
        // at all.
        Assert.Equal(link switch { null => [shot], "a file elsewhere" => [elsewhere], _ => [] }, run.Host.Captures);
        // The link itself must survive and not be replaced by a picture.
        if (link is not null) Assert.Equal(elsewhere, new FileInfo(shot).LinkTarget);
        if (link == "a link that leads nowhere") Assert.True(run.HasLogged($"The file shot.png cannot be used: {shot} is a link to {elsewhere}, where nothing is."));
    }

    [Fact]
    public void The_log_file_keeps_the_last_run_beside_it()
    {
        var folder = Directory.CreateTempSubdirectory("moltra-");
        var path = Path.Combine(folder.FullName, "moltra.log");
        try
        {
            using (var first = new LogFile(path)) first.Write(new LogEntry(LogChannel.Warning, "first run"));
            // The first log is closed before this one opens the same path. Opening moves the
            // earlier text to the .old file instead of appending to it.
            using (var second = new LogFile(path)) second.Write(new LogEntry(LogChannel.Info, "second run"));

            // Only the end is compared, so whatever a line has before its channel is left open.
            Assert.EndsWith("[Warning] first run\n", File.ReadAllText(path + ".old"));
            Assert.EndsWith("[Info] second run\n", File.ReadAllText(path));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void Quitting_gives_every_component_its_last_word_and_asks_the_host_to_stop()
    {
        using var run = new TestRun();
        var calls = new List<string>();
        run.Add(new Probe("probe", calls));
        run.Tick();
        Assert.False(run.Engine.QuitRequested);

        run.Engine.Quit();

        Assert.True(run.Engine.QuitRequested);
        // No tick follows Quit, so the component must have been told during the call.
        Assert.Contains("probe quit", calls);
    }
}
