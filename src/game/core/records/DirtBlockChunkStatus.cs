using System.Text.Json.Serialization;

namespace Moltra.Core;

/// <summary>The saved status of each dirt block of one chunk. A new one holds only intact blocks.</summary>
public sealed class DirtBlockChunkStatus
{
    public const int BlockCount = 48;

    /// <summary>Dirt blocks that the tools must take for one raw item to reach the yard.</summary>
    public const int BlocksPerItem = 5;

    public const int Intact = 0;
    public const int Cracked = 1;
    public const int Collected = 2;

    [JsonRequired] public List<int> dirtBlockStatusList = [.. new int[BlockCount]];

    /// <summary>Every block has a status, and each status is known.</summary>
    internal bool IsWhole => dirtBlockStatusList.Count >= BlockCount && dirtBlockStatusList.TrueForAll(status => status is >= Intact and <= Collected);

    internal bool IsDugOut => dirtBlockStatusList.TrueForAll(status => status == Collected);

    public void ChangeDirtBlockStatus(int blockIndex, int status) => dirtBlockStatusList[blockIndex] = status;
}
