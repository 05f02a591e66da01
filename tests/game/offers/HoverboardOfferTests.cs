/*
 * Follows the hoverboard offer from the conditions that bring it out, through paying by ticket or
 * advert, to the end of the ride and the wait for the next one. Most tests start from a helper
 * that skips the introduction and ages the game until the pad is out. Time moves in two ways:
 * advancing plays the frames, while ageing jumps the play time without playing it. The speed, the
 * badge's text and the stored play time then show whether a ride is running, paused or over.
 */
using static Moltra.Tests.OfferSteps;

namespace Moltra.Tests;

public sealed class HoverboardOfferTests
{
    const string Introduced = "HoverboardIntroduced";

    /// <summary>
    /// The pattern also fails when there is no badge at all, so "hidden" covers a missing one as
    /// well as an inactive one.
    /// </summary>
    static string BadgeText(TestGame game) =>
        game.Player.Hoverboard.HoverboardTimeDisplayer is { Container.IsActive: true } badge ? badge.TimerText.Text : "hidden";

    /// <summary>
    /// The introduction counts as known, and 180 seconds of play time bring the pad out without any
    /// stock. The caller owns the returned game and has to dispose of it.
    /// </summary>
    static TestGame OnDisplay(out HoverboardRewardedOffer offer, long tickets = 0, int area = 1)
    {
        var game = TestGame.Start(tickets: tickets, area: area, prepare: Knows(Introduced));
        game.Age(180);
        game.AwaitOffer(offer = game.Offer<HoverboardRewardedOffer>());
        return game;
    }

    [Fact]
    public void The_first_one_waits_for_25_items_and_a_free_camera_and_then_introduces_itself()
    {
        using var game = TestGame.Start();
        var offer = game.Offer<HoverboardRewardedOffer>();
        // Each wait lacks one condition: first one item is missing while the camera is free, then
        // the items suffice but the camera is taken.
        game.Stock(24);
        game.Advance(6);
        game.Stock(25);
        CameraManager.CameraUsingForTutorial = true;
        game.Advance(6);
        Assert.False(offer.Container.IsActive);

        CameraManager.CameraUsingForTutorial = false;
        game.WaitUntil(() => game.Shows("Let's work faster!"), seconds: 9);
        // During the introduction the player is held and the camera looks at the pad; both must be
        // given back afterwards.
        Assert.Equal((false, offer.Node), (game.Player.IsActive, CameraManager.Instance.TargetTransform));
        game.AwaitOffer(offer);
        Assert.True(game.Player.IsActive && SettingsStore.GetFlag(Introduced));
    }

