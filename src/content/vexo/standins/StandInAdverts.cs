/*
 * Builds the node trees of a banner and of two full-screen adverts that stand in for real ones.
 * The full-screen pair goes through FullScreen with its own colours, icons and wording, so a
 * change there alters both. Each build hands the widgets that change later to a component,
 * BannerStrip or AdvertScreen, and puts the same widgets on the canvas. StandInForms borrows the
 * yellow badge.
 */
namespace Moltra.Content;

/// <summary>The placeholders that the mediation stand-in shows. They lie over everything else.</summary>
public static class StandInAdverts
{
    const int BannerOrder = 900;
    /// <summary>
    /// Ranks over the banner at 900 and over the 1900 of StandInForms, so a change to one of the
    /// three numbers has to keep that order.
    /// </summary>
    const int FullScreenOrder = 2000;

    /// <summary>
    /// The arrow makes this a getter, so each read gives a new Template; code that needs one and
    /// the same instance has to keep it. The same goes for the two below.
    /// </summary>
    public static Template<BannerStrip> Banner => new("Banner", () =>
    {
        var strip = Backdrop(Palette.Ink).Holding(
            Backdrop(Palette.Road).Across(Anchor.Top, 5),
            Row(22,
                Picture(Icons.Advert, 78),
                Text("Your advert here", 44, color: Color.White).Hugging(480),
                Badge("STAND-IN", 30, 210, 56)).Stretched()).Plus(new Button());
        var background = Backdrop(Color.Black).Across(Anchor.Bottom, 0).Holding(strip).OverWorld();
        return ScreenCanvas("Banner", BannerOrder).Holding(background).Plus(new BannerStrip { Background = background, Link = strip }).Node;
    });

    public static Template<AdvertScreen> Interstitial => new("Interstitial", () =>
        FullScreen(Palette.Purple, Icons.Advert, during: "A short break", after: "Back to work!", finishCaption: "CONTINUE"));

    public static Template<AdvertScreen> Rewarded => new("Rewarded advert", () => FullScreen(
        Palette.Blue, Icons.Star, during: "Watch to the end\nfor your reward", after: "Your reward\nis ready!", finishCaption: "COLLECT"));

    /// <summary>The yellow tag that marks every screen of a stand-in.</summary>
    public static Image Badge(string text, float textSize, float width, float height) =>
        Plate(Palette.Yellow, height / 2).Sized(width, height).Holding(Text(text, textSize).Stretched(12, 0, 12, 0));

    static Node FullScreen(Color color, Sprite icon, string during, string after, string finishCaption)
    {
        var artwork = Picture(icon, 440);
        var link = Box("Artwork", 520, 520).Centred(Anchor.Center, 0, 250).Holding(artwork).Plus(new Button());
        var countdown = Outlined("", 110).Centred(Anchor.Center, 0, -640);
        var bar = ProgressBar(Palette.Yellow, 720, 48, out var progress).Centred(Anchor.Center, 0, -490);
        // Takes the place of the countdown: 160 high and centred at -650, it covers -730 to -570,
        // and the countdown sits at -640. It starts inactive, or the two would lie over each
        // other.
        var finish = TextButton(Skins.Green, finishCaption, 560, 160).Centred(Anchor.Center, 0, -650).Inactive();
        var skip = IconButton(Skins.Red, Icons.Close, 112).Centred(Anchor.TopRight, -96, -96).Inactive();
        var rays = Picture(Skins.Rays, 1150, Color.White.WithAlpha(0.22f)).Centred(Anchor.Center, 0, 250);
        // Headline puts both texts in the same spot, so the second has to start inactive.
        var (waiting, watched) = (Headline(during), Headline(after).Inactive());
        var screen = new AdvertScreen
        {
            Headlines = (waiting.Node, watched.Node),
            Countdown = countdown,
            Progress = progress,
            Artwork = artwork.Node,
            Rays = rays.Node,
            Link = link,
            Skip = skip,
            Finish = finish,
        };
        // Later children lie over earlier ones, so the backdrop comes first and the two buttons
        // last, where no artwork can cover them.
        return ScreenCanvas("Advert", FullScreenOrder).Holding(
            Backdrop(color.Darker(0.35f)).Plus(new Button()),
            Picture(Skins.Glow, 1900, color.Lighter(0.15f)).Centred(Anchor.Center, 0, 250),
            rays,
            Wreath().Centred(Anchor.Center, 0, 250),
            Badge("STAND-IN ADVERT", 40, 470, 80).Centred(Anchor.Top, 0, -96),
            link,
            waiting,
            watched,
            Paragraph("A real advert would play here.", 42, color: Color.White).Sized(900, 70).Centred(Anchor.Center, 0, -350),
            bar,
            countdown,
            finish,
            skip).Plus(screen).Node;
    }

    static Label Headline(string text) => Outlined(text, 76).Sized(960, 220).Centred(Anchor.Center, 0, -170);

    /// <summary>Things from the yard, scattered round the artwork.</summary>
    static Widget Wreath() => Box("Wreath").Holding(
        Picture(Icons.Pickaxe, 170).Centred(Anchor.Center, -350, 250).Tilted(12),
        Picture(Icons.Money(CurrencyLevel.Level1), 160).Centred(Anchor.Center, 350, 270).Tilted(-14),
        Picture(Icons.Ticket, 150).Centred(Anchor.Center, -370, -130).Tilted(-10),
        Picture(Icons.Truck, 170).Centred(Anchor.Center, 370, -120).Tilted(8),
        Picture(Skins.Sparkle, 90).Centred(Anchor.Center, -120, 380),
        Picture(Skins.Sparkle, 56).Centred(Anchor.Center, 150, 410),
        Picture(Skins.Sparkle, 60).Centred(Anchor.Center, -430, 60),
        Picture(Skins.Sparkle, 76).Centred(Anchor.Center, 420, 80));
}
