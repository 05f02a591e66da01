using static Moltra.Content.ParticleStyles;

namespace Moltra.Content;

/// <summary>
/// The common particle effects, each on a node of its own that may be placed, turned and scaled. They play when they are shown,
/// unless made <see cref="OnDemand"/>.
/// </summary>
public static class Effects
{
    /// <summary>For what appears or vanishes: about 4 wide.</summary>
    public static ParticleEmitter Puff() => Of("Puff", Cloud, Glint with { Speed = (6, 10), Spread = (10, 70), Drag = 4 });

    /// <summary>A heavy landing or a new building: about 7 wide.</summary>
    public static ParticleEmitter Impact() => Of(
        "Impact",
        Shockwave,
        Cloud with { Count = 16, Speed = (10, 13) },
        Chip with { Count = 10, Speed = (6, 10), Colors = [Palette.Stone] });

    public static ParticleEmitter Confetti() => Of("Confetti", Scrap, Glint with { Speed = (8, 16), Spread = (0, 60), Drag = 3 });

    /// <summary>Bills thrown into the air.</summary>
    public static ParticleEmitter MoneyBurst() => Of(
        "MoneyBurst",
        Scrap with
        {
            Count = 18,
            Size = (0.6f, 0.8f),
            Speed = (9, 17),
            Seconds = (0.9f, 1.3f),
            Colors = [Palette.Money, Palette.Money.Lighter(0.35f)],
        },
        Glint with { Speed = (6, 12), Spread = (0, 60), Drag = 3 });

    /// <summary>Steel on stone.</summary>
    public static ParticleEmitter Sparks() => Of("Sparks", Spark, Chip with { Count = 3, Colors = [Palette.Stone], Tinted = false });

    /// <summary>Twinkles for as long as it is shown, within this distance of its node.</summary>
    public static ParticleEmitter Sparkle(float reach = 0.5f, int count = 2) =>
        Of("Sparkle", Glint with { Streams = true, Count = count, Area = new Vector3(reach), Seconds = (0.6f, 1.3f) });

    public static ParticleEmitter Of(string name, params ParticleStyle[] styles) => new Node(name).Add(new ParticleEmitter(styles));

    /// <summary>Waits for <see cref="ParticleEmitter.Play"/>.</summary>
    public static ParticleEmitter OnDemand(this ParticleEmitter effect)
    {
        effect.PlayOnEnable = false;
        return effect;
    }
}
