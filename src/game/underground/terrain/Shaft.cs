namespace Moltra.Underground;

/// <summary>
/// The column of chunks. It grows below the deepest crack down to its floor, and lets go of what lies far above its bottom.
/// </summary>
public sealed class Shaft : Component
{
    /// <summary>This many chunks are kept built below the deepest crack.</summary>
    const int ChunksAhead = UndergroundData.InitialChunkCount;

    const float KeptHeight = 70;
    const float ChunkZ = -0.25f;
    const float BackgroundTop = 10.5f;
    const float BackgroundWidth = 20;

    readonly List<DirtBlockChunk> dirtBlockChunks = [];
    readonly List<DirtBlock> crackedDirtBlocks = [];
    ChunkRow[] dirtBlockChunksJsonArray = [];

    /// <summary>How many pairs of chunks at the end of the row table repeat for ever; at least 1.</summary>
    public required int LoopedDirtBlockChunkCount { get; init; }

    /// <summary>Makes an empty chunk of this shaft from its row and its id.</summary>
    public required Func<Shaft, ChunkRow, int, DirtBlockChunk> BuildChunk { get; init; }

    public required Node ChunkContainer { get; init; }

    /// <summary>A unit square, which is stretched from the rig down to the bottom.</summary>
    public required Node Background { get; init; }

    /// <summary>Stands on the bottom of the shaft, with the walls that keep the loose pieces in.</summary>
    public required Node Walls { get; init; }

    /// <summary>The bedrock under the floor of the shaft, among the walls; shown once the shaft has grown down to it.</summary>
    public required Node Floor { get; init; }

    public required Deposits Deposits { get; init; }

    /// <summary>From the top down, without those that have been trimmed.</summary>
    public IReadOnlyList<DirtBlockChunk> DirtBlockChunks => dirtBlockChunks;

    public IReadOnlyList<DirtBlock> CrackedDirtBlocks => crackedDirtBlocks;

    /// <summary>The dig site that this shaft is the ground of.</summary>
    public UndergroundController Site => field ??= Node.Require<UndergroundController>();

    static UndergroundData Record => DataManager.Instance.UndergroundData;

    /// <summary>Builds the shaft as the record has it.</summary>
    public void Initialize(AreaType layout)
    {
        dirtBlockChunksJsonArray = Resources.Load<ChunkRow[]>($"Data/Underground{(int)layout}");
        for (var index = 0; index < Record.lastChunkId; index++)
            if (!IsDugOut(index)) InstantiateDirtBlockChunk(index, newDepthIsReached: false);
        ArrangeBackground();
    }

    public void SetDirtBlockAsCracked(DirtBlock block) => crackedDirtBlocks.Add(block);

    public void SetDirtBlockAsNotCracked(DirtBlock block) => crackedDirtBlocks.Remove(block);

    public void GrowIfNearBottom(DirtBlockChunk cracked)
    {
        if (cracked.Id <= Record.lastChunkId - ChunksAhead || IsAtFloor) return;

        AddNewDirtBlockChunkForBase();
        DestroyOutOfRangeUndergroundObjects();
    }

    static bool IsDugOut(int index) => Record.dirtBlockChunkStatusList[index].IsDugOut;

    static float HeightOf(int index) => -DirtBlockChunk.Height * (index / 2);

    void InstantiateDirtBlockChunk(int index, bool newDepthIsReached)
    {
        var statuses = Record.dirtBlockChunkStatusList;
        if (newDepthIsReached && statuses.Count <= index) statuses.Add(new DirtBlockChunkStatus());

        var row = dirtBlockChunksJsonArray[ChunkRow.IndexFor(index, dirtBlockChunksJsonArray.Length, LoopedDirtBlockChunkCount)];
        var isLeft = index % 2 == 0;
        var chunk = BuildChunk(this, row, index + 1);
        chunk.Node.Name = $"DirtBlockChunk{index / 2 + 1}{(isLeft ? 'a' : 'b')}";
        chunk.Node.LocalPosition = new Vector3((isLeft ? -1 : 1) * DirtBlockChunk.Width / 2, HeightOf(index), ChunkZ);
        chunk.Node.SetParent(ChunkContainer, keepWorld: false);
        dirtBlockChunks.Add(chunk);
        chunk.Initialize(statuses[index].dirtBlockStatusList);
    }

    void AddNewDirtBlockChunkForBase()
    {
        InstantiateDirtBlockChunk(Record.lastChunkId++, newDepthIsReached: true);
        InstantiateDirtBlockChunk(Record.lastChunkId++, newDepthIsReached: true);
        ArrangeBackground();
    }

    void DestroyOutOfRangeUndergroundObjects()
    {
        var threshold = dirtBlockChunks[^1].Node.Position.Y + KeptHeight;
        while (dirtBlockChunks[0] is var highest && highest.Node.Position.Y >= threshold)
        {
            dirtBlockChunks.RemoveAt(0);
            highest.DestroyDirtBlocks();
            highest.Node.Destroy();
        }

        for (var i = crackedDirtBlocks.Count - 1; i >= 0; i--)
            if (crackedDirtBlocks[i].Node.Position.Y >= threshold) crackedDirtBlocks[i].GetDestroyed();

        Deposits.DestroyAbove(threshold);
    }

    void ArrangeBackground()
    {
        var bottom = HeightOf(Record.lastChunkId - 1) - DirtBlockChunk.Height / 2;
        Background.LocalPosition = new Vector3(0, (bottom + BackgroundTop) / 2, 1);
        Background.LocalScale = new Vector3(BackgroundWidth, BackgroundTop - bottom, 1);
        Walls.LocalPosition = new Vector3(0, bottom, 0);
        Floor.SetActive(IsAtFloor);
    }

    bool IsAtFloor => Record.lastChunkId >= UndergroundData.DeepestChunks;
}
