/*
 * Fills a store row for a product with one content, and can later refresh its price text alone.
 */
namespace Moltra.Ui;

/// <summary>A product with one content.</summary>
public sealed class SingleStoreItem : StoreItem
{
    public required StoreItemDisplayer ItemDisplayer { get; init; }
    public required Label PriceText { get; init; }

    public void Init(StoreSingleItemInfo info, StoreItemInfoSO? itemInfo)
    {
        // Set before UpdatePrice, because the caption looks up the price through it.
        StoreItemInfo = info;
        var description = info.CustomDescription ?? itemInfo?.Description;
        ItemDisplayer.Init(itemInfo?.ItemSprite, info.ItemName, info.ItemTypeAndCount.Count, description);
        UpdatePrice();
    }

    public override void UpdatePrice() => PriceText.Text = ButtonCaption;
}
