/*
 * Assembles the underground screen as one widget tree and hands its parts to a single
 * UndergroundUi. Build creates the parts first, as the tutorial shadow, hand and captions are
 * referred to both by the component's fields and by the tree. The small builders below return a
 * widget or a component already wired to its own button and group. The tool buttons and the way up
 * start transparent and deaf to the pointer, and the whole screen is returned inactive.
 */
namespace Moltra.Content;

/// <summary>The screen underground: the tools along the bottom, the way up above them, and the monster's offer at the right edge.</summary>
public static class UndergroundHud
{
    const float ToolButtonSize = 165;
    /// <summary>
    /// Measured between centres: the three tools stand at 160, 410 and 660 from the left edge.
    /// </summary>
    const float ToolSpacing = 250;

    /// <summary>Leaves room for the advert banner.</summary>
    const float ToolRowY = 190;

    /// <summary>The tutorial's shadow reaches past the safe area, to the edges of the screen.</summary>
    const float ShadowOverhang = 400;

    public static UndergroundUi Build()
    {
        var excavator = ToolButton(ToolButtonType.ExcavatorBtn, "DIG", place: 0);
        var vacuum = ToolButton(ToolButtonType.VacuumBtn, "VACUUM", place: 1);
        var drill = ToolButton(ToolButtonType.DrillBtn, "DRILL", place: 2);
        var site = SiteButton();
        // The caption is a child of the shadow, whose bottom edge lies ShadowOverhang below the
        // safe area, so the overhang is added back. The offset of 400 + 190 + 380 = 970 puts it
        // 570 above the safe area's own bottom.
        var caption = Outlined("", 76).Sized(960, 240).Centred(Anchor.Bottom, 0, ShadowOverhang + ToolRowY + 380);
        var shadow = Backdrop(Palette.Ink.Darker(0.5f)).Stretched(-ShadowOverhang).Named("Shadow").Holding(caption).Inactive();
        var loop = SteeringHint().Inactive();
        var hand = TutorialHand.Build().Inactive();
        // Sits over the vacuum button: 160 + 250 = 410 is the centre of place 1. Move it along if
        // the vacuum gets another place.
        var reminder = Feedback.ScreenBubble().Centred(Anchor.BottomLeft, 160 + ToolSpacing, ToolRowY + 130);
        var offer = MonsterPanels.Offer(out var offerButton, out var shine, out var price, out var speech);
        var bar = MonsterPanels.FuelBar(out var fuel).Inactive();
        var introduction = MonsterPanels.Introduction();

        // The three sprite lists follow the order of ToolParts.PaintColors, one sprite for each
        // paint, so an index into the paints fits all of them. In the held order the bar, offer
        // and steering hint come before the shadow, and the tool buttons, reminder and hand after
        // it, which keeps those clear of the darkening.
        var hud = new UndergroundUi
        {
            ChangeToolExcavator = excavator,
            ChangeToolVacuum = vacuum,
            ChangeToolDrill = drill,
            SiteButton = site,
            ExcavatorSprites = [.. ToolParts.PaintColors.Select(paint => Icons.Excavator(paint, stage: 4))],
            VacuumSprites = [.. ToolParts.PaintColors.Select(paint => Icons.Vacuum(paint, stage: 2))],
            DrillSprites = [.. ToolParts.PaintColors.Select(paint => Icons.Drill(paint, stage: 2))],
            SwitchToolHand = hand,
            SiteHandTarget = site.Node,
            InfiniteLoop = loop.Node,
            Shadow = shadow,
            HandCaption = caption,
            OfferButton = offerButton,
            MonsterExcavatorShineEffect = shine,
            OfferImage = price,
            TicketMonsterExcavatorSprite = Icons.Ticket,
            RewardedMonsterExcavatorSprite = Icons.Advert,
            MonsterExcavatorBar = bar.Node,
            MonsterExcavatorBarFillerImage = fuel,
            Introduction = introduction,
            Speech = speech,
        }.OnWidget("UndergroundUi").Stretched()
            .Holding(bar, offer, loop, shadow, excavator, vacuum, drill, site, reminder, hand, introduction);
        // The reminder bubble is in the tree either way; only the component that drives it depends
        // on the switch.
        if (TutorialSwitches.Load().stepTutorials)
            hud.Plus(new VacuumRemindTutorial { SpeechBubble = reminder, VacuumButton = vacuum.Node });
        return hud.Inactive();
    }

