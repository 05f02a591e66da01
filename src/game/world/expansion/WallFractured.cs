/*
 * Bursts a wall made of loose pieces. ExplodeTheWall activates the node and starts Explode, which
 * leaves the pieces to physics for a second, then shrinks them in turn and hides them.
 */
namespace Moltra.World;

/// <summary>The loose pieces that take the place of an area's gate wall at the moment it bursts.</summary>
public sealed class WallFractured : Component
{
    const float FlightSeconds = 1;
    const float ShrinkStagger = 0.05f;

    public required IReadOnlyList<RigidBody> FracturedParts { get; init; }

    /// <summary>The centre of the explosion.</summary>
    public required Node ExplosionTR { get; init; }

    public float ExplosionRadius { get; init; } = 5;
    public float ExplosionForce { get; init; } = 10;

    public void ExplodeTheWall()
    {
        Node.SetActive(true);
        Run(Explode());
    }

    IEnumerable<Wait> Explode()
    {
        AudioManager.Instance.PlaySound(SoundNames.WallExplosion);
        foreach (var piece in FracturedParts)
        {
            // Comes before the force, because a kinematic body does not react to forces.
            piece.IsKinematic = false;
            piece.AddExplosionForce(ExplosionForce, ExplosionTR.Position, ExplosionRadius);
        }

        yield return Wait.Seconds(FlightSeconds);
        foreach (var (index, piece) in FracturedParts.Index())
        {
            // Takes the piece back from physics, so that it stays in place while it shrinks.
            piece.IsKinematic = true;
            // The delay grows with the index: the piece at index 10 starts after 0.5 seconds and
            // is hidden at 0.7.
            piece.Node.ScaleTo(0.05f, seconds: 0.2f).After(ShrinkStagger * index).OnComplete(() => piece.Node.SetActive(false));
        }
    }
}
