/*
 * Checks which underground buttons a player can reach while steering, before the drill is unlocked
 * and during a tutorial step, and when the monster offer speaks up. Offered is the common measure:
 * it lists the buttons that can be found at that moment. The tests change the situation by finger,
 * by tutorial step or by clock and compare the list or the texts shown.
 */
namespace Moltra.Tests;

public sealed class UndergroundHudTests
{
    [Fact]
    public void The_buttons_make_way_for_a_steering_finger_and_the_first_area_has_no_drill()
    {
        using var game = TestGame.Start().Underground();
        Assert.Equal(["DIG", "VACUUM", "GO UP"], Offered());

        // The finger stays down after the drag, so the buttons are read while it is still
        // steering.
        game.Drag(Display.Size / 2, Display.Size / 2 + Vector2.One * 30, release: false);
        var area = CanvasManager.Instance.Joystick.Node.Require<UserInputAreaChecker>();
        Assert.Empty(Offered());
        Assert.True(area.IsInputOnTop);
        game.LiftFinger();

        Assert.False(area.IsInputOnTop);
        Assert.Equal(["DIG", "VACUUM", "GO UP"], Offered());
    }

    [Fact]
    public void The_drill_is_locked_until_the_wheel_has_met_a_stone()
    {
        using var game = TestGame.Start(area: 2).Underground();
        game.TapAt(game.DigHud.ChangeToolDrill.Button.ScreenPoint);
        Assert.True(game.Shows("KEEP EXPLORING"));
        Assert.Equal(ToolType.Excavator, game.Site.CurrentToolType);

        game.Digger.SteerUntil(() => -Vector2.UnitY, Drill.IsDrillMachineIntroduced, seconds: 8);
        game.Tap("DRILL");

        Assert.True(game.DigHud.ChangeToolDrill.Selected);
        Assert.Equal(ToolType.Drill, game.Site.CurrentToolType);
    }

    [Fact]
    public void A_forced_step_points_the_one_hand_at_the_vacuum_and_blocks_the_joystick()
    {
        using var game = TestGame.Start().Underground();
        var hud = game.DigHud;
        // The step forces two buttons at once, but there is one hand, and the vacuum gets it. DIG
        // is asked for as well, yet it is not among the buttons offered while the step lasts.
        hud.SetAvailableTutorialStep(new TutorialStep
        {
            ShowExcavatorButton = true,
            ShowVacuumButton = true,
            ForceToClickVacuum = true,
            ShowGotoSiteButton = true,
            ForcetoClickSiteButton = true,
        });
        hud.ShowButtons(hideIfNotShowm: true);
        game.Advance(0.5f);

        Assert.Same(hud.ChangeToolVacuum.Node, hud.SwitchToolHand.Target);
        Assert.Equal(["VACUUM", "GO UP"], Offered());
        Assert.False(Canvases.CanReach(CanvasManager.Instance.Joystick));

        // ShowButtons follows each change of step, here too, before the joystick is expected back.
        hud.SetAvailableTutorialStep(null);
        hud.ShowButtons(hideIfNotShowm: true);
        Assert.True(Canvases.CanReach(CanvasManager.Instance.Joystick));
    }

    [Fact]
    public void The_offer_speaks_up_once_in_ten_minutes_with_the_next_of_its_lines()
    {
        using var game = TestGame.Start(area: 2).Underground();
        game.WaitUntil(() => game.Shows("Dig like a Monster"), seconds: 4);
        // Lets the first line pass, so that a text found later belongs to a new announcement.
        game.Advance(8);

        // Five minutes are too few; the next five bring the total past ten, and the second line
        // appears.
        Assert.False(SpeaksAfter(minutes: 5));
        Assert.True(SpeaksAfter(minutes: 5));

        bool SpeaksAfter(int minutes)
        {
            Clock.Skip(TimeSpan.FromMinutes(minutes));
            // A short steer and four seconds of waiting give the offer its occasion to speak after
            // the clock has jumped.
            game.SteerTool(0.2f, 0, seconds: 0.2f);
            game.Advance(4);
            return game.Shows("Dig like never before!");
        }
    }

    /// <summary>
    /// The names keep this fixed order, which the expected lists must follow.
    /// </summary>
    static List<string> Offered() => [.. new[] { "DIG", "VACUUM", "DRILL", "GO UP" }.Where(name => Canvases.FindButton(name) != null)];
}