    static ChangeToolButton ToolButton(ToolButtonType type, string caption, int place)
    {
        // Has no picture yet. The component gets the image as ToolIconImage, and the sprites are
        // listed in UndergroundUi.
        var icon = Picture(null, 100).Centred(Anchor.Center, 0, 6);
        // The container around the icon takes the same scale further down, so at rest the icon is
        // drawn at RestingScale squared.
        icon.Node.Scaled(ChangeToolButton.RestingScale);
        // The negative insets let the frame stand out 17 around the button and 21 on the last
        // side. It is clear until the component gives it alpha as the mark of selection.
        var frame = FramedPlate(Palette.Yellow.WithAlpha(0), 48).Stretched(-17, -17, -17, -21);
        var button = ThickButton(Skins.White, ToolButtonSize, ToolButtonSize, icon).Named(caption);
        var container = Box("Container", ToolButtonSize, ToolButtonSize).Holding(frame, button).OverWorld();
        // Only the drill can look locked; for the other tools LockedLook stays null.
        var locked = type == ToolButtonType.DrillBtn ? Lock() : null;
        // Held after the button, so that it covers it, and before the caption, so that the name
        // stays readable on top.
        if (locked != null) container.Holding(locked);
        container.Holding(Outlined(caption, 30).Centred(Anchor.Bottom, 0, 4)).Node.Scaled(ChangeToolButton.RestingScale);

        var group = HiddenGroup(type.ToString()).Centred(Anchor.BottomLeft, 160 + place * ToolSpacing, ToolRowY).Holding(container);
        return group.Plus(new ChangeToolButton
        {
            ToolButtonType = type,
            Group = group,
            Button = button,
            Container = container.Node,
            SelectedImage = frame,
            ToolIconImage = icon,
            LockedLook = locked?.Node,
        });
    }

    /// <summary>
    /// Stretches over the whole tool button and has a Button of its own, so a tap on a locked tool
    /// goes to the toast message and not to the tool.
    /// </summary>
    static ToastMessageButton Lock()
    {
        var button = Plate(Palette.Ink.WithAlpha(0.72f), 36).Stretched().Holding(Picture(Icons.Lock, 80)).Plus(new Button())
            .Named("Locked");
        return button.Plus(new ToastMessageButton { Button = button });
    }

    static GoToSiteButton SiteButton()
    {
        // This button isn't scaled afterwards, unlike the tools, so the resting scale is
        // multiplied into its size to make them match.
        const float Size = ToolButtonSize * ChangeToolButton.RestingScale;
        var button = ThickButton(Skins.Orange, Size, Size, Picture(Icons.Surface, 130).Centred(Anchor.Center, 0, 6)).Named("GO UP");
        var group = HiddenGroup("GoToSite").Sized(Size, Size).Centred(Anchor.BottomRight, -160, ToolRowY)
            .Holding(button, Outlined("GO UP", 36).Centred(Anchor.Bottom, 0, 5)).OverWorld();
        return group.Plus(new GoToSiteButton { Group = group, Button = button });
    }

    /// <summary>
    /// Both settings are needed: a group that is merely transparent could still catch taps meant
    /// for what lies behind it.
    /// </summary>
    static OpacityGroup HiddenGroup(string name) => new OpacityGroup { Alpha = 0, BlocksPointer = false }.OnWidget(name);

    /// <summary>A hand that draws a figure of eight.</summary>
    static Widget SteeringHint()
    {
        var hand = Picture(Icons.Hand, 130).Centred(Anchor.Center, 28, -52);
        var hint = Box("InfiniteLoop").Centred(Anchor.Bottom, 0, 520)
            .Holding(Picture(Icons.Infinity, 400), hand, Outlined("DRAG TO MOVE", 54).Centred(Anchor.Center, 0, 150));
        // One sideways swing and two upright ones in each loop of 2.2 seconds trace the lying
        // eight of the infinity picture. Any other ratio than 1 to 2 would break the figure.
        hint.Plus(Animator.Playing(Clip.Loop(2.2f).Bob(hand.Node, new Vector3(160, 0, 0)).Bob(hand.Node, new Vector3(0, 62, 0), times: 2)));
        return hint;
    }
}
