/*
 * Builds the screen's node tree and returns its root, along with the layer for the pooled coins.
 * Build makes the parts first, passing some of them into others, then stacks them and gives the
 * same instances to a CanvasManager on the root. Both joysticks, the cover and the transition sit
 * directly on the canvas, while the other screens go inside the safe area. A part's place in the
 * two Holding lists decides what it covers.
 */
namespace Moltra.Content;

/// <summary>All that the game shows on the screen, from back to front.</summary>
static class GameCanvas
{
    /// <param name="coins">The layer that the pooled coins fly in.</param>
    public static Node Build(out Node coins)
    {
        var joystick = Hud.Joystick();
        // The cover starts inactive. It stands after the joysticks and before the safe area, so
        // once active it blocks the joysticks but leaves the buttons and dialogs in front of it.
        var cover = new Image { BlocksPointer = true }.OnWidget("Cover").Stretched().Inactive();
        var settingsButton = Hud.SettingsButton();
        var storeButton = Hud.StoreButton();
        var underground = UndergroundHud.Build();
        var offers = OfferPanels.Canvas();
        var surface = Hud.Surface();
        var toasts = Feedback.Toasts();
        var settings = SettingsScreen.Build();
        var store = StoreScreen.Build(storeButton);
        var adBreak = BreakScreens.Break();
        var removeAds = BreakScreens.RemoveAds();
        // The dialog refers to the same remove-ads screen that is placed in the safe area, so that
        // screen has to be built first.
        var ticketDialog = TicketScreens.Introduction(removeAds);
        var flyingCoins = new MoneySpriteCreator().OnWidget("Coins").Stretched();
        var flyingTickets = TicketScreens.FlyIn();
        var popup = PopupScreen.Build();
        var saveNotice = Feedback.SaveNotice();
        var scooterJoystick = Scooter.Joystick();
        var stats = StatsScreen.Build(scooterJoystick.Node);
        var transition = Transition();

        // Later children lie in front: coins fly over the stats sheet but behind settings and
        // store, and the popup covers both.
        var safeArea = Box("SafeArea").Stretched().Holding(
            settingsButton,
            storeButton,
            offers,
            underground,
            surface,
            toasts,
            stats,
            flyingCoins,
            settings,
            store,
            adBreak,
            removeAds,
            ticketDialog,
            flyingTickets,
            popup,
            saveNotice);

        coins = flyingCoins.Node;
        var canvas = ScreenCanvas("Canvas").Holding(joystick, scooterJoystick, cover, safeArea, transition);
        return canvas.Node.With(new Core.SafeAreaHandler(), new CanvasManager
        {
            UndergroundUi = underground,
            TransitionUi = transition,
            Joystick = joystick,
            Cover = cover.Node,
            ArcadeIdleUil = surface,
            SettingsUi = settings,
            SettingsBtn = settingsButton,
            CustomToastMessageUi = toasts,
            TicketUi = ticketDialog,
            StoreUi = store,
            TicketCurrencyControllerUi = flyingTickets,
            PopupUi = popup,
            DebugStatsPanel = stats,
            InterstitialBreakDialog = adBreak,
            RewardedOfferCanvas = offers,
        });
    }

    static TransitionUi Transition()
    {
        // The image, its button and the TransitionUi share one node, so the sheet that fades also
        // takes the click.
        var black = Backdrop(Color.Black).Named("Transition");
        return black.Plus(new TransitionUi { FadeImage = black, FadeButton = black.Plus(new Button()) });
    }
}
