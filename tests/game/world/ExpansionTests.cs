/*
 * Checks the gates that lead to new areas: when they are revealed, when the arrow and the bubble
 * point at them, and how opening one builds the next area. It also covers the money indicator and
 * the ground ticket. Settings flags named NextAreaShownBefore plus a number mark a gate as already
 * presented, and tests set them before the start to skip its camera visit. While such a visit or
 * the ceremony runs, the player is inactive, so Player.IsActive tells when control is back.
 */
namespace Moltra.Tests;

public sealed class ExpansionTests
{
    /// <summary>
    /// Enough for the gates opened here; money is passed as text throughout.
    /// </summary>
    const string Plenty = "1000000000000";

    [Theory]
    [InlineData(89, false)]
    [InlineData(90, true)]
    public void A_later_gate_is_revealed_from_depth_45_and_passed_gates_stay_away(int chunk, bool revealed)
    {
        // Only gate 2 is marked as shown, so gate 3 still has its reveal ahead.
        using var game = TestGame.Start(area: 3, prepare: () => SettingsStore.SetFlag("NextAreaShownBefore2"));
        game.Data.UndergroundData.lastInteractedChunkId = chunk;
        PlayerEventNotifier.UndergroundExit();
        // Four seconds leave time for the reveal, after which the player and the camera must be
        // free again.
        game.Advance(4);

        Assert.Equal([false, false, revealed], Enumerable.Range(1, 3).Select(area => Gate(game, area).IsActive()));
        Assert.True(game.Player.IsActive);
        Assert.False(CameraManager.CameraUsingForTutorial);
    }

    [Fact]
    public void The_arrow_points_at_an_affordable_gate_for_seven_seconds_however_money_comes_in()
    {
        using var game = StartAtOpenGate("1");
        var arrow = game.Player.Node.Require<Arrow>();
        // The event alone must not bring the arrow: with a balance of 1 the gate is still too
        // dear.
        PlayerEventNotifier.MoneyCollected();
        Assert.False(arrow.IsActive());

        game.Money = Plenty;
        PlayerEventNotifier.MoneyCollected();
        Assert.True(game.Shows("Expand your area"));
        // The arrow must last 6.5 seconds and be gone by 7.5.
        game.Advance(6.5f);
        Assert.Equal(Gate(game, 3).Node, arrow.Target);
        game.Advance(1);
        Assert.False(arrow.IsActive());
    }

    // The last area's gate cannot open: it stands from the start, but no camera visit, arrow or bubble leads to it, and like any
    // gate it sends away an arrow that guides the player elsewhere.
    [Fact]
    public void Nothing_points_at_the_last_gate_and_stepping_on_it_hides_the_arrow()
    {
        // The balance is a 1 with 200 zeros, so a lack of money cannot be why nothing points at
        // the gate.
        using var game = TestGame.Start(money: "1" + new string('0', 200), area: PlayerData.MostAreas);
        var (gate, arrow) = (Gate(game, PlayerData.MostAreas), game.Player.Node.Require<Arrow>());
        game.Data.UndergroundData.lastInteractedChunkId = 90;
        PlayerEventNotifier.UndergroundExit();
        PlayerEventNotifier.MoneyCollected();
        // The state is checked every second for twelve seconds, because an arrow or a camera visit
        // that came and went would escape a single check at the end.
        for (var second = 0; second < 12; second++)
        {
            game.Advance(1);
            Assert.Equal((true, false, false, false),
                (game.Player.IsActive, CameraManager.CameraUsingForTutorial, arrow.IsActive(), game.Shows("Expand your area")));
        }
        Assert.Equal((true, false), (gate.Node.IsActive, gate.NewAreaSign.IsActive));

        // The arrow is first sent to the gym, so that there is something for the gate to hide.
        arrow.EnableArrow();
        arrow.SetTarget(game.Location<Interactable>(LocationType.Gym).Node);
        game.StandOn(LocationType.NextArea, until: () => gate.SpeechBubble.Node.ActiveSelf);
        Assert.False(arrow.IsActive());
    }

    [Fact]
    public void The_first_gate_is_shown_once_when_it_becomes_affordable_but_not_to_a_player_underground()
    {
        using var game = TestGame.Start(money: "1");
        // The player is no longer at the site once he is underground. Money that comes in after
        // that must not start the visit, even within twelve seconds.
        game.StandOn(LocationType.ExcavationSite, until: () => !GameManager.Instance.IsPlayerAtSite());
        game.Money = Plenty;
        game.Advance(12);
        Assert.False(game.Player.IsActive);

        game.Restart();
        // After the restart the visit begins: the message appears first, then control returns with
        // the bubble showing.
        game.WaitUntil(() => game.Shows("enough money to expand"), seconds: 10);
        game.WaitUntil(() => game.Player.IsActive && game.Shows("Expand your area"), seconds: 3);

        // Another restart must show the bubble at once, without moving the camera again.
        game.Restart();
        Assert.True(game.Shows("Expand your area"));
        Assert.False(CameraManager.CameraUsingForTutorial);
    }

