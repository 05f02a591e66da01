/*
 * Checks when the save notice speaks up and that its longest texts stay readable. The tests give
 * the game a TroubledDisk as its store, set Trouble on it and let time pass. Told ticks the game
 * and collects a text each time the card comes into view. The disk only reports trouble: Load and
 * Submit go on to the memory store whatever Trouble says.
 */
namespace Moltra.Tests;

public sealed class SaveNoticeTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so trouble set by one does not reach the
    /// next.
    /// </summary>
    readonly TroubledDisk disk = new();

    [Fact]
    public void The_player_is_told_once_when_saving_stops_and_once_when_it_works_again()
    {
        using var game = TestGame.Start(options => options with { Store = disk });
        var notice = Scenes.Find<SaveNotice>()!;

        disk.Trouble = StoreTrouble.DiskFull;
        Assert.Equal([SaveNotice.CannotBeSavedText(StoreTrouble.DiskFull)], Told(game, notice, seconds: 40));

        // Going from one trouble to another is no news, so no card may come up.
        disk.Trouble = StoreTrouble.ReadOnly;
        Assert.Empty(Told(game, notice, seconds: 10));

        disk.Trouble = StoreTrouble.None;
        Assert.Equal([SaveNotice.SavedAgainText], Told(game, notice, seconds: 40));
    }

    [Fact]
    public void A_disk_that_falters_for_a_moment_is_no_news()
    {
        using var game = TestGame.Start(options => options with { Store = disk });
        var notice = Scenes.Find<SaveNotice>()!;

        // Counted in ticks of half a second, tick / blinks % 2 runs 0, 1, 0, 1: refused for half a
        // second, well for the next, starting with trouble at tick 0.
        var blinks = Clock.TicksIn(0.5f);
        Assert.Empty(Told(game, notice, seconds: 20, tick => disk.Trouble = tick / blinks % 2 == 0 ? StoreTrouble.Refused : StoreTrouble.None));
    }

    [Theory]
    // The longest cause that the store tells: a folder of an owner whom the system cannot name.
    [InlineData("the save folder Moltra belongs to the user 4294967294, mode 2555", null)]
    // The longest with a command that mends it, at a path as long as a player's usually is.
    [InlineData(
        "settings.db belongs to the user 4294967294, and the folder Moltra (mode 1777) lets only a file's owner replace it",
        "sudo chown a-player-of-a-long-name \"/home/a-player-of-a-long-name/.local/share/Moltra/settings.db\"")]
    public void The_longest_notice_stays_readable_inside_the_screen_from_tall_to_wide(string cause, string? mend)
    {
        using var game = TestGame.Start(options => options with { Store = disk }, area: 3);
        var notice = Scenes.Find<SaveNotice>()!;
        (disk.TroubleCause, disk.TroubleMend) = (cause, mend);
        disk.Trouble = StoreTrouble.ReadOnly;
        game.WaitUntil(() => notice.Card.Alpha == 1, seconds: 3);
        Assert.Equal(SaveNotice.CannotBeSavedText(StoreTrouble.ReadOnly, cause, mend), notice.MessageText.Text);
        Assert.Equal(mend is not null, notice.MessageText.Text.Contains("this mends it: ", StringComparison.Ordinal));

        // Width over height goes from 0.46 through 0.56 to 0.75.
        foreach (var size in (Vector2[])[new(540, 1170), new(540, 960), new(720, 960)])
        {
            Display.Size = size;
            game.Tick(2);
            var safe = CanvasManager.Instance.Node.Find("SafeArea")!.Require<Widget>().ScreenBounds;
            var card = notice.Card.Widget.ScreenBounds;
            Assert.Equal(card, card.Within(safe));
            // The block can be scaled down to fit, so the size that the player sees is the style's
            // size times that scale.
            Assert.True(notice.MessageText.Style.Size * notice.MessageText.Block.Scale >= 29.5f, $"The text shrinks at {size}.");
        }
    }

    /// <summary>The texts that came into view during that time.</summary>
    static List<string> Told(TestGame game, SaveNotice notice, float seconds, Action<long>? beforeTick = null)
    {
        var told = new List<string>();
        // Read before the first tick, so a card that is already up does not count as news.
        var shown = notice.Card.Node.IsActive;
        for (var tick = 0L; tick < Clock.TicksIn(seconds); tick++)
        {
            beforeTick?.Invoke(tick);
            game.Tick();
            // Only the step from hidden to shown counts: a card that stays up adds one text, and a
            // text changed meanwhile is not noticed.
            if (notice.Card.Node.IsActive && !shown) told.Add(notice.MessageText.Text);
            shown = notice.Card.Node.IsActive;
        }

        // The time given must therefore be long enough for a card to come and go again.
        Assert.False(shown, "The notice is still on the screen.");
        return told;
    }

    /// <summary>A store in memory whose health the test sets.</summary>
    sealed class TroubledDisk : ISettingsBackend
    {
        readonly MemorySettings memory = new();

        public StoreTrouble Trouble { get; set; }
        public string? TroubleCause { get; set; }
        public string? TroubleMend { get; set; }
        public long StoredBatches => memory.StoredBatches;

        public Dictionary<string, object> Load() => memory.Load();

        public long Submit(SettingsBatch batch) => memory.Submit(batch);
    }
}
