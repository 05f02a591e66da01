/*
 * Composes the particle emitters of the dig site from shared base styles, changing only what each
 * effect needs. Dust and Chips are the common ingredients, copied by `with` in several effects, so
 * an edit to either changes every effect that doesn't override the edited value. Pools wraps four
 * of the effects in tagged pools, and those four are marked on demand. The other effects are built
 * by whoever calls their methods, and each call makes a new emitter.
 */
namespace Moltra.Content;

/// <summary>The particles of the dig site.</summary>
public static class DigEffects
{
    /// <summary>
    /// Leans about 27 degrees up from -Z, as its rise is half its reach. Chips reads it while the
    /// class initialises, and static fields are set in the order they are written, so it must stay
    /// above Chips.
    /// </summary>
    static readonly Vector3 TowardsCamera = new(0, 0.5f, -1);

    /// <summary>
    /// One puff per burst, as a base. The crack effects raise the count to 2 for dirt and 3 for
    /// stone, and keep the size and lifetime from here.
    /// </summary>
    static readonly ParticleStyle Dust = ParticleStyles.Cloud with
    {
        Shape = Shapes.Rock(0.5f, seed: 2),
        Count = 1,
        Seconds = (0.25f, 0.45f),
        Speed = (1.5f, 3.5f),
        Size = (0.35f, 0.6f),
        Direction = -Vector3.UnitZ,
        Spread = (60, 90),
        Colors = [new Color(1.25f, 1.25f, 1.25f)],
    };

    static readonly ParticleStyle Chips =
        ParticleStyles.Chip with { Count = 2, Direction = TowardsCamera, Spread = (30, 90), Size = (0.12f, 0.26f) };

    /// <summary>
    /// The effects are passed as methods, not as finished emitters, so that a pool can build its
    /// own instances.
    /// </summary>
    public static List<Pool<string>> Pools() =>
    [
        Ring(PoolTags.GroundExplosion, GroundExplosion, size: 48),
        Ring(PoolTags.ExcavatorSpark, ExcavatorSpark, size: 6),
        Ring(PoolTags.DirtCrack, DirtCrack, size: 12),
        Ring(PoolTags.StoneCrack, StoneCrack, size: 10),
    ];

    /// <summary>Small, as the wheel throws two for every block.</summary>
    public static ParticleEmitter GroundExplosion() => Effects.Of("GroundExplosion", Chips, Dust).OnDemand();

    public static ParticleEmitter ExcavatorSpark() => Effects.Sparks().OnDemand();

    /// <summary>Sprays along +Z, which is turned to the drill.</summary>
    public static ParticleEmitter DirtCrack() =>
        Effects.Of("DirtCrack", Chips with { Count = 5, Direction = Vector3.UnitZ }, Dust with { Count = 2 }).OnDemand();

    /// <inheritdoc cref="DirtCrack"/>
    public static ParticleEmitter StoneCrack() => Effects.Of(
        "StoneCrack",
        ParticleStyles.Spark with { Direction = Vector3.UnitZ, Spread = (30, 90) },
        Chips with { Count = 6, Direction = Vector3.UnitZ, Size = (0.18f, 0.34f), Colors = [Palette.Stone, Palette.Concrete] },
        Dust with { Count = 3, Direction = Vector3.UnitZ, Colors = [Palette.Concrete] }).OnDemand();

    /// <summary>
    /// The shape moves 0.3 along -Z, out of the ground towards the camera; a style without a shape
    /// stays without one.
    /// </summary>
    public static ParticleEmitter Sparkle() => Effects.Of(
        "Sparkle",
        ParticleStyles.Glint with
        {
            Shape = ParticleStyles.Glint.Shape?.At(0, 0, -0.3f),
            Streams = true,
            Count = 1,
            Seconds = (0.5f, 1.8f),
            Size = (0.3f, 0.55f),
        });

    /// <summary>
    /// The cloud spreads 80 to 100 degrees off +Z, which makes a nearly flat ring in the XY plane.
    /// Without gravity the ring stays level and doesn't sag.
    /// </summary>
    public static ParticleEmitter MonsterDisappearance() => Effects.Of(
        "MonsterDisappearance",
        ParticleStyles.Cloud with { Count = 16, Direction = Vector3.UnitZ, Spread = (80, 100), Speed = (7, 11), Gravity = 0 },
        ParticleStyles.Glint with { Speed = (6, 12), Drag = 4 });

    /// <summary>Flames that sweep around the monster's rim.</summary>
    public static ParticleEmitter MonsterFire() => Effects.Of("Fire", ParticleStyles.Flame with
    {
        Count = 18,
        Direction = Vector3.UnitZ,
        Spread = (90, 90),
        Speed = (7, 9),
        Seconds = (0.3f, 0.38f),
        Size = (0.55f, 0.85f),
        Growth = [(0.4f, 0), (0.65f, 1), (1, 0)],
    });

    /// <summary>Streaks of air that run along +Y, into a nozzle that lies this far away.</summary>
    public static ParticleEmitter Draught(float distance) => Effects.Of("Draught", new ParticleStyle
    {
        Shape = Shapes.Box(0.07f, 0.07f, 0.6f, bevel: 0),
        Count = 3,
        Streams = true,
        Seconds = (0.24f, 0.28f),
        Speed = (distance / 0.3f, distance / 0.26f),
        Area = new Vector3(0.18f, 0.1f, 0),
        Spread = (0, 3),
        Facing = ParticleFacing.Heading,
        Emission = 1,
    });

    /// <summary>Sparks of strain on a rope at its end.</summary>
    public static ParticleEmitter Strain() => Effects.Of("Strain", ParticleStyles.Spark with
    {
        Streams = true,
        Count = 8,
        Direction = Vector3.UnitZ,
        Spread = (90, 90),
        Speed = (4, 6),
        Size = (0.3f, 0.5f),
        Gravity = 0,
        Colors = [Palette.Warning, Palette.Lamplight],
        Tinted = true,
    });

    /// <summary>
    /// The tag names both the pool and its template. The effect is called inside the lambda, so
    /// each build gets a separate emitter.
    /// </summary>
    static Pool<string> Ring(string tag, Func<ParticleEmitter> effect, int size) => new(tag, new Template(tag, () => effect().Node), size);
}
