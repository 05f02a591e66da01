/*
 * Holds the store's fixed goods: one bundle, the single items, and the looks that give a type and
 * count their icon and name. StoreScreen passes all three to its shelves, so a new item needs an
 * entry here and a look for its type and count.
 */
namespace Moltra.Content;

/// <summary>What the store offers, in the order in which it is shown.</summary>
static class StoreCatalogue
{
    /// <summary>
    /// Static fields are set in the order of the text, so this one must stay above StarterPack and
    /// Singles, which read it while they are being set.
    /// </summary>
    static readonly StoreItemTypeAndCount noAds = new(StoreItemType.RemoveAd);

    public static readonly StoreBundleItemInfo StarterPack =
        new(IapItemType.Pack_1_RemoveAds_Ticket_10, IapItemConsumeType.NonConsumable, "STARTER PACK", [noAds, Tickets(10)])
        {
            CustomDescription = "50% OFF",
        };

    public static readonly StoreSingleItemInfo[] Singles =
    [
        Pack(IapItemType.Ticket_10, "Handful"),
        Pack(IapItemType.Ticket_30, "Stack"),
        Pack(IapItemType.Ticket_75, "Sack"),
        Pack(IapItemType.Ticket_150, "Chest"),
        new(IapItemType.RemoveAds, IapItemConsumeType.NonConsumable, "No Ads", noAds) { CustomDescription = "No banners, no breaks" },
    ];

    /// <summary>
    /// Each call builds a new array, and the icons are loaded then rather than when the class is
    /// first used.
    /// </summary>
    public static StoreItemInfoSO[] Looks() =>
    [
        new(StoreItemType.RemoveAd, 1, Icons.NoAds, "No ads"),
        new(StoreItemType.Ticket, 10, Icons.TicketPack(1), "Tickets"),
        new(StoreItemType.Ticket, 30, Icons.TicketPack(2), "Tickets"),
        new(StoreItemType.Ticket, 75, Icons.TicketPack(3), "Tickets"),
        new(StoreItemType.Ticket, 150, Icons.TicketPack(4), "Tickets"),
    ];

    static StoreSingleItemInfo Pack(IapItemType item, string name)
    {
        // The count comes from the purchase helper, not from the item's name, so the description
        // and the tickets granted by the entry agree. A count of 30 reads "Skip 30" above "reward
        // ads".
        var count = VexoIapHelper.GetTicketCountInPurchasedItem(item);
        return new(item, IapItemConsumeType.Consumable, name, Tickets(count)) { CustomDescription = $"Skip {count}\nreward ads" };
    }

    static StoreItemTypeAndCount Tickets(int count) => new(StoreItemType.Ticket, count);
}
