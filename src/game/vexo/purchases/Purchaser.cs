namespace Moltra.Sdk;

// TODO: the purchase manager.
public sealed class Purchaser : Component
{
    public bool IsInitialized => false;
    public bool IsRestoringManually => false;
    public VexoIapHelper IapHelper => field ??= Node.Add(new VexoIapHelper());

    public static string GetProductIdByIapItemType(IapItemType itemType) => "unknown";
    public static List<string> GetIapInventory() => [];
    public void Initialize() { }
    public void BuyProduct(IapItemType itemType) { }
    public void RestorePurchases() { }
    public void ConsumeAllProducts() { }
    public string GetLocalizedPriceString(IapItemType itemType) => "";
    public decimal GetLocalizedPrice(IapItemType itemType) => -1;
    public string GetItemIsoCurrencyCode(IapItemType itemType) => "";
}

// TODO: purchase delivery.
public sealed class VexoIapHelper : Component
{
    public static int GetPurchaseIndex(IapItemType itemType) => 0;
    public void Initialize(IDataManagerIap dataManager) { }
    public void BuyPack(IapItemType itemType) { }
    public void PurchasingCouldNotStart(string errorMessage) { }
}

// TODO: the purchase overlay.
public sealed class IapBackgroundUi : Component
{
    public void Show(Action<IapItemType> action, IapItemType itemType) { }
}
