namespace Moltra.Platform;

/// <summary>How a particle's mesh is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Spins about an axis of its own.</summary>
    Tumbling,

    /// <summary>Shows its -Z side to the camera, and spins in that plane.</summary>
    Camera,

    /// <summary>Points its +Z the way it was thrown.</summary>
    Heading,

    /// <summary>Stays as the emitter is turned.</summary>
    Fixed,
}
