/*
 * Plays the tutorial that TestGame starts with Tutorials.MainInstead and judges it by the stored
 * "TutorialState", the player's arrow and HasMainTutorial. One test goes from the first step to
 * the last, with a Newcomer doing what is asked and a Digger earning underground. The others write
 * a state into the settings before the game starts and check one rule from there.
 */
using Moltra.Playtest;

namespace Moltra.Tests;

/// <summary>The tutorial that ships switched off.</summary>
public sealed class MainTutorialTests
{
    static TutorialManager Tutorial => TutorialManager.Instance;

    static TestGame AtState(int state, int area = 1) => TestGame.Start(Tutorials.MainInstead, area: area, prepare: () =>
    {
        SettingsStore.SetInt("TutorialState", state);
        SettingsStore.SetInt("IsTutorialDone", 0);
    });

    [Fact]
    public void It_leads_through_the_first_area_when_it_is_switched_on_instead()
    {
        using var game = TestGame.Start(Tutorials.MainInstead, prepare: OfferSteps.Knows("HoverboardIntroduced"));
        var (newcomer, digger) = (new Newcomer(() => game.Tick()), new Digger(() => game.Tick()));
        List<LocationType> visited = [];
        while (Tutorial.HasMainTutorial())
        {
            Assert.True(Clock.Time < 300, $"Stranded on the way to {Tutorial.GetCurrentTutorialLocation()}.");
            if (!visited.Contains(Tutorial.GetCurrentTutorialLocation())) visited.Add(Tutorial.GetCurrentTutorialLocation());
            if (!GameManager.Instance.IsPlayerAtSite())
            {
                digger.Work(items: 12);
                digger.GoUp();
            }
            else if (Tutorial.GetTutorialInfo() is { UseCameraFocus: true, Showed: false })
            {
                // Depth and money are handed over here, so a camera step that has not been shown
                // yet need not wait for more digging.
                game.Data.UndergroundData.lastChunkId = 20;
                game.Data.GemEarned("1000", default);
            }

            if (!newcomer.Follow()) game.Advance(1);
            if (visited.Count == 1 && Newcomer.ArrowTarget is null) game.Advance(2);
        }

        // Repeats were dropped from the visited list, so it equals the steps' targets only if no
        // two steps share a location and they come in list order.
        Assert.Equal(Tutorial.TutorialInfo.Select(step => step.TargetLocation), visited);
        Assert.True(game.Data.IsLocationUnlocked(LocationType.Gym, 1) && !MachineUpgradeUi.HasMachineUiTutorial());
        Assert.Equal((Tutorial.TutorialInfo.Count - 1, null), (SettingsStore.GetInt("TutorialState"), Newcomer.ArrowTarget));
    }

    [Theory]
    [InlineData(2, LocationType.ExcavationSite)]
    [InlineData(3, LocationType.MoneyCollect)]
    public void A_restart_within_the_first_three_steps_begins_anew(int state, LocationType target)
    {
        using var game = AtState(state);
        Tutorial.CompleteTutorialState(LocationType.Gym);
        // Completing the gym, which neither row expects next, must leave the arrow on the row's
        // own target.
        Assert.Equal(Walker.PlaceOf(target), Newcomer.ArrowTarget?.Position);
    }

    [Fact]
    public void A_gate_compares_the_balance_and_one_that_opens_underground_waits_for_the_return()
    {
        using var game = AtState(5);
        game.Data.UndergroundData.lastChunkId = Tutorial.RequiredForOffice.Depth;
        // Two short of the price: the first coin leaves it one short on the surface, the second
        // meets it exactly while the player is underground.
        game.Money = $"{Tutorial.RequiredForOffice.Money - 2}";
        game.Data.GemEarned("1", default);
        game.GoDown();
        game.Data.GemEarned("1", default);
        game.Advance(1);
        Assert.Null(Newcomer.ArrowTarget);
        game.ComeUp();
        Assert.Equal(Walker.PlaceOf(LocationType.Office), Newcomer.ArrowTarget?.Position);
    }

    [Fact]
    public void Left_unfinished_it_does_nothing_in_later_areas()
    {
        using var game = AtState(3, area: 2);
        game.WalkTo(LocationType.MoneyCollect);
        Assert.Equal((3, false), (SettingsStore.GetInt("TutorialState"), Tutorial.HasMainTutorial()));
    }
}
