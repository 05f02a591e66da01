using System.Text.Json.Serialization;

namespace Moltra.Core;

/// <summary>The saved state of the dig site below the newest area. Status lists are indexed by the id of the object.</summary>
public sealed class UndergroundData : ISaveRecord
{
    public const int InitialChunkCount = 18;

    /// <summary>Twice the deepest depth level reached.</summary>
    public int lastInteractedChunkId;

    /// <summary>How many chunks have been built.</summary>
    public int lastChunkId;
    public float toolPositionX;
    public float toolPositionY;

    /// <summary>In seconds; negative while there is none.</summary>
    public float monsterExcavatorFuelAmount;

    /// <summary>The chunk count when the monster excavator's offer last moved on.</summary>
    public int lastMonsterExcavatorDepth;

    /// <summary>0 intact, 1 shattered.</summary>
    [JsonRequired] public List<int> largeOreStatusList = [];

    /// <summary>0 present, 1 collected.</summary>
    [JsonRequired] public List<int> smallOreStatusList = [];

    /// <summary>0 intact, 1 detached, 2 shattered.</summary>
    [JsonRequired] public List<int> largeStoneStatusList = [];

    /// <summary>0 present, 1 collected.</summary>
    [JsonRequired] public List<int> smallStoneStatusList = [];
    [JsonRequired] public List<DirtBlockChunkStatus> dirtBlockChunkStatusList = [];

    public UndergroundData() => Reset();

    /// <summary>Makes this an untouched dig site, in place, as others hold on to the record.</summary>
    public void Reset()
    {
        lastInteractedChunkId = 0;
        lastChunkId = InitialChunkCount;
        toolPositionX = 0;
        toolPositionY = 5;
        monsterExcavatorFuelAmount = -0.1f;
        lastMonsterExcavatorDepth = InitialChunkCount;
        largeOreStatusList = [];
        smallOreStatusList = [];
        largeStoneStatusList = [];
        smallStoneStatusList = [];
        dirtBlockChunkStatusList = [.. Enumerable.Range(0, InitialChunkCount).Select(_ => new DirtBlockChunkStatus())];
    }

    string? ISaveRecord.FindFault()
    {
        if (lastChunkId < 1 || lastInteractedChunkId < 0) return "a depth is out of range";
        if (dirtBlockChunkStatusList.Count < lastChunkId) return "chunks are missing";
        return dirtBlockChunkStatusList.Exists(chunk => chunk.dirtBlockStatusList.Count < DirtBlockChunkStatus.BlockCount)
            ? "blocks are missing"
            : null;
    }
}
