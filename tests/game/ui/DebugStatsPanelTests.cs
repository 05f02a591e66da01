/*
 * Drives the debug panel as a tester would, by typing into its fields and tapping its buttons, and
 * compares the game's state with what each control promises. Start opens a game with admin mode
 * switched on, without which the panel stays inactive, and Submit fills one field and presses its
 * button. The long cheat test runs in a fixed order, because later steps build on the board, panel
 * and gate state that earlier taps left.
 */
namespace Moltra.Tests;

public class DebugStatsPanelTests
{
    static DebugStatsPanel Panel => CanvasManager.Instance.DebugStatsPanel;

    [Fact]
    public void Without_admin_mode_none_of_it_can_be_reached()
    {
        using var game = TestGame.Start();

        Assert.False(Panel.Node.IsActive);
        Assert.DoesNotContain(["STATS", "Scooter", "Bills", "LOG"], caption => Canvases.FindButton(caption) is not null);
    }

    [Fact]
    public void Only_sound_numbers_are_taken()
    {
        using var game = Start(area: 1);
        // Read before the bad input, so that the check below can tell that fuel and speed did not
        // move.
        var (fuel, speed) = (Panel.DigSite!.MaximumFuelAmount, Excavator.MonsterExcavatorSpeed);
        // Several of these get past common .NET parsing: int.Parse takes a leading space,
        // float.Parse takes 1e3 and NaN, and char.IsDigit accepts the Arabic-Indic digit.
        // 99999999999 is beyond the range of an int.
        foreach (var text in (string[])["", "abc", "-5", "007", "1.5", "1e3", " 7", "٣"]) Submit(game, Panel.InputField, text, "Add money");
        foreach (var text in (string[])["", "x", "-5", "0", "99999999999"]) Submit(game, Panel.TicketInputField, text, "Add tickets");
        Submit(game, Panel.FuelInputField, "NaN", "Set fuel");
        Submit(game, Panel.SpeedInputField, "fast", "Set speed");
        Assert.Equal(
            ("1250", 0, fuel, speed), (game.Money, game.Tickets, Panel.DigSite.MaximumFuelAmount, Excavator.MonsterExcavatorSpeed));

        // Money is a string of digits, so the sum must be exact to the last one:
        // 1000000000000000000 + 1250 = 1000000000000001250.
        Submit(game, Panel.InputField, "1000000000000000000", "Add money");
        Submit(game, Panel.TicketInputField, "12", "Add tickets");
        Submit(game, Panel.FuelInputField, "7.5", "Set fuel");
        Submit(game, Panel.SpeedInputField, "3", "Set speed");
        Assert.Equal(
            ("1000000000000001250", 12, 7.5f, 3),
            (game.Money, game.Tickets, Panel.DigSite.MaximumFuelAmount, Excavator.MonsterExcavatorSpeed));
    }

