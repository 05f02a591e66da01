/*
 * Tests the hired helper from the stock that brings it out to its flight off at the end of a
 * 40-second shift. Piled-up items are the trigger, so the tests fill the yard to an exact count,
 * wait for the pad and stand on it. The offer's own state, the timer on screen and the falling
 * number of items then tell whether the helper is at work. Further tests cover hiring by advert, a
 * restart in mid-shift, where the helper stands and the timing of its landing sound.
 */
using static Moltra.Tests.OfferSteps;

namespace Moltra.Tests;

public sealed class SuperWorkerOfferTests
{
    static readonly Action KnowsTheHoverboard = Knows("HoverboardIntroduced");

    /// <summary>
    /// Leaves the game with the shift just begun and the one ticket spent. The caller disposes of
    /// the game.
    /// </summary>
    static TestGame Hired(out SuperWorkerRewardedOffer offer)
    {
        var game = TestGame.Start(tickets: 1, prepare: KnowsTheHoverboard);
        game.Stock(400);
        game.AwaitOffer(offer = game.Offer<SuperWorkerRewardedOffer>());
        game.StandOn(offer);
        return game;
    }

    /// <summary>
    /// At the start area 1 needs 400 items, after 180 seconds of play only 200; 399 and 199 fall
    /// one short. In area 2 even 400 items do nothing until something has been sold.
    /// </summary>
    [Theory]
    [InlineData(1, 399, 0, false, false)]
    [InlineData(1, 400, 0, false, true)]
    [InlineData(1, 199, 180, false, false)]
    [InlineData(1, 200, 180, false, true)]
    [InlineData(2, 400, 180, false, false)]
    [InlineData(2, 400, 0, true, true)]
    public void It_comes_when_work_has_piled_up(int area, int items, int secondsPlayed, bool hasSold, bool comes)
    {
        using var game = TestGame.Start(area: area, prepare: KnowsTheHoverboard);
        if (hasSold) ArcadeIdleArea.OrderSuccCompleted(area);
        if (area == 2) game.Location<ProcessMachine>(LocationType.ProcessMachine).UnlockSection();
        // The play time is moved on while the yard is not yet filled, so the limit for the later
        // time is already in force when the items arrive.
        game.Age(secondsPlayed);
        game.Stock(items);
        game.Advance(12);
        Assert.Equal(comes, game.Offer<SuperWorkerRewardedOffer>().IsOnDisplay);
        Assert.Equal(comes, SettingsStore.GetFlag($"SuperWorkerIntroducedarea{area}"));
    }

    [Fact]
    public void It_works_its_shift_flies_off_with_nothing_on_its_back_and_comes_again()
    {
        using var game = Hired(out var offer);
        Assert.True(game.Shows("00:40"));
        game.StepOff();
        game.WaitUntil(() => !offer.CanWorkerWork(), seconds: 40);
        // The yard began with 400 items, so at least 30 must have been carried off.
        Assert.InRange(game.Yard.ItemsInStorage.Count, 0, 370);

        // The moment of lift-off has to be caught first, because the container is switched off
        // within a second and the backpack must be seen empty during the flight.
        game.WaitUntil(() => offer.SuperWorker.Node.LocalPosition.Y > 1);
        Assert.False(offer.SuperWorker.BackpackManager.HasItem() || game.Shows("00:00"));
        game.WaitUntil(() => !offer.Container.IsActive, seconds: 1);
        Assert.False(game.Area().WorkerManager.IsThisAnActiveSuperworker(offer.SuperWorker));

        game.GoDown();
        // Tops the yard up to 400 by adding only what is missing, while the player is away
        // underground.
        game.Stock(400);
        game.ComeUp();
        game.AwaitOffer(offer);
        Assert.InRange(Vector3.Distance(offer.Node.Position, offer.SuperWorker.Node.Position), 2, 3);
    }

