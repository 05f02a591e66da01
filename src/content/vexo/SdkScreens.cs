/*
 * Builds the purchase overlay and a consent dialog that carries two cards, one tall and one wide.
 * ConsentCard works out both from width and height alone, and returns the card with the controls
 * that GdprUi needs. Both cards start inactive under the same dimmer, and GdprUi holds them as
 * VerticalPanel and HorizontalPanel.
 */
namespace Moltra.Content;

/// <summary>The SDK's purchase overlay and its own consent dialog.</summary>
public static class SdkScreens
{
    const int SortOrder = 800;

    /// <summary>
    /// This is a property with a body, so every read makes a new Template. The same holds for
    /// ConsentDialog.
    /// </summary>
    public static Template<IapBackgroundUi> PurchaseOverlay => new("Purchase overlay", () =>
    {
        var overlay = new IapBackgroundUi { BackgroundImage = Backdrop(Color.Black), LoadingImage = Picture(Skins.Spinner, 170) };
        // The backdrop takes the pointer, so that presses do not reach what lies beneath while the
        // overlay is up.
        overlay.BackgroundImage.BlocksPointer = true;
        return ScreenCanvas("Purchase overlay", SortOrder).Holding(overlay.BackgroundImage, overlay.LoadingImage).Plus(overlay).Node;
    });

    public static Template<GdprUi> ConsentDialog => new("Consent dialog", () =>
    {
        var dialog = new GdprUi
        {
            VerticalPanel = ConsentCard(960, 1160),
            HorizontalPanel = ConsentCard(1700, 800),
            CanvasGroup = Layer("Dialog"),
        };
        dialog.CanvasGroup.Holding(Dimmer()).Node.Holding(dialog.VerticalPanel.Root, dialog.HorizontalPanel.Root);
        return ScreenCanvas("Consent dialog", SortOrder).Holding(dialog.CanvasGroup).Plus(dialog).Node;
    });

    /// <summary>A card whose explanation and direct answers lie above the toggle and its accept button, or beside them.</summary>
    static GdprUi.Layout ConsentCard(float width, float height)
    {
        const float Margin = 60;
        const float Gap = 40;
        // A card wider than it is tall sets its two blocks side by side; otherwise they are
        // stacked.
        var side = width > height;
        // Side by side, three margins are taken off and the rest is halved: (1700 - 180) / 2 =
        // 760. Stacked, only the outer margins go: 960 - 120 = 840.
        var column = side ? (width - 3 * Margin) / 2 : width - 2 * Margin;
        var room = height - HeaderHeight - 2 * Gap;

        var mark = Picture(Icons.Check, 86).Inactive();
        var box = FramedPlate(Color.White, 28).Sized(96, 96).Pinned(Anchor.Left, 30).Holding(mark);
        // The left inset of 156 keeps the text clear of the tick box, which ends at 30 + 96 = 126.
        var toggleText = Paragraph(GdprUi.ToggleDeactiveText, 38, TextAlign.Left).Stretched(156, 16, 24, 16);
        var toggle = Plate(Sand).Sized(column, 290).Pinned(Anchor.Top).Holding(box, toggleText).Plus(new Toggle { Mark = mark.Node });
        var accept = TextButton(Skins.Blue, "ACCEPT", 480).Centred(Anchor.Bottom, 0, 65);
        // The height of 460 is the toggle's 290, a gap of 40, and a strip of 130 in which the
        // button is centred at 65.
        var choice = Box("Choice", column, 290 + Gap + 130).Holding(toggle, accept);

        // The two answers share the column with one gap between them. For a column of 840 each is
        // 400 wide and centred 220 from the middle, so their inner edges are 40 apart.
        var refuse = TextButton(Skins.Grey, "REFUSE", (column - Gap) / 2).Centred(Anchor.Bottom, -(column + Gap) / 4, 65);
        var grant = TextButton(Skins.Green, "I CONSENT", (column - Gap) / 2).Centred(Anchor.Bottom, (column + Gap) / 4, 65);
        var explanation = Paragraph("Adverts keep Moltra free. With your consent they are chosen to suit you. The game is the same either way.", 44)
            .Stretched(0, 0, 0, 130 + Gap);
        // Beside the choice, the answers take the full room. Above it, they give up its 460 and
        // two more gaps, so a change to the choice's height moves through to here.
        var answers = Box("Answers", column, side ? room : room - choice.Widget.SizeDelta.Y - 2 * Gap).Holding(explanation, refuse, grant);

        var card = Card("YOUR PRIVACY", Palette.Blue, width, height);
        if (side)
        {
            card.Holding(answers.Pinned(Anchor.BottomLeft, Margin, Gap + 12), choice.Pinned(Anchor.BottomRight, -Margin, Gap + 12));
        }
        else
        {
            card.Holding(answers.Pinned(Anchor.Top, 0, -HeaderHeight - Gap), choice.Pinned(Anchor.Bottom, 0, Gap + 12));
        }

        return new(card.Inactive().Node, toggle, toggleText, accept, grant, refuse);
    }
}