    /// <summary>
    /// In area 1 the drill and line cheats have nothing to act on, so health stays 0 and no line
    /// unlocks; in area 3 both lines do. The gate opener is the button that finally opens the next
    /// area.
    /// </summary>
    [Theory]
    [InlineData(1, "Hlt: 0", 0, false, "Add money")]
    [InlineData(3, "Hlt: 2", 2, true, "Open gate")]
    public void Every_cheat_does_what_it_says(int area, string drill, int linesUnlocked, bool hasMagnet, string gateOpener)
    {
        using var game = Start(area);
        var money = game.Money;
        Submit(game, Panel.InputField, "1000", "Add money");
        Submit(game, Panel.TicketInputField, "7", "Add tickets");
        Submit(game, Panel.FuelInputField, "12.5", "Set fuel");
        Submit(game, Panel.SpeedInputField, "4", "Set speed");
        Assert.Equal(
            (StringMathOperations.Sum(money, "1000"), 7, 12.5f, 4),
            (game.Money, game.Tickets, Panel.DigSite!.MaximumFuelAmount, Excavator.MonsterExcavatorSpeed));
        game.Tap("Haptics");
        Assert.True(Scenes.Find<VibrationAdminPanel>(includeInactive: true)!.Node.IsActive);
        game.Tap("Close");
        Assert.False(Scenes.Find<VibrationAdminPanel>(includeInactive: true)!.Node.IsActive);

        var lines = game.Record().processMachineDataList;
        // Counted before the taps; the same list is counted again afterwards, and the difference
        // is what the cheats unlocked.
        var unlockedBefore = lines.Count(line => line.isUnlocked);
        foreach (var cheat in (string[])["Excavator+", "Vacuum+", "Vacuum+", "Rope+", "Drill+", "Line 2", "Line 3", "Bills", "Board"])
            game.Tap(cheat);
        game.Advance(6);

        // One tap of Excavator+ gives Exc: 2 and two of Vacuum+ give Vac: 3, so each tap must add
        // exactly one level.
        Assert.All([$"Area {area}", "Exc: 2", "Vac: 3", "Rope: 2", drill, "Worker0: ---", "Collect: 0"], text =>
            Assert.True(game.Shows(text), text));
        Assert.Equal(area > 1, game.Shows("Output: 0"));
        Assert.Equal(linesUnlocked, lines.Count(line => line.isUnlocked) - unlockedBefore);
        // The current area's pile must hold 50 bills, while each earlier area needs only some,
        // from 1 to 50.
        Assert.All(Enumerable.Range(1, area), each =>
            Assert.InRange(game.Location<MoneyCollect>(LocationType.MoneyCollect, each).GetMoneyCount(), each == area ? 50 : 1, 50));
        Assert.True(game.Player.OnHoverboard);

        // Board and Scooter are toggles. The loop above already put the player on the board, so
        // this tap takes them off before the scooter is tried.
        game.Tap("Board");
        game.Tap("Scooter");
        Assert.Equal((false, false), (game.Player.OnHoverboard, game.Player.IsActive));
        game.Tap("Scooter");
        Assert.True(game.Player.IsActive);

        game.Tap("Magnet");
        game.Advance(12);
        // An area without a magnet offer yields null, which counts as not on display.
        Assert.Equal(hasMagnet, game.Area().GetRewardedOffer<MoneyMagnetRewardedOffer>()?.IsOnDisplay ?? false);

        game.Tap("Open gate");
        game.Tap("Show gate");
        game.Tap("HIDE");
        // The gate cheat alone must not add an area. That happens only after the walk to NextArea,
        // when the gate opener is tapped there.
        Assert.Equal(area, game.World.GetAreas().Count);
        game.WalkTo(LocationType.NextArea);
        game.Tap("STATS");
        game.Tap(gateOpener);
        game.WaitUntil(() => game.Shows($"Area {area + 1}") && Panel.Texts.AreaText.Text == $"Area {area + 1}");
    }

    [Fact]
    public void The_vibration_panel_tunes_the_drill()
    {
        using var game = Start(area: 1);
        var drill = Panel.DigSite!.Drill;
        foreach (var button in (string[])["Haptics", "Amplitude 1 up", "Stone frequency down", "TO DRILL"]) game.Tap(button);
        // One tap moves amplitude by 0.05 and stone frequency by 0.01, both from 0.5. The drill is
        // read after TO DRILL, which hands the values over.
        Assert.Equal((0.55f, 0.49f, 0.5f), (drill.Amplitude, drill.StoneHitFrequency, drill.VibRate));

        game.Tap(Scenes.Find<VibrationAdminPanel>()!.Node.GetInChildren<Toggle>()!);
        // The toggle reaches the drill without TO DRILL. The panel keeps its own 0.55, which the
        // next TO DRILL brings back.
        Assert.Equal((0, 0.49f), (drill.Amplitude, drill.StoneHitFrequency));

        foreach (var button in (string[])["Stone amplitude reset", "TO DRILL"]) game.Tap(button);
        Assert.Equal((0.55f, 0.5f), (drill.Amplitude, drill.StoneHitFrequency));
    }

    static TestGame Start(int area) => TestGame.Start(area: area, prepare: VexoUtilities.SetVexoAdminModeEnabled);

    static void Submit(TestGame game, TextField field, string text, string button)
    {
        // Emptied first, so that the field holds just this text, even when the text is empty and
        // nothing is typed.
        field.Text = "";
        game.Type(field, text);
        game.Tap(button);
    }
}
