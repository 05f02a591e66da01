namespace Moltra.Underground;

/// <summary>Half a row of the ground. While its blocks are all alike and untouched, one mesh and one collider stand in for them.</summary>
public sealed class DirtBlockChunk : Component
{
    public const float Width = 6.44f;
    public const float Height = 1.47f;

    readonly List<DirtBlock> dirtBlocks = [];

    public required Shaft Shaft { get; init; }
    public required ChunkRow Row { get; init; }

    /// <summary>The chunk's index plus one.</summary>
    public required int Id { get; init; }

    public required DirtMaterials Materials { get; init; }
    public required MeshRenderer MeshRenderer { get; init; }
    public required Collider Collider { get; init; }
    public required Node BlockContainer { get; init; }

    /// <summary>Makes the block for one place of a chunk. It is never asked for a block that has been collected.</summary>
    public required Func<DirtBlockChunk, int, DirtBlock> BuildBlock { get; init; }

    public required Template SparkleParticle { get; init; }
    public required int RandomlyPlacedSparkleParticleCount { get; init; }

    public bool IsDivided { get; private set; }

    /// <summary>The blocks that are still attached.</summary>
    public IReadOnlyList<DirtBlock> DirtBlocks => dirtBlocks;

    /// <summary>Fills the chunk with its blocks, each in its saved state.</summary>
    public void Initialize(IReadOnlyList<int> statuses)
    {
        ImportDirtBlocksFromJson(statuses);
        if (dirtBlocks.Count == DirtBlockChunkStatus.BlockCount && AllDirtBlocksAreTheSame()) BecomeCombined();
        else BecomeDivided();

        foreach (var block in dirtBlocks.FindAll(block => statuses[block.Id] == DirtBlockChunkStatus.Cracked))
        {
            BecomeDivided();
            block.ComeLoose();
        }

        PlaceRandomSparkleParticles();
    }

    public void BecomeDivided() => Show(divided: true);

    public void LoseDirtBlock(DirtBlock block) => dirtBlocks.Remove(block);

    public void DestroyDirtBlocks()
    {
        BecomeDivided();
        while (dirtBlocks is [.., var last]) last.GetDestroyed();
    }

    void ImportDirtBlocksFromJson(IReadOnlyList<int> statuses)
    {
        for (var id = 0; id < DirtBlockChunkStatus.BlockCount; id++)
        {
            if (statuses[id] == DirtBlockChunkStatus.Collected) continue;

            var block = BuildBlock(this, id);
            block.Id = id;
            block.ArrangeMaterial();
            block.Node.SetParent(BlockContainer, keepWorld: false);
            dirtBlocks.Add(block);
        }
    }

    bool AllDirtBlocksAreTheSame() => dirtBlocks.TrueForAll(block => block.ResourceType == dirtBlocks[0].ResourceType);

    void BecomeCombined()
    {
        MeshRenderer.Material = dirtBlocks[0].MeshRenderer.Material;
        Show(divided: false);
    }

    void Show(bool divided)
    {
        IsDivided = divided;
        Collider.Enabled = MeshRenderer.Enabled = !divided;
        BlockContainer.SetActive(divided);
    }

    void PlaceRandomSparkleParticles()
    {
        var (sparkles, blocks) = (Math.Min(RandomlyPlacedSparkleParticleCount, dirtBlocks.Count), dirtBlocks.Count);
        for (var k = 0; k < sparkles; k++)
            dirtBlocks[Rng.Range(k * blocks / sparkles, (k + 1) * blocks / sparkles - 1)].SpawnSparkleParticle(SparkleParticle);
    }
}
