/*
 * Tests the step-by-step area tutorials, both with small step lists built here and with the
 * shipped ones. The small tests start a controller through Begin and send it events through
 * PlayerEventNotifier; the larger ones let a Newcomer and a Digger play. Progress is kept in
 * settings flags, which AtStep fills in before the start and which the tests read back to see what
 * was stored. The drill's tutorial is a custom one beside an area's own steps, so several tests
 * follow both at once. The last test covers the tapping hand on its own, without a game.
 */
using Moltra.Playtest;

namespace Moltra.Tests;

public sealed class TutorialTests
{
    static UndergroundUi Hud => CanvasManager.Instance.UndergroundUi;

    /// <summary>
    /// Starts with the earlier steps of the first area stored as done: AtStep(10) sets the flags
    /// ending in 11 to 19, that is, the prefix's own 1 followed by steps 1 to 9. The extra
    /// preparation runs after that, still before the game starts.
    /// </summary>
    static TestGame AtStep(int stepId, Action? prepare = null) => TestGame.Start(Tutorials.AsShipped, prepare: () =>
    {
        for (var done = 1; done < stepId; done++) SettingsStore.SetFlag($"tutorialCompletedNew1{done}");
        prepare?.Invoke();
    });

    /// <summary>A tutorial of these steps in the first area of a game that has none of its own.</summary>
    static AreaTutorialController Begin(TestGame game, params TutorialStep[] steps)
    {
        // The steps are set up before the controller gets its area, and the first one starts last.
        // Step gives them no id; the numbers that the tests expect follow the order of the array.
        var tutorial = game.Add(new AreaTutorialController { TutorialSteps = steps });
        tutorial.UpdateSteps();
        tutorial.Initialize(game.Area());
        tutorial.StartNextTutorialStep();
        return tutorial;
    }

    static TutorialStep Step(TutorialStepTriggerType trigger) =>
        new() { StepTriggerType = trigger, TargetLocation = LocationType.CollectArea };

    static bool IsStored(int stepId) => SettingsStore.GetFlag($"tutorialCompletedNew1{stepId}");

    [Fact]
    public void Steps_wait_for_their_own_event_are_stored_late_when_asked_and_lift_their_restrictions_at_the_end()
    {
        // Seven cracks are stored beforehand and the second step asks for ten, so three more must
        // end it. This also shows that the count goes on from the stored value.
        using var game = TestGame.Start(prepare: () => AreaTutorialController.SaveCrackedDirtCount(7, areaId: 1));
        var tutorial = Begin(
            game,
            Step(TutorialStepTriggerType.AreaEnter) with { AutoCompleteWhenAnOrderCompleted = true, WaitNextStepCompleteToSaveData = true },
            Step(TutorialStepTriggerType.CrackDirtCount) with
            {
                ReqCrackDirtCount = 10,
                IsUndergroundStep = true,
                CanNotEnterExcavationSite = true,
            });

        // Neither an order reported with 2 nor stepping into the pile may end the first step; the
        // order reported with 1 does.
        PlayerEventNotifier.OrderSuccCompleted(2);
        PlayerEventNotifier.InteractableAreaEnter(game.Pile);
        Assert.Equal(1, tutorial.GetCurrentStepId());
        PlayerEventNotifier.OrderSuccCompleted(1);
        for (var i = 0; i < 2; i++) PlayerEventNotifier.CrackDirt(true);
        // At nine cracks the second step is still open. The first is over but not stored, because
        // it waits for the second, and the excavation site is still barred.
        Assert.Equal((2, false, false), (Hud.CurrentTutorialStep?.StepId, IsStored(1), AreaTutorialController.CanEnterExcavationSite));

        // The tenth crack ends the second step, which stores both and lifts the restrictions.
        PlayerEventNotifier.CrackDirt(true);
        Assert.True(IsStored(1) && IsStored(2) && AreaTutorialController.CanEnterExcavationSite && AreaTutorialController.CanRopeStrecth);
        Assert.Null(Hud.CurrentTutorialStep);
    }

    [Fact]
    public void A_step_that_must_end_on_the_surface_is_held_until_the_player_is_back()
    {
        using var game = TestGame.Start();
        Begin(game, Step(TutorialStepTriggerType.DeepestChunk) with { RequiredDeepChunk = 3, MustBeAtSite = true });
        game.GoDown();
        // The event is sent once, while the player is underground. The step has to remember it, as
        // the test does not send it again after the return.
        PlayerEventNotifier.DeepestChunkReached(3);
        Assert.False(IsStored(1));
        game.ComeUp();
        Assert.True(IsStored(1));
    }

