namespace Moltra.Platform;

/// <summary>A particle effect, in the world or on a canvas. It is cleared when its object is hidden.</summary>
public interface IParticleEffect
{
    Node Node { get; }

    /// <summary>True for as long as a particle may be alive.</summary>
    bool IsPlaying { get; }

    /// <summary>Bursts anew; a stream that is running just goes on.</summary>
    void Play();

    /// <summary>Ends a stream, whose living particles play out.</summary>
    void Stop();
}