    [Fact]
    public void The_ceremony_opens_the_way_builds_the_area_and_hands_control_back()
    {
        using var game = StartAtOpenGate(Plenty);
        var oldSite = game.World.GetUndergroundController();
        // The fourth area appears when the ceremony starts, not when it ends. Five seconds later
        // its places are still hidden and the player still waits.
        game.StandOn(LocationType.NextArea, until: () => game.World.GetAreas().Count == 4);
        game.Advance(5);
        Assert.False(game.Player.IsActive);
        Assert.All(game.Area().Layout.NewAreaCeremoniPopupList, location => Assert.False(location.Node.IsActive));

        game.WaitUntil(() => game.Player.IsActive, seconds: 5.2f);
        // Full scale means that each place has finished growing.
        Assert.All(game.Area().Layout.NewAreaCeremoniPopupList, location => Assert.Equal(Vector3.One, location.Node.WorldScale));
        Assert.True(game.Location<DropArea>(LocationType.SellPoint1).Node.IsActive);
        Assert.NotSame(oldSite, game.World.GetUndergroundController());
        // Nothing is asserted after this; the step only has to run without an exception.
        game.StepOff();
    }

    [Fact]
    public void The_area_caption_follows_the_player_over_each_border_opened_in_one_session()
    {
        // Both flags are set, so no visit to a gate takes control away in between.
        using var game = TestGame.Start(prepare: () =>
        {
            SettingsStore.SetFlag("NextAreaShownBefore1");
            SettingsStore.SetFlag("NextAreaShownBefore2");
        });
        var seen = new List<string>();
        foreach (var gate in (int[])[1, 2])
        {
            game.Money = Plenty;
            game.StandOn(LocationType.NextArea, area: gate, until: () => game.World.GetAreas().Count == gate + 1);
            game.WaitUntil(() => game.Player.IsActive, seconds: 12);
            // Read twice per gate: on the gate the caption still names the old area, and after
            // stepping off the new one. This gives Area 1, Area 2, Area 2, Area 3, and the walk
            // back adds Area 2.
            seen.Add(AreaCaption());
            game.StepOff();
            seen.Add(AreaCaption());
        }

        game.WalkTo(LocationType.SellPoint1, area: 2);
        seen.Add(AreaCaption());
        Assert.Equal(["Area 1", "Area 2", "Area 2", "Area 3", "Area 2"], seen);
    }

    [Fact]
    public void Quitting_during_the_ceremony_does_not_hide_the_first_sell_point()
    {
        using var game = StartAtOpenGate(Plenty);
        game.StandOn(LocationType.NextArea, until: () => game.World.GetAreas().Count == 4);
        // Two seconds in, the ceremony still hides the new area's places. The restart as a killed
        // game must not leave the sell point in that state.
        game.Advance(2);
        game.Restart(killed: true);
        Assert.True(game.Location<DropArea>(LocationType.SellPoint1, area: 4).Node.IsActive);
    }

    /// <summary>
    /// The limit is 35000, and 34999 is just short of it. The flag only decides whether the
    /// introduction runs, not whether the indicator shows.
    /// </summary>
    [Theory]
    [InlineData("34999", false, false)]
    [InlineData("35000", false, true)]
    [InlineData("35000", true, true)]
    public void The_indicator_shows_once_enough_money_lies_in_the_first_area(string worth, bool onboarded, bool shown)
    {
        using var game = TestGame.Start(area: 2);
        game.Record(1).moneyStorage = [worth];
        // The record was changed directly, so it is saved by hand before the killed restart.
        game.Area(1).SaveAreaData();
        SettingsStore.SetFlag("MoneyIndicator", onboarded);
        game.Tick();
        game.Restart(killed: true);

        var indicator = CanvasManager.Instance.ArcadeIdleUil.PreviousMoneyAreaIndicator;
        // Control is held back only when the indicator is due and has not been introduced before;
        // six seconds later it must be back in each case.
        Assert.Equal(shown && !onboarded, !game.Player.IsActive);
        game.Advance(6);
        Assert.Equal((shown, true), (indicator.IsActive, game.Player.IsActive));
        if (!shown) return;
        game.Tap(indicator.Container);
        Assert.False(indicator.IsActive);
    }

    /// <summary>
    /// Without the ad-free purchase even variant B gives nothing. With it, A gives 0 tickets, B 1
    /// and C 2.
    /// </summary>
    [Theory]
    [InlineData("A", true, 0)]
    [InlineData("B", false, 0)]
    [InlineData("B", true, 1)]
    [InlineData("C", true, 2)]
    public void The_ground_ticket_waits_across_restarts_and_is_given_once(string variant, bool adFree, int tickets)
    {
        using var game = TestGame.Start(area: 3);
        SettingsStore.SetString("vexo" + VexoRemoteParameters.TicketAmountExp, variant);
        if (adFree) VexoUtilities.SetAdFree();
        game.Restart();

        // The second visit follows another restart and must leave the count unchanged: C stays at
        // 2 and does not reach 4.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Restart();
            game.WalkTo(game.Area().Layout.PickableItemSpawnPosition.Position);
            Assert.Equal(tickets, game.Tickets);
        }
    }

    /// <summary>
    /// Starts in area 3 with its gate marked as already shown, so that the tests begin with the
    /// player in control.
    /// </summary>
    static TestGame StartAtOpenGate(string money) =>
        TestGame.Start(area: 3, money: money, prepare: () => SettingsStore.SetFlag("NextAreaShownBefore3"));

    static string AreaCaption() => CanvasManager.Instance.ArcadeIdleUil.AreaDisplayer.AreaText.Text;

    static NextArea Gate(TestGame game, int area) => game.Location<NextArea>(LocationType.NextArea, area);
}
