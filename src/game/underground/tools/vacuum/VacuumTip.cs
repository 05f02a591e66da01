namespace Moltra.Underground;

/// <summary>A nozzle's reach. Its node stands in the mouth, with +Y up the pipe.</summary>
public sealed class VacuumTip : Component
{
    readonly ItemDelivery delivery = new();
    bool canVacuum;

    public required VacuumSoundController Sounds { get; init; }

    /// <summary>How far from the vacuum's middle it sucks, straight ahead.</summary>
    public float Reach
    {
        get
        {
            var mouth = Node.Require<SphereCollider>();
            return (Node.LocalPosition + mouth.Center with { Z = 0 }).Length() + mouth.Radius;
        }
    }

    public void SetActiveness(bool active)
    {
        canVacuum = active;
        delivery.SetItemCollectArea();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!canVacuum || other.Node.Get<VacuumTarget>() is not { } piece || piece is DirtBlock { HasCracked: false }) return;

        piece.GetCollectedByVacuum(Node);
        delivery.CollectItem(piece);
        Sounds.PlayRandomHitSound();
    }
}
