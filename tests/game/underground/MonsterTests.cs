/*
 * Follows the excavator's monster mode from its offer to the end of its fuel: paying with a ticket
 * or an advert, burning fuel by steering, and the rules for when the offer comes back. Some tests
 * play it through the buttons. Others write the saved underground record or skip the clock and ask
 * MonsterExcavatorCanBeActivated directly. The fuel is a static value of UndergroundController, so
 * it is read without going through the site.
 */
namespace Moltra.Tests;

public sealed class MonsterTests
{
    const string Offer = "MonsterOffer";

    static float Fuel => UndergroundController.MonsterExcavatorFuelAmount;

    [Fact]
    public void A_ticket_buys_twenty_seconds_of_steering_which_outlast_a_restart()
    {
        using var game = TestGame.Start(area: 2, tickets: 2).Underground(ropeRows: 40);
        game.Digger.Choose(ToolType.Vacuum);
        game.Tap(Offer);
        Assert.Equal((1, ToolType.Excavator), (game.Tickets, game.Site.CurrentToolType));

        game.Advance(1.5f);
        // This first tap must not end the introduction, for its prompt is still looked for a
        // second later; the second tap answers the prompt.
        game.TapAt(Display.Size / 2);
        game.Advance(1);
        Assert.True(game.Shows("Tap to continue"));
        game.TapAt(Display.Size / 2);
        game.Advance(5);
        // Five seconds have passed without steering and the tank is still full, so waiting costs
        // no fuel.
        Assert.Equal(20, Fuel, 0.1);
        Assert.Null(Canvases.FindButton("VACUUM"));

        game.SteerTool(0, -1, seconds: 5);
        Assert.True(game.Site.Shaft.Deposits.LargeStones[0].HasShattered);
        Assert.NotEmpty(game.Yard.ItemsInStorage);
        // A stone has burst, yet in this mode that does not count as the meeting that introduces
        // the drill.
        Assert.False(Drill.IsDrillMachineIntroduced());

        game.Restart();
        game.Underground();
        Assert.True(game.Site.Excavator.IsMonsterMode);
        // Five seconds of steering took the fuel from 20 to 15, and the restart kept both the rest
        // and the mode.
        Assert.Equal(15, Fuel, 0.2);

        // Slightly longer than the 15 seconds left, so the fuel runs out during this steering.
        game.SteerTool(0, 1, seconds: 15.2f);
        Assert.False(game.Site.Excavator.IsMonsterMode);
        game.Tap("VACUUM");
        Assert.Null(Canvases.FindButton(Offer));
    }

    [Fact]
    public void Without_a_ticket_the_offer_opens_the_store()
    {
        using var game = TestGame.Start(area: 2).Underground();

        game.Tap(Offer);

        Assert.True(CanvasManager.Instance.StoreUi.UiActive);
        Assert.False(game.Site.Excavator.IsMonsterMode);
    }

    [Fact]
    public void Where_tickets_are_not_forced_an_advert_pays_for_it()
    {
        using var game = TestGame.Start(area: 2).Underground();
        SettingsStore.SetString("vexoforced_ticket_offer_exp", "A");
        game.Advance(3);

        game.Tap(Offer);
        Assert.False(game.Site.Excavator.IsMonsterMode);
        game.WatchAdvert();

        game.WaitUntil(() => game.Site.Excavator.IsMonsterMode, seconds: 2);
        Assert.Equal(2, SettingsStore.GetInt("OfferedRewardedIndex2MonsterExcavator"));
    }

    /// <summary>
    /// Two chunks make a row, so twenty rows are forty chunks. After an offer at 60, a shaft of 100
    /// chunks is not due yet, while 102 is. The first two cases differ in the area alone: an
    /// untouched site gets the offer in area 2 but not in area 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 18, 18, false)]
    [InlineData(2, 0, 18, 18, true)]
    [InlineData(2, 82, 60, 100, false)]
    [InlineData(2, 84, 60, 102, true)]
    public void The_offer_comes_at_a_fresh_site_and_then_every_twenty_rows(int area, int deepestCrack, int lastOffer, int chunks, bool due)
    {
        using var game = TestGame.Start(Tutorials.AsShipped, area: area);
        var record = game.Data.UndergroundData;
        (record.lastInteractedChunkId, record.lastMonsterExcavatorDepth, record.lastChunkId) = (deepestCrack, lastOffer, chunks);

        Assert.Equal(due, game.Site.MonsterExcavatorCanBeActivated());
    }

    [Fact]
    public void The_offer_rests_for_ninety_seconds_after_the_fuel_ran_out()
    {
        using var game = TestGame.Start(area: 2).Underground();
        // Switching back by hand starts the rest without a ride. The clock then stops at 89 and at
        // 91 seconds, one on either side of the limit.
        game.Site.SwitchExcavatorToDefaultMode();

        Clock.Skip(TimeSpan.FromSeconds(89));
        Assert.False(game.Site.MonsterExcavatorCanBeActivated());
        Clock.Skip(TimeSpan.FromSeconds(2));
        Assert.True(game.Site.MonsterExcavatorCanBeActivated());
    }

    [Fact]
    public void A_new_site_has_its_tool_buttons_though_the_last_was_left_with_fuel()
    {
        using var game = TestGame.Start(area: 2, tickets: 1).Underground();
        game.Tap(Offer);
        game.Tap("GO UP");

        // The record is emptied before the site is rebuilt, so that the new site starts from a
        // fresh record and not from the depth of the last one.
        game.Data.UndergroundData.Reset();
        game.World.DestroyUnderground();
        game.World.CreateUnderground();
        game.Underground().Advance(3);
        game.TapAt(Display.Size / 2);

        game.Tap("VACUUM");
        Assert.False(game.DigHud.MonsterExcavatorBar.IsActive);
    }
}
