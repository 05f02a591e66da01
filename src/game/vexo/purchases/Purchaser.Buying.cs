using static Moltra.Sdk.IapActivity;

namespace Moltra.Sdk;

public sealed partial class Purchaser
{
    /// <summary>Game seconds that the start of a purchase may take to reach the disk, before the purchase is given up.</summary>
    const float StartStoringSeconds = 5;

    /// <summary>
    /// What the store reports before the player has bought anything in this run stays pending, unless the player started it in
    /// an earlier one (<see cref="ManualPurchases"/>).
    /// </summary>
    bool allowPurchaseDelivery;

    bool restoreStarted;

    /// <summary>The item for whose outcome the player is waiting behind the overlay.</summary>
    IapItemType? awaited;

    public bool AndroidManualRestoring { get; private set; }

    public void BuyProduct(IapItemType item)
    {
        if (Store is null)
        {
            VexoPrinter.Warning("IAP BuyProductID FAIL. Not initialized.");
            Fail(item, PurchasingNotInitializedText);
            return;
        }

        restoreStarted = false;
        try
        {
            if (ProductOf(item) is not { AvailableToPurchase: true } product)
            {
                VexoPrinter.Warning("IAP BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
                Fail(item, ProductNotFoundText);
                return;
            }

            VexoPrinter.Info($"IAP Purchasing product asynchronously: '{product.Id}'");
            SaveIapActivity(IapActivityPurchaseStarted, product);
            allowPurchaseDelivery = true;
            awaited = item;
            ManualPurchases.Begin(product.Id);
            Run(AskOnceTheStartIsStored(item, product));
        }
        catch (Exception error)
        {
            VexoPrinter.Warning($"Error while starting product purchase! Error: {error.Message}");
            Fail(item, PurchaseFailedText);
        }
    }

    public void RestorePurchases()
    {
        if (!IsInitialized)
        {
            VexoPrinter.Warning("IAP RestorePurchases FAIL. Not initialized.");
            return;
        }

        restoreStarted = true;
        SaveIapActivity(IapActivityRestoreStarted);
        VexoPrinter.Info("IAP RestorePurchases started ...");
        if (AndroidManualRestoring)
        {
            VexoPrinter.Info("Already an Android manual restore ongoing.");
            return;
        }

        AndroidManualRestoring = true;
        Log.Guard(RestoreOwnedProducts);
        AndroidManualRestoring = false;
    }

    public PurchaseProcessingResult ProcessPurchase(Product product)
    {
        var resumed = !allowPurchaseDelivery && ManualPurchases.WasStarted(product.Id);
        if (!allowPurchaseDelivery && !resumed)
        {
            VexoPrinter.Warning($"NOT Manual transaction, so delivery is NOT ALLOWED: {product.StoreSpecificId}");
            return PurchaseProcessingResult.Pending;
        }

        SaveIapActivity(restoreStarted ? IapActivityItemRestored : IapActivityPurchaseCompleted, product);
        if (ItemOf(product.Id) is not { } item)
        {
            VexoPrinter.Warning($"IAP ProcessPurchase: FAIL. Unrecognized product: '{product.Id}'");
            return PurchaseProcessingResult.Complete;
        }

        VexoPrinter.Info(
            FormattableString.Invariant($"IAP ProcessPurchase: PASS: {product.StoreSpecificId}. Product: '{product.LocalizedPrice}'"));

        // One started before the game was killed comes in at start, before the game can take it.
        if (resumed) Run(DeliverOnceTheGameListens(item, product));
        else DeliverPurchasedItem(item, product);
        return PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        var item = GetIapItemTypeByString(product.Id);
        if (reason == PurchaseFailureReason.DuplicateTransaction && product.HasReceipt && allowPurchaseDelivery)
        {
            VexoPrinter.Warning($"IAP Purchase Failed - DuplicateTransaction - will be delivered: {product.StoreSpecificId}");
            SaveIapActivity(IapActivityPurchaseFailedDuplicate, product);
            DeliverPurchasedItem(item, product);
        }
        else if (reason == PurchaseFailureReason.UserCancelled)
        {
            SaveIapActivity(IapActivityPurchaseFailedByUserCancel, product);
            awaited = null;
            ManualPurchases.End(product.Id);
            Events.CustomPurchasingCancelled(item);
        }
        else
        {
            // A purchase refused for another one under way leaves that one's mark alone, which may be of the same product.
            if (reason != PurchaseFailureReason.ExistingPurchasePending) ManualPurchases.End(product.Id);
            SaveIapActivity(IapActivityPurchaseFailed, product);
            VexoPrinter.Warning($"IAP OnPurchaseFailed: FAIL. Product: '{product.StoreSpecificId}', PurchaseFailureReason: {reason}");
            Fail(item, PurchaseFailedText);
        }
    }

    static Product? FindOwned(string productId)
    {
        try
        {
            return Store?.Find(productId) is { HasReceipt: true } product ? product : null;
        }
        catch (Exception error)
        {
            VexoPrinter.Warning($"IAP product FAILED on info request: {productId} - ERROR: {error.Message}");
            return null;
        }
    }

    static void LogPurchaseDelivered(Product product, string token)
    {
        Vexo.Instance.LogIapItemPurchased(product.Id, product.LocalizedPrice, product.IsoCurrencyCode, token);
        SaveIapActivity(IapActivityItemDelivered, product);
    }

    void RestoreOwnedProducts()
    {
        Events.SetPopupForIap((int)IapResultType.IapRestoreStarted, "");
        var owned = GetAllProductIds().Select(FindOwned).OfType<Product>().ToList();
        if (owned.Count == 0)
        {
            Events.SetPopupForIap((int)IapResultType.IapRestoreFailed, NoItemsToRestoreText);
            SaveIapActivity(IapActivityNothingToRestore);
            return;
        }

        SaveIapActivity(IapActivityRestoreCompleted);
        Events.SetPopupForIap((int)IapResultType.IapRestoreCompleted, "");
        foreach (var product in owned) DeliverPurchasedItem(GetIapItemTypeByString(product.Id), product);
    }

    /// <summary>Answers whether the player has the item now.</summary>
    bool DeliverPurchasedItem(IapItemType item, Product product)
    {
        VexoPrinter.Info("Item already purchased and delivered:");
        var token = Receipts.TryGetPurchaseToken(product.Receipt);
        var grantedEarlier = IsDelivered(token) || IapHelper.IsOwnedForGood(item);
        Log.Guard(() => Events.CustomPurchasingCompleted(item, restoreStarted));
        var grantedNow = !grantedEarlier && IsDelivered(token);

        // Confirming consumes the receipt, so it waits until no crash can take the grant back.
        if (grantedNow || grantedEarlier) SettingsStore.WhenStored(() => Settle(item, product));
        if (!grantedNow)
        {
            // A repeated report of what the player has is no news, unless they are waiting for this very item.
            if (awaited == item || (product.HasReceipt && !grantedEarlier)) Fail(item, ProductNotValidText);
            return grantedEarlier;
        }

        awaited = null;
        if (!restoreStarted)
        {
            LogPurchaseDelivered(product, token);
            Vexo.Instance.CurrencyConverter.OnIapCompleted(item, product.IsoCurrencyCode, product.LocalizedPrice);
        }

        VexoPrinter.Info($"IAP Purchased product will be delivered {product.StoreSpecificId}");
        return true;
    }

    void Fail(IapItemType item, string message)
    {
        awaited = null;
        Events.CustomPurchasingFailed(item, message);
    }

    /// <summary>The store is asked only once the start is on disk, so that a payment cut off by a kill is known as the player's own.</summary>
    IEnumerable<Wait> AskOnceTheStartIsStored(IapItemType item, Product product)
    {
        var stored = false;
        SettingsStore.WhenStored(() => stored = true);
        var deadline = Clock.Ticks + Clock.TicksIn(StartStoringSeconds);
        yield return Wait.Until(() => stored || Clock.Ticks >= deadline);
        if (stored)
        {
            Ask(item, product);
            yield break;
        }

        // Without it the store would take a payment that a kill could leave undelivered.
        VexoPrinter.Warning($"IAP BuyProductID FAIL. The start of the purchase could not be saved: '{product.Id}'");
        ManualPurchases.End(product.Id);
        Fail(item, PurchaseFailedText);
    }

    void Ask(IapItemType item, Product product)
    {
        try
        {
            (Store ?? throw new InvalidOperationException(PurchasingNotInitializedText)).InitiatePurchase(product);
            CustomEventManager.Instance.LogIAPStartedEvent(item);
        }
        catch (Exception error)
        {
            VexoPrinter.Warning($"Error while starting product purchase! Error: {error.Message}");
            ManualPurchases.End(product.Id);
            Fail(item, PurchaseFailedText);
        }
    }

    IEnumerable<Wait> DeliverOnceTheGameListens(IapItemType item, Product product)
    {
        yield return Wait.Until(() => IapHelper.IsListening);

        // Tried once: a receipt that cannot be read now will not tell the player anything new at every start.
        if (!DeliverPurchasedItem(item, product)) ManualPurchases.End(product.Id);
    }

    /// <summary>Once the grant is on disk: the store may forget the receipt, and the purchase is the player's no longer in flight.</summary>
    void Settle(IapItemType item, Product product)
    {
        if (Store is not { } store) return;
        store.ConfirmPendingPurchase(product);

        // The player may be buying the same product again already.
        if (awaited != item) ManualPurchases.End(product.Id);
    }
}
