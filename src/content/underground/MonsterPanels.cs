/*
 * Builds the monster excavator's offer, fuel bar and introduction for UndergroundHud to place.
 * Offer and FuelBar return their outer widget and pass the inner parts out, since the HUD's own
 * component needs references to them. Introduction wires its component itself and returns that
 * instead. The offer's button and the introduction start inactive, while the fuel bar is left for
 * the caller to hide.
 */
namespace Moltra.Content;

/// <summary>The monster excavator's pieces of the underground HUD.</summary>
static class MonsterPanels
{
    public static Widget Offer(out Button button, out Shine shine, out Image price, out MonsterSpeech speech)
    {
        price = Picture(Icons.Advert, 76).Centred(Anchor.BottomRight, -22, 6);
        button = ThickButton(
            Skins.Blue,
            250,
            250,
            Picture(Icons.Monster, 170).Centred(Anchor.Center, 0, -16),
            Outlined("MONSTER", 38).Centred(Anchor.Top, 0, -36),
            price).Named("MonsterOffer").OverWorld().Inactive();
        // Begins at the slid-out position, so the button has to be both activated and moved before
        // the offer is in view.
        button.Node.At(UndergroundUi.OfferSlidOut);
        shine = button.Plus(new Shine());

        var bubble = Feedback.ScreenBubble(height: 130, shift: -140).Centred(Anchor.Center, -168, -14);
        speech = new MonsterSpeech { SpeechBubble = bubble };
        // The bubble is a sibling of the button, not its child, so it doesn't depend on the button
        // being active. The speech component sits on the box for the same reason.
        var offer = Box("Offer").Centred(Anchor.TopRight, 0, -390).Holding(button, bubble);
        offer.Plus(speech);
        return offer;
    }

    public static Image FuelBar(out Image fill) =>
        ProgressBar(Palette.Orange, 260, 46, out fill).Named("FuelBar").Holding(Picture(Icons.Fuel, 84).Centred(Anchor.Left, -14, 4))
            .OverWorld();

    public static MonsterIntroduction Introduction()
    {
        // The dimmer and the invitation start fully clear and the card at scale zero. Activating
        // the group alone therefore shows nothing; the component receives all three so that it can
        // bring them in.
        var button = Dimmer(alpha: 0);
        var invitation = Outlined("Tap to continue", 50, color: Color.White.WithAlpha(0)).Centred(Anchor.Center, 0, -600);
        var card = Card("MONSTER EXCAVATOR", Palette.Red, 900, 940).Holding(
            Rays(Palette.Yellow, 470).Centred(Anchor.Top, 0, -385),
            Picture(Icons.Monster, 340).Centred(Anchor.Top, 0, -385),
            Text("Digs, vacuums and smashes\nall at once!", 50).Centred(Anchor.Bottom, 0, 235),
            Paragraph("It only burns fuel while you steer.", 40, color: SoftInk).Sized(800, 60).Centred(Anchor.Bottom, 0, 100));
        card.Node.Scaled(0);

        // The card lies inside the button, so that a tap on it dismisses it too.
        var group = Layer("MonsterIntroduction").Holding(button.Holding(card, invitation)).Inactive();
        return group.Plus(new MonsterIntroduction
        {
            Group = group,
            Button = button,
            Darkener = button.Node.Require<Image>(),
            Box = card.Node,
            TapToContinueText = invitation,
        });
    }
}
