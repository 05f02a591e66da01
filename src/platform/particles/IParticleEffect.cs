namespace Moltra.Platform;

/// <summary>A particle effect, in the world or on a canvas. It is cleared when its object is hidden.</summary>
public interface IParticleEffect
{
    /// <summary>Bursts anew; a stream that is running just goes on.</summary>
    void Play();
}
