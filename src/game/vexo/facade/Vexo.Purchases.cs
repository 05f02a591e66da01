/*
 * Passes store operations to the Purchaser once it is initialised, and answers with a neutral
 * value or a reason before that. OnStart calls StartPurchases only if Config.enableIap is set, so
 * ArePurchasesOn covers two cases: no Purchaser at all, and one that is not initialised yet.
 * Operations that cannot begin report through CouldNotStart, while the price and currency getters
 * only print a line.
 */
namespace Moltra.Sdk;

public sealed partial class Vexo
{
    const decimal NoPrice = -1;

    /// <summary>Null while purchases are switched off.</summary>
    public Purchaser? Purchaser { get; private set; }

    public bool ArePurchasesOn => Purchaser is { IsInitialized: true };

    public VexoIapHelper? GetVexoIapHelper() => Purchaser?.IapHelper;

    public void StartPurchaseWithDarkBackgroundUi(Action<IapItemType> action, IapItemType itemType)
    {
        if (!ArePurchasesOn)
        {
            VexoPrinter.Info("Purchasing is not active.");
            CouldNotStart("Purchasing is not active.");
        }
        else if (VexoUtilities.IsInternetAvailable()) Templates.PurchaseOverlay.Spawn().Show(action, itemType);
        else CouldNotStart("Purchasing failed! Please check your internet connection.");
    }

    public void BuyPack(IapItemType itemType)
    {
        if (PurchaserOrComplain() is { } purchaser) purchaser.BuyProduct(itemType);
        else CouldNotStart("Not available.");
    }

    public void RestorePurchases()
    {
        if (PurchaserOrComplain() is { } purchaser) purchaser.RestorePurchases();
        else CouldNotStart("Restoring failed! System is not active.");
    }

    public string GetLocalizedPriceString(IapItemType itemType) => PurchaserOrComplain()?.GetLocalizedPriceString(itemType) ?? "";

    /// <summary>-1 while the store is not there.</summary>
    public decimal GetLocalizedPrice(IapItemType itemType) => PurchaserOrComplain()?.GetLocalizedPrice(itemType) ?? NoPrice;

    public string GetItemIsoCurrencyCode(IapItemType itemType) => PurchaserOrComplain()?.GetItemIsoCurrencyCode(itemType) ?? "";

    public void PurchaserTest() => Purchaser?.ConsumeAllProducts();

    public bool IsRestoringManuallyAndroid() => Purchaser is { AndroidManualRestoring: true };

    void StartPurchases()
    {
        Purchaser = FindOrCreate<Purchaser>();
        Purchaser.Initialize();
    }

    /// <summary>
    /// Heard only if a Purchaser exists: with purchases switched off there is no helper, so the
    /// reason goes nowhere.
    /// </summary>
    void CouldNotStart(string reason) => GetVexoIapHelper()?.PurchasingCouldNotStart(reason);

    Purchaser? PurchaserOrComplain()
    {
        if (ArePurchasesOn) return Purchaser;

        VexoPrinter.Info("IAP is disabled.");
        return null;
    }
}
