/*
 * Ties each IapItemType to a store product and remembers which purchases were delivered. An item's
 * integer value is its index in ProductTypePairs, and ItemOf reverses that by finding the id's
 * position. Delivery is recorded by purchase token, not by product, so a consumable bought again
 * with a new token counts as undelivered. DeliverPurchasedItem relies on that flag to decide
 * whether a grant took place.
 */
namespace Moltra.Sdk;

public sealed partial class Purchaser
{
    public const string ProductRemoveAds = "mlt_remove_ads";
    public const string ProductTicket_10 = "mlt_ticket_10";
    public const string ProductTicket_30 = "mlt_ticket_30";
    public const string ProductTicket_75 = "mlt_ticket_75";
    public const string ProductTicket_150 = "mlt_ticket_150";
    public const string ProductBundle_1 = "mlt_bundle_1";
    /// <summary>
    /// A prefix: the purchase token is appended to form the key, so changing it would make recorded
    /// deliveries unknown.
    /// </summary>
    public const string ProductDeliveredWWithThisToken_PrefKey = "ProductDelivered";

    /// <summary>In the order of <see cref="IapItemType"/>.</summary>
    static readonly ProductDefinition[] ProductTypePairs =
    [
        new(ProductRemoveAds, ProductType.NonConsumable),
        new(ProductTicket_10, ProductType.Consumable),
        new(ProductTicket_30, ProductType.Consumable),
        new(ProductTicket_75, ProductType.Consumable),
        new(ProductTicket_150, ProductType.Consumable),
        new(ProductBundle_1, ProductType.NonConsumable),
    ];

    public static List<string> GetAllProductIds() => [.. ProductTypePairs.Select(product => product.Id)];

    /// <summary>The products for which the store holds a receipt.</summary>
    public static List<string> GetIapInventory() => GetAllProductIds().FindAll(id => Store?.Find(id) is { HasReceipt: true });

    /// <summary>
    /// Index 2 gives mlt_ticket_30. An item beyond the table gives "unknown" here, while
    /// GetProductType throws for it.
    /// </summary>
    public static string GetProductIdByIapItemType(IapItemType item) => ProductTypePairs.ElementAtOrDefault((int)item)?.Id ?? "unknown";

    public static IapItemType GetIapItemTypeByString(string productId) =>
        ItemOf(productId) ?? throw new ArgumentException("Not found IAP item type.", nameof(productId));

    public static ProductType GetProductType(IapItemType item) =>
        ProductTypePairs.ElementAtOrDefault((int)item)?.Type ?? throw new KeyNotFoundException($"product not found: {item}");

    /// <summary>True for a purchase whose token can be read and has not been delivered.</summary>
    public static bool ShouldProductDeliver(IapItemType item) =>
        GetProductPurchaseToken(item) is { Length: > 0 } token && !IsDelivered(token);

    /// <summary>
    /// DeliverPurchasedItem checks the flag straight after raising its completion event, so whoever
    /// grants the item must call this before the handler returns, or the purchase is treated as not
    /// granted.
    /// </summary>
    public static void SetProductDelivered(IapItemType item)
    {
        if (GetProductPurchaseToken(item) is { Length: > 0 } token) SettingsStore.SetFlag(ProductDeliveredWWithThisToken_PrefKey + token);
    }

    /// <summary>
    /// An empty token never counts as delivered; otherwise all purchases with unreadable tokens
    /// would share one flag.
    /// </summary>
    static bool IsDelivered(string token) => token != "" && SettingsStore.GetFlag(ProductDeliveredWWithThisToken_PrefKey + token);

    /// <summary>
    /// Null when there is no product or receipt. Callers also test the length, since a receipt can
    /// yield an empty token.
    /// </summary>
    static string? GetProductPurchaseToken(IapItemType item) =>
        ProductOf(item) is { HasReceipt: true } product ? Receipts.TryGetPurchaseToken(product.Receipt) : null;

    static Product? ProductOf(IapItemType item) => Store?.Find(GetProductIdByIapItemType(item));

    /// <summary>
    /// IndexOf gives -1 for an unknown id, which becomes null here and an exception in
    /// GetIapItemTypeByString.
    /// </summary>
    static IapItemType? ItemOf(string productId) => GetAllProductIds().IndexOf(productId) is >= 0 and var index ? (IapItemType)index : null;
}
