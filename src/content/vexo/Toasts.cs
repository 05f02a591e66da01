/*
 * Builds one canvas with two inactive bubbles in the same place, one for changing messages and one
 * with a fixed text about the connection. ToastUi gets the label of the first bubble only, since
 * the second keeps its text.
 */
namespace Moltra.Content;

/// <summary>The SDK's toast, over everything else.</summary>
public static class Toasts
{
    const int SortOrder = 900;

    public static readonly Template<ToastUi> Template = new("Toast", () =>
    {
        var (plain, message) = Bubble("Message", "", Palette.Ink);
        var (offline, _) = Bubble("No internet", "No internet connection!", Palette.Warning);
        var toast = new ToastUi { DefaultToastCanvasGroup = plain, DefaultToastMessageText = message, InternetToastCanvasGroup = offline };
        return ScreenCanvas("Toast", SortOrder).Holding(plain, offline).Plus(toast).Node;
    });

    static (OpacityGroup Group, Label Text) Bubble(string name, string text, Color color)
    {
        // ReadsTags is off, so that markup in a message is shown as plain characters.
        var label = new Label { Text = text, Style = new(Size: 42, Wraps: true, ReadsTags: false) }.OnWidget("Text")
            .Stretched(36, 14, 36, 14);
        // The coloured plate is inset by 6, which leaves a paper rim around it.
        var bubble = Plate(Palette.Paper, 50).Sized(860, 140).Centred(Anchor.Bottom, 0, 420)
            .Holding(Plate(color, 44).Stretched(6), label);
        return (bubble.Named(name).Plus(new OpacityGroup { BlocksPointer = false }).Inactive(), label);
    }
}
