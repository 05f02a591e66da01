/*
 * Builds the card on which testers tune the haptics. Each Tuner call adds a row to a shared column
 * and returns the TunedValue behind it, which the VibrationAdminPanel keeps, so the order of the
 * initialisers is the order of the rows. The buttons below then act on that panel. It starts
 * inactive and is shown and hidden through ActivatePanel.
 */
namespace Moltra.Content;

/// <summary>The testers' card for tuning the haptics.</summary>
static class VibrationScreen
{
    const float Fine = 0.01f, Coarse = 0.05f;
    const float RowWidth = 860, RowHeight = 92;

    public static VibrationAdminPanel Build()
    {
        // The nine tuners and the pulses line make ten rows, which take 10 * 92 + 9 * 10 = 1010 of
        // the card's 1400. The shift of 30 upwards leaves more room for the actions below.
        var rows = Column(10).Centred(Anchor.Center, 0, 30);
        var panel = new VibrationAdminPanel
        {
            VibrationRate = Tuner(rows, "Rate", Fine),
            Amplitude = Tuner(rows, "Amplitude 1", Coarse),
            Frequency = Tuner(rows, "Frequency 1", Coarse),
            Amplitude2 = Tuner(rows, "Amplitude 2", Coarse),
            Frequency2 = Tuner(rows, "Frequency 2", Fine),
            DirtHitAmp = Tuner(rows, "Dirt amplitude", Fine),
            DirtHitFreq = Tuner(rows, "Dirt frequency", Fine),
            StoneHitAmp = Tuner(rows, "Stone amplitude", Fine),
            StoneHitFreq = Tuner(rows, "Stone frequency", Fine),
        };
        var pulses = CheckBox().Named("Pulses");
        // The box is ticked before the handler is attached, so this starting state does not call
        // ToggleChanged.
        pulses.IsOn = true;
        pulses.Changed += panel.ToggleChanged;
        rows.Holding(Line("Drill pulses", pulses.Pinned(Anchor.Right, -14)));

        var actions = Row(
            30,
            TextButton(Skins.Blue, "VIBRATE").OnClick(panel.PlayVibration),
            TextButton(Skins.Green, "TO DRILL").OnClick(panel.SendUpdatesToDrill));
        var card = Card("HAPTICS", Palette.Purple, 960, 1400)
            .Holding(rows, actions.Centred(Anchor.Bottom, 0, 120), CloseButton().OnClick(() => panel.ActivatePanel(false)));
        return panel.OnWidget("Vibration panel").Stretched().Inactive().Holding(Dimmer(), card);
    }

    /// <summary>
    /// The label stops 490 from the right edge, which keeps it clear of a tuner's controls.
    /// </summary>
    static Image Line(string name, Component controls) =>
        Plate(Sand, 28).Named(name).Sized(RowWidth, RowHeight).Holding(Text(name, 36, TextAlign.Left).Stretched(28, 0, 490, 0), controls);

    static TunedValue Tuner(LayoutGroup rows, string name, float step)
    {
        var text = Text("", 38).Sized(120, RowHeight);
        // The label goes into the TunedValue, and the buttons change only the value, never the
        // text. Each click moves it by the step, such as 0.05 for a coarse row.
        var tuned = new TunedValue(text);
        var controls = Row(
            8,
            Step("\u2212", 90).Named($"{name} down").OnClick(() => tuned.Value -= step),
            text,
            Step("+", 90).Named($"{name} up").OnClick(() => tuned.Value += step),
            TextButton(Skins.Grey, "0.5", 130, 76).Named($"{name} reset").OnClick(tuned.Reset));
        // The controls are 90 + 120 + 90 + 130 plus three gaps of 8, or 454 wide. Centred 244 from
        // the right, they end 17 from the edge and begin at 471, which is 19 clear of the label.
        rows.Holding(Line(name, controls.Centred(Anchor.Right, -244, 3)));
        return tuned;
    }

    static Button Step(string sign, float width) => ThickButton(Skins.Orange, width, 76, Outlined(sign, 60).Stretched());
}
