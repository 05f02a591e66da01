namespace Moltra.Playtest;

/// <summary>Short cuts into the dig site, for measurements and tests that are not about the way there.</summary>
static class DigSetup
{
    /// <summary>Saves a dig site whose top rows have been cleared, with the tool hanging just above what is left.</summary>
    public static void SaveDugOut(int rows)
    {
        var record = new UndergroundData
        {
            lastInteractedChunkId = 2 * rows,
            lastChunkId = 2 * rows + UndergroundData.InitialChunkCount,
            toolPositionY = 3 - rows * DirtBlockChunk.Height,
        };
        record.dirtBlockChunkStatusList.InsertRange(0, Enumerable.Range(0, 2 * rows).Select(_ => new DirtBlockChunkStatus
        {
            dirtBlockStatusList = [.. Enumerable.Repeat(DirtBlockChunkStatus.Collected, DirtBlockChunkStatus.BlockCount)],
        }));
        SaveLoadSystem.SaveUndergroundData(record);
    }

    /// <summary>Lengthens the newest area's rope, free of charge, until it reaches that row.</summary>
    public static void LengthenRopeTo(int row)
    {
        var area = UndergroundController.NewestArea;
        while (area.GetRopeLength() < ToolRope.Anchor.Y + row * DirtBlockChunk.Height) area.ropeLevel++;
    }

    /// <summary>Does what the entrance does at the end of its countdown, without an advert.</summary>
    public static void GoDown() => GameManager.Instance.SetGameMode(GameMode.Underground);
}