    [Fact]
    public void The_money_steps_cover_the_dialogs_that_cannot_be_closed()
    {
        using var game = TestGame.Start(Tutorials.AsShipped);
        var (record, steps) = (game.Record(), game.Area().AreaTutorialController!.TutorialSteps.ToList());
        // Takes the money asked for by the step just before the first one that targets the place.
        // The place must be a target and must not come first in the list, or the index is negative
        // and the lookup throws.
        long Before(LocationType place) => steps[steps.FindIndex(step => step.TargetLocation == place) - 1].RequiredMoney;
        // Prices are strings, so the place's own unlock price is appended to the other purchases
        // and the whole list is parsed and summed.
        long Cost(LocationType place, params string[] purchases) => purchases.Append(record.GetLocationUnlockPrice(place)).Sum(long.Parse);

        Assert.True(Before(LocationType.Factory) > long.Parse(game.Money), "the first money has to be collected");
        string[] firstUpgrades = [record.GetVacuumPrice(), record.GetExcavatorPrice(), record.GetRopePrice()];
        Assert.True(Before(LocationType.Factory) >= Cost(LocationType.Factory, firstUpgrades));
        // The balance asked for before the office has to pay for the office and for hiring worker
        // 0 as well.
        Assert.True(Before(LocationType.Office) >= Cost(LocationType.Office, record.GetHirePriceFor(0)));
        Assert.True(Before(LocationType.Gym) >= Cost(LocationType.Gym));
    }

