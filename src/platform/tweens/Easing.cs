/*
 * Turns a share of time into a share of progress, with the ends cut off before a curve is
 * computed; only the back curves leave the range from 0 to 1 in between.
 */
namespace Moltra.Platform;

/// <summary>Penner's easing curves.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The progress at time <paramref name="t"/>: exactly 0 at 0 and exactly 1 at 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.InBack => WindUp(t),
        Ease.OutBack => 1 - WindUp(1 - t),
        Ease.InOutBack => t < 0.5f ? Ease.InBack.At(2 * t) / 2 : (1 + Ease.OutBack.At(2 * t - 1)) / 2,
        _ => t,
    };

    /// <summary>
    /// Negative until t passes about 0.63: at 0.5 it gives 0.25 * (1.35 - 1.70), about -0.09, so
    /// OutBack stands at about 1.09 there.
    /// </summary>
    static float WindUp(float t) => t * t * ((Overshoot + 1) * t - Overshoot);
}
