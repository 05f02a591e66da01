/*
 * Builds the ticket button for upgrades, the dialog that introduces tickets, and the layer in
 * which tickets fly. Each method makes its parts, hands them to one component by reference, and
 * returns that component with the parts as its children. The flying tickets come from a template
 * shared by the class, so the layer starts with only a start point in it.
 */
namespace Moltra.Content;

/// <summary>The ticket introduction, the fly-in and the ticket button of an upgrade row.</summary>
public static class TicketScreens
{
    static readonly Template<TicketCurrency> flyingTicket = new("Ticket", () => Picture(Icons.Ticket, 130).Plus(new TicketCurrency()).Node);

    /// <summary>Built hidden.</summary>
    public static TicketButtonUi UseTicketButton(float width = 150, float height = 110)
    {
        // Icon and text scale with the height: 110 gives a text size of 46.2 and an icon of 69.3,
        // while the count is given a third of the width.
        var size = height * 0.42f;
        var count = Outlined("1", size).Hugging(width / 3);
        var button = ThickButton(Skins.Pink, width, height, Row(6, Picture(Icons.Ticket, size * 1.5f), count))
            .Named("Use ticket").Inactive();
        var group = Layer("Group").Holding(button);
        // The spent tickets are siblings of the group, not children, so fading the group leaves
        // them visible. Each has its own opacity and lies in front of the button.
        OpacityGroup[] spent = [SpentTicket(), SpentTicket(), SpentTicket()];
        // The button and the whole component are both inactive, so both must be activated before
        // the button shows.
        return new TicketButtonUi
        {
            Button = button,
            CanvasGroup = group,
            SpawnReference = group.Node,
            TicketCountText = count,
            SpendTickets = spent,
        }.OnWidget("Ticket button").Sized(width, height).Holding([group, .. spent]).Inactive();

        static OpacityGroup SpentTicket() => Picture(Icons.Ticket, 110).Plus(new OpacityGroup()).Inactive();
    }

    internal static TicketUi Introduction(RemoveAdsUi removeAds)
    {
        var description = Text("", 48).Wrapped().Across(Anchor.Bottom, 260, 220, 60);
        var getSome = TextButton(Skins.Pink, "GET TICKETS", 520);
        var gotIt = TextButton(Skins.Green, "GOT IT", 520);
        var buttons = Box("Buttons").Centred(Anchor.Bottom, 0, 130).Holding(getSome, gotIt);
        // The rays come first so that they lie behind the tickets. The picture ends 340 + 150 =
        // 490 below the card's top, and the description begins at 1010 - 480 = 530.
        var art = Box("Art").Centred(Anchor.Top, 0, -340).Holding(
            Rays(Palette.Yellow.WithAlpha(0.7f), 420),
            Picture(Icons.TicketPack(2), 300));
        var card = Card("TICKETS", Palette.Ticket, 880, 1010).Holding(art, description, buttons);
        // The dialog is inactive inside an inactive group, so activating the group alone does not
        // show it.
        var dialog = Layer("Dialog").Holding(Dimmer(), card).Inactive();
        var group = Layer("Group").Holding(dialog).Inactive();
        return new TicketUi
        {
            MainCanvasGroup = group,
            ButtonsParent = buttons.Node,
            GetSomeTicketButton = getSome,
            GotItButton = gotIt,
            DescriptionText = description,
            DialogContainer = dialog,
            RemoveAdsUi = removeAds,
        }.OnWidget("Ticket introduction").Stretched().Holding(group);
    }

    internal static TicketCurrencyControllerUi FlyIn()
    {
        // The start point is both a child of the layer and the place that the controller refers
        // to, so moving this node moves where tickets appear.
        var start = Box("Start");
        return new TicketCurrencyControllerUi
        {
            TicketInstantiatePoint = start.Node,
            TicketCurrencyTemplate = flyingTicket,
            Bends = (A: new(0, -30, 0), B: new(0, -40, 0), C: new(0, 40, 0), D: new(0, -110, 0)),
            Midmul = new Vector3(0, -30, 0),
            Ease = Ease.InOutSine,
            Duration = 0.9f,
            ScaleDelay = 0.02f,
        }.OnWidget("Flying tickets").Stretched().Holding(start);
    }
}
