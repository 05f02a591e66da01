/*
 * Turns what happens in the digging into marks on UndergroundData: the depth reached, the tool's
 * place and the status of blocks, ores and stones. Blocks go through AdvanceBlock, which checks
 * the step; ores and stones are written straight by index, which must lie within the list that the
 * WithSize methods lay out. The mark of the introduction is kept in the settings instead, so a
 * reset of the dig site leaves it standing.
 */
namespace Moltra.Core;

// These change the loaded dig-site record only. UndergroundData tells what each status means.
public sealed partial class DataManager
{
    const string MonsterIntroductionKey = "MonsterExcavatorIntroductionHasBeenShown";
    const int ChunksPerDepthLevel = 2;

    /// <summary>A block of that chunk was cracked.</summary>
    public void SendLastInteractedChunkIdEvent(int chunkId)
    {
        if (UndergroundData.lastInteractedChunkId >= chunkId) return;

        var depth = (chunkId + 1) / ChunksPerDepthLevel;
        // Kept as a multiple of 2, so each depth is announced once. From 0, chunk 1 gives depth 1
        // and stores 2; chunk 2 then returns above, and chunk 3 gives depth 2 and stores 4.
        UndergroundData.lastInteractedChunkId = depth * ChunksPerDepthLevel;
        PlayerEventNotifier.DeepestChunkReached(depth);
        CustomEventManager.Instance.DeepestChunckReached(PlayerData.levelId, depth);
    }

    public int GetDepthLevel() => UndergroundData.lastInteractedChunkId / ChunksPerDepthLevel;

    public void SaveToolPosition(Vector3 position) =>
        (UndergroundData.toolPositionX, UndergroundData.toolPositionY) = (position.X, position.Y);

    /// <summary>
    /// Only X and Y are stored; Z comes back as 0.
    /// </summary>
    public Vector3 GetSavedToolPosition() => new(UndergroundData.toolPositionX, UndergroundData.toolPositionY, 0);

    public void SetDirtBlockAsCracked(int chunk, int block) =>
        AdvanceBlock(chunk, block, DirtBlockChunkStatus.Intact, DirtBlockChunkStatus.Cracked);

    public void SetDirtBlockAsCollected(int chunk, int block) =>
        AdvanceBlock(chunk, block, DirtBlockChunkStatus.Cracked, DirtBlockChunkStatus.Collected);

    public void SetLargeOreAsShattered(int index) => UndergroundData.largeOreStatusList[index] = 1;

    public void SetSmallOreAsCollected(int index) => UndergroundData.smallOreStatusList[index] = 1;

    public void SetSmallStoneAsCollected(int index) => UndergroundData.smallStoneStatusList[index] = 1;

    public void SetLargeStoneAsDetached(int index) => UndergroundData.largeStoneStatusList[index] = 1;

    /// <summary>
    /// Written whatever the status was before, unlike a dirt block's: the order of detaching and
    /// shattering is the caller's to keep.
    /// </summary>
    public void SetLargeStoneAsShattered(int index) => UndergroundData.largeStoneStatusList[index] = 2;

    /// <summary>
    /// Puts a new list of zeros in place of the old one, so earlier progress in it is gone: a size
    /// of 3 gives 0, 0, 0.
    /// </summary>
    public void SetLargeOreShatterStatusesListWithSize(int size) => UndergroundData.largeOreStatusList = [.. new int[size]];

    public void SetSmallOreCollectionStatusListWithSize(int size) => UndergroundData.smallOreStatusList = [.. new int[size]];

    public void SetLargeStoneStatusListWithSize(int size) => UndergroundData.largeStoneStatusList = [.. new int[size]];

    public void SetSmallStoneCollectionStatusListWithSize(int size) => UndergroundData.smallStoneStatusList = [.. new int[size]];

    public bool MonsterExcavatorIntroductionHasBeenShown() => SettingsStore.HasKey(MonsterIntroductionKey);

    /// <summary>
    /// Only the presence of the key is asked for; the text is not read.
    /// </summary>
    public void SetMonsterExcavatorIntroductionAsShown() => SettingsStore.SetString(MonsterIntroductionKey, "");

    void AdvanceBlock(int chunk, int block, int from, int to)
    {
        var statuses = UndergroundData.dirtBlockChunkStatusList[chunk];
        // A call out of turn does nothing: an intact block can not be collected, and cracking a
        // collected block does not bring it back. An index outside the lists throws.
        if (statuses.dirtBlockStatusList[block] == from) statuses.ChangeDirtBlockStatus(block, to);
    }
}
