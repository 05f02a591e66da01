/*
 * Builds the first scene: a root with the loading controller, the SDK's node, and a canvas with
 * the art, the admin buttons and the splash. The controller gets the splash listener, the art and
 * the password template, and so ties the three together.
 */
namespace Moltra.Content;

/// <summary>The first scene: the SDK, the publisher's splash over the game's loading art, and the hidden admin gesture.</summary>
public static class LoadingScene
{
    public static Node Build()
    {
        var art = LoadingArt.Build();
        var splash = Splash.Build();
        var controller = new VexoLoadingController
        {
            SplashListener = splash,
            LoadingArtController = art,
            AdminDialog = AdminScreens.Password,
        };
        // The splash comes last so that it covers the rest. Its group does not block the pointer,
        // so the buttons beneath it can still be pressed.
        var canvas = ScreenCanvas("Loading screen").Holding(art, AdminGesture(), splash);
        return Node.Group("Loading", VexoContent.Facade(), canvas.Node).With(controller);
    }

    internal static Image Drawing(string name, float width, float height) =>
        new Image { Sprite = Sprite.Load($"Loading/{name}") }.OnWidget(name).Sized(width, height);

    static PanelOpenerUi AdminGesture()
    {
        var left = new Button().OnWidget("Left").Stretched();
        var right = new Button().OnWidget("Right").Stretched();
        // Both buttons start stretched over the whole screen. Moving one anchor of each to the
        // middle cuts them down to the left and the right half.
        left.Widget.AnchorMax = Anchor.Top;
        right.Widget.AnchorMin = Anchor.Bottom;
        return new PanelOpenerUi { LeftButton = left, RightButton = right }.OnWidget("Admin gesture").Stretched().Holding(left, right);
    }
}
