/*
 * Makes plants and stones from a theme and a seed: the climate picks the kind of thing, the seed
 * its looks. Tree, Rock and Cliff roll dice made afresh from the seed, so the same arguments give
 * the same shape again, while Bush and Tuft get by with arithmetic on the seed. Lump and Sprays
 * supply the masses and blades that several of them share.
 */
using static Moltra.Content.Palette;
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

// What grows and lies about by itself. Each seed gives another.
public static partial class Props
{
    /// <summary>Seeds share this many lumps, which keeps the cost of building a forest low.</summary>
    const int LumpKinds = 6;

    static readonly Color Snow = Color.Hex(0xF7FBFF);
    static readonly Color Straw = Color.Hex(0xB9A14E);
    static readonly Color[] Petals = [White, Yellow, Palette.Ticket.Lighter(0.3f)];

    public static Shape Tree(Theme theme, int seed)
    {
        // The rolls come from one sequence, so their order is part of the result: adding or moving
        // one changes the trees that existing seeds give. Only a meadow rolls for its kind, with 7
        // in 10 chances of a broadleaf and a fir otherwise.
        var dice = DiceOf(seed);
        var green = Color.Lerp(theme.Foliage, Yellow, dice.Range(0, 0.22f));
        var tree = theme.Climate switch
        {
            Climate.Meadow when dice.Chance(0.7f) => Broadleaf(green, seed),
            Climate.Meadow => Fir(theme.Foliage.Darker(0.14f), snowy: false),
            Climate.Canyon => Cactus(green, dice.Range(0.9f, 1.4f)),
            _ => Fir(theme.Foliage.Lighter(dice.Range(0, 0.12f)), snowy: true),
        };
        return tree.Scaled(dice.Range(0.85f, 1.2f)).Turned(y: dice.Range(-40f, 40f));
    }

    public static Shape Bush(Theme theme, int seed)
    {
        var lumps = (Lump(0.65f, seed).At(0, 0.35f, 0) + Lump(0.48f, seed + 1).At(0.6f, 0.25f, -0.2f)
            + Lump(0.42f, seed + 2).At(-0.55f, 0.2f, -0.2f)).Grounded(0.72f);
        // The last two arms serve the climates that are neither meadow nor canyon. There seed 8
        // gives a snowy heap, seed 7 crystals of Glass, and seed 9, odd and divisible by 3,
        // crystals in the theme's second accent.
        var bush = theme.Climate switch
        {
            Climate.Meadow => lumps.Painted(theme.Foliage.Lighter(0.08f)),
            Climate.Canyon =>
                Sprays(7, 0.17f, 1.1f, lean: 48).Painted(Color.Hex(0x7FB069))
                    + Sprays(3, 0.15f, 1.2f, lean: 16).Painted(Color.Hex(0x98C379)),
            _ when seed % 2 == 0 => lumps.Painted(Snow),
            _ => (Crystal(0.3f, 1.5f) + Crystal(0.22f, 1).Turned(z: 32).Around(3)).Grounded()
                .Painted(seed % 3 == 0 ? theme.SecondAccent.Lighter(0.3f) : Glass).Glossy(),
        };
        return bush.Turned(y: seed * 47 % 360);
    }

    public static Shape Rock(Theme theme, int seed)
    {
        var stones = (Lump(0.8f, seed).Scaled(1.1f, 0.8f, 1).At(0, 0.3f, 0) + Lump(0.38f, seed + 1).At(0.9f, 0.12f, -0.4f)).Grounded(0.75f)
            .Painted(theme.Rock);
        // The cap takes the same seed and the same X to Z proportions as the big stone, so its
        // outline follows the stone beneath. It is added before the scaling and turning, which
        // keeps the two together.
        var cap = theme.Climate == Climate.Frost ? Lump(0.7f, seed).Scaled(1.1f, 0.5f, 1).Painted(Snow).At(0, 0.68f, 0) : Shape.None;
        return (stones + cap).Scaled(DiceOf(seed).Range(0.7f, 1.25f)).Turned(y: seed * 67 % 360);
    }

    /// <summary>A stepped outcrop, about 5 wide.</summary>
    public static Shape Cliff(Theme theme, int seed)
    {
        var top = theme.Climate switch { Climate.Meadow => theme.Ground, Climate.Canyon => theme.Ground.Lighter(0.12f), _ => Snow };
        // The lower ledge's top layer ends at 1.7 - 0.05 + 0.22 = 1.87, and the upper ledge starts
        // at 1.8, so it sits slightly sunk, with no gap. Only the height is scaled by the dice, so
        // the width holds.
        return (Ledge(2.5f, 1.7f, seed) + Ledge(1.6f, 1.5f, seed + 1).At(0.3f, 1.8f, 0.4f)).Scaled(1, DiceOf(seed).Range(0.8f, 1.25f), 1);

        Shape Ledge(float radius, float height, int kind)
        {
            var plan = Outlines.Blob(radius, kind % LumpKinds, sides: 8);
            return Shape.Many(3, band =>
                Slab(plan, height / 3).Scaled(1 - 0.04f * band, 1, 1 - 0.04f * band).Shaded(band == 1 ? 1.08f : 0.92f)
                    .At(0, band * height / 3, 0)).Painted(theme.Rock)
                + Slab(plan, 0.22f, bevel: 0.08f).Scaled(0.97f, 1, 0.97f).Painted(top).At(0, height - 0.05f, 0);
        }
    }

