/*
 * Plays the shipped tutorials from beginning to end and checks that a player who only obeys is
 * never left without a way on. FollowUntil is the engine of both tests: it lets a Newcomer follow
 * the current step, supplies money where a step merely waits for it, and fails when one step takes
 * too long. The first test checks the pace and the state at the end, the second restarts the game
 * at every new step.
 */
using Moltra.Playtest;
using Xunit.Abstractions;

namespace Moltra.Tests;

/// <summary>The tutorials as shipped, played by somebody who does only what they ask.</summary>
public sealed class WalkthroughTests(ITestOutputHelper output)
{
    const float PatiencePerStep = 90;

    /// <summary>
    /// No step counts as the highest number, so a wait for a later step also ends when the tutorial
    /// is over.
    /// </summary>
    static int StepId => Newcomer.Step?.StepId ?? int.MaxValue;

    /// <summary>
    /// Follows the tutorial until the condition holds. Where it leaves the player to earn money, exactly that much turns up.
    /// </summary>
    void FollowUntil(TestGame game, Func<bool> done)
    {
        var newcomer = new Newcomer(() => game.Tick());
        // The clock starts again whenever the step changes, so the 90 seconds of patience apply to
        // one step and not to the whole walk.
        var (step, since) = (StepId, Clock.Time);
        while (!done())
        {
            if (step != StepId)
            {
                output.WriteLine($"{Clock.Time:0.0} s: step {StepId}, money {game.Money}");
                (step, since) = (StepId, Clock.Time);
            }

            Assert.True(Clock.Time - since < PatiencePerStep, $"Stranded at {Newcomer.Step?.EventString}, at {Walker.Position}.");
            var saving = Newcomer.Step is { StepTriggerType: TutorialStepTriggerType.RequireMoney } open ? open : null;
            // A money step is followed like the others while there is ore to sell or money to
            // collect. Money turns up only after that, or when the newcomer finds nothing to do.
            if ((saving is null || !IsSavingUp(game, saving)) && newcomer.Follow()) continue;
            if (saving is not null) Earn(game, saving.RequiredMoney);
            game.Advance(0.2f);
        }
    }

    // Once the ore is sold and the pile collected, the rest of what a step asks for turns up as if earned by more of the same.
    static bool IsSavingUp(TestGame game, TutorialStep step) =>
        !step.AutoCompleteWhenAnOrderCompleted && game.BackPack.GetItemList().Count == 0 && game.Pile.GetMoneyCount() == 0;

    static void Earn(TestGame game, int balance)
    {
        // Sets the balance rather than adding to it, then saves it and sends the event that tells
        // the tutorial to look again.
        game.Money = balance.ToAmount();
        game.Data.SaveCurrencyData();
        PlayerEventNotifier.MoneyCollected();
    }

    [Fact]
    public void A_newcomer_sells_within_three_minutes_and_is_led_up_to_the_gate()
    {
        using var game = TestGame.Start(Tutorials.AsShipped);
        Assert.False(
            game.Location<Factory>(LocationType.Factory).Node.IsActive || game.Location<NextArea>(LocationType.NextArea).IsIntroduced());
        Assert.False(AreaTutorialController.CanRopeStrecth);

        FollowUntil(game, () => ArcadeIdleArea.IsAnyOrderSuccCompleted(1));
        Assert.InRange(Clock.Time, 0, 180);
        Assert.True(AreaTutorialController.CanRopeStrecth);

        FollowUntil(game, () => Newcomer.Step is null);
        Assert.True(game.Data.IsWorkerUnlocked(0, 1) && game.Data.IsLocationUnlocked(LocationType.Gym, 1));
        Assert.True(game.Location<NextArea>(LocationType.NextArea).IsActive());
        Assert.True(game.Player.IsActive && AreaTutorialController.CanEnterExcavationSite);
        Assert.Null(CanvasManager.Instance.UndergroundUi.CurrentTutorialStep);
        Assert.Null(Newcomer.ArrowTarget);
        Assert.Single(game.SentAs("Onboarding:Area1:GoDown", "gameAnalytics"));
        Assert.Single(game.SentAs("tutend", "attribution"));
        Assert.Contains("\"item_category\":\"Looting\",\"item_id\":\"Collect\"", game.SentAs("earn_virtual_currency")[0]);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void A_restart_at_any_step_leaves_a_way_on(int area, bool killed)
    {
        using var game = TestGame.Start(Tutorials.AsShipped, area: area, money: area == 1 ? null : "0");
        // The restart comes first and the walk to a later step after it, so each newly reached
        // step is interrupted once before it is played.
        for (var furthest = 0; Newcomer.Step is not null; FollowUntil(game, () => StepId > furthest))
        {
            furthest = StepId;
            game.Restart(killed);
        }

        // One more restart after the end shows that a finished tutorial does not come back.
        game.Restart(killed);
        Assert.Null(Newcomer.Step);
        Assert.True(game.Data.IsLocationUnlocked(area == 1 ? LocationType.Gym : LocationType.ProcessMachine, area));
    }
}
