/*
 * Drives a running game through its panels by tapping, dragging and letting time pass, then checks
 * what is shown, stored or within reach. Each test starts its own TestGame, which is disposed when
 * the test ends, and only then turns to Root for the panels. Reachability of the joystick is the
 * usual sign that a panel, popup or cover has let go of the screen. One test builds its dialog by
 * hand from bare layers and hangs it under Root.
 */
namespace Moltra.Tests;

public sealed class PanelTests
{
    /// <summary>
    /// Looked up on each use, so after a restart it gives the current instance and not one kept
    /// from before.
    /// </summary>
    static CanvasManager Root => CanvasManager.Instance;

    [Theory]
    [InlineData("Sound", "muteSounds")]
    [InlineData("Music", "muteMusics")]
    public void A_settings_switch_stores_one_or_zero_and_shows_it_after_a_restart(string button, string key)
    {
        // The 2 is neither of the values expected below, so the 1 found after the tap must have
        // been written by it.
        using var game = TestGame.Start(prepare: () => SettingsStore.SetInt(key, 2));
        game.Tap("Settings");
        game.Tap(button);
        Assert.Equal(1, SettingsStore.GetInt(key));

        game.Restart();
        game.Tap("Settings");
        // The button called Music belongs to the element called Ambience.
        var element = button == "Sound" ? Root.SettingsUi.Sound : Root.SettingsUi.Ambience;
        Assert.True(element.OffIconImage.Node.IsActive);
        game.Tap(button);
        Assert.Equal((0, false), (SettingsStore.GetInt(key, -1), element.OffIconImage.Node.IsActive));
    }

    [Fact]
    public void The_settings_copy_the_user_id_open_the_links_and_give_the_joystick_back()
    {
        using var game = TestGame.Start();
        game.Tap("Settings");
        Assert.False(Root.SettingsUi.Haptic.Node.IsActive || Canvases.CanReach(Root.Joystick));
        foreach (var button in (string[])["Copy", "PRIVACY POLICY", "COMMUNITY", "Close"]) game.Tap(button);

        // The clipboard holds the Base64 form of the id's UTF-8 bytes, so it is decoded before
        // comparing.
        Assert.Equal(Vexo.Instance.GetUserId(), System.Text.Encoding.UTF8.GetString(Convert.FromBase64String(game.Host.Clipboard)));
        Assert.Equal(["/privacy.html", "/community"], game.Host.OpenedUrls.Select(url => url.AbsolutePath));
        Assert.True(Canvases.CanReach(Root.Joystick));
    }

    [Fact]
    public void The_cover_runs_its_action_in_the_dark_and_swallows_presses_until_it_has_lifted()
    {
        using var game = TestGame.Start();
        // Stays null if the action never runs, and null fails the comparison with 1.
        float? alphaAtAction = null;
        Root.FadeOutAndFadeIn(() => alphaAtAction = Root.TransitionUi.FadeImage.Alpha);
        // The two checks bracket the end of the cover: at 1.5 seconds presses are still swallowed,
        // at 1.6 they get through.
        game.Advance(1.5f);
        Assert.Equal((1, false), (alphaAtAction, Canvases.CanReach(Root.Joystick)));
        game.Advance(0.1f);
        Assert.True(Canvases.CanReach(Root.Joystick));
    }

    [Fact]
    public void An_advert_lets_go_of_the_joystick()
    {
        using var game = TestGame.Start();
        // The finger stays down, so a direction of zero can only come from the advert.
        game.Drag(Display.Size / 2, Display.Size / 3, release: false);
        PlayerEventNotifier.AdStarted(isInterstitial: true);
        Assert.Equal(Vector2.Zero, Root.Joystick.Direction);
    }

    [Fact]
    public void A_popup_replaces_the_indicator_withholds_its_button_for_a_moment_and_runs_only_the_last_action()
    {
        using var game = TestGame.Start();
        var ran = new List<string>();
        Root.PopupUi.OpenLoadingIndicator();
        Root.PopupUi.OpenPopup(blue: true, "ONE", "", () => ran.Add("one"), "GOT IT", closeLoadingIfOpened: false);
        Assert.True(Root.PopupUi.LoadingIndicatorContainer.Node.IsActive);
        Root.PopupUi.OpenPopup(blue: false, "TWO", "", () => ran.Add("two"), "GOT IT", closeLoadingIfOpened: true);
        game.Advance(0.45f);
        Assert.Null(Canvases.FindButton("GOT IT"));
        Assert.False(Root.PopupUi.LoadingIndicatorContainer.Node.IsActive || game.Shows("ONE"));

        game.Tap("GOT IT");
        game.Advance(0.3f);
        Assert.Equal(["two"], ran);
        Assert.True(Canvases.CanReach(Root.Joystick));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_illustrated_purchase_dialog_opens_only_without_a_connection(bool online)
    {
        using var game = TestGame.Start();
        var (box, cancelled, failed, offline) = (UiKit.Layer("Box"), UiKit.Layer("Cancel"), UiKit.Layer("Fail"), UiKit.Layer("Offline"));
        var (ok, message) = (UiKit.TextButton(Skins.Green, "OK"), UiKit.Text("", 40));
        var group = UiKit.Layer("Group").Holding(box.Holding(cancelled, failed, offline, message, ok)).Inactive();
        // The group starts inactive, and the three containers are told apart only by which of them
        // the click makes active.
        Root.Holding(new PurchasePopupUi
        {
            MainCanvasGroup = group,
            MainDialogContainer = box,
            CancelDialogContainer = cancelled,
            FailDialogContainer = failed,
            NoConnectionContainer = offline,
            OkButton = ok,
            MessageText = message,
        }.OnWidget("Purchase popup").Holding(group));
        game.Tick();

        Device.IsOnline = online;
        PlayerEventNotifier.PurchaseButtonClicked(IapItemType.Ticket_10);
        Assert.Equal((!online, false, false), (offline.Node.IsActive, cancelled.Node.IsActive, failed.Node.IsActive));
    }

    [Fact]
    public void A_panel_ends_as_it_was_told_last_even_when_the_earlier_fade_is_slower()
    {
        using var game = TestGame.Start();
        var panel = Root.StoreUi.StoreButton;
        // The instant showing overtakes the animated hiding. Half a second then lets the older
        // fade run on, and if it still had its way the button would be out of reach.
        panel.ActivatePanel(false, animate: true, resetBeforeStart: true);
        panel.ActivatePanel(true, animate: false, resetBeforeStart: false);
        game.Advance(0.5f);
        Assert.True(Canvases.CanReach(panel.Button));
    }
}
