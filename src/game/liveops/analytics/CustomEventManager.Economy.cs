/*
 * Builds the events for resources earned and spent, tickets bought and in-app purchases. Earning
 * and spending share LogResourceEvent and differ there only in the event name. Nothing here takes
 * a once-only turn, so repeats are passed on too. Resource events carry the caller's area, while
 * the two ticket events carry the newest one.
 */
namespace Moltra.LiveOps;

// What is earned, spent and bought.
public sealed partial class CustomEventManager
{
    /// <param name="customItemId">Sent in place of the name of <paramref name="itemId"/>.</param>
    public void LogEarnResourceEvent(
        int areaId, ResourceCurrency currency, string amount, ResourceItemType itemType, ResourceItemId itemId,
        string? customItemId = null) =>
        LogResourceEvent(StandardAnalytics.EarnCurrencyEvent, areaId, currency, amount, itemType, ItemName(itemId, customItemId));

    /// <inheritdoc cref="LogEarnResourceEvent"/>
    public void LogSpendResourceEvent(
        int areaId, ResourceCurrency currency, string amount, ResourceItemType itemType, ResourceItemId itemId,
        string? customItemId = null)
    {
        var item = ItemName(itemId, customItemId);
        LogResourceEvent(StandardAnalytics.SpendCurrencyEvent, areaId, currency, amount, itemType, item);
        // Spent tickets are logged twice, under the standard spend event and as TicketSpent, with
        // the same item name in both.
        if (currency == ResourceCurrency.Ticket) LogTicketSpentEvent(item);
    }

    public void LogTicketPurchasedEvent(int ticketCount, IapItemType item) => LogCustomFirebaseEvent("TicketPurchased",
    [
        Area(GetLastAreaId()), AlltimePlaytime, new("purchased_item_id", Purchaser.GetProductIdByIapItemType(item)),
        new("purchased_ticket_count", ticketCount), new("purchase_index", VexoIapHelper.GetPurchaseIndex(item)),
    ]);

    public void LogIAPStartedEvent(IapItemType item)
    {
        // A start without internet goes unlogged. LogIAPDeliveredEvent has no such check, and
        // takes its purchase index from the caller instead of looking it up.
        if (VexoUtilities.IsInternetAvailable())
            LogCustomGameAnalyticsEvent($"OG:CustomIapEvent:IapStarted:{item}:{VexoIapHelper.GetPurchaseIndex(item)}", 1);
    }

    public void LogIAPDeliveredEvent(IapItemType item, int purchaseIndex) =>
        LogCustomGameAnalyticsEvent($"OG:CustomIapEvent:IapDelivered:{item}:{purchaseIndex}", 1);

    static string ItemName(ResourceItemId itemId, string? customItemId) =>
        string.IsNullOrEmpty(customItemId) ? itemId.ToString() : customItemId;

    void LogTicketSpentEvent(string item) => LogCustomFirebaseEvent("TicketSpent", Area(GetLastAreaId()), new("spent_for", item));

    void LogResourceEvent(string name, int areaId, ResourceCurrency currency, string amount, ResourceItemType itemType, string item)
    {
        List<Parameter> parameters =
        [
            new(StandardAnalytics.CurrencyName, currency.ToString()),
            new(StandardAnalytics.Value, FormatAsMax99Lenght(amount)),
            Area(areaId),
            new(StandardAnalytics.ItemCategory, itemType.ToString()),
            new(StandardAnalytics.ItemId, item),
        ];
        // Only money is split into digit groups. They come from the full amount, not the capped
        // text: a longer amount turns into 99 nines there, which would give other groups.
        if (currency == ResourceCurrency.Money) parameters.Add(new("currency_info", GetBiggestTwoCurrencyInJsonFormat(amount)));
        LogCustomFirebaseEvent(name, [.. parameters]);
    }
}
