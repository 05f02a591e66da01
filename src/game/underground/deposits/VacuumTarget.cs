namespace Moltra.Underground;

/// <summary>A loose piece that the vacuum or the monster excavator can take.</summary>
public abstract class VacuumTarget : Component
{
    public required ResourceType ResourceType { get; init; }
    public required BoxCollider BoxCollider { get; init; }
    public required RigidBody RigidBody { get; init; }
    public required MeshRenderer MeshRenderer { get; init; }

    /// <summary>Its place in the saved status list.</summary>
    public int Id { get; set; }

    /// <summary>Draws it into the nozzle's mouth and up the pipe.</summary>
    public virtual void GetCollectedByVacuum(Node parent)
    {
        HandOverTo(parent);
        Node.ScaleTo(Node.LocalScale.X / 2, 1);
        Node.LocalMoveXTo(0, 0.2f).With(Ease.Linear);
        Node.LocalMoveYTo(0, 0.5f);
        Node.LocalMoveYTo(1, 0.5f).After(0.5f).With(Ease.Linear).OnComplete(Node.Destroy);
    }

    public virtual void GetCollectedByMonsterExcavator(Node parent)
    {
        HandOverTo(parent);
        Node.ScaleTo(Node.LocalScale.X / 2, 0.4f).With(Ease.Linear);
        Node.LocalMoveTo(Vector3.Zero, 1).With(Ease.OutCubic).OnComplete(Buzz);

        // A tween rather than a task, as it must also run out while the site is hidden.
        Tweens.Delay(Node, 1.1f, Node.Destroy);
    }

    static void Buzz() => HapticManager.Instance.PlayForCollect(0.6f, Rng.Range(0f, 5f));

    void HandOverTo(Node parent)
    {
        BoxCollider.Enabled = false;
        RigidBody.Enabled = false;
        Node.SetParent(parent);
        PlayerEventNotifier.VacuumDirt(true);
        Buzz();
    }
}
