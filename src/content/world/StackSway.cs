namespace Moltra.Content;

/// <summary>Lets a carried stack lean back from the walk and wobble to rest. It belongs on the node that moves.</summary>
sealed class StackSway(BackPackManager backPack) : Component
{
    /// <summary>How far the top of a stack trails, in seconds of travel.</summary>
    const float Lag = 0.1f;
    const float Stiffness = 110;
    const float Damping = 8;
    const float FastestWalk = 9;

    /// <summary>A lower stack leans as if it were this high, or a single item would fall over.</summary>
    const float LeastHeight = 4;

    Vector3 lastPosition;
    Vector3 trail;
    Vector3 trailSpeed;

    protected override void OnLateTick()
    {
        var velocity = ((Node.Position - lastPosition) / Clock.DeltaTime).ClampLength(FastestWalk) with { Y = 0 };
        lastPosition = Node.Position;

        var bag = backPack.BagTransform;
        if (!backPack.HasItem() || bag.Parent is not { } back)
        {
            trail = trailSpeed = Vector3.Zero;
            return;
        }

        trailSpeed += ((-velocity * Lag - trail) * Stiffness - trailSpeed * Damping) * Clock.DeltaTime;
        trail += trailSpeed * Clock.DeltaTime;
        if (trail.LengthSquared() + trailSpeed.LengthSquared() < 1e-6f) return;

        // Measured from the world's up, so that the lean of the run does not swing a tall stack across the screen.
        var top = trail + Vector3.UnitY * MathF.Max(LeastHeight, backPack.GetCurrentSize() * backPack.VerticalOffset);
        bag.LocalRotation = Rotations.FromTo(Vector3.UnitY, back.InverseTransformDirection(top));
    }
}
