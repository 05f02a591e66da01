/*
 * Builds the open-air places of an area from primitive shapes, with the front at -Z. Each method
 * models one corner, side or plank and repeats it by mirroring, turning or rows, then merges what
 * stands still into a single Model. Parts that move, carry text or must be found by name stay
 * nodes of their own. Sign and SignLean come from the other half of this class, and HazardBar from
 * BuildingParts.
 */
using static Moltra.Content.BuildingParts;
using static Moltra.Content.Palette;
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

// The places in the open air.
public static partial class BuildingModels
{
    /// <summary>Where the miner's root goes when he sits in the <see cref="DigEntrance"/>.</summary>
    public static readonly Vector3 DigSeat = new(0, 0.35f, -0.2f);

    /// <summary>5 x 5: a derrick over a shaft, with a seat hanging in it.</summary>
    public static Node DigEntrance(Theme theme)
    {
        // The height of the derrick's head, from which crown, rope, pulley and sign are all
        // placed.
        const float Top = 4.6f;
        // Four flat discs fake the depth: each is 0.22 smaller, darker and 0.1 nearer the front
        // than the last, and 0.003 higher so that they don't flicker. Twelve arcs of 30 degrees
        // close the striped rim.
        var shaft = Block(4.8f, 0.14f, 4.8f).Painted(Concrete)
            + Shape.Many(4, ring =>
                Disc(1.75f - 0.22f * ring).Painted(Soil.Darker(0.25f + 0.2f * ring)).At(0, 0.145f + 0.003f * ring, -0.1f * ring))
            + Shape.Many(12, index =>
                Torus(1.85f, 0.17f, degrees: 30, segments: 2).Turned(y: 30 * index).Painted(index % 2 == 0 ? Yellow : Rubber))
                    .At(0, 0.2f, 0);

        // One leg, in the corner at +X and +Z. The knee lies 55% of the way up it, at about (1.29,
        // 2.58, 1.29).
        Vector3 foot = new(1.95f, 0.1f, 1.95f), head = new(0.75f, Top, 0.75f), knee = Vector3.Lerp(foot, head, 0.55f);
        var leg = Beam(foot, head, 0.28f).Painted(theme.Accent) + Block(0.6f, 0.4f, 0.6f).Painted(DarkSteel).At(foot.X, 0, foot.Z);
        // The bracing of the back side only: a crossbar between the knees of two legs, and a
        // diagonal from each foot to the opposite knee.
        var braces = (Beam(knee, knee with { X = -knee.X }, 0.18f) + Beam(knee, foot with { X = -foot.X }, 0.12f)
            + Beam(foot, knee with { X = -knee.X }, 0.12f)).Painted(theme.Accent.Darker(0.15f));
        // A square of beams on the leg heads, plus two pairs of bars at 0.3 on either side of the
        // middle, which flank the pulley.
        var crown = (Box(1.9f, 0.26f, 0.3f).At(0, Top, 0.75f).Around(4) + Block(0.3f, 0.75f, 0.14f).At(0, Top, 0.3f).MirroredZ()
            + Box(1.6f, 0.2f, 0.16f).At(0, Top, 0.3f).MirroredZ()).Painted(theme.SecondAccent);
        // The legs go all round, but the braces cover the back and, by quarter turns, the sides.
        // The front stays open, so that the seat can be seen.
        var derrick = leg.Around(4) + braces + braces.Turned(y: 90) + braces.Turned(y: -90) + crown;

        // The rope runs from behind the backrest up to the middle of the derrick, 0.4 above Top,
        // where it meets the pulley.
        var seat = Post(0.95f, 0.2f, sides: 16, bevel: 0.05f).Painted(Steel).At(0, 0.15f, 0)
            + Block(1.1f, 0.45f, 0.8f).Painted(Red).At(0, 0.33f, -0.1f)
            + Block(1.1f, 1.2f, 0.22f).Painted(Red).At(0, 0.35f, 0.45f)
            + Rod(new(0, 1.4f, 0.5f), new(0, Top + 0.4f, 0), 0.05f, sides: 6).Painted(Rubber);
        var spoil = Rock(0.55f, seed: 4).Painted(Soil).At(2.2f, 0.25f, 0.6f) + Rock(0.35f, seed: 5).Painted(Dirt1).At(2.25f, 0.2f, -0.3f);

        // Three bars through the hub make six spokes.
        var wheel = Torus(0.68f, 0.11f).Painted(Red) + Box(1.3f, 0.08f, 0.1f, bevel: 0).Around(3).Painted(Paper)
            + Cylinder(0.17f, 0.7f).Painted(DarkSteel);
        // A model of its own because it spins; the quarter turn about X sets the flat wheel
        // upright with its axle along Z.
        var pulley = Model(wheel.Turned(x: 90)).At(0, Top + 0.65f, 0);
        // A whole turn of 360 degrees leaves the wheel as it began, so the loop has no jump.
        return Node.Group("DigEntrance", Model(shaft + derrick + seat + spoil), pulley, Sign("MINE", Navy, 2.8f).At(0, Top - 0.1f, -1.25f))
            .With(Animator.Playing(Clip.Loop(6).Spin(pulley, new Vector3(0, 0, 360))));
    }