    /// <summary>Low enough to walk through: grass, flowers or pebbles.</summary>
    public static Shape Tuft(Theme theme, int seed)
    {
        var grass = Sprays(3, 0.08f, 0.45f, lean: 24);
        var pebbles = (Shapes.Cone(0.24f, 0.16f, 0.13f, sides: 5) + Shapes.Cone(0.14f, 0.1f, 0.07f, sides: 5).At(0.38f, 0, 0.1f))
            .Painted(theme.Rock.Lighter(0.2f));
        // The meadow arms must stay first, since the pebbles' arm takes a remainder of 0 in
        // whatever climate is left. Flowers divide the seed by 3 before choosing petals, because
        // the seed's own remainder is 0 here: seeds 0, 3 and 6 give petals 0, 1 and 2. A negative
        // seed could index outside the array.
        var tuft = (theme.Climate, seed % 3) switch
        {
            (Climate.Meadow, 0) => Flower(Petals[seed / 3 % Petals.Length]).At(0.26f, 0, 0).Around(3),
            (Climate.Meadow, _) => grass.Painted(theme.Foliage.Lighter(0.1f)),
            (_, 0) => pebbles,
            (Climate.Canyon, _) => grass.Painted(Straw),
            _ => Shapes.Cone(0.42f, 0.16f, 0.2f, sides: 7).Painted(Snow),
        };
        return tuft.Turned(y: seed * 53 % 360);
    }

    static Dice DiceOf(int seed) => new((ulong)seed);

    /// <summary>
    /// The prefix is needed, because this class has a Rock of its own that hides the imported one.
    /// The lump is made at radius 1 and scaled afterwards, so size adds no further kinds: seeds 1
    /// and 7 give the same lump at any radius.
    /// </summary>
    static Shape Lump(float radius, int seed, bool fine = false) => Shapes.Rock(1, seed % LumpKinds, fine).Scaled(radius);

    /// <summary>
    /// Each blade leans and moves out by its radius before Around repeats it, so the blades fan out
    /// from a ring instead of crossing in the middle.
    /// </summary>
    static Shape Sprays(int count, float radius, float length, float lean) =>
        Shapes.Cone(radius, length, sides: 3).Turned(x: lean).At(0, 0, radius).Around(count).Grounded();

    static Shape Flower(Color petals) =>
        Disc(0.13f, sides: 5).Painted(petals).At(0, 0.16f, 0) + Disc(0.05f, sides: 4).Painted(Orange).At(0, 0.17f, 0);

    static Shape Broadleaf(Color green, int seed) =>
        Shapes.Cone(0.3f, 1.6f, 0.18f, sides: 6).Painted(DarkWood)
        + (Lump(1.3f, seed, fine: true).At(0, 2.4f, 0) + Lump(0.85f, seed + 1).At(0.9f, 1.8f, -0.4f)
        + Lump(0.75f, seed + 2).At(-0.9f, 1.9f, -0.3f))
            .Grounded(0.7f).Shaded(1.1f).Painted(green);

    static Shape Fir(Color green, bool snowy) =>
        Post(0.22f, 0.8f, sides: 6).Painted(DarkWood)
        + Shape.Many(3, tier =>
        {
            var boughs = Shapes.Cone(1.35f, 1.7f, sides: 7).Grounded().Painted(green.Lighter(0.06f * tier));
            // The snow must lie just outside the boughs: at 0.54 up, their radius has shrunk to
            // about 0.92 and the snow's is 0.98. Its tip, at 1.74, also clears theirs at 1.7.
            var snow = snowy ? Shapes.Cone(0.98f, 1.2f, sides: 7).Painted(Snow).At(0, 0.54f, 0) : Shape.None;
            return (boughs + snow).Scaled(1 - 0.22f * tier).Turned(y: 25 * tier).At(0, 0.6f + 0.95f * tier, 0);
        });

    static Shape Cactus(Color green, float armHeight)
    {
        var arm = Box(0.7f, 0.34f, 0.34f, bevel: 0).At(0.45f, 0.1f, 0) + Limb(0.25f, 1.15f).At(0.8f, -0.08f, 0);
        // The arms' heights add up to 2.2, so one rises as the other sinks: 0.9 goes with 1.3, and
        // 1.4 with 0.8.
        return (Limb(0.4f, 2.9f) + arm.At(0, armHeight, 0) + arm.Turned(y: 180).At(0, 2.2f - armHeight, 0)).Grounded().Painted(green)
            + Shapes.Cone(0.08f, 0.16f, 0.17f, sides: 5).Painted(Palette.Ticket).At(0, 2.88f, 0);

        static Shape Limb(float radius, float height) =>
            Lathe([new(radius * 0.85f, 0), new(radius, height - radius), new(radius / 2, height)], sides: 7);
    }
}
