namespace Moltra.Ui;

public enum StoreItemType
{
    RemoveAd,
    Ticket,
}

public enum IapItemConsumeType
{
    Consumable,
    NonConsumable,
}

/// <summary>One content of a product.</summary>
public readonly record struct StoreItemTypeAndCount(StoreItemType StoreItemType, int Count = 1);

/// <summary>How one content is shown.</summary>
public sealed record StoreItemInfoSO(StoreItemType StoreItemType, int Count, Sprite ItemSprite, string Description);

/// <summary>A row of the store.</summary>
public abstract record StoreItemInfo(IapItemType IapItemType, IapItemConsumeType IapItemConsumeType, string ItemName)
{
    /// <summary>In place of the content's own description.</summary>
    public string? CustomDescription { get; init; }
}

public sealed record StoreSingleItemInfo(
    IapItemType IapItemType, IapItemConsumeType IapItemConsumeType, string ItemName, StoreItemTypeAndCount ItemTypeAndCount)
    : StoreItemInfo(IapItemType, IapItemConsumeType, ItemName);

/// <param name="ItemTypesAndCounts">At least two; the row shows the first two.</param>
public sealed record StoreBundleItemInfo(
    IapItemType IapItemType,
    IapItemConsumeType IapItemConsumeType,
    string ItemName,
    IReadOnlyList<StoreItemTypeAndCount> ItemTypesAndCounts)
    : StoreItemInfo(IapItemType, IapItemConsumeType, ItemName)
{
    public bool ThisBundleHasRemoveAds() => ItemTypesAndCounts.Any(content => content.StoreItemType == StoreItemType.RemoveAd);
}