    [Fact]
    public void A_rich_player_is_shown_the_new_worker_to_the_end_and_the_gym_only_then()
    {
        using var game = AtStep(15, OfferSteps.Knows());
        // Rich enough that money cannot be what holds the gym back; only the showing of the worker
        // can.
        game.Money = "5000";
        var newcomer = new Newcomer(() => game.Tick());
        while (!game.Data.IsWorkerUnlocked(0, 1) && Clock.Time < 60) newcomer.Follow();
        game.Advance(1);
        // One second has passed since the hire, so the checks fall at about seconds 1 to 6. The
        // camera must stay on the worker and the player must stay inactive throughout; the move to
        // the gym may follow within the next two seconds or so.
        for (var second = 0; second < 6; second++, game.Advance(1))
        {
            Assert.Equal(game.Area().WorkerManager.GetActiveWorker().Node, CameraManager.Instance.TargetTransform);
            Assert.False(game.Player.IsActive);
        }

        game.WaitUntil(() => CameraManager.Instance.TargetTransform == game.Area().GetLocationTransform(LocationType.Gym), seconds: 2);
        game.WaitUntil(() => game.Player.IsActive, seconds: 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_170th_block_reminds_only_a_player_who_has_not_chosen_the_vacuum(bool hasChosen)
    {
        // Starting from 168, the first crack makes 169 and must bring no reminder, the second
        // makes 170 and must bring one unless the vacuum was chosen. The array in the loop holds
        // these two expectations in order.
        using var game = AtStep(10, () => AreaTutorialController.SaveCrackedDirtCount(168, areaId: 1));
        game.GoDown();
        if (hasChosen) PlayerEventNotifier.UndergroundToolChanged(ToolType.Vacuum);
        foreach (var reminded in new[] { false, !hasChosen })
        {
            PlayerEventNotifier.CrackDirt(true);
            game.Advance(3);
            Assert.Equal(reminded, game.Shows("It's time to vacuum"));
        }

        game.Tap(Hud.ChangeToolVacuum.Button);
        game.Advance(0.5f);
        // The tap ends the reminder, and half a second later the button must be back at its normal
        // scale. Both hold as well for the player who was never reminded.
        Assert.Equal((false, 1), (game.Shows("It's time to vacuum"), Hud.ChangeToolVacuum.Node.LocalScale.X));
    }

    [Fact]
    public void The_first_stone_introduces_the_drill_beside_the_areas_own_steps()
    {
        using var game = TestGame.Start(Tutorials.AsShipped, area: 2);
        var (digger, newcomer) = (new Digger(() => game.Tick()), new Newcomer(() => game.Tick()));
        while (GameManager.Instance.IsPlayerAtSite() && Clock.Time < 60) newcomer.Follow();
        var site = game.World.GetUndergroundController()!;
        // The stone with the greatest height is the one nearest the surface, so the digger meets
        // it first on the way down.
        var stone = site.Shaft.Deposits.LargeStones.MaxBy(stone => stone.Node.Position.Y)!;
        Assert.False(Area2HammerTutorial.HammerTutorialIsPlaying);

        // The direction is worked out again on each call, since the tool moves while it digs.
        // Steering stops once the hand shows, or after 40 seconds.
        digger.SteerUntil(
            () => (stone.Node.Position - site.ActiveTool.Node.Position).AsVector2().Normalized(), () => Hud.IsHandShowing, seconds: 40);
        Assert.Equal((true, Hud.ChangeToolDrill.Node), (Area2HammerTutorial.HammerTutorialIsPlaying, Hud.SwitchToolHand.Target));
        game.Advance(0.5f);
        Assert.True(game.Shows("Crack it with the drill"));
        // Ten tries bound the loop, so a tutorial that gets stuck fails at the assertions below
        // instead of hanging the test.
        for (var tries = 0; tries < 10 && Area2HammerTutorial.HammerTutorialIsPlaying; tries++) newcomer.Follow();
        Assert.True(SettingsStore.GetFlag("tutorialCompletedNewCustom23"));
        Assert.Null(Hud.CurrentTutorialStep);

        // Drilling may have brought in enough gold for the area's next step, which shows its arrow only on the surface.
        if (Newcomer.Step is { WaitForBeingAtSiteToStart: true }) digger.GoUp();
        Assert.NotNull(Newcomer.ArrowTarget);
    }

    [Fact]
    public void A_restart_at_any_of_the_drills_steps_leads_back_to_the_stone()
    {
        using var game = TestGame.Start(Tutorials.AsShipped, area: 2);
        // Looked up afresh at each call, so that after a restart the area now in play answers and
        // not one from before it.
        AreaTutorialController Drill() => game.Area().AreaTutorialController!.CustomTutorials.Single();
        var (furthest, turns) = (0, 0);
        while (Drill().CurrentStep is { } step)
        {
            // Sixty turns are far more than three steps need, so running out means that some step
            // has no way on.
            Assert.True(++turns < 60, $"Stranded at {step.EventString}.");
            // A step seen for the first time is met with a restart before anything is done about
            // it. Raising the mark first makes that happen once per step: if the restart leads
            // back from step 2 to step 1, step 1 is simply played again.
            if (step.StepId > furthest)
            {
                furthest = step.StepId;
                game.Restart(killed: true);
                continue;
            }

            var (digger, newcomer) = (new Digger(() => game.Tick()), new Newcomer(() => game.Tick()));
            var site = game.World.GetUndergroundController()!;
            if (GameManager.Instance.IsPlayerAtSite())
            {
                // On the surface with nothing to follow, the way to the stone is down.
                if (!newcomer.Follow()) game.GoDown();
            }
            else if (step.StepTriggerType == TutorialStepTriggerType.ExcavatorHitTheRock)
            {
                var stone = site.Shaft.Deposits.LargeStones.MaxBy(stone => stone.Node.Position.Y)!;
                // The digger steers for the topmost stone until the drill's tutorial leaves this
                // step, whichever step comes next.
                digger.SteerUntil(
                    () => (stone.Node.Position - site.ActiveTool.Node.Position).AsVector2().Normalized(),
                    () => Drill().CurrentStep != step,
                    seconds: 40);
            }
            else if (!newcomer.Follow())
            {
                game.Advance(0.5f);
            }
        }

        Assert.Equal(3, furthest);
        Assert.False(Area2HammerTutorial.HammerTutorialIsPlaying);
        Assert.True(SettingsStore.GetFlag("tutorialCompletedNewCustom21") && SettingsStore.GetFlag("tutorialCompletedNewCustom23"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drill_never_met_in_the_second_area_is_introduced_at_the_first_stone_of_the_third(bool killed)
    {
        using var game = TestGame.Start(Tutorials.AsShipped);
        AreaTutorialController Second() => game.Area(2).AreaTutorialController!;
        AreaTutorialController Drill() => Second().CustomTutorials.Single();
        // Unlocks areas 2 and 3 in turn, with 15 seconds for each ceremony, so the second area is
        // left with its tutorial untouched.
        for (var area = 2; area <= 3; area++)
        {
            game.World.PlayerUnlockedNewArea();
            game.Advance(15);
        }

        Assert.Equal(1, Drill().GetCurrentStepId());
        game.Restart(killed);
        // The second area's own steps are over once the player has moved on, and no arrow is left,
        // yet its drill tutorial still waits at step 1, after the restart too.
        Assert.Equal((null, null, 1), (Second().CurrentStep, Newcomer.ArrowTarget, Drill().GetCurrentStepId()));
        Assert.True(game.Location<ProcessMachine>(LocationType.ProcessMachine, area: 2).Node.IsActive);

        var (digger, newcomer) = (new Digger(() => game.Tick()), new Newcomer(() => game.Tick()));
        // Taken before the digging in the third area, to show at the end that this work is not
        // counted for the second, although the drill tutorial belongs to it.
        var (cracked, vacuumed) = (AreaTutorialController.GetCrackedDirtCount(2), AreaTutorialController.GetVacuumedDirtCount(2));
        game.Underground();
        var stone = game.Site.Shaft.Deposits.LargeStones.MaxBy(stone => stone.Node.Position.Y)!;
        digger.SteerUntil(
            () => (stone.Node.Position - game.Site.ActiveTool.Node.Position).AsVector2().Normalized(), () => Hud.IsHandShowing, seconds: 40);
        Assert.Equal((true, Hud.ChangeToolDrill.Node), (Area2HammerTutorial.HammerTutorialIsPlaying, Hud.SwitchToolHand.Target));
        game.Advance(0.5f);
        Assert.True(game.Shows("Crack it with the drill"));

        // The stone is drilled only if the newcomer had something to follow first, which is the
        // hand on the drill's button.
        Assert.True(newcomer.Follow() && digger.DrillStone(within: 8));
        Assert.False(Area2HammerTutorial.HammerTutorialIsPlaying);
        Assert.True(SettingsStore.GetFlag("tutorialCompletedNewCustom23"));
        Assert.Equal((cracked, vacuumed), (AreaTutorialController.GetCrackedDirtCount(2), AreaTutorialController.GetVacuumedDirtCount(2)));
    }

    [Fact]
    public void The_second_areas_tutorial_waits_for_the_ceremony_and_is_not_repeated_with_its_layout()
    {
        using var game = AtStep(7);
        game.World.PlayerUnlockedNewArea();
        game.Advance(5);
        // Five seconds after the unlock the ceremony is still running, so no arrow may show; ten
        // more are enough for it to end.
        Assert.Null(Newcomer.ArrowTarget);
        game.Advance(10);
        Assert.Equal(Walker.PlaceOf(LocationType.ProcessMachine), Newcomer.ArrowTarget?.Position);
        Assert.True(game.Player.IsActive && game.Location<ProcessMachine>(LocationType.ProcessMachine).Node.IsActive);

        for (var area = 3; area <= 4; area++)
        {
            game.World.PlayerUnlockedNewArea();
            game.Advance(15);
        }

        Assert.Equal((null, null), (Newcomer.Step, Newcomer.ArrowTarget));
        Assert.True(game.Location<ProcessMachine>(LocationType.ProcessMachine).Node.IsActive);

        // The drill, never met, is still introduced: once.
        int DrillStep(int area) => game.Area(area).AreaTutorialController!.CustomTutorials.Single().GetCurrentStepId();
        // The fourth area has a drill tutorial of its own, but it stands at -1, with no step open.
        // The second area's stays at step 1 and is the one on the screen.
        Assert.Equal((1, -1, "HitStone"), (DrillStep(2), DrillStep(4), Hud.CurrentTutorialStep?.EventString));
    }

    [Fact]
    public void The_hand_taps_through_its_eight_frames_and_follows_a_target_that_has_moved()
    {
        using var run = new TestRun();
        var (hand, target) = (TutorialHand.Build(), run.Add(new Node().At(10, 20, 0)));
        run.Add(hand.Node);
        hand.StartFingerAnimation(TutorialType.Click, target, delay: 0.25f);
        HashSet<string> seen = [];
        // Add returns false for a sprite already seen, so the count is looked at only when a new
        // name turns up. The wait ends at the eighth different one.
        run.WaitUntil(() => seen.Add(hand.FingerImage.Sprite!.Name) && seen.Count == 8, seconds: 1);
        // The resting image hand0 is not among the eight, and the hand sits exactly on its target.
        Assert.Equal((false, target.Position), (seen.Contains("hand0"), hand.FingerImage.Node.Position));

        target.At(300, 0, 0);
        run.Advance(1.1f);
        // The hand must read its target's position anew as it goes on tapping; a position kept
        // from the start would leave it at the old place.
        Assert.Equal((1, target.Position), (hand.FingerImage.Alpha, hand.FingerImage.Node.Position));
        hand.StopFingerAnimation(deactivate: false);
        run.Advance(2);
        // Stopping without deactivating fades the finger out and lets go of the target.
        Assert.Equal((0, null), (hand.FingerImage.Alpha, hand.Target));
    }
}
