namespace Moltra.Content;

/// <summary>The SDK's purchase overlay and its own consent dialog.</summary>
public static class SdkScreens
{
    const int SortOrder = 800;

    public static Template<IapBackgroundUi> PurchaseOverlay => new("Purchase overlay", () =>
    {
        var overlay = new IapBackgroundUi { BackgroundImage = Backdrop(Color.Black), LoadingImage = Picture(Skins.Spinner, 170) };
        overlay.BackgroundImage.BlocksPointer = true;
        return ScreenCanvas("Purchase overlay", SortOrder).Holding(overlay.BackgroundImage, overlay.LoadingImage).Plus(overlay).Node;
    });

    public static Template<GdprUi> ConsentDialog => new("Consent dialog", () =>
    {
        var dialog = new GdprUi
        {
            VerticalPanel = ConsentCard(960, 1040),
            HorizontalPanel = ConsentCard(1700, 800),
            CanvasGroup = Layer("Dialog"),
        };
        dialog.CanvasGroup.Holding(Dimmer()).Node.Holding(dialog.VerticalPanel.Root, dialog.HorizontalPanel.Root);
        return ScreenCanvas("Consent dialog", SortOrder).Holding(dialog.CanvasGroup).Plus(dialog).Node;
    });

    static GdprUi.Layout ConsentCard(float width, float height)
    {
        const float Margin = 60;
        var well = (height - 400) / 2;
        var mark = Picture(Icons.Check, 86).Inactive();
        var box = FramedPlate(Color.White, 28).Sized(96, 96).Pinned(Anchor.Left, 30).Holding(mark);
        var toggleText = Paragraph(GdprUi.ToggleDeactiveText, 38, TextAlign.Left).Stretched(156, 16, 24, 16);
        var toggle = Plate(Sand).Across(Anchor.Bottom, well, 230, Margin).Holding(box, toggleText).Plus(new Toggle { Mark = mark.Node });
        var accept = TextButton(Skins.Green, "ACCEPT", 480).Centred(Anchor.Bottom, 0, 120);
        var card = Card("YOUR PRIVACY", Palette.Blue, width, height).Holding(
            Paragraph("Adverts keep Moltra free. With your consent they are chosen to suit you. The game is the same either way.", 44)
                .Across(Anchor.Top, well, -HeaderHeight - 10, Margin),
            toggle,
            accept);
        return new(card.Inactive().Node, toggle, toggleText, accept);
    }
}
