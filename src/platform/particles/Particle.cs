namespace Moltra.Platform;

/// <summary>One particle at one moment, in its emitter's space.</summary>
/// <param name="Drop">How far gravity has pulled it down, whichever way the emitter is turned.</param>
/// <param name="Turn">Radians about <paramref name="Axis"/>.</param>
readonly record struct Particle(Vector3 Position, float Drop, Vector3 Heading, float Size, Vector3 Axis, float Turn, Color Color);
