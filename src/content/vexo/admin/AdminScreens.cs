/*
 * Builds the testers' screens as templates that lead from one to the next: the password dialog
 * holds the panel's template, and the panel holds the template for experiment rows. The log
 * console stands apart, with a button that stays on screen while its window is closed. Setting
 * lays out the rows of the panel, and LogRow those of the console.
 */
namespace Moltra.Content;

/// <summary>The testers' screens of the SDK: the password dialog, the admin panel and the log console.</summary>
public static class AdminScreens
{
    const int SortOrder = 700;
    const float RowWidth = 860, RowHeight = 100;

    public static readonly Template<VariantItemUi> ExperimentRow = new("Experiment", () =>
    {
        // The caption is a placeholder, handed to the item as ButtonText so that it can be
        // replaced, like the empty name beside it.
        var button = TextButton(Skins.Blue, "X", 150, 84);
        var (row, name) = Setting("", button);
        var item = row.Plus(new VariantItemUi { Text = name, ButtonText = button.Caption() });
        button.OnClick(item.ChangeButtonTapped);
        return row.Node;
    });

    public static readonly Template<VariantDebuggerUi> Panel = new("Admin panel", () =>
    {
        var clean = TextButton(Skins.Red, "CLEAN", 260, 84);
        var consume = TextButton(Skins.Orange, "CONSUME", 260, 84);
        var (adFree, console) = (CheckBox().Named("Ad-free"), CheckBox().Named("Debug console"));
        var logLevel = Chooser(RowWidth, RowHeight);
        var apply = TextButton(Skins.Green, "APPLY", 480);
        // The fixed settings come first in the list. Its content node is passed to the panel as
        // Content, next to the template for experiment rows.
        var list = ScrollList(
            20,
            Setting("Erase all data and quit", clean).Row,
            Setting("Test purchases", consume).Row,
            Setting("Ad-free", adFree).Row,
            Setting("Debug console", console).Row,
            logLevel.Plus(new VariantDebuggerLogLevelDropdown { Dropdown = logLevel }));
        var panel = new VariantDebuggerUi
        {
            Content = list.Content,
            AdFreeToggle = adFree,
            InGameDebugConsoleToggle = console,
            ExperimentRow = ExperimentRow,
        };
        clean.OnClick(panel.CleanData);
        // The consume button carries its own component, and its click goes there, while the clean
        // and apply buttons call the panel.
        consume.OnClick(consume.Plus(new VexoIapConsumeButton()).ConsumeIapButtonTapped);
        apply.OnClick(panel.ApplyButtonTapped);

        var card = Card("ADMIN PANEL", Palette.Purple, 960, 1740)
            .Holding(list.Stretched(20, HeaderHeight, 20, 210), apply.Centred(Anchor.Bottom, 0, 120));
        return ScreenCanvas("Admin panel", SortOrder).Holding(Dimmer(), card).Plus(panel).Node;
    });

    public static readonly Template<AdminAuthUi> Password = new("Admin password", () =>
    {
        var input = InputField("Password", 660, isMasked: true).Centred(Anchor.Center, 0, 10);
        var dialog = new AdminAuthUi { InputField = input, Panel = Panel };
        // Submitting the text field does the same as tapping ENTER. The submitted text is ignored
        // here, as the dialog has the field itself.
        input.Submitted += _ => dialog.ApplyButtonTapped();
        var card = Card("TESTERS ONLY", Palette.Purple, 800, 560).Holding(
            input,
            TextButton(Skins.Green, "ENTER").Centred(Anchor.Bottom, 0, 125).OnClick(dialog.ApplyButtonTapped),
            CloseButton().OnClick(dialog.ExitButtonTapped));
        return ScreenCanvas("Admin password", SortOrder).Holding(Dimmer(), card).Plus(dialog).Node;
    });

    public static readonly Template<DebugConsole> Console = new("Debug console", () =>
    {
        var list = ScrollList(12).Stretched(20, HeaderHeight, 20, 30);
        // Plus returns the added VexoFpsUi, so frameRate is that component, sitting on the label
        // it was added to.
        var frameRate = Outlined("", 34, TextAlign.Left).Sized(220, 60).Pinned(Anchor.TopLeft, 40, -40).Plus(new VexoFpsUi());
        var window = Card("LOG", Palette.Navy, 1020, 1200).Inactive();
        var console = new DebugConsole { Window = window.Node, List = list, BuildRow = LogRow };
        // The window is filled after the console is made, because its close button calls the
        // console. The opener uses the same ToggleWindow, so one method both shows and hides the
        // window.
        window.Holding(list, frameRate, CloseButton().OnClick(console.ToggleWindow));
        // The opener is a sibling of the window and not its child, or it would vanish with the
        // inactive window and leave nothing to tap.
        var opener = TextButton(Skins.Grey, "LOG", 160, 84).Pinned(Anchor.Left, 14, StatsScreen.TabsY - 100).OnClick(console.ToggleWindow);
        return ScreenCanvas("Debug console", SortOrder).Holding(opener, window).Plus(console).Node;
    });

    /// <summary>
    /// Builds one row and returns its label too, so that the caller can change the name later, as
    /// ExperimentRow does.
    /// </summary>
    static (Image Row, Label Name) Setting(string name, Component control)
    {
        // The right inset of 290 leaves room for the widest buttons: 260 and their margin of 14
        // make 274.
        var label = Text(name, 36, TextAlign.Left).Stretched(30, 0, 290, 0);
        return (Plate(Sand, 28).Sized(RowWidth, RowHeight).Holding(label, control.Pinned(Anchor.Right, -14, 3)), label);
    }

    static Label LogRow(LogChannel channel, string text)
    {
        // Channels other than Info and Warning fall to the last case and get the warning red of
        // the palette.
        var color = channel switch
        {
            LogChannel.Info => Palette.Ink,
            LogChannel.Warning => Palette.Orange.Darker(0.3f),
            _ => Palette.Warning,
        };
        // The height starts at 0 because it depends on how the text wraps in a width of 940.
        var row = Text(text, 30, TextAlign.Left, color).Sized(940, 0);
        // The style must be set before the height is read below, since weight and tags change how
        // the text is laid out. Tags are left unread so that a logged line appears as it was
        // written.
        row.Style = row.Style with { Weight = FontWeight.Medium, ReadsTags = false };
        return row.Sized(940, row.Block.Size.Y);
    }
}
