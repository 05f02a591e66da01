/*
 * Starts a game in area 3 for each named screen, opens that screen through its entry in `screens`,
 * and measures its labels and buttons at three display sizes. The openers work on the running game
 * through `CanvasManager.Instance`, so a game must have started before any of them is called. A
 * separate test reads the picture properties by reflection and needs no screen.
 */
namespace Moltra.Tests;

/// <summary>Opens every screen of the game on the narrowest, the usual and the widest display.</summary>
public sealed class ScreenFitTests
{
    /// <summary>
    /// Compared with the style's size times the block's scale, so text that is shrunk to fit counts
    /// at its shrunken size: 40 at a scale of 0.7 gives 28 and fails, at 0.75 it gives 30 and
    /// passes.
    /// </summary>
    const float SmallestText = 29.5f;
    /// <summary>
    /// Thirty digits, more than a `long` can hold, which puts the longest strain on the labels that
    /// show money.
    /// </summary>
    const string LargeBalance = "888880000000000" + "888880000000000";

    /// <summary>
    /// The values are delegates so that nothing touches the game while the table is built; test
    /// discovery needs the keys before any game runs.
    /// </summary>
    static readonly Dictionary<string, Action> screens = new()
    {
        ["surface"] = () => { },
        ["underground"] = () => GameManager.Instance.ChangeGameMode(),
        ["settings"] = () => Root.EnableSettingsUi(),
        ["store"] = () => Root.StoreUi.EnableUi(),
        ["tickets"] = () => Root.TicketUi.TicketContainerClicked(),
        ["popup"] = () => Root.StoreUi.OpenPurchaseFailedPopupUi(),
        ["factory"] = () => OpenDialog(UpgradeUiType.MachineUpgradeUi),
        ["gym"] = () => OpenDialog(UpgradeUiType.PlayerUpgradeUi),
        ["office"] = () => OpenDialog(UpgradeUiType.WorkerUpgradeUi),
        ["lines"] = OpenLines,
        ["new line"] = OpenNewLine,
        ["break"] = () => Root.InterstitialBreakDialog.ShowInterstitialDialogAndShowAd((_, _, _, _, _, _) => { }),
        ["consent"] = () => Vexo.Instance.OpenCustomGdprUi(Vexo.Instance.AdsManager!),
    };

    public static TheoryData<string> Screens => [.. screens.Keys];

    /// <summary>
    /// Looked up at each use, since every test case starts a game of its own and a stored instance
    /// could belong to an earlier one.
    /// </summary>
    static CanvasManager Root => CanvasManager.Instance;

    [Theory]
    [MemberData(nameof(Screens))]
    public void Texts_stay_readable_and_buttons_stay_clear_of_the_edges_and_the_banner(string screen)
    {
        using var game = TestGame.Start(money: LargeBalance, tickets: 999, area: 3);
        screens[screen]();
        game.Advance(3);

        foreach (var size in (Vector2[])[new(540, 1170), new(540, 960), new(720, 960)])
        {
            Display.Size = size;
            // The new size has to pass through the layout before bounds and scales are read, or
            // the checks would measure the previous display.
            game.Tick(2);
            // The safe area must start above the bottom edge, because the strip beneath it is
            // where the banner goes.
            var safe = Root.Node.Find("SafeArea")!.Require<Widget>().ScreenBounds;
            Assert.True(safe.Min.Y > 0, "The banner has no room.");

            Assert.Empty(Root.Node.GetAllInChildren<Label>()
                .Where(label => label.Text != "" && label.Style.Size * label.Block.Scale < SmallestText).Select(label => label.Text));
            // A button lies wholly inside when limiting its bounds to the safe area changes
            // nothing. Those without a face are passed over.
            Assert.Empty(Root.Node.GetAllInChildren<Button>()
                .Where(button => button.Face is not null && button.Widget.ScreenBounds.Within(safe) != button.Widget.ScreenBounds)
                .Select(button => button.Node.ToString()));
        }
    }

    [Fact]
    public void Every_named_picture_exists()
    {
        using var run = new TestRun();
        // Reading by reflection covers a newly added picture without a change here. The properties
        // must be static, as they are read without an instance.
        Assert.All([.. typeof(Icons).GetProperties(), .. typeof(Skins).GetProperties()], picture => Assert.NotNull(picture.GetValue(null)));
    }

    static void OpenLines()
    {
        var dialog = Root.ArcadeIdleUil.UpgradeUis.OfType<ProcessMachineUpgradeUi>().Single();
        dialog.SetResourceTypes([ResourceType.Diamond, ResourceType.Emerald, ResourceType.Ruby]);
        OpenDialog(UpgradeUiType.ProcessMachineUpgradeUi);
    }

    /// <summary>The real lines of area 3, the second of which waits to be set up.</summary>
    static void OpenNewLine()
    {
        // The emerald line has to be unlocked before the dialog opens, so that the dialog finds it
        // in that state.
        var area = LevelManager.Instance.GetCustomLevel().GetArea(3)!;
        area.MyAreaData.UnlockProcessMachineType(ResourceType.Emerald);
        OpenLines();
    }

    static void OpenDialog(UpgradeUiType type) => Root.ArcadeIdleUil.EnableUpgradeUi(type, areaId: 3, AreaType.Area3);
}
