/*
 * Drives the hidden admin panel from end to end: knocking on the loading screen, typing the
 * password, changing settings, then applying or cleaning them. Knock has to come first, since it
 * puts the password into the configuration before the loading screen appears. Enter then waits for
 * the password dialog, and OpenPanel joins the two. With the panel open, Cycle steps an experiment
 * to another variant, and the tests judge the outcome by the running game, its log or its store.
 */
namespace Moltra.Tests;

public class AdminPanelTests
{
    const string Password = "Open-sesame";

    /// <summary>
    /// Eight taps on each side open the dialog, so seven on either side must let the loading run on
    /// into the game.
    /// </summary>
    [Theory]
    [InlineData(7, 8)]
    [InlineData(8, 7)]
    public void Too_few_taps_open_nothing(int left, int right)
    {
        using var game = new TestGame();
        Knock(game, Password, left, right);
        game.WaitUntil(() => Scenes.CurrentName == GameScene.Name);

        Assert.False(VexoUtilities.IsVexoAdminModeEnabled());
    }

    /// <summary>
    /// With no password configured, an empty entry must be refused too; the last two rows cover
    /// that.
    /// </summary>
    [Theory]
    [InlineData(Password, "open-sesame")]
    [InlineData(Password, "")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void A_wrong_password_or_none_set_is_refused_and_the_game_waits_for_the_exit(string? password, string typed)
    {
        using var game = new TestGame();
        Knock(game, password);
        Enter(game, typed);
        Assert.True(game.Shows("Password is incorrect."));
        // Five seconds is longer than an ordinary start takes, so still being in the first scene
        // shows that the dialog holds the game back until Close is tapped.
        game.Advance(5);
        Assert.Equal(GameContent.FirstScene, Scenes.CurrentName);
        Assert.Null(Scenes.Find<VariantDebuggerUi>());
        Assert.False(game.Shows("sesame") || game.HasLogged("sesame"));

        game.Tap("Close");
        game.WaitUntil(() => Scenes.CurrentName == GameScene.Name);
        Assert.False(VexoUtilities.IsVexoAdminModeEnabled());
    }

    [Fact]
    public void The_password_can_be_typed_at_once_and_corrected_without_the_mouse()
    {
        using var game = new TestGame();
        Knock(game, Password);
        game.WaitUntil(() => Scenes.Find<AdminAuthUi>() is not null);
        game.Feed(new InputEvent.Typed(Password + "x"));
        // The first Enter submits the password with its extra x and is refused, Backspace removes
        // the x, and the second Enter is accepted. The refusal stays on screen, so one assertion
        // can see both results.
        foreach (var key in (Key[])[Key.Enter, Key.Backspace, Key.Enter]) game.Feed(new InputEvent.KeyDown(key));

        Assert.True(game.Shows("Password is incorrect.") && game.Shows("ADMIN PANEL"));
    }

    [Fact]
    public void What_the_panel_applies_changes_the_game()
    {
        long usualGatePrice;
        // The baseline price comes from a run of its own, which is disposed before the run with
        // the changed variant begins.
        using (var usual = TestGame.Start()) usualGatePrice = long.Parse(usual.Record().GetLocationUnlockPrice(LocationType.NextArea));
        using var game = new TestGame();
        var panel = OpenPanel(game);
        game.Tap(panel.AdFreeToggle);
        game.Tap(Scenes.Find<DropDown>()!);
        game.Tap("Vexo Log Level: Debug");
        Cycle(game, VexoRemoteParameters.QuickArea1CompleteExp, times: 2);
        game.Tap("APPLY");
        game.WaitUntil(() => Scenes.CurrentName == GameScene.Name);
        game.Advance(2);

        Assert.True(long.Parse(game.Record().GetLocationUnlockPrice(LocationType.NextArea)) < usualGatePrice);
        Assert.True(Vexo.Instance.IsDebug() && Vexo.Instance.IsAdFree());
        Assert.Single(game.SentAs("AdminPanelOpened"));
        Assert.False(game.HasLogged(Password));

        game.Tap("LOG");
        // The list must show this line without its colour tag.
        Log.Warning("<color=red>The newest line</color>");
        game.Tick(2);
        var list = Scenes.Find<DebugConsole>()!.List;
        Assert.Equal("The newest line", list.Content.Node.Children[^1].Require<Label>().Text);
        // An offset equal to a positive overflow means that the list is longer than its view and
        // stands at its very end.
        Assert.True(game.Shows("LogGameStart()") && list.Offset > 0 && list.Offset == list.Overflow);
    }

    [Fact]
    public void The_data_clean_leaves_only_the_variants_and_nothing_is_saved_after_it()
    {
        using var game = TestGame.Start(money: "777");
        game.Relaunch();
        OpenPanel(game);
        Cycle(game, VexoRemoteParameters.MoneyMagnetExp, times: 1);
        // Cycle has dragged the list, so it is put back to its start before CLEAN is tapped.
        Scenes.Find<ScrollView>()!.Offset = 0;
        game.Tap("CLEAN");
        Assert.True(game.Engine.QuitRequested);
        // Running the quit as well lets anything saved on the way out show up among the keys
        // checked next.
        game.Engine.Quit();

        Assert.Equal(
            ["vexoFirstInstallVersion", "vexoGameInstallTimeStamp"], game.Store.Values.Keys.Where(key => !key.Contains("_exp")).Order());
        game.Restart();
        Assert.Equal(CurrencyData.InitialGemAmount, game.Money);
        Assert.True(VexoRemoteParameters.IsMoneyMagnetDoubleItTester());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_consume_button_answers_only_while_purchases_are_on(bool enableIap)
    {
        using var game = new TestGame();
        OpenPanel(game, enableIap);
        game.Tap("CONSUME");
        game.Advance(1);

        Assert.Equal(enableIap, game.Shows("No IAP item to consume..."));
    }

    static VariantDebuggerUi OpenPanel(TestGame game, bool enableIap = true)
    {
        Knock(game, Password, enableIap: enableIap);
        Enter(game, Password);
        return Scenes.Find<VariantDebuggerUi>()!;
    }

    static void Knock(TestGame game, string? adminPanelPassword, int left = 8, int right = 8, bool enableIap = true)
    {
        TestRun.Override(VexoUtilities.ConfigPath, new { adminPanelPassword, enableIap });
        game.ShowLoadingScreen();
        game.Tick();
        // With 7 and 8, taps 0 to 6 land at 20% of the width and the other eight at 80%.
        for (var tap = 0; tap < left + right; tap++) game.TapAt(Display.Size * new Vector2(tap < left ? 0.2f : 0.8f, 0.5f));
    }

    static void Enter(TestGame game, string text)
    {
        game.WaitUntil(() => Scenes.Find<AdminAuthUi>() is not null);
        game.Type(Scenes.Find<AdminAuthUi>()!.InputField, text);
        game.Tap("ENTER");
    }

    static void Cycle(TestGame game, string experiment, int times)
    {
        game.Drag(Display.Size * new Vector2(0.3f, 0.3f), Display.Size * new Vector2(0.3f, 0.8f));
        game.Advance(1);
        // Single throws unless exactly one row carries the experiment, so a missing or doubled row
        // fails here.
        var button = Scenes.FindAll<VariantItemUi>().Single(row => row.ExpName == experiment).Node.GetInChildren<Button>()!;
        for (var tap = 0; tap < times; tap++) game.Tap(button);
    }
}
