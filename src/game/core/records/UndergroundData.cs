using System.Text.Json.Serialization;

namespace Moltra.Core;

/// <summary>The saved state of the dig site below the newest area. Status lists are indexed by the id of the object.</summary>
public sealed class UndergroundData : ISaveRecord
{
    public const int InitialChunkCount = 18;

    /// <summary>
    /// The floor of the shaft: it grows no further, and the rope is not sold longer than this. 2,500 rows, 3.7 km down, two and a half
    /// times as deep as a shaft that is known to dig on, and some 800 rope levels; each row takes seconds to dig, and a level of rope
    /// more than the row or two that it reaches. The floor also bounds what one dig site sends to its yard.
    /// </summary>
    public const int DeepestChunks = 5_000;

    /// <summary>
    /// What a stored dig site may hold: four times the floor, for shafts dug before it was laid, and shallow enough that a float still
    /// places a block there to within a few millimetres. Ten thousand rows, 14.7 km down.
    /// </summary>
    public const int MostChunks = 20_000;

    /// <summary>
    /// Chunks that are not yet dug out are built at every start. The shaft lets go of all that lies more than its kept height above the
    /// bottom, which leaves fewer than a hundred at any depth of play; twenty times as many still build, every block intact, in about a
    /// second.
    /// </summary>
    public const int MostLeftChunks = 2000;

    const float StartX = 0;
    const float StartY = 5;
    const float NoFuel = -0.1f;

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
        toolPositionX = StartX;
        toolPositionY = StartY;
        monsterExcavatorFuelAmount = NoFuel;
        lastMonsterExcavatorDepth = InitialChunkCount;
        largeOreStatusList = [];
        smallOreStatusList = [];
        largeStoneStatusList = [];
        smallStoneStatusList = [];
        dirtBlockChunkStatusList = [.. Enumerable.Range(0, InitialChunkCount).Select(_ => new DirtBlockChunkStatus())];
    }

    void ISaveRecord.Check(RecordCheck check)
    {
        check.Require(lastChunkId is >= 1 and <= MostChunks && lastInteractedChunkId >= 0, "a depth is out of range");
        check.Require(dirtBlockChunkStatusList.Count >= lastChunkId, "chunks are missing");
        check.Require(dirtBlockChunkStatusList.TrueForAll(chunk => chunk.IsWhole), "blocks are missing or unknown");
        check.Require(dirtBlockChunkStatusList.Count(chunk => !chunk.IsDugOut) <= MostLeftChunks, "more ground is left than the shaft keeps");
        check.Require(
            Known(largeOreStatusList, 1) && Known(smallOreStatusList, 1) && Known(largeStoneStatusList, 2) && Known(smallStoneStatusList, 1),
            "a stone or ore has an unknown status");
        if (check.Fault is not null) return;

        // Chunks are added a row at a time, with their statuses: rows beyond the built chunks belong to none.
        if (dirtBlockChunkStatusList.Count > lastChunkId)
        {
            check.Mend($"{dirtBlockChunkStatusList.Count - lastChunkId} chunk statuses beyond the built chunks are dropped");
            dirtBlockChunkStatusList.RemoveRange(lastChunkId, dirtBlockChunkStatusList.Count - lastChunkId);
        }

        lastInteractedChunkId = check.Within(lastInteractedChunkId, 0, lastChunkId + 1, "the deepest chunk reached");
        lastMonsterExcavatorDepth = check.Within(lastMonsterExcavatorDepth, 0, lastChunkId, "the monster excavator's chunk count");
        monsterExcavatorFuelAmount = check.Finite(monsterExcavatorFuelAmount, NoFuel, "the monster excavator's fuel");

        // A tool that lies beyond the deepest shaft, or nowhere, starts again where a new site has it.
        var reach = MostChunks / 2 * DirtBlockChunk.Height;
        if (!Within(toolPositionX) || !Within(toolPositionY))
        {
            check.Mend(FormattableString.Invariant($"the tool at ({toolPositionX}, {toolPositionY}) starts at ({StartX}, {StartY})"));
            (toolPositionX, toolPositionY) = (StartX, StartY);
        }

        bool Within(float coordinate) => Math.Abs(coordinate) <= reach;

        static bool Known(List<int> statuses, int highest) => statuses.TrueForAll(status => status >= 0 && status <= highest);
    }
}