    [Fact]
    public void Without_a_ticket_an_advert_hires_it_and_reports_the_work_that_waited()
    {
        using var game = TestGame.Start(prepare: Knows("HoverboardIntroduced", "SuperWorkerIntroducedarea1"));
        var offer = game.Offer<SuperWorkerRewardedOffer>();
        game.Stock(400);
        game.AwaitOffer(offer);
        game.StandOn(offer);
        game.AwaitAdvert();
        // The pad is full but the advert is still running: the report has gone out, while the work
        // must wait for the reward.
        Assert.False(offer.CanWorkerWork());
        Assert.Contains("\"item_count_of_collect\":400", Assert.Single(game.SentAs("SuperworkerConditions")));

        game.WatchAdvert();
        game.Advance(0.5f);
        Assert.True(offer.CanWorkerWork() && game.Area().WorkerManager.IsThisAnActiveSuperworker(offer.SuperWorker));
        Assert.Equal((0, 2), (game.Tickets, SettingsStore.GetInt("OfferedRewardedIndex1SuperWorker")));
    }

    [Fact]
    public void The_thud_of_the_landing_is_heard_as_it_strikes_the_ground()
    {
        using var game = TestGame.Start(prepare: Knows("HoverboardIntroduced", "SuperWorkerIntroducedarea1"));
        var offer = game.Offer<SuperWorkerRewardedOffer>();
        // Inactive parts are searched too, because the figure is fetched before the offer has come
        // out.
        var figure = offer.SuperWorker.Node.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .First(part => part.Node.Name == "Body").Node;
        game.Stock(400);
        game.WaitUntil(() => offer.LandingAudioSource.IsPlaying);
        var began = Clock.Time;
        // Waiting for the height first keeps a figure that still rests near the ground from being
        // taken for one that has landed.
        game.WaitUntil(() => figure.Position.Y > 5);
        game.WaitUntil(() => figure.Position.Y < 0.8f);

        // The loudest sample's index divided by the sample rate gives its time in seconds, so an
        // index of half the rate means 0.5. It must lie within a tenth of a second of the fall
        // measured above.
        var loudest = offer.LandingAudioSource.Clip.Samples.ToArray().Index().MaxBy(sample => Math.Abs(sample.Item)).Index;
        Assert.Equal(Clock.Time - began, (double)loudest / AudioClip.SampleRate, tolerance: 0.1);
    }

    [Fact]
    public void A_shift_goes_on_after_a_restart()
    {
        using var game = Hired(out _);
        game.WaitUntil(() => game.Shows("00:12"), seconds: 40);
        game.Restart();
        // The restart has built a new offer, and the count is taken after it, so the drop checked
        // below is work done since.
        var (offer, before) = (game.Offer<SuperWorkerRewardedOffer>(), game.Yard.ItemsInStorage.Count);
        Assert.True(game.Shows("00:11"));
        game.WaitUntil(() => !offer.CanWorkerWork(), seconds: 11);
        Assert.True(game.Yard.ItemsInStorage.Count < before);
        game.WaitUntil(() => !offer.Container.IsActive);
    }

    [Fact]
    public void It_stands_beside_the_last_built_line_and_leaves_when_the_next_area_opens()
    {
        using var game = TestGame.Start(area: 3, prepare: KnowsTheHoverboard);
        var offer = game.Offer<SuperWorkerRewardedOffer>();
        game.Stock(400);
        game.AwaitOffer(offer);

        Playtest.BusyWorld.RaiseLine(game.Area(), ResourceType.Emerald, level: 1);
        game.Advance(8);
        // Index 1 is the second opened line, the one just raised; the pad must have moved to 7
        // units beside it along X.
        Assert.Equal(game.Area().GetOpenedProcessLines()[1].Position.X + 7, offer.Node.Position.X, 0.01f);

        // Opening the next area has to send the helper away even though nobody has hired it.
        game.World.PlayerUnlockedNewArea();
        game.WaitUntil(() => !offer.Container.IsActive, seconds: 5);
    }
}
