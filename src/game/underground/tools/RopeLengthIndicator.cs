namespace Moltra.Underground;

/// <summary>The sign on the rope that fades in as a tool comes to its end.</summary>
public sealed class RopeLengthIndicator : Component
{
    const float ShownAbove = 0.75f;

    public required ParticleEmitter MaximumLengthParticle { get; init; }
    public required Text3D MaximumLengthText { get; init; }

    /// <param name="alpha">How far the rope is stretched: 0 one unit before its end, 1 at it.</param>
    public void SetAlpha(float alpha)
    {
        var color = Color.White.WithAlpha(Maths.InverseLerp(ShownAbove, 1, alpha));
        MaximumLengthText.Color = color;
        MaximumLengthParticle.StartColor = color;
    }
}
