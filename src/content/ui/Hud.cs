/*
 * Builds the parts that lie over the world during play, and the template for a coin sprite. The
 * canvas takes the joystick and the two buttons separately, while Surface gathers the area
 * caption, the money indicator, the upgrade dialogs and the counters and hands them to one
 * ArcadeIdleUi. Positions are offsets from an anchor, where negative y goes down and negative x
 * goes left. They are derived from the shared constants, so changing one constant moves several
 * parts together.
 */
namespace Moltra.Content;

/// <summary>What lies over the world all the time: two buttons at the top left, the counters at the top right, and the joystick.</summary>
static class Hud
{
    const float Margin = 28;
    const float ButtonSide = 116;
    const float PillHeight = 88;
    const float MoneyWidth = 320;
    const float TicketWidth = 250;

    /// <summary>From the top of the safe area to the middle of the first row.</summary>
    const float RowMiddle = Margin + ButtonSide / 2;

    /// <summary>
    /// The picture is made without a sprite and handed over as CurrencySprite.Image, through which
    /// one can be set later.
    /// </summary>
    public static readonly Template<CurrencySprite> Coin = new("Coin", () =>
    {
        var picture = Picture(null, 100);
        return new CurrencySprite { Image = picture }.OnWidget("Coin").Holding(picture).Node;
    });

    public static Joystick Joystick()
    {
        var knob = Picture(Skins.Circle, 130, Color.White.WithAlpha(0.9f)).Holding(Picture(Skins.Ring, 138, Palette.Ink.WithAlpha(0.5f)));
        // The ring holds the knob and starts inactive, so the two appear and vanish together,
        // while the Joystick node around them fills its parent and stays active.
        var ring = Picture(Skins.Circle, 260, Palette.Ink.WithAlpha(0.22f))
            .Holding(Picture(Skins.Ring, 270, Color.White.WithAlpha(0.6f)), knob).Inactive();
        var joystick = new Joystick { Base = ring.Widget, Knob = knob.Widget }.OnWidget("Joystick").Stretched().Holding(ring);
        joystick.Plus(new UserInputAreaChecker());
        return joystick;
    }

    public static Button SettingsButton() => IconButton(Skins.White, Icons.Settings, ButtonSide).Pinned(Anchor.TopLeft, Margin, -Margin).OverWorld();

    public static StoreButton StoreButton()
    {
        var button = IconButton(Skins.Orange, Icons.Store, ButtonSide);
        var glow = Layer("Glow").Holding(Rays(Palette.Lamplight.WithAlpha(0.8f), 200));
        var group = Layer("Group").Holding(glow, button);
        // The y offset is -2 * 28 - 116 = -172. The settings button ends 144 below the top, which
        // leaves one margin of 28 between the two buttons.
        return new StoreButton { MainCanvasGroup = group, Button = button, BackgroundGroup = glow }.OnWidget("Store button")
            .Sized(ButtonSide, ButtonSide).Pinned(Anchor.TopLeft, Margin, -2 * Margin - ButtonSide).Holding(group).OverWorld();
    }

    public static ArcadeIdleUi Surface()
    {
        var counters = Counters();
        var caption = AreaCaption();
        var indicator = MoneyLeftBehind();
        var dialogs = UpgradeDialogs.All();
        // The counters come last so that they stay visible in front of an open upgrade dialog.
        return new ArcadeIdleUi
        {
            UpgradeUis = dialogs,
            MachineUpgradeLevelSprites = UpgradeDialogs.ToolIcons(),
            CurrencyUi = counters,
            AreaDisplayer = caption,
            PreviousMoneyAreaIndicator = indicator,
        }.OnWidget("Surface").Stretched().Holding([caption, indicator, .. dialogs, counters]);
    }

