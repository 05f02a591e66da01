namespace Moltra.Content;

/// <summary>What the store offers, in the order in which it is shown.</summary>
static class StoreCatalogue
{
    static readonly StoreItemTypeAndCount noAds = new(StoreItemType.RemoveAd);

    public static readonly StoreBundleItemInfo StarterPack =
        new(IapItemType.Pack_1_RemoveAds_Ticket_10, IapItemConsumeType.NonConsumable, "STARTER PACK", [noAds, Tickets(10)])
        {
            CustomDescription = "50% OFF",
        };

    public static readonly StoreSingleItemInfo[] Singles =
    [
        new(IapItemType.Ticket_10, IapItemConsumeType.Consumable, "Handful", Tickets(10)),
        new(IapItemType.Ticket_30, IapItemConsumeType.Consumable, "Stack", Tickets(30)),
        new(IapItemType.Ticket_75, IapItemConsumeType.Consumable, "Sack", Tickets(75)),
        new(IapItemType.Ticket_150, IapItemConsumeType.Consumable, "Chest", Tickets(150)),
        new(IapItemType.RemoveAds, IapItemConsumeType.NonConsumable, "Remove Ads", noAds) { CustomDescription = "For ever" },
    ];

    public static StoreItemInfoSO[] Looks() =>
    [
        new(StoreItemType.RemoveAd, 1, Icons.NoAds, "No ads"),
        new(StoreItemType.Ticket, 10, Icons.TicketPack(1), "Tickets"),
        new(StoreItemType.Ticket, 30, Icons.TicketPack(2), "Tickets"),
        new(StoreItemType.Ticket, 75, Icons.TicketPack(3), "Tickets"),
        new(StoreItemType.Ticket, 150, Icons.TicketPack(4), "Tickets"),
    ];

    static StoreItemTypeAndCount Tickets(int count) => new(StoreItemType.Ticket, count);
}
