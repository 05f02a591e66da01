namespace Moltra.Underground;

/// <summary>One entry of a dig site's row table: what a single chunk is made of.</summary>
public sealed class ChunkRow
{
    public int ColorVariationIndex;
    public int ArrangementIndex;
    public ResourceType[] DirtBlockResourceTypes = [];

    /// <summary>The entry that a chunk takes. Once the table is used up, its last <paramref name="loopedPairs"/> pairs repeat.</summary>
    public static int IndexFor(int chunkIndex, int tableLength, int loopedPairs) =>
        chunkIndex < tableLength ? chunkIndex : tableLength - 2 * loopedPairs + (chunkIndex - tableLength) % (2 * loopedPairs);
}
