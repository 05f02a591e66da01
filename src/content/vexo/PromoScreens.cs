/*
 * Builds the publisher's dialogs as templates, and the banner and branding strip as nodes for a
 * scene. Each method or template first makes the widgets, then the component that receives them,
 * and then puts both on a canvas. The two dialogs share a sort order. The scene views keep their
 * component on an outer widget and hide an inner one.
 */
namespace Moltra.Content;

/// <summary>The publisher's own promotion: cross-promotion views, the branding strip and the tracking prompt.</summary>
public static class PromoScreens
{
    const int SortOrder = 750;

    /// <summary>
    /// The buttons get no click handlers here. They are handed to the dialog as PlayNowButton and
    /// NoThanksButton, unlike the tracking prompt's button, which is wired on the spot.
    /// </summary>
    public static readonly Template<CrossPromoInterstitialUi> Interstitial = new("Cross promotion", () =>
    {
        // The picture starts without a sprite. Plus returns the added PictureLoop, so video is the
        // loop component and not the picture.
        var video = Picture(null, 520).Plus(new PictureLoop());
        var play = TextButton(Skins.Green, "PLAY NOW", 520).Centred(Anchor.Bottom, 0, 260);
        var decline = TextButton(Skins.Grey, "NO THANKS", 400, 100).Centred(Anchor.Bottom, 0, 110);
        var screen = FramedPlate(Palette.Glass).Sized(760, 700).Pinned(Anchor.Top, 0, -HeaderHeight - 45)
            .Holding(Rays(Color.White, 660), video);
        var layer = Layer("Dialog").Holding(Dimmer(0.85f), Card("MORE TO PLAY", Palette.Teal, 880, 1260).Holding(screen, play, decline));
        var dialog = new CrossPromoInterstitialUi
        {
            CanvasGroup = layer,
            VideoPlayer = video,
            PlayNowButton = play,
            NoThanksButton = decline,
        };
        return ScreenCanvas("Cross promotion", SortOrder).Holding(layer).Plus(dialog).Node;
    });

    public static readonly Template<AppTrackingTransparencyUi> TrackingPrompt = new("Tracking prompt", () =>
    {
        var picture = Picture(null, 420).Pinned(Anchor.Top, 0, -HeaderHeight - 40);
        // The layer is made empty and filled later, because the prompt needs the layer and the
        // button inside the layer needs the prompt for its handler.
        var layer = Layer("Dialog");
        var prompt = new AppTrackingTransparencyUi { CanvasGroup = layer, PanelImage = picture };
        layer.Holding(Dimmer(), Card("ONE QUESTION", Palette.Blue, 880, 1080).Holding(
            picture,
            Paragraph("Next, your device will ask whether adverts may be chosen to suit you.", 44).Across(Anchor.Bottom, 220, 220, 60),
            TextButton(Skins.Green, "CONTINUE", 480).Centred(Anchor.Bottom, 0, 125).OnClick(prompt.ContinueButtonTapped)));
        return ScreenCanvas("Tracking prompt", SortOrder).Holding(layer).Plus(prompt).Node;
    });

    /// <summary>The two views that the facade looks for in the scene. Both start hidden.</summary>
    public static Node SceneViews() => ScreenCanvas("Promotion").Holding(Banner(), Branding()).Node;

    static CrossPromoBannerUi Banner()
    {
        var shine = Picture(Skins.Rays, 420, Palette.Lamplight);
        var video = Picture(null, 150).Centred(Anchor.Center, 0, 24).Plus(new PictureLoop());
        var tile = FramedPlate(Palette.Glass).Sized(230, 250).Holding(video, Outlined("PLAY", 40).Centred(Anchor.Bottom, 0, 42));
        // The container is inactive, not the widget that carries CrossPromoBannerUi, so the
        // component can show and hide the container without switching itself off.
        var container = Box("Container").Centred(Anchor.Right, -150, -360).Inactive().Holding(shine, tile);
        var banner = new CrossPromoBannerUi { ContainerRt = container, VideoPlayer = video, ShineImage = shine };
        // The whole tile becomes the button. This has to follow the creation of the banner, whose
        // method it calls.
        tile.Plus(new Button()).OnClick(banner.CrossPromoButtonTapped);
        return banner.OnWidget("Cross-promotion banner").Stretched().Holding(container);
    }

    static BrandingOnRecordUi Branding()
    {
        var icon = Picture(null, 84);
        // The name starts empty, as the icon starts without a sprite. Both are reached through
        // AppIcon and AppName.
        var name = Outlined("", 52).Hugging(280);
        var strip = Plate(Palette.Ink.WithAlpha(0.7f), 50).Sized(440, 110).Centred(Anchor.Bottom, 0, 260).Inactive()
            .Holding(Row(18, icon, name));
        // As with the banner, the strip is what starts inactive, while the component sits on the
        // stretched widget around it.
        return new BrandingOnRecordUi { Container = strip.Node, AppIcon = icon, AppName = name }.OnWidget("Branding").Stretched()
            .Holding(strip);
    }
}
