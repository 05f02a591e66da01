/*
 * Holds ready-made particle styles as shared static values, from which Effects takes copies with a
 * few properties changed. A change to a style here therefore reaches each effect that doesn't
 * override that property. Static fields are set from top to bottom, so the colour arrays must stay
 * above the styles that read them.
 */
namespace Moltra.Content;

/// <summary>The kinds of particle that effects are mixed from. Vary one with <c>with</c>.</summary>
public static class ParticleStyles
{
    /// <summary>
    /// Scrap takes this array as its Colors, and so would get null if this were declared below it.
    /// The canvas confetti uses it too.
    /// </summary>
    public static readonly Color[] Festive = [Palette.Yellow, Palette.Ticket, Palette.Blue, Palette.Money, Palette.Orange, Palette.White];

    /// <summary>Shades of whatever the start colour is.</summary>
    static readonly Color[] Shades = [Color.White, Color.White.Darker(0.12f), Color.White.Darker(0.25f)];

    /// <summary>Round clouds that billow out along the ground.</summary>
    public static readonly ParticleStyle Cloud = new()
    {
        Shape = Shapes.Sphere(0.5f, sides: 10),
        Count = 12,
        Seconds = (0.5f, 0.8f),
        Speed = (6, 9),
        Size = (0.9f, 1.5f),
        Spread = (70, 88),
        Drag = 4.5f,
        Gravity = -3,
        Emission = 0.65f,
    };

    /// <summary>
    /// Growth pairs a moment of the life with a size: full until 0.6 of it, then shrinking to
    /// nothing at the end. Effects replaces the grey Shades where the chips should look like stone.
    /// </summary>
    public static readonly ParticleStyle Chip = new()
    {
        Shape = Shapes.Rock(0.5f),
        Count = 6,
        Seconds = (0.4f, 0.65f),
        Speed = (3, 7),
        Size = (0.18f, 0.36f),
        Spread = (10, 85),
        Gravity = 22,
        Spin = 600,
        Colors = Shades,
        Growth = [(0.6f, 1), (1, 0)],
    };

    /// <summary>
    /// It swells from nothing to full size at 0.3 of its life and shrinks away again. No speed is
    /// set here: the bursts in Effects add one, while Sparkle scatters the glints over an area
    /// instead.
    /// </summary>
    public static readonly ParticleStyle Glint = new()
    {
        Shape = Shapes.Patch(Outlines.Star(0.5f, 0.14f, points: 4)).Turned(-90),
        Count = 8,
        Seconds = (0.45f, 0.8f),
        Size = (0.5f, 0.9f),
        Facing = ParticleFacing.Camera,
        Growth = [(0, 0), (0.3f, 1), (1, 0)],
        Colors = [Color.White, Palette.Lamplight],
        Emission = 1,
    };

    /// <summary>
    /// The box is long in Z only, so that facing its heading makes each spark a streak along its
    /// flight.
    /// </summary>
    public static readonly ParticleStyle Spark = new()
    {
        Shape = Shapes.Box(0.12f, 0.12f, 1, bevel: 0),
        Count = 9,
        Seconds = (0.18f, 0.35f),
        Speed = (7, 13),
        Size = (0.4f, 0.8f),
        Drag = 4,
        Gravity = 10,
        Facing = ParticleFacing.Heading,
        Colors = [Palette.Lamplight, Palette.Yellow, Palette.Orange],
        Tinted = false,
        Emission = 1,
    };

    /// <summary>Paper that shoots up and flutters down.</summary>
    public static readonly ParticleStyle Scrap = new()
    {
        Shape = Shapes.Box(1, 0.04f, 0.6f, bevel: 0),
        Count = 60,
        Stagger = 0.12f,
        Seconds = (1.3f, 2),
        Speed = (11, 24),
        Size = (0.3f, 0.48f),
        Spread = (4, 42),
        Drag = 3,
        Gravity = 11,
        Spin = 700,
        Colors = Festive,
        Growth = [(0.8f, 1), (1, 0)],
        Emission = 0.6f,
    };

    /// <summary>A ring that races outwards over the ground.</summary>
    public static readonly ParticleStyle Shockwave = new()
    {
        Shape = Shapes.Ring(0.86f, 1).At(0, 0.04f, 0),
        Count = 1,
        Seconds = (0.45f, 0.45f),
        Size = (3.2f, 3.2f),
        Facing = ParticleFacing.Fixed,
        Growth = [(0, 0.2f), (1, 1, Ease.OutCubic)],
        Fades = true,
        Emission = 1,
    };

    /// <summary>
    /// Streams makes it burn on rather than burst once, and the narrow spread of at most 12 degrees
    /// keeps it a jet.
    /// </summary>
    public static readonly ParticleStyle Flame = new()
    {
        Shape = Shapes.Sphere(0.5f, sides: 6),
        Count = 14,
        Streams = true,
        Seconds = (0.22f, 0.34f),
        Speed = (4, 6),
        Size = (0.4f, 0.65f),
        Spread = (0, 12),
        Spin = 300,
        Colors = [Palette.Yellow, Palette.Orange, Palette.Lamplight, Palette.Red],
        Emission = 1,
    };
}
