namespace Moltra.Underground;

/// <summary>One block of the ground. It is fixed in its chunk until it cracks, and then tumbles until a tool takes it.</summary>
public sealed class DirtBlock : VacuumTarget
{
    const float CrackedColliderDivisor = 1.75f;
    const float NeighborRange = 0.1f;

    Node? sparkle;

    public required DirtBlockChunk DirtBlockChunk { get; init; }

    /// <summary>The lump that it turns into when it comes loose.</summary>
    public required Mesh CrackedMesh { get; init; }

    public bool HasCracked { get; private set; }

    bool IsPlain => ResourceType <= ResourceType.Dirt4;
    ChunkRow Row => DirtBlockChunk.Row;
    DirtMaterials Materials => DirtBlockChunk.Materials;

    public Material? GetMaterial() => IsPlain
        ? Materials.GetDirtProperty(ResourceType).DirtMaterial
        : Materials.GetMixedDirtBlockMaterial(ResourceType, Row.ColorVariationIndex, Row.ArrangementIndex);

    public Color GetColorForHitParticle() => IsPlain
        ? Materials.GetDirtProperty(ResourceType).DirtMaterial.Color
        : Materials.GetMixedDirtBlockHitParticleColor(ResourceType, Row.ColorVariationIndex);

    public void ArrangeMaterial() => MeshRenderer.Material = GetMaterial() ?? MeshRenderer.Material;

    public void SpawnSparkleParticle(Template template)
    {
        const float InFrontOfTheGround = -0.6f;
        sparkle = template.Spawn(Node.Position with { Z = InFrontOfTheGround }, Quaternion.Identity, DirtBlockChunk.Node);
    }

    /// <summary>
    /// Breaks it out of the ground, unless the vacuum could not take it there at the rope's length: what a tool cannot get, it
    /// leaves whole. Answers whether it came loose.
    /// </summary>
    public bool Crack(bool neighborsShouldCrack)
    {
        if (HasCracked || !DirtBlockChunk.Shaft.Site.Reach.Holds(Node.Position)) return false;

        ComeLoose();
        if (neighborsShouldCrack) CrackNeighbors();
        DirtBlockChunk.Shaft.GrowIfNearBottom(DirtBlockChunk);
        return true;
    }

    public override void GetCollectedByVacuum(Node parent)
    {
        base.GetCollectedByVacuum(parent);
        LeaveShaft();
    }

    public override void GetCollectedByMonsterExcavator(Node parent)
    {
        base.GetCollectedByMonsterExcavator(parent);
        LeaveShaft();
    }

    /// <summary>Takes it out of the ground for good, cracked or not, without anybody getting anything for it.</summary>
    public void GetDestroyed()
    {
        LeaveChunk();
        LeaveShaft();
        Node.SetActive(false);
        Node.Destroy();
    }

    /// <summary>Cracks it without growing the shaft, which is all that restoring a cracked block may do.</summary>
    internal void ComeLoose()
    {
        Node.Name = $"{DirtBlockChunk.Node.Name},{Node.Name}";
        HasCracked = true;
        Node.SetParent(DirtBlockChunk.Node.Parent);
        DataManager.Instance.SendLastInteractedChunkIdEvent(DirtBlockChunk.Id);

        MeshRenderer.Mesh = CrackedMesh;
        MeshRenderer.CastsShadows = true;
        MeshRenderer.Material = GetCrackedMaterial() ?? MeshRenderer.Material;
        BoxCollider.Layer = Layers.Debris;
        BoxCollider.Size /= CrackedColliderDivisor;
        RigidBody.IsKinematic = false;

        LeaveChunk();
        DirtBlockChunk.Shaft.SetDirtBlockAsCracked(this);
    }

    Material? GetCrackedMaterial() => IsPlain
        ? Materials.GetDirtProperty(ResourceType).CrackedDirtMaterial
        : Materials.GetMixedDirtBlockCrackedMaterial(ResourceType, Row.ColorVariationIndex);

    void CrackNeighbors()
    {
        using var near = Ground.Within(NeighborRange, Node.Position);
        foreach (var collider in near)
            collider.Node.Get<DirtBlock>()?.Crack(neighborsShouldCrack: false);
    }

    void LeaveChunk()
    {
        DataManager.Instance.SetDirtBlockAsCracked(DirtBlockChunk.Id - 1, Id);
        DirtBlockChunk.LoseDirtBlock(this);
        sparkle?.Destroy();
        sparkle = null;
    }

    void LeaveShaft()
    {
        DataManager.Instance.SetDirtBlockAsCollected(DirtBlockChunk.Id - 1, Id);
        DirtBlockChunk.Shaft.SetDirtBlockAsNotCracked(this);
    }
}
