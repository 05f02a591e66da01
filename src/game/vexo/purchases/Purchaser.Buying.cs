using static Moltra.Sdk.IapActivity;

namespace Moltra.Sdk;

public sealed partial class Purchaser
{
    /// <summary>What the store reports before the player has bought anything in this run stays pending.</summary>
    bool allowPurchaseDelivery;

    bool restoreStarted;

    /// <summary>The item for whose outcome the player is waiting behind the overlay.</summary>
    IapItemType? awaited;

    public bool AndroidManualRestoring { get; private set; }

    public void BuyProduct(IapItemType item)
    {
        if (Store is not { } store)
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
            store.InitiatePurchase(product);
            CustomEventManager.Instance.LogIAPStartedEvent(item);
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
        if (!allowPurchaseDelivery)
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
        DeliverPurchasedItem(item, product);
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
            Events.CustomPurchasingCancelled(item);
        }
        else
        {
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

    void DeliverPurchasedItem(IapItemType item, Product product)
    {
        VexoPrinter.Info("Item already purchased and delivered:");
        var token = Receipts.TryGetPurchaseToken(product.Receipt);
        var grantedEarlier = IsDelivered(token) || IapHelper.IsOwnedForGood(item);
        Log.Guard(() => Events.CustomPurchasingCompleted(item, restoreStarted));
        var grantedNow = !grantedEarlier && IsDelivered(token);

        // Confirming consumes the receipt, so it waits until no crash can take the grant back.
        if (grantedNow || grantedEarlier) SettingsStore.WhenStored(() => Store?.ConfirmPendingPurchase(product));
        if (!grantedNow)
        {
            // A repeated report of what the player has is no news, unless they are waiting for this very item.
            if (awaited == item || (product.HasReceipt && !grantedEarlier)) Fail(item, ProductNotValidText);
            return;
        }

        awaited = null;
        if (!restoreStarted)
        {
            LogPurchaseDelivered(product, token);
            Vexo.Instance.CurrencyConverter.OnIapCompleted(item, product.IsoCurrencyCode, product.LocalizedPrice);
        }

        VexoPrinter.Info($"IAP Purchased product will be delivered {product.StoreSpecificId}");
    }

    void Fail(IapItemType item, string message)
    {
        awaited = null;
        Events.CustomPurchasingFailed(item, message);
    }
}
