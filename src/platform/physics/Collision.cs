namespace Moltra.Platform;

/// <summary>The first contact of two solid colliders, as one of them sees it.</summary>
/// <param name="Collider">The other side.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">The unit direction out of the other side, towards this one.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal);