    static AreaDisplayer AreaCaption()
    {
        var text = Text("", 38).Stretched(20, 0, 20, 0);
        var group = Layer("Group").Holding(FramedPlate(Palette.Paper, 36).Stretched(), text);
        // The centre is at x = 28 + 116 + 116 = 260. With a width of 196 the plate starts at 162,
        // which is 18 to the right of the settings button, and RowMiddle puts it level with that
        // button's middle.
        return new AreaDisplayer { MainCanvasGroup = group, AreaText = text }.OnWidget("Area")
            .Sized(196, 72).Centred(Anchor.TopLeft, Margin + ButtonSide + 116, -RowMiddle).Holding(group).OverWorld();
    }

    static PreviousMoneyAreaIndicator MoneyLeftBehind()
    {
        // The picture sits 104 to the right of the box's centre, so turning the box swings the
        // arrow around the disc instead of spinning it in place.
        var arrow = Box("Arrow").Holding(Picture(Icons.ArrowRight, 84).Centred(Anchor.Center, 104));
        var button = Picture(Skins.Disc, 150, Palette.Paper).Holding(Picture(Icons.Money(CurrencyLevel.Level1), 112), arrow)
            .Plus(new Button()).Named("Money left behind").OverWorld();
        // The button is scaled to nothing inside an inactive group, so showing it takes both
        // activating the group and scaling the button up.
        button.Node.Scaled(0);
        var group = Layer("Group").Holding(button).Inactive();
        return new PreviousMoneyAreaIndicator { MainCanvasGroup = group, Container = button, Arrow = arrow }.OnWidget("Indicator")
            .Centred(Anchor.Left, 160, 160).Holding(group);
    }

    static CurrencyUi Counters()
    {
        // Only the first money row is visible at the start; the second is built hidden below it.
        MoneyContainer[] money = [MoneyCounter(row: 0), MoneyCounter(row: 1).Inactive()];
        var tickets = TicketCounter();
        return new CurrencyUi { Containers = money, TicketContainer = tickets }
            .OnWidget("Counters").Stretched().Holding([.. money, tickets]);
    }

    static MoneyContainer MoneyCounter(int row)
    {
        var icon = PillIcon(Icons.Money(CurrencyLevel.Level1));
        var amount = Outlined("0", 54).Stretched(84, 0, 26, 0);
        // Pinned places the top edge, hence the half height. Row 0 gives 44 - 86 = -42, so a pill
        // 88 high has its middle at 86, level with the settings button. Row 1 lies 106 lower, at
        // -148, leaving a gap of 18.
        return Pill(MoneyWidth).Pinned(Anchor.TopRight, -Margin, PillHeight / 2 - RowMiddle - row * (PillHeight + 18)).Holding(icon, amount)
            .Plus(new MoneyContainer { MoneyTarget = icon.Node, MoneyImage = icon, MoneyText = amount }).Named("Money").OverWorld();
    }

    static TicketContainer TicketCounter()
    {
        var icon = PillIcon(Icons.Ticket);
        // The left margin of 78 ends where the icon does (20 + 116 / 2). The right margin of 82
        // clears the plus disc, which reaches 44 + 35 = 79 in from the edge.
        var amount = Outlined("0", 54).Stretched(78, 0, 82, 0);
        var plus = Picture(Skins.Disc, 70, Palette.Money).Centred(Anchor.Right, -PillHeight / 2).Holding(Picture(Icons.Plus, 46));
        var burst = CanvasEffects.Burst(Palette.Ticket, playOnEnable: false);
        // The right edge lies 28 + 320 + 58 = 406 from the screen's right. The money icon sticks
        // out 38 to the left of its own pill, so 20 of the 58 remain free.
        var button = Pill(TicketWidth).Pinned(Anchor.TopRight, -Margin - MoneyWidth - 58, PillHeight / 2 - RowMiddle)
            .Holding(icon.Holding(burst), amount, plus).Plus(new Button()).Named("Tickets").OverWorld();
        return button.Plus(
            new TicketContainer { ImageTransform = icon.Node, AmountText = amount, Button = button, TicketArrivedParticle = burst });
    }

    static Image Pill(float width) => FramedPlate(Palette.Road, PillHeight / 2).Sized(width, PillHeight);

    static Image PillIcon(Sprite sprite) => Picture(sprite, 116).Centred(Anchor.Left, 20);
}
