/*
 * Builds a ticket with a floating part and a glowing ring on the ground. The trigger sits on the
 * root, so it stays put while the looping clip moves the parts.
 */
namespace Moltra.Content;

/// <summary>The ticket that floats over the ground until the player walks into it.</summary>
public static class TicketTemplate
{
    public static readonly Template<TicketPickable> Ground = new("GroundTicket", Build);

    static Node Build()
    {
        var amount = new Node("Amount").At(0.95f, 0.6f, -0.3f).With(new WorldLabel()).Add(new Text3D { Size = 0.8f });
        // The amount and the sparkle are children here, so they bob and swing with the ticket.
        var floating = Node.Group("Floating", MoneyModels.Ticket().Scaled(1.25f), amount.Node, Effects.Sparkle(reach: 1).Node)
            .At(0, 1.4f, 0).Turned(x: 35);
        var glow = Decal(Shapes.Ring(0.85f, 1.05f).Painted(Palette.Ticket).Glowing()).At(0, 0.06f, 0);
        var hover = Clip.Loop(2).Bob(floating, new(0, 0.2f, 0)).Swing(floating, new(0, 22, 0), phase: 0.25f).Pulse(glow, 0.1f, times: 2);
        return Node.Group("Ticket", floating, glow).With(
            new SphereCollider(1.2f) { IsTrigger = true, Center = Vector3.UnitY },
            Animator.Playing(hover),
            new TicketPickable { TicketRefPos = floating, TicketAmountText = amount });
    }
}
