namespace Moltra.Content;

/// <summary>What all the loose pieces of a dig site have in common.</summary>
static class Rubble
{
    /// <summary>Everything that collides underground is centred on this plane.</summary>
    public const float PlaneZ = -0.25f;

    public static RigidBody Body() => new() { Freedom = Freedom.RollInXY, Friction = 0.15f, Damping = (0.012f, 0.08f) };
}
