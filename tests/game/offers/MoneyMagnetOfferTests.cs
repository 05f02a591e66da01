/*
 * Covers the offer that brings money left in the previous area to the current one. The helpers
 * write an exact sum into that area's pile, save it and restart the game as if killed, so each
 * test begins with a loaded save. Objects fetched before such a restart belong to the old game and
 * have to be looked up again afterwards. The tests then check when the offer comes, that the sum
 * moves whole from one pile to the other, and what happens without a ticket.
 */
using static Moltra.Tests.OfferSteps;

namespace Moltra.Tests;

public sealed class MoneyMagnetOfferTests
{
    const string Introduced = "MoneyMagnetIntroduced";

    /// <summary>
    /// Looks the pile up anew on each call, so it stays right after a restart has rebuilt the
    /// world.
    /// </summary>
    static MoneyCollect PileBefore(TestGame game) => game.Location<MoneyCollect>(LocationType.MoneyCollect, game.Area().AreaLevel - 1);

    /// <summary>Fills the previous area's pile until it just reaches the offer's limit, or falls one bill short of it.</summary>
    static void Heap(TestGame game, bool enough = true)
    {
        // One two-hundredth of the next area's price, with the remainder dropped: a price of 1000
        // gives 5, so 5 is enough and 4 is not.
        var limit = BigInteger.Parse(game.Area().GetNextAreaStartPrice()) / 200;
        Leave(game, enough ? limit : limit - 1);
    }

    /// <summary>
    /// Replaces the whole pile with one sum. Saving and committing must come before the killed
    /// restart, or the sum might not be there when the game loads.
    /// </summary>
    static void Leave(TestGame game, BigInteger money)
    {
        game.Record(game.Area().AreaLevel - 1).moneyStorage = [$"{money}"];
        game.Data.SaveAreaData(game.Area().AreaLevel - 1);
        SettingsStore.Commit();
        game.Restart(killed: true);
    }

    /// <summary>
    /// Area 2 gets no offer even with everything met, area 3 needs both the money and a walk back,
    /// and from the rows for area 4 the money alone decides.
    /// </summary>
    [Theory]
    [InlineData(2, true, true, false)]
    [InlineData(3, true, false, false)]
    [InlineData(3, true, true, true)]
    [InlineData(4, false, true, false)]
    [InlineData(4, true, false, true)]
    public void It_comes_when_enough_money_lies_behind(int area, bool enough, bool hasWalkedBack, bool comes)
    {
        using var game = TestGame.Start(area: area, prepare: Knows(Introduced));
        CurrencyDataHelper.NewAreaUnlocked();
        if (hasWalkedBack) CurrencyDataHelper.MoneyEarned("1", area - 1, atPrearea: true);
        Heap(game, enough);
        game.Advance(4);
        Assert.Equal(comes, game.Offer<MoneyMagnetRewardedOffer>().IsOnDisplay);
    }

    [Fact]
    public void It_is_introduced_after_a_dig_gathers_the_money_for_a_ticket_and_comes_again()
    {
        using var game = TestGame.Start(area: 4, tickets: 1, prepare: Knows("MoneyIndicator"));
        Heap(game);
        game.Advance(6);
        // The worth is noted before the offer empties the pile, to be compared with what arrives
        // at the other one.
        var (offer, worth) = (game.Offer<MoneyMagnetRewardedOffer>(), PileBefore(game).GetCurrentMoneyBagWorth());
        Assert.False(offer.IsOnDisplay);

        // The money alone did not bring the offer out in six seconds; a trip underground and back
        // is what sets off the introduction.
        game.GoDown();
        game.ComeUp();
        game.WaitUntil(() => game.Shows("No need to walk back! Collect all the money"), seconds: 6);
        game.AwaitOffer(offer);
        game.StandOn(offer);
        game.WaitUntil(() => !offer.Container.IsActive);
        Assert.Equal((0, "0"), (game.Tickets, PileBefore(game).GetCurrentMoneyBagWorth()));
        Assert.Equal(worth, game.Location<MoneyCollect>(LocationType.MoneyCollectMagnet).GetCurrentMoneyBagWorth());
        Assert.Equal((true, false), (game.Player.IsActive, CameraManager.CameraUsingForTutorial));
        Assert.Equal(game.Player.Node, CameraManager.Instance.TargetTransform);

        // This restarts the game, so the next line has to fetch the offer again.
        Heap(game);
        game.AwaitOffer(game.Offer<MoneyMagnetRewardedOffer>());
    }

    /// <summary>
    /// Two moments of the gathering, an early and a later one, at which the money may lie in
    /// different piles.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void A_kill_while_it_works_neither_loses_nor_doubles_money(float seconds)
    {
        using var game = TestGame.Start(area: 4, tickets: 1, prepare: Knows(Introduced, "MoneyIndicator"));
        Heap(game);
        var (offer, worth) = (game.Offer<MoneyMagnetRewardedOffer>(), Lying());
        game.AwaitOffer(offer);
        offer.ShowRewarded(hideInteractable: false);
        game.Advance(seconds);
        game.Restart(killed: true);
        // Adding both piles makes the check independent of how far the move had come: the sum must
        // be the same before and after the kill.
        Assert.Equal((worth, true), (Lying(), game.Player.IsActive));

        BigInteger Lying() => BigInteger.Parse(PileBefore(game).GetCurrentMoneyBagWorth())
            + BigInteger.Parse(game.Location<MoneyCollect>(LocationType.MoneyCollectMagnet).GetCurrentMoneyBagWorth());
    }

    [Fact]
    public void The_money_indicator_replays_the_introduction_once_a_stay_on_the_surface()
    {
        using var game = TestGame.Start(area: 4, prepare: Knows(Introduced, "MoneyIndicator"));
        // The pile gets the full price of the next area, two hundred times what the offer itself
        // needs.
        Leave(game, BigInteger.Parse(game.Area().GetNextAreaStartPrice()));
        var offer = game.Offer<MoneyMagnetRewardedOffer>();
        game.AwaitOffer(offer);
        game.Tap(CanvasManager.Instance.ArcadeIdleUil.PreviousMoneyAreaIndicator.Container);
        game.Advance(1);
        Assert.Equal(offer.Node, CameraManager.Instance.TargetTransform);

        game.AwaitOffer(offer);
        // A second request during the same stay must do nothing, so the player is still free to
        // move.
        offer.PreviousMoneyIndicatorTapped();
        Assert.True(game.Player.IsActive);
    }

    [Fact]
    public void Without_a_ticket_its_pad_opens_the_store_and_shows_no_advert()
    {
        using var game = TestGame.Start(area: 4, prepare: Knows(Introduced));
        Heap(game);
        var offer = game.Offer<MoneyMagnetRewardedOffer>();
        game.AwaitOffer(offer);
        game.StandOn(offer);
        game.WaitUntil(() => CanvasManager.Instance.StoreUi.UiActive, seconds: 2);
        Assert.Null(game.Mediation.OnScreen);
        // The store opened in place of a reward, so the pile must not have been touched.
        Assert.NotEqual("0", PileBefore(game).GetCurrentMoneyBagWorth());
    }
}
