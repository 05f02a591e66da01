/*
 * Builds the board as a body and a halo side by side under one root, and returns it with its two
 * animators. The body holds the hull, chevrons and jets, so that they rock as one, while the halo
 * only pulses and stays level beneath. The root's animator switches from standing still to
 * rocking, and the chevrons' own animator runs regardless of it.
 */
using static Moltra.Content.Palette;
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>A floating deck with a handlebar. It faces +Z, and its rider stands at a height of 0.35.</summary>
/// <param name="Animator">Rocks it while "Activate" is set.</param>
/// <param name="ArrowAnimator">Runs the chevrons along its deck.</param>
public sealed record HoverboardModel(Node Root, Animator Animator, Animator ArrowAnimator)
{
    const float Deck = 0.35f;

    static readonly Color Glow = Color.Hex(0x6FF0FF);

    public static HoverboardModel Build()
    {
        var chevrons = Decal(Chevron().Row(3, 0, 0, 0.42f).At(0, Deck + 0.025f, -0.3f));
        var jets = Effects.Of("Jets", ParticleStyles.Flame with
        {
            Count = 10,
            Area = new Vector3(0.45f, 0, 0),
            Direction = -Vector3.UnitZ,
            Size = (0.25f, 0.4f),
            Speed = (2.5f, 4),
            Colors = [Glow, White, Blue],
        });
        // The jets start at Z -1.35, the rear end of the thrusters, which are centred on -1 and
        // 0.7 long. Moving one means moving the other.
        var body = Node.Group("Body", Model(Hull() + Handlebar() + Thrusters()), chevrons, jets.Node.At(0, Deck - 0.06f, -1.35f));
        var halo = Decal(Tile(1.9f, 3, 0.9f).At(0, 0.1f, 0), new Material(Glow.WithAlpha(0.35f)) { Unlit = true });
        var root = Node.Group("Board", body, halo);

        var rocking = Clip.Loop(1.6f).Bob(body, new(0, 0.035f, 0)).Swing(body, new(0, 0, 2), phase: 0.25f).Pulse(halo, 0.07f, times: 2);
        // The chevrons travel 0.42 per loop, exactly the spacing of their row, so each ends where
        // the next one began and the restart goes unseen. Change both numbers together.
        return new HoverboardModel(
            root,
            root.Add(new Animator().State("Parked", Clip.Still()).State("Riding", rocking).When("Activate", "Riding")),
            chevrons.Add(Animator.Playing(Clip.Loop(0.8f).Move(chevrons, at => new Vector3(0, 0, 0.42f * at)))));
    }

    static Shape Hull()
    {
        Vector2[] side = [new(0.28f, 1.4f), new(0.6f, 1), new(0.7f, 0.2f), new(0.62f, -0.9f), new(0.42f, -1.25f)];
        // Mirrors the right side in reverse order, so the outline runs on round the stern and back
        // to the bow, from (0.28, 1.4) to (-0.28, 1.4). A point with X 0 in the side would appear
        // twice.
        Vector2[] plan = [.. side, .. Enumerable.Reverse(side).Select(point => point with { X = -point.X })];
        return Slab(plan, 0.18f, bevel: 0.06f).Painted(Blue).Glossy().At(0, Deck - 0.18f, 0)
            + Slab(plan, 0.06f).Scaled(1.05f, 1, 1.03f).Painted(Glow).Glowing().At(0, Deck - 0.2f, 0)
            + Tile(0.92f, 1.75f, 0.3f).Painted(Navy).At(0, Deck + 0.01f, -0.15f)
            + Taper(0.56f, 0.14f, 0.5f, 0.36f, 0.3f).Painted(Paper).At(0, Deck, 1);
    }

    static Shape Handlebar() => Rod(new(0, Deck, 1), new(0, 1.35f, 0.68f), 0.07f).Painted(Steel)
        + Rod(new(-0.3f, 1.35f, 0.65f), new(0.3f, 1.35f, 0.65f), 0.06f).Painted(Steel)
        + Rod(new(0.28f, 1.35f, 0.65f), new(0.56f, 1.35f, 0.65f), 0.09f).Painted(Orange).MirroredX()
        + Sphere(0.14f).Painted(Lamplight).Glowing().At(0, 1.3f, 0.8f);

    /// <summary>
    /// The glowing core is thinner but 0.04 longer than its casing, so it shows 0.02 at either end.
    /// </summary>
    static Shape Thrusters() =>
        (Cylinder(0.2f, 0.7f, bevel: 0.06f).Painted(Orange).Glossy() + Cylinder(0.13f, 0.74f).Painted(Glow).Glowing())
        .Turned(x: 90).At(0.56f, Deck - 0.04f, -1).MirroredX();

    static Shape Chevron() =>
        Patch([new(0, 0.16f), new(0.32f, -0.06f), new(0.32f, -0.2f), new(0, 0.02f), new(-0.32f, -0.2f), new(-0.32f, -0.06f)]).Painted(Glow)
            .Glowing();
}
