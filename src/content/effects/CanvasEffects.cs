/*
 * Builds particle widgets out of one base style, Glints, which turns the wanted reach into speeds.
 * Burst uses that style alone; Confetti layers a varied copy of it with the plain one.
 */
namespace Moltra.Content;

/// <summary>Particle effects for the screens, each on a widget of its own.</summary>
public static class CanvasEffects
{
    /// <summary>Glints that fly about this far.</summary>
    public static CanvasParticles Burst(Color color, float reach = 140, bool playOnEnable = true) =>
        new CanvasParticles(Glints(color, reach)) { PlayOnEnable = playOnEnable }.OnWidget("Burst");

    public static CanvasParticles Confetti(float reach = 320, bool playOnEnable = true)
    {
        // What is not listed here stays as Glints sets it, such as the direction, spread and drag.
        var scraps = Glints(Color.White, reach) with
        {
            Sprite = Sprite.Load("Particles/Scrap"),
            Count = 36,
            Seconds = (0.8f, 1.3f),
            Speed = (reach * 1.5f, reach * 6),
            Size = (22, 38),
            Gravity = 1400,
            Spin = 600,
            Colors = ParticleStyles.Festive,
        };
        return new CanvasParticles(scraps, Glints(Palette.Yellow, reach)) { PlayOnEnable = playOnEnable }.OnWidget("Confetti");
    }

    /// <summary>
    /// Speeds grow with the reach while the drag stays fixed: a reach of 140 gives 420 to 840.
    /// </summary>
    static ParticleStyle Glints(Color color, float reach) => new()
    {
        Sprite = Sprite.Load("Particles/Glint"),
        Count = 12,
        Seconds = (0.4f, 0.65f),
        Speed = (reach * 3, reach * 6),
        Size = (36, 68),
        Direction = Vector3.UnitZ,
        Spread = (90, 90),
        Drag = 5.5f,
        Spin = 160,
        Colors = [color, Color.White, color.Lighter(0.4f)],
    };
}
