/*
 * Builds the purchase sheet and the consent form as cards on a dimmed canvas. Each build creates
 * the component with its buttons, passes those same widgets to Form for the layout, and puts the
 * component on the canvas it gets back.
 */
namespace Moltra.Content;

/// <summary>The questions that the stand-ins for the store and for the consent helper put to the player.</summary>
public static class StandInForms
{
    const int SortOrder = 1900;

    public static Template<PurchaseSheet> PurchaseSheet => new("Purchase sheet", () =>
    {
        // Title and Price start empty, and the sheet keeps hold of them so that their words can be
        // set later.
        var sheet = new PurchaseSheet
        {
            Title = Text("", 60).Sized(800, 90).Centred(Anchor.Top, 0, -330),
            Price = Text("", 96, color: Palette.Green.Darker(0.2f)).Sized(800, 130).Centred(Anchor.Top, 0, -440),
            Cancel = TextButton(Skins.Grey, "CANCEL", 380).Centred(Anchor.Bottom, -210, 125),
            Buy = TextButton(Skins.Green, "BUY", 380).Centred(Anchor.Bottom, 210, 125),
        };
        var note = Paragraph("This store is make-believe.\nNo money is charged.", 40, color: SoftInk)
            .Sized(800, 120).Centred(Anchor.Top, 0, -580);
        return Form("PURCHASE", 900, sheet.Title, sheet.Price, note, sheet.Cancel, sheet.Buy).Plus(sheet).Node;
    });

    public static Template<ConsentForm> ConsentForm => new("Consent form", () =>
    {
        // Two buttons 380 wide at -210 and 210 reach from -400 to -20 and from 20 to 400, which
        // leaves 40 between them on the 940 card.
        var form = new ConsentForm
        {
            Refuse = TextButton(Skins.Grey, "REFUSE", 380).Centred(Anchor.Bottom, -210, 125),
            Consent = TextButton(Skins.Green, "I CONSENT", 380).Centred(Anchor.Bottom, 210, 125),
        };
        var question = Text("May adverts be chosen\nto suit you?", 54).Sized(800, 160).Centred(Anchor.Top, 0, -360);
        var note = Paragraph("You see adverts either way.\nYour answer stays on this computer.", 40, color: SoftInk)
            .Sized(800, 120).Centred(Anchor.Top, 0, -540);
        return Form("YOUR PRIVACY", 860, question, note, form.Refuse, form.Consent).Plus(form).Node;
    });

    /// <summary>
    /// Texts hang from the top of the card and buttons from its foot, so a smaller height pushes
    /// the buttons up towards the note.
    /// </summary>
    static Canvas Form(string title, float height, params IEnumerable<Component> content) => ScreenCanvas(title, SortOrder).Holding(
        Dimmer(),
        Card(title, Palette.Teal, 940, height)
            .Holding(StandInAdverts.Badge("STAND-IN", 32, 240, 60).Centred(Anchor.Top, 0, -215))
            .Holding(content));
}