    /// <summary>A bay with low walls and an open front; its floor is 0.1 high.</summary>
    public static Node Yard(Theme theme, float width, float depth)
    {
        // Nine tiles, each 0.1 smaller than its cell, so joints of the darker slab show between
        // them: a width of 6 gives tiles of 1.9. They lie 0.003 above the slab to avoid flicker.
        // The striped bar marks the open front.
        var floor = Block(width, 0.1f, depth, bevel: 0.03f).Painted(Concrete.Darker(0.16f))
            + Tile(width / 3 - 0.1f, depth / 3 - 0.1f, 0.1f).Row(3, width / 3).Row(3, 0, 0, depth / 3).Painted(Concrete).At(0, 0.103f, 0)
            + HazardBar(width, 0.11f, 0.24f).At(0, 0, -depth / 2);
        var post = Block(0.4f, 1, 0.4f).Painted(theme.Accent).At(width / 2, 0, depth / 2).MirroredX().MirroredZ();
        // One wall at the back and a mirrored pair at the sides; none at -Z.
        var walls = Boards(width).At(0, 0, depth / 2) + Boards(depth).Turned(y: 90).At(width / 2, 0, 0).MirroredX();
        // These stand behind the back wall and carry the sign. Their distance and the sign's width
        // are fixed, whatever the yard's width.
        var masts = Post(0.09f, 2.2f, sides: 6).Painted(DarkSteel).At(1.2f, 0, depth / 2 + 0.25f).MirroredX();
        return Node.Group("Yard", Model(floor + post + walls + masts), Sign("STORAGE", DarkWood, 3.8f).At(0, 2.15f, depth / 2 + 0.1f));

        // Two boards 0.36 apart around 0.48, so each is 0.3 high with a gap of 0.06.
        static Shape Boards(float length) => Box(length, 0.3f, 0.18f).Row(2, 0, 0.36f).Painted(Wood).At(0, 0.48f, 0);
    }

    /// <summary>The loading deck of a sell point, as it is drawn, centred on the sell point.</summary>
    public static readonly Vector2 SellDeck = new(4, 3);

    /// <summary>A loading deck, 0.15 high, with a sign at its left.</summary>
    public static Node SellPoint(Theme theme)
    {
        // Seven planks of 0.49 at steps of 0.53 leave gaps of 0.04, and rise 0.03 above the
        // coloured base. The plank sizes and the bar's 4 and 1.5 are fixed numbers that match
        // SellDeck, so resize them with it.
        var deck = Block(SellDeck.X, 0.12f, SellDeck.Y, bevel: 0.04f).Painted(theme.SecondAccent)
            + Shape.Many(7, index =>
                Block(0.49f, 0.15f, 2.7f, bevel: 0.02f).Shaded(index % 2 == 0 ? 1 : 0.94f).At((index - 3) * 0.53f, 0, 0)).Painted(Wood)
            + HazardBar(4, 0.2f, 0.22f).At(0, 0, 1.5f);
        // Stands at -2.9, clear of the deck, whose left edge is at -2.
        var mast = Post(0.1f, 1.5f, sides: 8).Painted(DarkSteel) + Post(0.3f, 0.2f, sides: 8).Painted(DarkSteel);
        return Node.Group("SellPoint", Model(deck + mast.At(-2.9f, 0, 1.1f)), Sign("SELL", Green, 2.4f).At(-2.9f, 1.6f, 0.95f));
    }

    /// <summary>A green mat with gold corners, 0.15 high.</summary>
    public static Node MoneyPallet(float width, float depth) => Model(
        Slab(Outlines.Rectangle(width, depth, 0.35f), 0.14f, bevel: 0.04f).Painted(Paper)
        + Tile(width - 0.36f, depth - 0.36f, 0.2f).Painted(Color.Hex(0x2E7D4F)).At(0, 0.145f, 0)
        + Post(0.22f, 0.26f, sides: 10, bevel: 0.05f).Painted(Gold).Glossy().At(width / 2 - 0.14f, 0, depth / 2 - 0.14f).MirroredX()
            .MirroredZ())
        .Named("MoneyPallet")
        .Holding(new Node("Mark").At(0, 0.15f, 0).Turned(x: 90)
            .With(new Text3D { Text = "$", Size = 0.7f * MathF.Min(width, depth), Color = Color.Hex(0x46A06A), Outline = null }, new WorldLabel { IsName = true }));

    /// <summary>A barrier, 6 long along Z. Its padlock is the child "Lock".</summary>
    public static Node Gate(Theme theme)
    {
        var pillar = Block(0.9f, 2.3f, 0.9f).Painted(Concrete).Grounded() + Block(1.1f, 0.26f, 1.1f).Painted(theme.Accent).At(0, 2.3f, 0)
            + Dome(0.26f, sides: 10).Painted(Warning).Glowing(0.6f).At(0, 2.55f, 0);
        // The bars are 5 long and the pillars' inner faces 4.5 apart, so each end runs 0.25 into a
        // pillar and no gap shows.
        var bars = HazardBar(5, 0.42f, 0.3f, Red, Paper).Row(2, 0, 0.9f).Turned(y: 90).At(0, 1.05f, 0);
        // The keyhole is 0.54 deep in a body of 0.5, so it stands out by 0.02 on both faces.
        var padlock = Box(1.4f, 1.1f, 0.5f, bevel: 0.16f).Painted(Gold).Glossy()
            + Torus(0.42f, 0.13f, degrees: 200, segments: 10, sides: 10).Turned(x: -90).Scaled(1, 1.3f, 1).Painted(Steel).Glossy()
                .At(0, 0.58f, 0)
            + (Cylinder(0.16f, 0.54f).Turned(x: 90).At(0, 0.1f, 0) + Box(0.14f, 0.36f, 0.54f, bevel: 0).At(0, -0.12f, 0)).Painted(Ink);
        // The padlock is modelled about its own origin and kept out of the merged mesh, so that it
        // can be moved or hidden alone. It leans back like the signs.
        return Node.Group("Gate", Model(pillar.At(0, 0, 2.7f).MirroredZ() + bars),
            Model(padlock.Turned(x: SignLean)).Named("Lock").At(0, 2.6f, 0));
    }
}
