namespace Moltra.World;

/// <summary>Keeps the scooter out of obstacles, and bounces it off them. Its driving model moves it by hand, so no solver would.</summary>
public sealed class VespaCollisionController : Component
{
    /// <summary>Enough that the scooter no longer touches what it has been pushed out of.</summary>
    const float Clearance = 0.01f;

    readonly List<Collider> touched = [];

    public required VespaDrivingController DrivingController { get; init; }

    /// <summary>Of the ball, resting on the ground, that stands for the scooter. More than it travels in a tick.</summary>
    public required float Radius { get; init; }

    Vector3 Centre => Node.Position + Vector3.UnitY * Radius;

    protected override void OnLateTick()
    {
        Physics.OverlapSphere(Centre, Radius, touched);
        foreach (var obstacle in touched)
        {
            var away = (Centre - obstacle.ClosestPoint(Centre)) with { Y = 0 };
            if (!obstacle.HasTag(Tags.Block) || away.Length() > Radius) continue;

            Node.Position += away.Normalized() * (Radius + Clearance - away.Length());
            DrivingController.ReflectHitForce(away.Normalized(), obstacle.Node.Position);
        }
    }
}