    [Fact]
    public void A_ticket_buys_a_faster_minute_and_the_offer_is_back_three_minutes_later()
    {
        using var game = OnDisplay(out var offer, tickets: 2);
        var walking = game.Player.CurrentSpeed;
        game.StandOn(offer);
        Assert.Equal((1, walking + 3, "01:00", false), (game.Tickets, game.Player.CurrentSpeed, BadgeText(game), offer.IsOnDisplay));
        Assert.Equal(2, SettingsStore.GetInt("OfferedRewardedIndex1Hoverboard"));

        game.StepOff();
        game.WaitUntil(() => BadgeText(game) == "00:01", seconds: 60);
        game.Advance(1.1f);
        Assert.Equal((walking, "hidden"), (game.Player.CurrentSpeed, BadgeText(game)));
        // About 175 seconds after the ride's end the pad must still be away; the wait that follows
        // takes the time past 180.
        game.Age(165);
        game.Advance(10);
        Assert.False(offer.IsOnDisplay);
        game.AwaitOffer(offer);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_ticket_only_an_advert_watched_to_its_end_gives_the_ride(bool watched)
    {
        using var game = OnDisplay(out var offer);
        game.StandOn(offer);
        if (watched) game.WatchAdvert();
        else game.Tap(game.AwaitAdvert().Skip);
        game.Advance(1.5f);
        Assert.Equal((watched, !watched), (game.Player.OnHoverboard, offer.IsOnDisplay));
    }

    [Fact]
    public void An_advert_that_fails_to_display_leaves_a_fresh_pad()
    {
        using var game = OnDisplay(out var offer);
        game.Mediation.Fails = true;
        game.StandOn(offer);
        game.Advance(0.5f);
        Assert.Equal((false, true), (game.Player.OnHoverboard, offer.IsOnDisplay));

        game.Mediation.Fails = false;
        game.StepOff();
        game.Advance(10);
        game.StandOn(offer);
        game.WatchAdvert();
        game.WaitUntil(() => game.Player.OnHoverboard, seconds: 1);
    }

    [Fact]
    public void A_ride_stands_still_underground_in_the_background_and_across_a_restart()
    {
        using var game = OnDisplay(out var offer, tickets: 1);
        game.StandOn(offer);
        game.GoDown();
        // Read once the player is underground, so any second counted there or during the pause
        // would show as a difference.
        var left = offer.RewardedOfferTimer.GetRemainingTime();
        game.Engine.SetPaused(true);
        game.Engine.SetPaused(false);
        game.Advance(10);
        Assert.Equal((left, "hidden"), (offer.RewardedOfferTimer.GetRemainingTime(), BadgeText(game)));

        game.ComeUp();
        // Killing the game at 23 seconds must cost no more than the second that passes while it
        // starts again, so the time left has to be in the store already.
        game.WaitUntil(() => BadgeText(game) == "00:23", seconds: 40);
        game.Restart(killed: true);
        Assert.Equal((true, "00:22"), (game.Player.OnHoverboard, BadgeText(game)));
        game.Advance(23);
        Assert.False(game.Player.OnHoverboard);
    }

    // The play time is stored only now and then, so a game killed right after a ride would go on from a time before the ride's end.
    [Fact]
    public void A_game_killed_as_a_ride_ends_goes_on_from_a_play_time_that_the_ride_has_reached()
    {
        const string LastRide = "LastCompletedOfferPlaytimeHoverboard";
        using var game = OnDisplay(out var offer, tickets: 1);
        game.StandOn(offer);
        game.StepOff();
        // The key appears when the ride completes, which takes a minute; 70 seconds leave some
        // slack.
        game.WaitUntil(() => SettingsStore.HasKey(LastRide), seconds: 70);
        var ended = SettingsStore.GetInt(LastRide);
        game.Restart(killed: true);

        Assert.Equal(ended, SettingsStore.GetInt(LastRide));
        // A play time restored from before the ride's end would make this negative; 0 to 5 shows
        // that it has caught up.
        Assert.InRange(new OfferHistory(RewardedOfferType.Hoverboard).GetElapsedTimeFromLastOffer(), 0, 5);
        Assert.False(game.HasLogged("was out of range"));
    }

    [Fact]
    public void All_areas_offer_it_together_and_again_after_a_ride_from_an_older_one()
    {
        using var game = OnDisplay(out var newest, tickets: 1, area: 2);
        var older = game.Offer<HoverboardRewardedOffer>(area: 1);
        Assert.True(older.IsOnDisplay);

        // Started directly on the older area's offer, with no walk there, to show that a ride from
        // either one takes both pads away.
        older.ShowRewarded(hideInteractable: false);
        game.Advance(61);
        Assert.False(older.IsOnDisplay || newest.IsOnDisplay || game.Player.OnHoverboard);
        game.Age(180);
        game.AwaitOffer(newest);
        // Both share the same wait, so once the newest is out the older gets just one second to
        // follow.
        game.AwaitOffer(older, seconds: 1);
    }

    [Fact]
    public void A_first_offer_in_a_later_area_is_introduced_there()
    {
        using var game = TestGame.Start(area: 2);
        game.Age(180);
        game.WaitUntil(() => game.Shows("Let's work faster!"), seconds: 9);
        Assert.Equal(game.Offer<HoverboardRewardedOffer>().Node, CameraManager.Instance.TargetTransform);
    }
}
