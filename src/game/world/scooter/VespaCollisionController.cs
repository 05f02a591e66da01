namespace Moltra.World;

/// <summary>Bounces the scooter off obstacles.</summary>
public sealed class VespaCollisionController : Component
{
    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.HasTag(Tags.Block))
            Node.Require<VespaDrivingController>().ReflectHitForce(collision.Normal, collision.Collider.Node.Position);
    }
}
