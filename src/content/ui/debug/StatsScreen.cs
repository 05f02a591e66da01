/*
 * Builds the testers' sheet of live readings and cheat buttons, with the tabs that open and close
 * it. Build first makes the empty labels and input fields and gives them to a DebugStatsPanel.
 * Readings and Cheats then arrange those same instances in lines, and the cheat buttons call the
 * panel's methods, so the panel must exist before the lines do. The haptics card is built here too
 * and lies in front of everything else on the panel.
 */
namespace Moltra.Content;

/// <summary>The testers' panel: readings and cheats on a dark sheet that leaves the lower half of the screen to play in.</summary>
static class StatsScreen
{
    const float Width = 1040;
    const float LineHeight = 40;
    const float ControlHeight = 80;
    const float Gap = 10;

    /// <summary>The testers' tabs hang just below the sheet, clear of the signs of the first area's mine.</summary>
    public const float TabsY = -112;

    public static DebugStatsPanel Build(Node scooterJoystick)
    {
        var texts = new DebugStatsTexts
        {
            AreaText = Reading(),
            CharacterText = Reading(490),
            WorkerTextList = [Reading(), Reading(), Reading()],
            ExcavatorText = Reading(),
            VacuumText = Reading(),
            DrillText = Reading(),
            RopeText = Reading(),
            DepthText = Reading(),
            MoneyText = Reading(990),
            ProcessMachineText = Reading(),
            DeadlockText = Reading(),
            CollectText = Reading(),
            OutputText = Reading(),
            PhysicsText = Reading(),
        };
        // Five lines of 40, five of 80 and nine gaps of 10 take 690 of the 740. Another line of
        // controls would need 90 more, so the sheet would have to grow.
        var body = Plate(Palette.Ink.WithAlpha(0.93f)).Sized(Width, 740).Pinned(Anchor.Top, 0, -270);
        // Taps on the empty parts of the sheet stop here instead of reaching what lies behind it.
        body.BlocksPointer = true;
        var panel = new DebugStatsPanel
        {
            Body = body.Node,
            OpenButton = TextButton(Skins.Grey, "STATS", 160, 84).Pinned(Anchor.Left, 14, TabsY),
            CloseButton = TextButton(Skins.Red, "HIDE", 160, 84).Pinned(Anchor.Left, 14, TabsY),
            Texts = texts,
            Scooter = new(Scooter.Template, scooterJoystick),
            InputField = Field("Money"),
            TicketInputField = Field("Tickets"),
            SpeedInputField = Field("Monster speed"),
            FuelInputField = Field("Monster fuel"),
        };
        var vibration = VibrationScreen.Build();
        body.Holding(Column(Gap, [.. Readings(texts), .. Cheats(panel, vibration)]));
        // The panel is returned inactive, so its tabs stay hidden too until it is activated.
        return panel.OnWidget("Stats panel").Stretched().Inactive().Holding(body, panel.OpenButton, panel.CloseButton, vibration);
    }

    static Label Reading(float width = 240) => Text("", 32, TextAlign.Left, Color.White).Sized(width, LineHeight);

    static TextField Field(string hint) => InputField(hint, 320, ControlHeight).Named(hint);

    /// <summary>
    /// The parts can be given one by one or as a collection, which lets the worker labels be spread
    /// into a line.
    /// </summary>
    static LayoutGroup Line(float height, params IEnumerable<Component> parts) => Row(Gap, parts).Sized(Width, height);

    static LayoutGroup[] Readings(DebugStatsTexts texts) =>
    [
        Line(LineHeight, texts.AreaText, texts.DepthText, texts.CharacterText),
        Line(LineHeight, texts.ExcavatorText, texts.VacuumText, texts.RopeText, texts.DrillText),
        Line(LineHeight, [.. texts.WorkerTextList, texts.PhysicsText]),
        Line(LineHeight, texts.CollectText, texts.ProcessMachineText, texts.OutputText, texts.DeadlockText),
        Line(LineHeight, texts.MoneyText),
    ];

    /// <summary>
    /// The order of this array is the order of the lines on the sheet. Buttons that go through a
    /// lambda read the dig site at the moment of the click, so they follow a change of site and do
    /// nothing while there is none. Five buttons of 192 and four gaps take 1000 of the 1040, so a
    /// line has no room for a sixth.
    /// </summary>
    static LayoutGroup[] Cheats(DebugStatsPanel panel, VibrationAdminPanel vibration) =>
    [
        Line(
            ControlHeight,
            panel.InputField, Submit("ADD", "Add money", panel.AddMoney),
            panel.TicketInputField, Submit("ADD", "Add tickets", panel.AddTickets)),
        Line(
            ControlHeight,
            panel.SpeedInputField, Submit("SET", "Set speed", panel.SubmitSpeed),
            panel.FuelInputField, Submit("SET", "Set fuel", panel.SubmitFuel)),
        Line(
            ControlHeight,
            Cheat(Skins.Blue, "Excavator+", () => panel.DigSite?.TryToUpgradeExcavator()),
            Cheat(Skins.Blue, "Vacuum+", () => panel.DigSite?.TryToUpgradeVacuum()),
            Cheat(Skins.Blue, "Rope+", () => panel.DigSite?.TryToUpgradeRope()),
            Cheat(Skins.Blue, "Drill+", () => panel.DigSite?.TryToUpgradeDrill()),
            Cheat(Skins.Blue, "Haptics", () =>
            {
                // The card is opened first and then given the current drill, or null when there is
                // no dig site.
                vibration.ActivatePanel(true);
                vibration.SetDrill(panel.DigSite?.Drill);
            })),
        Line(
            ControlHeight,
            Cheat(Skins.Orange, "Show gate", panel.EnableNextAreaPad),
            Cheat(Skins.Orange, "Open gate", panel.UnlockNextArea),
            Cheat(Skins.Orange, "Line 2", () => panel.UnlockLine(1)),
            Cheat(Skins.Orange, "Line 3", () => panel.UnlockLine(2)),
            Cheat(Skins.Orange, "Bills", panel.FillMoneyPiles)),
        Line(
            ControlHeight,
            Cheat(Skins.Pink, "Scooter", panel.Scooter.Toggle),
            Cheat(Skins.Pink, "Board", panel.ToggleHoverboard),
            Cheat(Skins.Pink, "Magnet", panel.ShowMagnetOffer)),
    ];

    /// <summary>
    /// The name is separate from the caption because "ADD" and "SET" each appear twice, and the
    /// nodes need names that tell them apart.
    /// </summary>
    static Button Submit(string caption, string name, Action action) =>
        TextButton(Skins.Green, caption, 160, ControlHeight).Named(name).OnClick(action);

    static Button Cheat(Sprite skin, string caption, Action action) =>
        ThickButton(skin, 192, ControlHeight, Outlined(caption, 30).Stretched(6, 0, 6, 0)).Named(caption).OnClick(action);
}
