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
        var dialog = new GdprUi { VerticalPanel = ConsentCard(960, 1040), HorizontalPanel = ConsentCard(1700, 800), CanvasGroup = Layer("Dialog") };
        dialog.CanvasGroup.Holding(Dimmer()).Node.Holding(dialog.VerticalPanel.Root, dialog.HorizontalPanel.Root);
        return ScreenCanvas("Consent dialog", SortOrder).Holding(dialog.CanvasGroup).Plus(dialog).Node;
    });

    static GdprUi.Layout ConsentCard(float width, float height)
    {
        const float Margin = 60;
        var well = (height - 400) / 2;
        var toggle = CheckBox(96).Pinned(Anchor.Left, 30);
        var toggleText = Paragraph(GdprUi.ToggleDeactiveText, 36, TextAlign.Left).Stretched(156, 16, 30, 16);
        var accept = TextButton(Skins.Green, "ACCEPT", 480).Centred(Anchor.Bottom, 0, 120);
        var card = Card("YOUR PRIVACY", Palette.Blue, width, height).Holding(
            Paragraph("Adverts keep Moltra free. With your consent they are chosen to suit you. The game is the same either way.", 44)
                .Across(Anchor.Top, well, -HeaderHeight - 10, Margin),
            Plate(Sand).Across(Anchor.Bottom, well, 230, Margin).Holding(toggle, toggleText),
            accept);
        return new(card.Inactive().Node, toggle, toggleText, accept);
    }
}
