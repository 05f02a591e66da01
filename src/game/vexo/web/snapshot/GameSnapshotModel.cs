namespace Moltra.Sdk;

/// <summary>What the support team gets to see of a player.</summary>
public sealed class GameSnapshotModel
{
    public required string UserUuid;
    public required string UserId;
    public required SnapshotGameDataModel? GameData;
    public required List<string> IapInventory;
    public required List<CheckpointModel> Checkpoints;
}
