namespace Moltra.Underground;

/// <summary>A boulder in the ground. Hits crack it and clear the dirt around it, until it falls or bursts into small stones.</summary>
public sealed class LargeStone : Component
{
    const float SecondsBetweenExcavatorCracks = 1;
    const int VeryBigAbovePieces = 40;
    const float PieceScale = 0.6f;
    const float ShakeSeconds = 0.05f;

    static readonly Shake Tremor = new(new Vector3(0.025f));

    float crackCount;
    double lastExcavatorCrackTime = double.NegativeInfinity;
    Vector3 originalPosition;
    Tween? shake;

    /// <summary>From the least damaged look to the most.</summary>
    public required IReadOnlyList<Material> CrackedMaterials { get; init; }

    public required IReadOnlyList<SmallStone> SmallStones { get; init; }
    public required float CrackRangeForCrack { get; init; }
    public required float CrackRangeForDetachAndShatter { get; init; }

    /// <summary>It can fall once fewer intact blocks than this are left around it.</summary>
    public required int DetachmentThreshold { get; init; }

    /// <summary>At least the number of <see cref="CrackedMaterials"/>.</summary>
    public required int CrackCountNeededForShatter { get; init; }

    public required MeshRenderer MeshRenderer { get; init; }
    public required RigidBody RigidBody { get; init; }
    public LargeStoneArrow? LargeStoneArrow { get; init; }

    public int Id { get; set; }
    public bool HasDetached { get; private set; }
    public bool HasShattered { get; private set; }
    public int DrillHitCount { get; private set; }

    public bool IsVeryBig => SmallStones.Count > VeryBigAbovePieces;

    public void Initialize() => originalPosition = Node.Position;

    /// <summary>
    /// All of it lies where the vacuum would take what it holds and what falls into its place; until then the tools cannot harm it.
    /// </summary>
    public bool IsWithinReach => Node.GetInParent<UndergroundController>()?.Reach.HoldsAll(Node.Position, Radius) == true;

    float Radius => Node.Require<SphereCollider>().Radius;

    /// <summary>Answers whether the blow told; one that did not leaves the stone as it was.</summary>
    public bool Crack(float crackIncreaseRate, ToolType tool)
    {
        if (HasShattered || !IsWithinReach) return false;
        if (tool == ToolType.Excavator)
        {
            if (Clock.Time - lastExcavatorCrackTime < SecondsBetweenExcavatorCracks) return false;
            lastExcavatorCrackTime = Clock.Time;
        }

        DestroyCollidedDirtBlocks(CrackRangeForCrack);
        crackCount += crackIncreaseRate;
        DrillHitCount++;
        if (crackCount >= CrackCountNeededForShatter)
        {
            Burst();
            Shatter();
            return true;
        }

        if (!HasDetached) Tremble();
        var stage = (int)(crackCount / (CrackCountNeededForShatter / CrackedMaterials.Count));
        MeshRenderer.Material = CrackedMaterials[Math.Min(stage, CrackedMaterials.Count - 1)];
        return true;
    }

    public bool CanDetach()
    {
        var holding = 0;
        using var near = Ground.BlocksWithin(CrackRangeForDetachAndShatter, Node.Position);
        foreach (var collider in near)
            if (collider.Node.Get<DirtBlock>() is { HasCracked: false }) holding++;
        return holding < DetachmentThreshold;
    }

    public void DetachIfLoose()
    {
        if (!HasDetached && !HasShattered && CanDetach()) Detach();
    }

    public void Detach()
    {
        if (HasShattered) return;

        HasDetached = true;
        shake?.Kill();
        RigidBody.IsKinematic = false;
        DestroyCollidedDirtBlocks(CrackRangeForDetachAndShatter);
        DataManager.Instance.SetLargeStoneAsDetached(Id);
    }

    public void Shatter()
    {
        foreach (var stone in SmallStones) stone.Release(Node, PieceScale);
        Vanish();
        DestroyCollidedDirtBlocks(CrackRangeForDetachAndShatter);
    }

    /// <summary>Takes it out of the ground for good, with all that is in it.</summary>
    public void GetDestroyed()
    {
        foreach (var stone in SmallStones) stone.GetDestroyed();
        Vanish();
    }

    public void AddForce(Vector3 force) => RigidBody.AddForce(force);

    public void HideStoneArrow() => LargeStoneArrow?.Node.SetActive(false);

    public void PlayRockDestroySound() =>
        AudioManager.Instance.PlaySound(IsVeryBig ? SoundNames.RockDestroyed2 : SoundNames.RockDestroyed1, playOneShot: true);

    void Vanish()
    {
        HasShattered = true;
        shake?.Kill();
        Node.SetActive(false);
        Node.Destroy();
        DataManager.Instance.SetLargeStoneAsShattered(Id);
    }

    /// <summary>Throws chips and dust out all round, as the blow that breaks it lands.</summary>
    void Burst()
    {
        const int Puffs = 5;
        const float InFront = -0.8f;
        for (var puff = 0; puff < Puffs; puff++)
        {
            var angle = MathF.Tau * puff / Puffs;
            var outwards = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
            var at = Node.Position + outwards * (0.5f * CrackRangeForCrack) + new Vector3(0, 0, InFront);
            if (ObjectPooler.Instance.SpawnParticleFromPool(PoolTags.StoneCrack, at) is not { } chips) return;

            chips.Node.LookAt(at + outwards + new Vector3(0, 0, InFront));
            chips.Play();
        }
    }

    void Tremble()
    {
        shake?.Kill();
        Node.Position = originalPosition;
        shake = Node.ShakePosition(Tremor, ShakeSeconds).Loops(2);
    }

    void DestroyCollidedDirtBlocks(float range)
    {
        using var near = Ground.BlocksWithin(range, Node.Position);
        foreach (var collider in near) collider.Node.Get<DirtBlock>()?.Crack(neighborsShouldCrack: true);
        foreach (var collider in near)
            if (collider.Node.Get<DirtBlock>() is { HasCracked: true } block) block.GetDestroyed();
    }
}
