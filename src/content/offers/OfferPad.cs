/*
 * Builds the pad as a ring that holds two looks on the same spot, one for an advert and one for a
 * ticket, and hands the parts to a RewardedInteractable on the root. That component receives the
 * looks as separate containers, the ring's fill material, a trigger, an animator with the refusal
 * shake, and the effect that SpentTicket makes for a ticket being used.
 */
namespace Moltra.Content;

/// <summary>The ring on which an offer is taken. It shows what it asks for: an advert or a ticket.</summary>
static class OfferPad
{
    public static RewardedInteractable Build()
    {
        var advert = Look(Icons.Advert, "FREE", Palette.Blue);
        var ticket = Look(Icons.Ticket, "USE 1", Palette.Ticket.Darker(0.25f));
        var face = Pads.Ring(out var fill).Holding(advert, ticket);
        var main = Node.Group("Main", face);
        var spend = SpentTicket();
        var refusal = Clip.Once(0.7f).Bob(face, new(0.22f, 0, 0), times: 4).Scale(ticket, (0, 1), (0.25f, 1.18f, 1, 1.18f), (1, 1));

        // The spent ticket stands beside Main rather than in it, so hiding Main does not cut its
        // animation short.
        var root = Node.Group("Pad", main, spend.Node);
        return root.Add(new RewardedInteractable
        {
            MainContainer = main,
            Collider = root.Add(Pads.Trigger()),
            FillMaterial = fill,
            RewardedContainer = advert,
            TicketContainer = ticket,
            Animator = root.Add(new Animator().State("Idle", Clip.Still()).State("NotEnoughTicket", refusal, then: "Idle")),
            TicketSpendAnimator = spend,
        });
    }

    static Node Look(Sprite icon, string caption, Color color) => Node.Group(
        caption,
        Decal(Shapes.Disc(Pads.Radius - 0.3f, sides: 40).Painted(color).At(0, 0.066f, 0)),
        Pads.Lying(new Sprite3D { Sprite = icon, Size = 1.35f }, z: 0.42f),
        Pads.Lying(Pads.Caption(caption, 0.58f), z: -0.62f).With(new WorldLabel()));

    static TickectSpendAnimator SpentTicket()
    {
        var amount = new Text3D { Size = 1 };
        var picture = new Sprite3D { Sprite = Icons.Ticket, Size = 1.3f };
        var label = Node.Group("Label", new Node("Amount").With(amount).At(-0.65f, 0, 0), new Node("Ticket").With(picture).At(0.6f, 0, 0))
            .At(0, 3, -1).Turned(x: 50).With(new WorldLabel());
        var rise = Clip.Once(1.3f)
            .Move(label, (0, 0), (1, 0, 2.4f, 0, Ease.OutCubic))
            .Scale(label, (0, 0), (0.18f, 1, Ease.OutBack), (0.8f, 1), (1, 0));

        // Hidden holds the label at scale 0. The spend state names no successor, but its own last
        // key is scale 0 too, so the label stays out of sight afterwards. The amount's text is
        // left blank here and reached through TicketSpendText.
        var animator = new Animator().State("Hidden", Clip.Still().Scale(label, (0, 0)))
            .State(TickectSpendAnimator.SpendState, rise, fade: 0);
        return Node.Group("SpentTicket", label).With(animator)
            .Add(new TickectSpendAnimator { Animator = animator, TicketSpendText = amount });
    }
}
