/*
 * Makes two kinds of truck along the same path. A new Parts wraps the model and creates bubble,
 * particles and sounds, the truck component gets references to them, and Assemble groups their
 * nodes and puts the component on the group. The tipper has a load mesh and a NavAgent besides.
 */
namespace Moltra.Content;

/// <summary>The two kinds of truck, as their pools make them.</summary>
public static class TruckTemplates
{
    public static readonly Template<Truck> Tipper = new("Tipper", () =>
    {
        // Made inside the lambda, so each truck gets a bubble, particles and sounds of its own.
        var parts = new Parts(TruckModels.Tipper());
        return parts.Assemble(new Truck
        {
            OrderInfo = parts.OrderInfo,
            LoadPosition = parts.Model.LoadPosition,
            Animator = parts.Model.Animator,
            MoneyParticle = parts.Payment,
            Sounds = parts.Sounds,
            SkinnedMeshRenderer = parts.Model.Load,
        }).With(new NavAgent { Speed = 12, Acceleration = 14, Radius = 1.5f });
    });

    public static readonly Template<Truck> Armored = new("Armored truck", () =>
    {
        var parts = new Parts(TruckModels.Armored());
        return parts.Assemble(new ArmoredTruck
        {
            OrderInfo = parts.OrderInfo,
            LoadPosition = parts.Model.LoadPosition,
            Animator = parts.Model.Animator,
            MoneyParticle = parts.Payment,
            Sounds = parts.Sounds,
        });
    });

    static OrderInfoDisplay OrderBubble()
    {
        var count = new Text3D { Size = 0.78f, Color = Palette.Ink, Outline = null };
        // A plate and a square turned by 45 degrees, whose lower corner sticks out as the tail.
        // The paper's plate is 0.18 smaller both ways, which leaves a rim of 0.09.
        var outline = Shapes.Quad(4.1f, 1.5f, 0.6f) + Shapes.Quad(0.8f, 0.8f, 0.1f).Turned(z: 45).At(0, -0.6f, 0);
        var paper = Shapes.Quad(3.92f, 1.32f, 0.52f) + Shapes.Quad(0.62f, 0.62f, 0.06f).Turned(z: 45).At(0, -0.6f, 0);
        var bubble = Node.Group(
            "Bubble",
            Decal(outline.Painted(Palette.Ink).At(0, 0, 0.02f) + paper.Painted(Palette.Paper), new Material { Unlit = true }),
            new Node("Icon").With(new Sprite3D { Sprite = Icons.Crate, Size = 1 }).At(-1.3f, 0, -0.03f),
            new Node("Count").With(count).At(0.52f, 0, -0.03f)).Hidden();
        // The inner bubble starts hidden, while the component sits on the node around it and keeps
        // a reference to the bubble.
        return Node.Group("Order", bubble).At(0, 5, 2.6f).With(new Billboard(), new WorldLabel())
            .Add(new OrderInfoDisplay { DisplayBubble = bubble, OrderCountText = count });
    }

    static AudioSource Looping(AudioClip clip)
    {
        var source = PlacedSounds.Source(clip);
        source.Loop = true;
        return source;
    }

    sealed record Parts(TruckModel Model)
    {
        /// <summary>
        /// Set once for each Parts, not on each read. With an arrow instead, the truck would refer
        /// to one bubble and Assemble would place another; the same holds for the particles and
        /// sounds.
        /// </summary>
        public OrderInfoDisplay OrderInfo { get; } = OrderBubble();
        public ParticleEmitter Payment { get; } = Effects.MoneyBurst().OnDemand();

        public TruckSounds Sounds { get; } = new()
        {
            Coming = PlacedSounds.Source(PlacedSounds.TruckComing),
            Idle = Looping(PlacedSounds.TruckIdle),
            Leaving = PlacedSounds.Source(PlacedSounds.TruckLeaving),
            VehicleFull = PlacedSounds.Source(PlacedSounds.TruckFull),
        };

        public Node Assemble(Truck truck) => Node.Group(
            "Truck", Model.Root, OrderInfo.Node, Payment.Node.At(0, 3, 0),
            Sounds.Coming.Node, Sounds.Idle.Node, Sounds.Leaving.Node, Sounds.VehicleFull.Node).With(truck);
    }
}
