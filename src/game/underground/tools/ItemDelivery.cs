namespace Moltra.Underground;

/// <summary>Turns what a tool takes into raw items at the storage yard.</summary>
sealed class ItemDelivery
{
    int dirtBlockCollectionCounter;
    ItemCollectArea? itemCollectArea;

    /// <summary>Binds the yard of the player's area.</summary>
    public void SetItemCollectArea()
    {
        var area = LevelManager.Instance.GetCustomLevel().GetArea(DataManager.Instance.PlayerData.levelId);
        itemCollectArea = area?.GetInteractable(LocationType.CollectArea, checkOnlyList: true) as ItemCollectArea;
    }

    public void CollectItem(VacuumTarget piece)
    {
        if (piece is SmallStone) return;
        if (piece is DirtBlock)
        {
            if (++dirtBlockCollectionCounter < DirtBlockChunkStatus.BlocksPerItem) return;
            dirtBlockCollectionCounter = 0;
        }

        itemCollectArea?.AddNewItem(piece.ResourceType, animate: false);
    }
}
