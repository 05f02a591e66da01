namespace Moltra.Core;

/// <summary>How the camera shakes: its position by units when <paramref name="ShakePos"/> is set, else its rotation by degrees.</summary>
public sealed record CameraShake(
    float Duration, Vector3 Strength, int Vibrato, int Randomness, bool FadeOut, float Multiplier, bool ShakePos)
{
    internal Tween Start(Node rig)
    {
        var shake = new Shake(Strength * Multiplier, Vibrato, Randomness, FadeOut);
        return ShakePos ? rig.ShakePosition(shake, Duration) : rig.ShakeRotation(shake, Duration);
    }
}
