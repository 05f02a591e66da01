/*
 * Builds the store's scroll content from the bundle and single product lists, and keeps the
 * spawned rows so that later updates can refresh just their prices. UpdateUi rebuilds only while
 * NeedToUpdateUi is set, so a change in what the player owns shows up only after someone sets that
 * flag.
 */
namespace Moltra.Ui;

/// <summary>The rows of the store: bundles one to a line, then single products two to a line, without what is bought for good.</summary>
public sealed class StoreShelves
{
    const int SinglesPerLine = 2;

    readonly List<StoreItem> storeItems = [];

    public required Template<SingleStoreItem> SingleStoreItemTemplate { get; init; }
    public required Template<BundleStoreItem> BundleStoreItem { get; init; }
    public required Template HorizontalLayoutObject { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required IReadOnlyList<StoreItemInfoSO> StoreItemInfo { get; init; }
    public required IReadOnlyList<StoreBundleItemInfo> BundleItems { get; init; }
    public required IReadOnlyList<StoreSingleItemInfo> SingleItems { get; init; }

    /// <summary>The rows are built anew at the next update.</summary>
    public bool NeedToUpdateUi { get; set; } = true;

    public IReadOnlyList<StoreItem> StoreItems => storeItems;

    Node ContentParent => ScrollRect.Content.Node;

    /// <summary>
    /// Type and count must both match, so a look for 5 tickets does not serve a content of 10;
    /// without a match the result is null.
    /// </summary>
    public StoreItemInfoSO? GetStoreItemInfoSO(StoreItemTypeAndCount content) =>
        StoreItemInfo.FirstOrDefault(look => look.StoreItemType == content.StoreItemType && look.Count == content.Count);

    public void UpdateUi()
    {
        if (!NeedToUpdateUi)
        {
            storeItems.ForEach(item => item.UpdatePrice());
            return;
        }

        NeedToUpdateUi = false;
        YoltExtensions.DestroyImmediateAllChildren(ContentParent);
        ScrollRect.Offset = 0;
        // Forgets the rows destroyed above, so that a later price update does not reach them.
        storeItems.Clear();
        CreateBundleItems();
        CreateSingleItems();
    }

    /// <summary>
    /// A consumable never counts as owned, so it stays on sale after a purchase.
    /// </summary>
    static bool IsOwned(StoreItemInfo info) =>
        info.IapItemConsumeType == IapItemConsumeType.NonConsumable && VexoIapHelper.DidIapItemPurchased(info.IapItemType);

    void CreateBundleItems()
    {
        foreach (var info in BundleItems)
        {
            // A bundle that removes ads also goes once ad removal was bought on its own, even if
            // the bundle itself was not.
            if (IsOwned(info) || (info.ThisBundleHasRemoveAds() && VexoIapHelper.DidIapItemPurchased(IapItemType.RemoveAds))) continue;
            var row = BundleStoreItem.Spawn(ContentParent);
            row.Init(info, GetStoreItemInfoSO);
            storeItems.Add(row);
        }
    }

    void CreateSingleItems()
    {
        var line = HorizontalLayoutObject.Spawn(ContentParent);
        foreach (var info in SingleItems.Where(info => !IsOwned(info)))
        {
            // With three products, the first line takes two and the third opens a second line.
            if (line.Children.Count == SinglesPerLine) line = HorizontalLayoutObject.Spawn(ContentParent);
            var row = SingleStoreItemTemplate.Spawn(line);
            row.Init(info, GetStoreItemInfoSO(info.ItemTypeAndCount));
            storeItems.Add(row);
        }
    }
}
