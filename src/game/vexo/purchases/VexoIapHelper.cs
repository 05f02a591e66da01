/*
 * Subscribes to the SDK's purchase events and turns a completed purchase into goods, flags and
 * screen updates. Initialize attaches the three callbacks and OnDestroy detaches them. A completed
 * purchase passes two checks, permanent ownership and then the purchase token, before DeliverPack
 * records it and hands over the tickets or the ad removal. Cancelled and failed purchases only
 * open a popup and tell the store screen. What was bought is kept in the settings store, where the
 * static getters read it.
 */
namespace Moltra.Sdk;

/// <summary>Grants what was bought, once for each purchase token, and tells the game's screens how a purchase ended.</summary>
public sealed class VexoIapHelper : Component
{
    public const string PurchasedPackKey = "purchasedPack";

    /// <summary>
    /// Followed by the item's name, as in "PurchaseCount_Ticket_10", while PurchasedPackKey is
    /// followed by its number. Renaming an enum member therefore loses its count, and renumbering
    /// it loses its flag.
    /// </summary>
    const string PurchaseCountKey = "PurchaseCount_";
    const float ToastSeconds = 2.5f;

    static StoreUi StoreUi => CanvasManager.Instance.StoreUi;

    /// <summary>How often the item has been delivered.</summary>
    public static int GetPurchaseIndex(IapItemType item) => SettingsStore.GetInt(PurchaseCountKey + item);

    public static int GetTicketCountInPurchasedItem(IapItemType item) => item switch
    {
        IapItemType.Ticket_10 or IapItemType.Pack_1_RemoveAds_Ticket_10 => 10,
        IapItemType.Ticket_30 => 30,
        IapItemType.Ticket_75 => 75,
        IapItemType.Ticket_150 => 150,
        _ => 0,
    };

    public static bool DidIapItemPurchased(IapItemType item) => SettingsStore.GetFlag(PurchasedPackKey + (int)item);

    /// <summary>Set once the game, which can take what is delivered, has called <see cref="Initialize"/>.</summary>
    public bool IsListening { get; private set; }

    /// <summary>Nothing is delivered until the game, which can take it, has called this.</summary>
    public void Initialize(IDataManagerIap dataManager)
    {
        // Call this once: a second call would add each callback again, while OnDestroy removes one
        // of each.
        var events = Vexo.Instance.EventPublisher;
        events.NotifyOnCustomPurchasingCompletedObservers += PurchasingCompletedCallback;
        events.NotifyOnCustomPurchasingCancelledObservers += PurchasingCancelledCallback;
        events.NotifyOnCustomPurchasingFailedObservers += PurchasingFailedCallback;
        IsListening = true;
    }

    public void BuyPack(IapItemType item) => Vexo.Instance.BuyPack(item);

    /// <summary>Also when the store went away while the screen was dimming for it.</summary>
    public void PurchasingCouldNotStart(string errorMessage)
    {
        Scenes.Find<IapBackgroundUi>()?.Hide();
        StoreUi.IapFailed();
    }

    public void TakeBackDeliveredItems() => SettingsStore.DeleteKey(VexoConstants.IsAdFreeKey);

    /// <summary>
    /// The flag alone is not enough, because DeliverPack sets it for consumables too, and those may
    /// be bought again.
    /// </summary>
    internal bool IsOwnedForGood(IapItemType item) =>
        Purchaser.GetProductType(item) == ProductType.NonConsumable && DidIapItemPurchased(item);

    protected override void OnDestroy()
    {
        // The SDK may be gone before this component is, and then there is nothing left to detach
        // from.
        if (Vexo.Existing?.EventPublisher is not { } events) return;
        events.NotifyOnCustomPurchasingCompletedObservers -= PurchasingCompletedCallback;
        events.NotifyOnCustomPurchasingCancelledObservers -= PurchasingCancelledCallback;
        events.NotifyOnCustomPurchasingFailedObservers -= PurchasingFailedCallback;
    }

    static void DeliverPack(IapItemType item)
    {
        VexoPrinter.Info($"IapHelper - DELIVERING: {item}");
        SettingsStore.SetFlag(PurchasedPackKey + (int)item);
        Purchaser.SetProductDelivered(item);
        SettingsStore.CountUp(PurchaseCountKey + item);
        // The bundle takes both branches: it removes the ads here and brings its 10 tickets below.
        // RemoveAds alone skips the ticket call.
        if (item is IapItemType.RemoveAds or IapItemType.Pack_1_RemoveAds_Ticket_10) RemoveAds();
        if (item != IapItemType.RemoveAds) StoreUi.TicketPurchased(GetTicketCountInPurchasedItem(item), item);
    }

    static void RemoveAds()
    {
        // Marks RemoveAds as purchased even when it came inside the bundle, so DidIapItemPurchased
        // answers true for both.
        SettingsStore.SetFlag(PurchasedPackKey + (int)IapItemType.RemoveAds);
        VexoUtilities.SetAdFree();
        Vexo.Instance.EventPublisher.CustomRemoveAdsPurchasingCompleted();
        Vexo.Instance.ShowToast(Purchaser.RemoveAdsPurchasedText, ToastSeconds);
    }

    void PurchasingCompletedCallback(IapItemType item, bool fromRestorePurchase)
    {
        if (IsOwnedForGood(item))
        {
            VexoPrinter.Info($"Item already purchased and delivered: {item}");
            return;
        }

        if (!Purchaser.ShouldProductDeliver(item))
        {
            VexoPrinter.Info($"Item purchase token is null or already delivered: {item}");
            return;
        }

        // Logged before DeliverPack raises the count, so the first delivery is reported with index
        // 0 and the second with 1. Restored purchases are delivered but not logged.
        if (!fromRestorePurchase) Log.Guard(() => CustomEventManager.Instance.LogIAPDeliveredEvent(item, GetPurchaseIndex(item)));
        DeliverPack(item);
        StoreUi.IapSucceeded(item);
        CanvasManager.Instance.TicketUi.RemoveAdsUi.IapSucceeded(item);
        CanvasManager.Instance.HideSettingsUi();
    }

    void PurchasingCancelledCallback(IapItemType item)
    {
        StoreUi.OpenPurchaseCancelledPopupUi();
        StoreUi.IapFailed();
    }

    void PurchasingFailedCallback(IapItemType item, string errorMessage)
    {
        StoreUi.OpenPurchaseFailedPopupUi();
        StoreUi.IapFailed();
    }
}
