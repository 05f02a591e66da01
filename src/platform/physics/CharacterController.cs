namespace Moltra.Platform;

/// <summary>An upright capsule, standing on its node's origin, that walks by <see cref="Move"/> and slides along what is solid.</summary>
public sealed class CharacterController : CapsuleCollider
{
    const int PassesPerStride = 4;
    const float Negligible = 1e-4f;

    /// <summary>The steepest ground that carries it, as the least upward share of the ground's normal.</summary>
    const float WalkableSlope = 0.7f;

    readonly List<Collider> obstacles = [];

    public CharacterController(float radius, float height) : base(radius, height)
    {
        Center = new Vector3(0, height / 2, 0);
        Layer = Layers.Character;
    }

    internal override bool Travels => true;

    /// <summary>Moves the node as far as the scenery allows. Other characters do not block it.</summary>
    public void Move(Vector3 motion)
    {
        var capsule = Measure();
        var start = capsule.Center;
        var reach = motion.Length() + capsule.HalfSize.Y + capsule.Radius * 2;
        Physics.OverlapSphere(start, reach, obstacles, ~(Ignores | Layers.Character));

        // Strides of half a radius cannot cross the middle of even the thinnest wall.
        var strides = 1 + (int)(motion.Length() / (capsule.Radius / 2));
        for (var i = 0; i < strides; i++)
            capsule = Free(capsule with { Center = capsule.Center + motion / strides });

        var moved = capsule.Center - start;
        if (moved.Length() > Negligible) Node.Position += moved;
    }

    Volume Free(Volume capsule)
    {
        for (var pass = 0; pass < PassesPerStride; pass++)
        {
            var before = capsule.Center;
            foreach (var obstacle in obstacles)
                if (obstacle != this && obstacle.Fixture is { } fixture && Meets(obstacle))
                    capsule = capsule with { Center = capsule.Center + PushOut(capsule, fixture.Volume) };
            if (Vector3.Distance(capsule.Center, before) < Negligible) break;
        }

        return capsule;
    }

    static Vector3 PushOut(in Volume capsule, in Volume obstacle)
    {
        var nearest = capsule.ClosestCorePoint(obstacle.ClosestCorePoint(capsule.Center));
        var push = obstacle.PushOut(nearest, capsule.Radius);
        var length = push.Length();

        // Ground lifts straight up, or a character standing on a kerb would creep off it.
        return push.Y > length * WalkableSlope ? new Vector3(0, length * length / push.Y, 0) : push;
    }
}
