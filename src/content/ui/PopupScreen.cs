/*
 * Builds the popup as one hidden group that holds a dimmer, a loading spinner and two message
 * cards, blue and red, made by the same method in different colours. PopupUi receives them all by
 * reference except the dimmer.
 */
namespace Moltra.Content;

/// <summary>The message popup.</summary>
static class PopupScreen
{
    public static PopupUi Build()
    {
        var blue = Message(Palette.Blue, Skins.Green);
        var red = Message(Palette.Warning, Skins.Orange);
        var loading = Layer("Loading").Holding(Spinner(180)).Inactive();
        // The cards and the spinner are inactive in their own right, so activating the group alone
        // brings up no more than the dimmer, and the zero alpha hides even that.
        var group = Layer("Group").Holding(Dimmer(), loading, blue, red).Inactive();
        group.Alpha = 0;
        return new PopupUi { MainCanvasGroup = group, BluePopup = blue, RedPopup = red, LoadingIndicatorContainer = loading }
            .OnWidget("Popup").Stretched().Holding(group);
    }

    static PopupUiElement Message(Color header, Sprite buttonSkin)
    {
        var title = Outlined("", 60);
        // The bottom margin of 220 keeps the text clear of the button, whose centre is 125 above
        // the card's edge.
        var message = Paragraph("", 44).Stretched(64, HeaderHeight + 30, 64, 220);
        var button = TextButton(buttonSkin, "OK").Centred(Anchor.Bottom, 0, 125);
        var container = Card(title, header, 900, 700).Holding(message, button).Plus(new OpacityGroup());
        return container.Plus(new PopupUiElement
        {
            Container = container,
            TitleText = title,
            DescriptionText = message,
            Button = button,
            ButtonText = button.Caption(),
        }).Inactive();
    }
}
