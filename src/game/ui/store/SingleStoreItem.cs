namespace Moltra.Ui;

/// <summary>A product with one content.</summary>
public sealed class SingleStoreItem : StoreItem
{
    public required StoreItemDisplayer ItemDisplayer { get; init; }
    public required Label PriceText { get; init; }

    public void Init(StoreSingleItemInfo info, StoreItemInfoSO? itemInfo)
    {
        StoreItemInfo = info;
        ItemDisplayer.Init(itemInfo?.ItemSprite, info.ItemName, info.ItemTypeAndCount.Count, info.CustomDescription ?? itemInfo?.Description);
        UpdatePrice();
    }

    public override void UpdatePrice() => PriceText.Text = ButtonCaption;
}
